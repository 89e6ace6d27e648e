using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;

namespace ClosingTime.Game.View;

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
/// Owns the camera it sits on, the viewpoint table and the viewpoint the camera stands at.
/// Changes are jumps, or 1.2 s glides for "-m" links while the camera-move setting is on.
/// </summary>
public sealed partial class CameraManager : Component
{
    public static CameraManager Instance { get; private set; } = null!;

    public string StartPosition = "Room1Start";
    // the game area's: on a landscape screen the portrait game between its bars
    public float width = World.Platform.GameArea.W;
    public float height = World.Platform.GameArea.H;
    public string CurrentPositionName = "Title";
    public string? PrevPositionName { get; private set; }
    public GameObject? ButtonLeft, ButtonRight, ButtonBack, ButtonLeft2, ButtonRight2;
    public GameObject? ItemPanel;
    public TapCameraMove[] Arrows = [];
    public TapFadeCameraMove[] ArrowsFade = [];
    public Dictionary<string, CameraPositionInfo> CameraPositionInfoes = ViewpointTable.Build();

    public const float GlideSeconds = 1.2f;
    public const float GlideBlockSeconds = 1.12f;

    float glideEnds = float.NegativeInfinity;

    public override int StartOrder => -50;

    public override void Start()
    {
        Instance = this;
        ChangeCameraPosition("Title");
        Listen(ButtonLeft, () => ChangeCameraPosition(Links.Left));
        Listen(ButtonRight, () => ChangeCameraPosition(Links.Right));
        Listen(ButtonBack, OnTapBack);
        Listen(ButtonLeft2, () => ChangeCameraPosition(Links.Left));
        Listen(ButtonRight2, () => ChangeCameraPosition(Links.Right));
    }

    static void Listen(GameObject? button, Action action) =>
        button?.GetComponent<Button>()?.AddListener(() =>
        {
            AudioManager.Instance.SoundSE("TapUIBtn");
            action();
        });

    /// <summary>The links as they stand at the moment of the tap.</summary>
    MoveNames Links => CameraPositionInfoes.TryGetValue(CurrentPositionName, out var info) ? info.MoveNames : new MoveNames();

    void OnTapBack()
    {
        if (ItemPanel != null && ItemPanel.ActiveSelf)
        {
            ItemPanel.SetActive(false);
            UpdateButtonActive();
            return;
        }
        RunViewReset();
        ChangeCameraPosition(Links.Back);
    }

    public void ChangeCameraPosition(string? positionName)
    {
        if (positionName == null) return;
        if (positionName.Contains("-m") && SaveLoadSystem.Instance.gameData.isCameraMove)
        {
            var target = positionName.Replace("-m", "");
            if (!CameraPositionInfoes.ContainsKey(target)) return;
            MoveCameraBlock(target);
        }
        else
        {
            var name = positionName.Replace("-m", "");
            var back = name == "Any";
            if (back) name = PrevPositionName ?? "";
            if (!CameraPositionInfoes.TryGetValue(name, out var info)) return;
            if (!back && info.MoveNames.Back == "Any") PrevPositionName = CurrentPositionName;
            CurrentPositionName = name;
            PlaceAt(info);
        }
        UpdateButtonActive();
        UpdateFOV();
        UpdateArrow();
        ResumeView.Arrived(CurrentPositionName);
    }

    void PlaceAt(CameraPositionInfo info)
    {
        gameObject.LocalPosition = info.Position;
        gameObject.LocalEuler = info.Rotate;
        // A glide still running would pull the camera back to its own end: stand here again once it is done.
        var left = glideEnds - World.Time;
        if (left > 0)
        {
            var name = CurrentPositionName;
            Invoke(() =>
            {
                if (CurrentPositionName != name) return;
                gameObject.LocalPosition = info.Position;
                gameObject.LocalEuler = info.Rotate;
            }, left + 0.05f);
        }
    }

    /// <summary>A glide for puzzle sequences: no block, and buttons, field of view and arrows stay as they were.</summary>
    public void MoveCamera(string NextPosition)
    {
        if (!CameraPositionInfoes.TryGetValue(NextPosition, out var info)) return;
        Tween.Rotate(gameObject, info.Rotate, GlideSeconds);
        Tween.Move(gameObject, info.Position, GlideSeconds);
        glideEnds = World.Time + GlideSeconds;
        CurrentPositionName = NextPosition;
    }

    public void MoveCameraBlock(string NextPosition)
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        MoveCamera(NextPosition);
        Invoke(AfterMove, GlideBlockSeconds);
    }

    public void AfterMove() => BlockPanel.Instance.HideBlock();

    public void UpdateButtonActive()
    {
        ButtonLeft?.SetActive(false);
        ButtonLeft2?.SetActive(false);
        ButtonRight?.SetActive(false);
        ButtonRight2?.SetActive(false);
        var links = Links;
        var roll = CurrentPositionName.Contains("-roll");
        if (links.Left != null) (roll ? ButtonLeft2 : ButtonLeft)?.SetActive(true);
        if (links.Right != null) (roll ? ButtonRight2 : ButtonRight)?.SetActive(true);
        ButtonBack?.SetActive(links.Back != null);
    }

    /// <summary>The phone every view is framed for.</summary>
    public const float PhoneWidth = 1080, PhoneHeight = 1920;

    /// <summary>
    /// The part of the picture that the header and the footer leave free, as fractions of its height from
    /// its foot: on this screen, and on the phone every view is framed for. The layout sets them.
    /// </summary>
    public (float Foot, float Top) FreeBand = (0, 1), PhoneFreeBand = (0, 1);

    public void UpdateFOV()
    {
        var camera = gameObject.GetComponent<Camera>();
        if (camera == null || !CameraPositionInfoes.TryGetValue(CurrentPositionName, out var info)) return;
        var value = (float)(info.FOV?[0] ?? 60);
        var (scale, shift) = Framing();
        camera.fieldOfView = scale == 1 ? value : 2 * MathF.Atan(MathF.Tan(value * Transforms.Deg2Rad / 2) * scale) / Transforms.Deg2Rad;
        camera.lensShift = shift;
    }

    /// <summary>
    /// Every screen shows what the phone shows between its header and footer, whole, in its own free band:
    /// the field of view grows (by this scale of its tangent) until that picture fits the band's height and
    /// the screen's width, and the lens shifts its middle to the band's middle. A tablet's header and
    /// footer take more of its height, a taller phone is narrower; the phone itself is left as it is.
    /// </summary>
    (float scale, float shift) Framing()
    {
        // in half-heights from the picture's middle, up positive
        float Half(float f) => 2 * f - 1;
        var (foot, top) = (Half(FreeBand.Foot), Half(FreeBand.Top));
        var (phoneFoot, phoneTop) = (Half(PhoneFreeBand.Foot), Half(PhoneFreeBand.Top));
        var scale = MathF.Max((phoneTop - phoneFoot) / (top - foot), PhoneWidth / PhoneHeight / (width / height));
        var shift = (foot + top) / 2 - (phoneFoot + phoneTop) / 2 / scale;
        return (scale, shift);
    }

    /// <summary>An arrow belongs to exactly one viewpoint: no lists, no "Any".</summary>
    public void UpdateArrow()
    {
        foreach (var a in Arrows) a.gameObject.SetActive(a.EnableCameraPositionName == CurrentPositionName);
        foreach (var a in ArrowsFade) a.gameObject.SetActive(a.EnableCameraPositionName == CurrentPositionName);
    }

    /// <summary>
    /// Back from a puzzle's close-up puts its half-done try back, so half-turned dials or a pending
    /// selection do not stay behind; nothing changes in the bonus round, and nothing is saved.
    /// </summary>
    void RunViewReset()
    {
        var data = SaveLoadSystem.Instance.gameData;
        if (data.isOmake) return;
        foreach (var p in World.Scene.FindAll<IPuzzle>())
            if (p.BackViews.Contains(CurrentPositionName)) p.Back(data, CurrentPositionName);
    }
}
