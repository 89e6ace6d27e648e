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
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            var oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            var di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            var lo = i == 0 ? min.X : i == 1 ? min.Y : min.Z;
            var hi = i == 0 ? max.X : i == 1 ? max.Y : max.Z;
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < lo || oi > hi) return null;
                continue;
            }
            var t1 = (lo - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return null;
        }
        if (tmax < 0) return null;
        var tLocal = MathF.Max(tmin, 0);
        var hit = Vector3.Transform(o + d * tLocal, world);
        return Vector3.Distance(hit, ray.Origin);
    }

    /// <summary>The box centre in world space, for aiming a scripted tap.</summary>
    public Vector3 WorldCenter => Vector3.Transform(Center, gameObject.WorldMatrix);
}
