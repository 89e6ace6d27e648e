using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>
/// Matrix helpers for the scene frame: left-handed, y up, row vectors (v * M).
/// Euler angles in degrees: roll about z first, then pitch about x, then yaw about y, fixed axes.
/// Yaw 0 looks along +z; positive yaw turns clockwise seen from above; positive pitch looks down.
/// </summary>
public static class Transforms
{
    public const float Deg2Rad = MathF.PI / 180f;

    public static Matrix4x4 Rotation(Vector3 euler) =>
        Matrix4x4.CreateRotationZ(euler.Z * Deg2Rad)
        * Matrix4x4.CreateRotationX(euler.X * Deg2Rad)
        * Matrix4x4.CreateRotationY(euler.Y * Deg2Rad);

    public static Matrix4x4 Trs(Vector3 position, Vector3 euler, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Rotation(euler) * Matrix4x4.CreateTranslation(position);

    public static Vector3 Forward(Vector3 euler) => Vector3.TransformNormal(Vector3.UnitZ, Rotation(euler));

    public static Vector3 Up(Vector3 euler) => Vector3.TransformNormal(Vector3.UnitY, Rotation(euler));

    /// <summary>Signed difference b - a wrapped into (-180, 180].</summary>
    public static float DeltaAngle(float a, float b)
    {
        var d = (b - a) % 360f;
        if (d > 180f) d -= 360f;
        if (d <= -180f) d += 360f;
        return d;
    }
}
