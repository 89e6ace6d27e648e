using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>The perspective camera; placed and turned by its scene object (which should be a root).</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; internal set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set => World.Show(ref field, value); } = 60f;

    /// <summary>
    /// Where the line of sight lands on the picture, in half-heights above its middle: a shifted lens
    /// frames more below the line than above it (or the other way round) without turning the camera.
    /// </summary>
    public float lensShift { get; set => World.Show(ref field, value); }

    public Camera()
    {
        Main = this;
        World.Changed = true;
    }

    public Vector3 Position => gameObject.WorldPosition;
    public Vector3 Euler => gameObject.LocalEuler;

    /// <summary>The ray from the eye through a pixel of the logical screen, whose game area shows the camera's picture.</summary>
    public Ray ScreenRay(float px, float py)
    {
        var a = World.Platform.GameArea;
        return ScreenRay(px - a.X, py - a.Y, a.W, a.H);
    }

    /// <summary>Where a world point lands on the logical screen, or null when behind the eye.</summary>
    public Vector2? WorldToScreen(Vector3 world)
    {
        var a = World.Platform.GameArea;
        return WorldToScreen(world, a.W, a.H) is { } p ? new Vector2(a.X + p.X, a.Y + p.Y) : null;
    }

    /// <summary>The ray from the eye through a pixel of a picture of the given size (origin top-left).</summary>
    public Ray ScreenRay(float px, float py, float screenW, float screenH)
    {
        var tan = MathF.Tan(fieldOfView * Transforms.Deg2Rad / 2f);
        var nx = (2f * px / screenW - 1f) * tan * screenW / screenH;
        var ny = (1f - 2f * py / screenH - lensShift) * tan;
        var dir = Vector3.Normalize(Vector3.TransformNormal(new Vector3(nx, ny, 1f), Transforms.Rotation(Euler)));
        return new Ray(Position, dir);
    }

    /// <summary>Where a world point lands on a picture of the given size, or null when behind the eye.</summary>
    public Vector2? WorldToScreen(Vector3 world, float screenW, float screenH)
    {
        Matrix4x4.Invert(Transforms.Rotation(Euler), out var inv);
        var local = Vector3.TransformNormal(world - Position, inv);
        if (local.Z <= 0.01f) return null;
        var tan = MathF.Tan(fieldOfView * Transforms.Deg2Rad / 2f);
        var nx = local.X / local.Z / (tan * screenW / screenH);
        var ny = local.Y / local.Z / tan + lensShift;
        return new Vector2((nx + 1f) / 2f * screenW, (1f - ny) / 2f * screenH);
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
