using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>
/// The scene as the renderer draws it, for asking what the eye sees along a ray: every shown mesh and
/// text label as its unit shape placed in the world. It needs no window, so the question can be asked
/// headless. Taken at one moment; take it again after the scene changes.
/// </summary>
public sealed class DrawnShapes
{
    /// <summary>One drawn shape: the component, its unit shape, where it stands and a sphere around it.</summary>
    public readonly record struct Piece(Component Drawn, Shape Shape, Matrix4x4 World, Matrix4x4 Inverse, Vector3 Centre, float Radius, bool Opaque);

    public readonly record struct Hit(Piece Piece, float Distance);

    readonly List<Piece> pieces = new();

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>Every mesh and non-empty label shown now.</summary>
    public static DrawnShapes Capture()
    {
        var shapes = new DrawnShapes();
        foreach (var c in World.Scene.AllComponents)
            if (PieceOf(c) is { } p) shapes.pieces.Add(p);
        return shapes;
    }

    /// <summary>The drawn shape of a mesh or label, or null when it draws nothing now.</summary>
    public static Piece? PieceOf(Component c)
    {
        if (c is not (MeshRenderer or TextLabel { text.Length: > 0 }) || !c.gameObject.ActiveInHierarchy) return null;
        var world = c.gameObject.WorldMatrix;
        var (shape, opaque) = (Shape.Quad, true);
        if (c is MeshRenderer mr)
            (shape, opaque) = (mr.shape, mr.color.a >= 0.99f);
        else if (c is TextLabel tl)
        {
            var h = tl.size * tl.text.Split('\n').Length;
            world = Matrix4x4.CreateScale(h * LabelAspect(tl.text), h, 1) * world;
            // only the letters of a label without a background are drawn
            opaque = tl.background.a >= 0.99f;
        }
        if (!Matrix4x4.Invert(world, out var inverse)) return null;
        // a unit shape fits in a sphere of radius 0.87; the largest axis scale stretches it
        var radius = 0.87f * MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return new Piece(c, shape, world, inverse, world.Translation, radius, opaque);
    }

    /// <summary>
    /// Width over height of a label as drawn: about 0.45 of a line per narrow character (measured on the
    /// game's font, a little over for digits) and a whole line per wide (CJK) one, with the margin the label
    /// picture keeps round the text.
    /// </summary>
    public static float LabelAspect(string text)
    {
        var widest = 0f;
        foreach (var line in text.Split('\n'))
        {
            var w = 0f;
            foreach (var ch in line) w += ch >= 0x2E80 ? 1f : 0.45f;
            widest = MathF.Max(widest, w);
        }
        var lines = text.Split('\n').Length;
        return (widest + 0.25f) / (lines * 1.125f);
    }

    /// <summary>
    /// The nearest shape the ray meets: opaque ones stop the eye; see-through ones (glass, the letters of a
    /// label) only when <paramref name="wanted"/> says so.
    /// </summary>
    public Hit? First(Ray ray, Func<Component, bool>? wanted = null)
    {
        Hit? best = null;
        foreach (var p in pieces)
        {
            if (!p.Opaque && wanted?.Invoke(p.Drawn) != true) continue;
            if (!MayMeet(p, ray, best?.Distance ?? float.MaxValue)) continue;
            if (Intersect(p, ray) is float d && d < (best?.Distance ?? float.MaxValue)) best = new Hit(p, d);
        }
        return best;
    }

    static bool MayMeet(in Piece p, Ray ray, float within)
    {
        var toCentre = p.Centre - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        if (along < -p.Radius || along - p.Radius > within) return false;
        return (toCentre - ray.Direction * along).LengthSquared() <= p.Radius * p.Radius;
    }

    /// <summary>World distance along the ray to the piece's surface, or null when missed.</summary>
    public static float? Intersect(in Piece p, Ray ray)
    {
        var o = Vector3.Transform(ray.Origin, p.Inverse);
        var d = Vector3.TransformNormal(ray.Direction, p.Inverse);
        if (LocalHit(p.Shape, o, d) is not float t) return null;
        var hit = Vector3.Transform(o + d * t, p.World);
        var dist = Vector3.Distance(hit, ray.Origin);
        // the renderer's near plane
        return dist < 0.01f ? null : dist;
    }

    /// <summary>The ray parameter of the first meeting with a unit shape in its own frame.</summary>
    static float? LocalHit(Shape shape, Vector3 o, Vector3 d) => shape switch
    {
        Shape.Box => Slab(o, d, new Vector3(-0.5f), new Vector3(0.5f)),
        Shape.Sphere => Sphere(o, d),
        Shape.Cylinder => Round(o, d, 0.5f, 0),
        // apex up: the radius shrinks from 0.5 at the base to nothing at the top
        Shape.Cone => Round(o, d, 0.25f, -0.5f),
        Shape.Plane => Flat(o.Y, d.Y, o.X + d.X * (-o.Y / d.Y), o.Z + d.Z * (-o.Y / d.Y)),
        _ => Flat(o.Z, d.Z, o.X + d.X * (-o.Z / d.Z), o.Y + d.Y * (-o.Z / d.Z)),
    };

    static float? Flat(float o, float d, float u, float v)
    {
        if (MathF.Abs(d) < 1e-9f) return null;
        var t = -o / d;
        return t >= 0 && MathF.Abs(u) <= 0.5f && MathF.Abs(v) <= 0.5f ? t : null;
    }

    /// <summary>Where a ray (in the box's frame) enters an axis-aligned box: 0 from inside, null when missed.</summary>
    internal static float? Slab(Vector3 o, Vector3 d, Vector3 min, Vector3 max)
    {
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            var (oi, di, lo, hi) = i switch { 0 => (o.X, d.X, min.X, max.X), 1 => (o.Y, d.Y, min.Y, max.Y), _ => (o.Z, d.Z, min.Z, max.Z) };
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
        return tmax < 0 ? null : MathF.Max(tmin, 0);
    }

    static float? Sphere(Vector3 o, Vector3 d)
    {
        var a = Vector3.Dot(d, d);
        var b = Vector3.Dot(o, d);
        var c = Vector3.Dot(o, o) - 0.25f;
        var disc = b * b - a * c;
        if (disc < 0) return null;
        var s = MathF.Sqrt(disc);
        var t = (-b - s) / a;
        if (t < 0) t = (-b + s) / a;
        return t < 0 ? null : t;
    }

    /// <summary>A solid of revolution about y between -0.5 and 0.5 with capped ends, its radius a + b·y.</summary>
    static float? Round(Vector3 o, Vector3 d, float a, float b)
    {
        float? best = null;
        void Take(float t)
        {
            if (t >= 0 && (best == null || t < best)) best = t;
        }
        // the side: x² + z² = (a + b·y)²
        var q = a + b * o.Y;
        var e = b * d.Y;
        var qa = d.X * d.X + d.Z * d.Z - e * e;
        var qb = 2 * (o.X * d.X + o.Z * d.Z - q * e);
        var qc = o.X * o.X + o.Z * o.Z - q * q;
        var roots = MathF.Abs(qa) < 1e-9f
            ? (MathF.Abs(qb) < 1e-9f ? [] : new[] { -qc / qb })
            : qb * qb - 4 * qa * qc is var disc and >= 0
                ? new[] { (-qb - MathF.Sqrt(disc)) / (2 * qa), (-qb + MathF.Sqrt(disc)) / (2 * qa) }
                : [];
        foreach (var t in roots)
        {
            var y = o.Y + d.Y * t;
            if (MathF.Abs(y) <= 0.5f && a + b * y >= 0) Take(t);
        }
        // the ends
        if (MathF.Abs(d.Y) >= 1e-9f)
            foreach (var y in new[] { -0.5f, 0.5f })
            {
                var t = (y - o.Y) / d.Y;
                var r = a + b * y;
                var x = o.X + d.X * t;
                var z = o.Z + d.Z * t;
                if (x * x + z * z <= r * r) Take(t);
            }
        return best;
    }

    /// <summary>Points that bound a unit shape in its own frame (flat shapes have no depth).</summary>
    public static IEnumerable<Vector3> Corners(Shape shape)
    {
        for (var i = 0; i < 8; i++)
        {
            var c = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            if (shape == Shape.Plane) c.Y = 0;
            if (shape == Shape.Quad) c.Z = 0;
            yield return c;
        }
    }
}
