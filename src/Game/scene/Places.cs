using System.Numerics;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// A frame of its own for a fixture that stands at an angle: its origin on the floor and its yaw.
/// Local -z faces the viewer, local +x is to the viewer's right.
/// </summary>
public readonly record struct Place(Vector3 Origin, float Yaw)
{
    public Vector3 At(float x, float y, float z)
    {
        var r = Yaw * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return Origin + new Vector3(x * c + z * s, y, -x * s + z * c);
    }
}

/// <summary>Fixtures the viewpoint table aims at in their own frame.</summary>
public static class Places
{
    /// <summary>The T-shirt display stand on the shop floor, turned to face the "SortT" camera.</summary>
    public static readonly Place Stand = new(new Vector3(9.06f, 0, -11.16f), 106.68f);
}
