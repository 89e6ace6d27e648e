using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>A box-shaped tap area in its object's local frame; it turns and scales with the object.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center = Vector3.Zero;
    public Vector3 Size = Vector3.One;
    public bool enabled = true;

    /// <summary>Called when a press and release both land on this area.</summary>
    public event Action? Tapped;

    internal void RaiseTapped() => Tapped?.Invoke();

    /// <summary>Distance along the ray to the box, or null when missed.</summary>
    public float? Intersect(Ray ray)
    {
        var world = gameObject.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var min = Center - Size / 2f;
        var max = Center + Size / 2f;
        if (DrawnShapes.Slab(o, d, min, max) is not { } tLocal) return null;
        var hit = Vector3.Transform(o + d * tLocal, world);
        return Vector3.Distance(hit, ray.Origin);
    }

    /// <summary>The box centre in world space, for aiming a scripted tap.</summary>
    public Vector3 WorldCenter => Vector3.Transform(Center, gameObject.WorldMatrix);
}
