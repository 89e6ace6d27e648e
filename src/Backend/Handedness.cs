using System.Numerics;

namespace ClosingTime.Backend;

/// <summary>
/// The one place where the scene's left-handed frame meets raylib's right-handed one: z is mirrored.
/// Positions and directions flip their z; model matrices get the mirror appended and are transposed
/// for raylib's column-major layout.
/// </summary>
public static class Handedness
{
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static Matrix4x4 Model(Matrix4x4 sceneWorld) => Matrix4x4.Transpose(sceneWorld * Mirror);

    /// <summary>Eye, target and up for raylib's look-at camera.</summary>
    public static (Vector3 eye, Vector3 target, Vector3 up) Camera(Vector3 position, Vector3 euler)
    {
        var f = Engine.Transforms.Forward(euler);
        var u = Engine.Transforms.Up(euler);
        return (Point(position), Point(position + f), Point(u));
    }
}
