using System.Numerics;
using ClosingTime.Engine;
using Raylib_cs;
using Color = ClosingTime.Engine.Color;

namespace ClosingTime.Backend;

/// <summary>
/// The lit opaque shapes that stand still, merged into one mesh per picture and patch of floor (each
/// vertex carries its shape's colour):
/// the software renderer spends on each draw about what a few hundred triangles cost, and keeps some
/// kilobytes of its own for each mesh. Each frame a batch draws only the members the view may see. A
/// shape that later moves, hides or changes its look leaves its batch for good and is drawn on its own.
/// Shapes are grouped as they stand at the first frame, and again when the lights change.
/// </summary>
sealed unsafe class StaticBatches(BakedLighting baking) : IDisposable
{
    // small enough that a view culls what lies behind it, large enough to merge a room's furniture
    const float Patch = 2f;
    const int MaxVertices = ushort.MaxValue;
    const int IndexBuffer = 6;

    public sealed class Batch(Engine.Texture? texture, float tiling, bool closed)
    {
        public readonly Engine.Texture? Texture = texture;
        public readonly float Tiling = tiling;
        /// <summary>Whether all its members are closed shapes, so that their far sides may be culled.</summary>
        public readonly bool Closed = closed;
        public readonly List<Member> Members = new();
        public Mesh Mesh;
        public ushort[] Indices = [];
        public bool Built;
        public int Vertices, Live;
        public Vector3 Center;
        public float Radius;
    }

    public sealed class Member(MeshRenderer renderer, Matrix4x4 world, Batch batch)
    {
        public readonly MeshRenderer Renderer = renderer;
        public readonly Matrix4x4 World = world;
        public readonly Shape Shape = renderer.shape;
        public readonly Color Color = renderer.color;
        public readonly Batch Batch = batch;
        public int First, Count;
        public bool Left;
    }

    readonly record struct Key(int X, int Z, Engine.Texture? Texture, float Tiling, bool Closed);

    readonly Dictionary<MeshRenderer, Member> members = new();
    readonly List<Batch> batches = new();
    int version = -1;

    public IReadOnlyList<Batch> All => batches;

    /// <summary>Groups the shapes as they stand, the first time and after the lights changed.</summary>
    public void Group(IReadOnlyList<Component> all)
    {
        if (version == baking.Version) return;
        Dispose();
        version = baking.Version;
        var open = new Dictionary<Key, Batch>();
        foreach (var c in all)
        {
            if (c is not MeshRenderer { unlit: false } mr || mr.color.a < 0.99f || !c.gameObject.ActiveInHierarchy) continue;
            var world = c.gameObject.WorldMatrix;
            var closed = BakedLighting.Closed(mr.shape);
            var key = new Key((int)MathF.Floor(world.M41 / Patch), (int)MathF.Floor(world.M43 / Patch), mr.texture, mr.tiling, closed);
            var n = baking.VertexCount(mr.shape, world);
            if (n > MaxVertices) continue;
            if (!open.TryGetValue(key, out var b) || b.Vertices + n > MaxVertices)
            {
                open[key] = b = new Batch(mr.texture, mr.tiling, closed);
                batches.Add(b);
            }
            var m = new Member(mr, world, b);
            b.Members.Add(m);
            b.Vertices += n;
            b.Live++;
            members[mr] = m;
        }
        foreach (var b in batches) Bound(b);
    }

    /// <summary>A sphere round every member, in the scene's frame, for the view's cull.</summary>
    static void Bound(Batch b)
    {
        var centre = Vector3.Zero;
        foreach (var m in b.Members) centre += m.World.Translation;
        centre /= b.Members.Count;
        var r = 0f;
        foreach (var m in b.Members) r = MathF.Max(r, Vector3.Distance(centre, m.World.Translation) + Reach(m.World));
        (b.Center, b.Radius) = (centre, r);
    }

    /// <summary>How far a unit shape scaled by this placement reaches from its centre.</summary>
    public static float Reach(Matrix4x4 world) =>
        0.87f * MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));

    /// <summary>
    /// Whether the renderer is drawn by its batch this frame. One that no longer stands as it was
    /// grouped leaves the batch here, and is then drawn on its own.
    /// </summary>
    public bool Covers(MeshRenderer mr)
    {
        if (!members.TryGetValue(mr, out var m) || m.Left) return false;
        var b = m.Batch;
        if (mr.gameObject.ActiveInHierarchy && mr.gameObject.WorldMatrix == m.World && mr.shape == m.Shape && !mr.unlit
            && mr.texture == b.Texture && mr.color == m.Color && mr.tiling == b.Tiling)
            return true;
        m.Left = true;
        b.Live--;
        return false;
    }

    /// <summary>Makes the batch's mesh ahead of its first showing.</summary>
    public void Prepare(Batch b)
    {
        if (!b.Built) Build(b, [.. Standing(b).Select(m => baking.Lit(m.Renderer, m.World))]);
    }

    /// <summary>
    /// Makes the meshes of the batches not made yet, their members lit on a few cores: the first frame
    /// needs a few dozen of them at once, a tenth of a second of lighting on one. (Every core would
    /// save a few milliseconds more, for some megabytes of threads.)
    /// </summary>
    public void Prepare(IReadOnlyList<Batch> wanted)
    {
        var todo = wanted.Where(b => !b.Built).ToArray();
        var members = todo.SelectMany(Standing).ToArray();
        if (members.Length == 0) return;
        var lit = new Mesh[members.Length];
        Parallel.For(0, members.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i => lit[i] = baking.Lit(members[i].Renderer, members[i].World));
        var next = 0;
        foreach (var b in todo)
        {
            var n = Standing(b).Count();
            Build(b, lit[next..(next + n)]);
            next += n;
        }
    }

    static IEnumerable<Member> Standing(Batch b) => b.Members.Where(m => !m.Left);

    readonly List<(float dist, Member m)> inView = new();

    /// <summary>
    /// The batch's mesh holding only the triangles of the members the view may see, nearest first so
    /// that what they hide costs no shading (none leaves an empty mesh); made when first needed.
    /// </summary>
    public Mesh MeshFor(Batch b, in SceneRenderer.ViewCone view, Vector3 eye)
    {
        Prepare(b);
        inView.Clear();
        foreach (var m in b.Members)
            if (!m.Left && view.MaySee(m.World)) inView.Add((Vector3.DistanceSquared(m.World.Translation, eye), m));
        inView.Sort((x, y) => x.dist.CompareTo(y.dist));
        var n = 0;
        fixed (ushort* all = b.Indices)
            foreach (var (_, m) in inView)
            {
                Buffer.MemoryCopy(all + m.First, b.Mesh.Indices + n, (b.Indices.Length - n) * sizeof(ushort), m.Count * sizeof(ushort));
                n += m.Count;
            }
        if (n > 0) Raylib.UpdateMeshBuffer(b.Mesh, IndexBuffer, b.Mesh.Indices, n * sizeof(ushort), 0);
        var shown = b.Mesh;
        shown.TriangleCount = n / 3;
        return shown;
    }

    /// <param name="lits">Each standing member lit, in order.</param>
    void Build(Batch b, Mesh[] lits)
    {
        var parts = Standing(b).Zip(lits).ToList();
        int vertices = parts.Sum(p => p.Second.VertexCount), triangles = parts.Sum(p => p.Second.TriangleCount);
        var mesh = new Mesh(vertices, triangles);
        mesh.AllocVertices();
        mesh.AllocColors();
        mesh.AllocTangents();
        mesh.AllocIndices();
        var textured = b.Texture != null;
        if (textured) mesh.AllocTexCoords();
        var pos = mesh.VerticesAs<Vector3>();
        var col = (uint*)mesh.Colors;
        var tint = mesh.TangentsAs<Vector4>();
        int v = 0, t = 0;
        foreach (var (m, lit) in parts)
        {
            var toRaylib = m.World * Handedness.Mirror;
            // a mirroring placement turns the triangles round: all of a batch's face the outside counter-clockwise
            var turn = toRaylib.GetDeterminant() < 0;
            var c = new Vector4(m.Color.r, m.Color.g, m.Color.b, m.Color.a);
            var src = (Vector3*)lit.Vertices;
            for (var i = 0; i < lit.VertexCount; i++)
            {
                pos[v + i] = Vector3.Transform(src[i], toRaylib);
                col[v + i] = ((uint*)lit.Colors)[i];
                tint[v + i] = c;
                if (textured) ((Vector2*)mesh.TexCoords)[v + i] = ((Vector2*)lit.TexCoords)[i];
            }
            m.First = t * 3;
            m.Count = lit.TriangleCount * 3;
            for (var i = 0; i < m.Count; i++) mesh.Indices[m.First + i] = (ushort)(lit.Indices[turn ? i + (i % 3 == 1 ? 1 : i % 3 == 2 ? -1 : 0) : i] + v);
            v += lit.VertexCount;
            t += lit.TriangleCount;
            Raylib.UnloadMesh(lit);
        }
        b.Indices = new Span<ushort>(mesh.Indices, triangles * 3).ToArray();
        // the index buffer is rewritten each frame with the members in view
        Raylib.UploadMesh(ref mesh, true);
        // only the indices stay on the CPU: raylib draws by them, and they are the frame's selection
        BakedLighting.Drop(ref mesh.Vertices);
        BakedLighting.Drop(ref mesh.Colors);
        BakedLighting.Drop(ref mesh.Tangents);
        if (textured) BakedLighting.Drop(ref mesh.TexCoords);
        b.Mesh = mesh;
        b.Built = true;
    }

    public void Dispose()
    {
        foreach (var b in batches)
            if (b.Built) Raylib.UnloadMesh(b.Mesh);
        batches.Clear();
        members.Clear();
    }
}
