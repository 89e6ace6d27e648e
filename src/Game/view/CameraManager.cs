using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>One viewpoint of the table.</summary>
public sealed class CameraPositionInfo
{
    public Vector3 Position;
    public Vector3 Rotate;
    public MoveNames MoveNames = new();
    public int[]? FOV;
    public int[]? iPad_FOV;
}

/// <summary>The links of one viewpoint; null where there is none.</summary>
public sealed class MoveNames
{
    public string? Left;
    public string? Right;
    public string? Back;
}

/// <summary>
/// Owns the camera and the viewpoint it stands at.
/// (Placeholder until the viewpoint table and navigation land.)
/// </summary>
public sealed class CameraManager : Component
{
    public static CameraManager Instance { get; private set; } = null!;

    public string StartPosition = "Room1Start";
    public string CurrentPositionName = "Title";
    public GameObject? ButtonLeft, ButtonRight, ButtonBack;
    public Dictionary<string, CameraPositionInfo> CameraPositionInfoes = new()
    {
        ["Title"] = new() { Position = new(-2.66f, 1.4f, -10.52f), Rotate = new(1, 135, 0) },
        ["Room1Start"] = new() { Position = new(8.12f, 1.4f, -8.8f), Rotate = new(11, 72, 0), FOV = [90], iPad_FOV = [78] },
        ["Room1Start2"] = new() { Position = new(8.12f, 1.4f, -8.8f), Rotate = new(11, 72, 0), FOV = [90], iPad_FOV = [78] },
    };

    public override int StartOrder => -50;

    public override void Start()
    {
        Instance = this;
        ChangeCameraPosition("Title");
    }

    public void ChangeCameraPosition(string? positionName)
    {
        if (positionName == null) return;
        var name = positionName.Replace("-m", "");
        if (!CameraPositionInfoes.TryGetValue(name, out var info)) return;
        CurrentPositionName = name;
        gameObject.LocalPosition = info.Position;
        gameObject.LocalEuler = info.Rotate;
    }

    public void MoveCamera(string NextPosition) => ChangeCameraPosition(NextPosition);
}
