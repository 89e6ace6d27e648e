using System.Numerics;
using ClosingTime.Engine;
using Raylib_cs;
using Shape = ClosingTime.Engine.Shape;

namespace ClosingTime.Backend;

/// <summary>
/// The lights stand still, so each lit shape is lit once, per vertex, into a mesh of its own: a drawn
/// frame then costs about what an unlit one does. Flat faces get a vertex every quarter metre or so,
/// enough to keep the pools of light under the lamps. A shape that moves, or a change of the lights,
/// is lit again when next drawn.
/// </summary>
sealed unsafe class BakedLighting : IDisposable
{
    /// <summary>Vertex colours hold the light divided by this, so lamps may add up past white.</summary>
    public const float Range = 4f;
    const float Cell = 0.25f;
    const int MaxSteps = 40;
    const int ColorBuffer = 3;

    readonly Dictionary<Shape, Template> templates = new();
    readonly Dictionary<MeshRenderer, Baked> baked = new();
    Lights lights = new(Vector3.Zero, Vector3.Zero, Vector3.Zero, []);
    int version;

    sealed class Baked
    {
        public Mesh Mesh;
        public Matrix4x4 World;
        public int Version;
        public int Layout;
        public bool Textured;
    }

    /// <summary>A unit shape's vertices on the CPU; flat shapes come as faces of four corners.</summary>
    sealed record Template(Vector3[] Pos, Vector3[] Normal, Vector2[] Uv, int[] Tris, bool Flat);

    /// <summary>The lights as they stand, in raylib's frame.</summary>
    public sealed record Lights(Vector3 Ambient, Vector3 SunDir, Vector3 SunColor, (Vector3 pos, Vector3 color, float range)[] Points)
    {
        public bool Same(Lights o) => Ambient == o.Ambient && SunDir == o.SunDir && SunColor == o.SunColor && Points.SequenceEqual(o.Points);
    }

    public BakedLighting(Dictionary<Shape, Mesh> unitMeshes, Mesh quad)
    {
        foreach (var (shape, mesh) in unitMeshes) templates[shape] = Outward(Read(mesh, shape is Shape.Box or Shape.Plane));
        templates[Shape.Quad] = Outward(Read(quad, true));
    }

    /// <summary>
    /// Every triangle wound counter-clockwise seen from the side its corners face, so that the closed
    /// shapes' far sides can be culled (raylib's meshes and caps do not all agree).
    /// </summary>
    static Template Outward(Template t)
    {
        for (var i = 0; i < t.Tris.Length; i += 3)
        {
            var (a, b, c) = (t.Tris[i], t.Tris[i + 1], t.Tris[i + 2]);
            var facing = Vector3.Cross(t.Pos[b] - t.Pos[a], t.Pos[c] - t.Pos[a]);
            if (Vector3.Dot(facing, t.Normal[a] + t.Normal[b] + t.Normal[c]) < 0) (t.Tris[i + 1], t.Tris[i + 2]) = (c, b);
        }
        return t;
    }

    /// <summary>Whether the shape is closed, so that only its sides facing the camera need drawing.</summary>
    public static bool Closed(Shape shape) => shape is not (Shape.Plane or Shape.Quad);

    /// <summary>
    /// The unit mesh's vertices. raylib's round shapes come as loose triangles; the corners they share are
    /// joined, which leaves a fifth of the vertices to light, store and draw.
    /// </summary>
    static Template Read(Mesh m, bool flat)
    {
        var v = (Vector3*)m.Vertices;
        var nn = (Vector3*)m.Normals;
        var t = (Vector2*)m.TexCoords;
        if (flat)
        {
            var n = m.VertexCount;
            var tris = new int[m.TriangleCount * 3];
            for (var i = 0; i < tris.Length; i++) tris[i] = m.Indices[i];
            return new Template(Enumerable.Range(0, n).Select(i => v[i]).ToArray(), Enumerable.Range(0, n).Select(i => nn[i]).ToArray(),
                Enumerable.Range(0, n).Select(i => t[i]).ToArray(), tris, true);
        }
        var corners = new Dictionary<(Vector3, Vector3, Vector2), int>();
        var order = new List<(Vector3 p, Vector3 n, Vector2 uv)>();
        var joined = new int[m.Indices != null ? m.TriangleCount * 3 : m.VertexCount];
        for (var i = 0; i < joined.Length; i++)
        {
            var k = m.Indices != null ? m.Indices[i] : i;
            var key = (v[k], nn[k], t[k]);
            if (!corners.TryGetValue(key, out var at))
            {
                corners[key] = at = order.Count;
                order.Add(key);
            }
            joined[i] = at;
        }
        return new Template([.. order.Select(o => o.p)], [.. order.Select(o => o.n)], [.. order.Select(o => o.uv)], joined, false);
    }

    /// <summary>Takes the lights for this frame; when they differ from the last, every shape is lit again as it is drawn.</summary>
    public void SetLights(Lights now)
    {
        if (now.Same(lights)) return;
        lights = now;
        version++;
    }

    /// <summary>Counts the changes of the lights: what was lit under an older count is lit again.</summary>
    public int Version => version;

    public Mesh For(MeshRenderer mr, Matrix4x4 world)
    {
        if (baked.TryGetValue(mr, out var b) && b.Version == version && b.World == world) return b.Mesh;
        // the vertices live on the GPU only; a shape lit again is built again on the CPU for the while
        var fresh = Lit(mr, world);
        var textured = mr.texture != null;
        // new light may cut a face differently: only the same vertices take new colours in place
        var layout = Layout(fresh);
        if (b != null && b.Layout == layout && b.Textured == textured)
        {
            Raylib.UpdateMeshBuffer(b.Mesh, ColorBuffer, fresh.Colors, fresh.VertexCount * 4, 0);
            Raylib.UnloadMesh(fresh);
        }
        else
        {
            if (b != null) Raylib.UnloadMesh(b.Mesh);
            // the shader needs no normals, and a plain colour no picture coordinates
            Drop(ref fresh.Normals);
            if (!textured) Drop(ref fresh.TexCoords);
            Raylib.UploadMesh(ref fresh, true);
            Drop(ref fresh.Vertices);
            Drop(ref fresh.TexCoords);
            Drop(ref fresh.Colors);
            b = new Baked { Mesh = fresh, Layout = layout, Textured = textured };
            baked[mr] = b;
        }
        b.World = world;
        b.Version = version;
        return b.Mesh;
    }

    /// <summary>A fingerprint of the mesh's vertices and triangles.</summary>
    static int Layout(Mesh m)
    {
        var h = new HashCode();
        h.AddBytes(new ReadOnlySpan<byte>(m.Vertices, m.VertexCount * 3 * sizeof(float)));
        h.AddBytes(new ReadOnlySpan<byte>(m.Indices, m.TriangleCount * 3 * sizeof(ushort)));
        return h.ToHashCode();
    }

    /// <summary>The shape built and lit on the CPU where it stands, in its own frame; not uploaded.</summary>
    public Mesh Lit(MeshRenderer mr, Matrix4x4 world)
    {
        var twoSided = mr.shape is Shape.Plane or Shape.Quad;
        var fresh = Build(templates[mr.shape], StepsFor(mr.shape, world), world, twoSided);
        Light(fresh, world, twoSided);
        return fresh;
    }

    /// <summary>At most how many vertices <see cref="Lit"/> makes for the shape where it stands.</summary>
    public int VertexCount(Shape shape, Matrix4x4 world)
    {
        var t = templates[shape];
        if (!t.Flat) return t.Pos.Length;
        var (x, y, z) = StepsFor(shape, world);
        int[] per = [x, y, z];
        var n = 0;
        for (var f = 0; f + 3 < t.Pos.Length; f += 4)
        {
            var (ua, va) = FaceAxes(t, f);
            if (ua >= 0) n += (per[ua] + 1) * (per[va] + 1);
        }
        return n;
    }

    (int, int, int) StepsFor(Shape shape, Matrix4x4 world) => templates[shape].Flat
        ? (Steps(world.M11, world.M12, world.M13), Steps(world.M21, world.M22, world.M23), Steps(world.M31, world.M32, world.M33))
        : (1, 1, 1);

    /// <summary>The two axes a flat face of four corners spans, or -1 for a face that spans no area.</summary>
    static (int u, int v) FaceAxes(Template t, int first)
    {
        var min = Vector3.Min(Vector3.Min(t.Pos[first], t.Pos[first + 1]), Vector3.Min(t.Pos[first + 2], t.Pos[first + 3]));
        var max = Vector3.Max(Vector3.Max(t.Pos[first], t.Pos[first + 1]), Vector3.Max(t.Pos[first + 2], t.Pos[first + 3]));
        var size = max - min;
        var axes = new List<int>();
        for (var a = 0; a < 3; a++) if (size[a] > 1e-4f) axes.Add(a);
        return axes.Count == 2 ? (axes[0], axes[1]) : (-1, -1);
    }

    // raylib draws a mesh by its indices only while it holds them on the CPU: those stay
    internal static void Drop<T>(ref T* data) where T : unmanaged
    {
        Raylib.MemFree(data);
        data = null;
    }

    static int Steps(float x, float y, float z) => Math.Clamp((int)MathF.Ceiling(new Vector3(x, y, z).Length() / Cell), 1, MaxSteps);

    /// <summary>
    /// The template with every flat face cut into a grid of at most the given steps along each axis:
    /// fewer where the light across the face is even enough that fewer vertices carry it as well.
    /// </summary>
    Mesh Build(Template t, (int x, int y, int z) steps, Matrix4x4 sceneWorld, bool twoSided)
    {
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var uv = new List<Vector2>();
        var tris = new List<int>();
        if (!t.Flat)
        {
            pos.AddRange(t.Pos);
            nor.AddRange(t.Normal);
            uv.AddRange(t.Uv);
            tris.AddRange(t.Tris);
        }
        else
        {
            int[] per = [steps.x, steps.y, steps.z];
            var model = sceneWorld * Matrix4x4.CreateScale(1, 1, -1);
            for (var f = 0; f + 3 < t.Pos.Length; f += 4)
                Face(t, f, per, model, twoSided, pos, nor, uv, tris);
        }
        var m = new Mesh(pos.Count, tris.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        var pv = m.VerticesAs<Vector3>();
        var nv = m.NormalsAs<Vector3>();
        var tv = m.TexCoordsAs<Vector2>();
        for (var i = 0; i < pos.Count; i++) (pv[i], nv[i], tv[i]) = (pos[i], nor[i], uv[i]);
        var iv = m.IndicesAs<ushort>();
        for (var i = 0; i < tris.Count; i++) iv[i] = (ushort)tris[i];
        return m;
    }

    /// <summary>One face of four corners as a grid: its corners' attributes blended across it.</summary>
    void Face(Template t, int first, int[] steps, Matrix4x4 model, bool twoSided, List<Vector3> pos, List<Vector3> nor, List<Vector2> uv, List<int> tris)
    {
        Span<Vector3> p = [t.Pos[first], t.Pos[first + 1], t.Pos[first + 2], t.Pos[first + 3]];
        var min = Vector3.Min(Vector3.Min(p[0], p[1]), Vector3.Min(p[2], p[3]));
        var max = Vector3.Max(Vector3.Max(p[0], p[1]), Vector3.Max(p[2], p[3]));
        var size = max - min;
        var (ua, va) = FaceAxes(t, first);
        if (ua < 0) return;
        // each corner's place on the face, 0 or 1 along each of its two axes
        Span<(float s, float t)> at = stackalloc (float, float)[4];
        for (var k = 0; k < 4; k++) at[k] = ((p[k][ua] - min[ua]) / size[ua], (p[k][va] - min[va]) / size[va]);
        var (nu, nv) = Coarsest(t, first, at.ToArray(), steps[ua], steps[va], model, twoSided);
        // the grid runs along the face's axes: its triangles turn the face's way only if those do
        var outward = Vector3.Dot(Vector3.Cross(Axis(ua), Axis(va)), t.Normal[first]) > 0;
        var start = pos.Count;
        for (var j = 0; j <= nv; j++)
            for (var i = 0; i <= nu; i++)
            {
                float s = (float)i / nu, r = (float)j / nv;
                Vector3 ps = default, ns = default;
                Vector2 us = default;
                for (var k = 0; k < 4; k++)
                {
                    var w = (at[k].s > 0.5f ? s : 1 - s) * (at[k].t > 0.5f ? r : 1 - r);
                    ps += t.Pos[first + k] * w;
                    ns += t.Normal[first + k] * w;
                    us += t.Uv[first + k] * w;
                }
                pos.Add(ps);
                nor.Add(ns);
                uv.Add(us);
            }
        for (var j = 0; j < nv; j++)
            for (var i = 0; i < nu; i++)
            {
                var a = start + j * (nu + 1) + i;
                var b = a + 1;
                var c = a + nu + 1;
                var d = c + 1;
                tris.AddRange(outward ? [a, b, d, a, d, c] : [a, d, b, a, c, d]);
            }
    }

    static Vector3 Axis(int a) => a == 0 ? Vector3.UnitX : a == 1 ? Vector3.UnitY : Vector3.UnitZ;

    // a vertex colour holds the light in steps of Range / 255: a coarser grid may miss it by one step
    const float Even = Range / 255f;

    /// <summary>
    /// The fewest steps along each axis, up to the given, whose corners blend to the light of the full
    /// grid within one step of a vertex colour: a wall far from the lamps needs four corners, the floor
    /// under a lamp its full grid.
    /// </summary>
    (int nu, int nv) Coarsest(Template t, int first, (float s, float t)[] at, int nu, int nv, Matrix4x4 model, bool twoSided)
    {
        if (nu * nv == 1) return (nu, nv);
        Span<Vector3> corners = [.. Enumerable.Range(first, 4).Select(k => Vector3.Transform(t.Pos[k], model))];
        var centre = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
        var radius = 0f;
        foreach (var c in corners) radius = MathF.Max(radius, Vector3.Distance(c, centre));
        var lamps = Reaching(centre, radius);
        // ambient and sun alone light a flat face evenly
        if (lamps.Length == 0) return (1, 1);
        Matrix4x4.Invert(model, out var inv);
        var n = Vector3.Normalize(Vector3.TransformNormal(t.Normal[first], Matrix4x4.Transpose(inv)));
        Vector3 At(float s, float r)
        {
            Vector3 ps = default;
            for (var k = 0; k < 4; k++) ps += t.Pos[first + k] * (at[k].s > 0.5f ? s : 1 - s) * (at[k].t > 0.5f ? r : 1 - r);
            return LightAt(Vector3.Transform(ps, model), n, twoSided, lamps);
        }
        var full = new Vector3[(nu + 1) * (nv + 1)];
        for (var j = 0; j <= nv; j++)
            for (var i = 0; i <= nu; i++) full[j * (nu + 1) + i] = At((float)i / nu, (float)j / nv);
        bool Fits(int cu, int cv)
        {
            var grid = new Vector3[(cu + 1) * (cv + 1)];
            for (var j = 0; j <= cv; j++)
                for (var i = 0; i <= cu; i++) grid[j * (cu + 1) + i] = At((float)i / cu, (float)j / cv);
            for (var j = 0; j <= nv; j++)
                for (var i = 0; i <= nu; i++)
                {
                    float x = (float)i / nu * cu, y = (float)j / nv * cv;
                    int x0 = Math.Min((int)x, cu - 1), y0 = Math.Min((int)y, cv - 1);
                    float fx = x - x0, fy = y - y0;
                    var top = Vector3.Lerp(grid[y0 * (cu + 1) + x0], grid[y0 * (cu + 1) + x0 + 1], fx);
                    var bottom = Vector3.Lerp(grid[(y0 + 1) * (cu + 1) + x0], grid[(y0 + 1) * (cu + 1) + x0 + 1], fx);
                    var miss = Vector3.Abs(Vector3.Lerp(top, bottom, fy) - full[j * (nu + 1) + i]);
                    if (MathF.Max(miss.X, MathF.Max(miss.Y, miss.Z)) > Even) return false;
                }
            return true;
        }
        var u = Fewest(nu, c => Fits(c, nv));
        return (u, Fewest(nv, c => Fits(u, c)));
    }

    static int Fewest(int most, Func<int, bool> fits)
    {
        for (var c = 1; c < most; c = c < 4 ? c + 1 : c * 3 / 2)
            if (fits(c)) return c;
        return most;
    }

    /// <summary>
    /// The lamps whose reach meets a sphere (in raylib's frame): a shape far from the lamps is lit by
    /// ambient and sun alone, evenly, and costs no lamp at all.
    /// </summary>
    (Vector3 pos, Vector3 color, float range)[] Reaching(Vector3 centre, float radius) =>
        [.. lights.Points.Where(l => Vector3.Distance(l.pos, centre) < l.range + radius)];

    /// <summary>The shader's old per-pixel light at a point of the scene: ambient, the sun and every lamp in range.</summary>
    Vector3 LightAt(Vector3 p, Vector3 n, bool twoSided, (Vector3 pos, Vector3 color, float range)[] lamps)
    {
        var light = lights.Ambient + lights.SunColor * Facing(n, -lights.SunDir, twoSided);
        foreach (var (lp, lc, range) in lamps)
        {
            var d = lp - p;
            var dist = d.Length();
            var att = Math.Clamp(1 - dist / range, 0, 1);
            if (att <= 0) continue;
            light += lc * Facing(n, d / MathF.Max(dist, 1e-4f), twoSided) * att * att;
        }
        return light;
    }

    /// <summary>The light worked out at each vertex.</summary>
    void Light(Mesh m, Matrix4x4 sceneWorld, bool twoSided)
    {
        var model = sceneWorld * Matrix4x4.CreateScale(1, 1, -1);
        Matrix4x4.Invert(model, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        var pv = (Vector3*)m.Vertices;
        var nv = (Vector3*)m.Normals;
        var cv = m.Colors;
        var lamps = Reaching(Handedness.Point(sceneWorld.Translation), StaticBatches.Reach(sceneWorld));
        for (var i = 0; i < m.VertexCount; i++)
        {
            var p = Vector3.Transform(pv[i], model);
            var n = Vector3.Normalize(Vector3.TransformNormal(nv[i], normalMatrix));
            var light = LightAt(p, n, twoSided, lamps) / Range;
            cv[i * 4] = Byte(light.X);
            cv[i * 4 + 1] = Byte(light.Y);
            cv[i * 4 + 2] = Byte(light.Z);
            cv[i * 4 + 3] = 255;
        }
    }

    // a flat sheet is seen from either side; it takes the light on whichever side it falls
    static float Facing(Vector3 n, Vector3 toLight, bool twoSided)
    {
        var d = Vector3.Dot(n, toLight);
        return twoSided ? MathF.Abs(d) : MathF.Max(d, 0);
    }

    static byte Byte(float v) => (byte)Math.Clamp(v * 255f + 0.5f, 0, 255);

    public void Dispose()
    {
        foreach (var b in baked.Values) Raylib.UnloadMesh(b.Mesh);
        baked.Clear();
    }
}
