using System.Numerics;
using ClosingTime.Engine;
using Raylib_cs;
using Color = ClosingTime.Engine.Color;
using Image = Raylib_cs.Image;
using Shape = ClosingTime.Engine.Shape;

namespace ClosingTime.Backend;

/// <summary>Draws the scene's meshes and text labels, lit by the scene's lights baked into their vertices.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>A shader with its material and the places of its uniforms.</summary>
    readonly record struct Pass(Shader Shader, Material Material, int Unlit, int Tiling);

    // opaque shapes take the passes without cut-outs, so what they hide is never shaded
    readonly Pass cutout, picture, solid;
    readonly Dictionary<Shape, Mesh> meshes = new();
    readonly Mesh quad;
    readonly Texture2D white;
    readonly TextureStore textures;
    readonly FontAtlas fonts;
    readonly Dictionary<(string, Color, Color), (Texture2D tex, float aspect)> labels = new();
    readonly BakedLighting baking;
    readonly StaticBatches batches;

    public SceneRenderer(TextureStore textures, FontAtlas fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
        cutout = MakePass(Shaders.Vertex(toned: false), Shaders.Fragment(lookup: true, cutout: true));
        picture = MakePass(Shaders.Vertex(toned: false), Shaders.Fragment(lookup: true, cutout: false));
        solid = MakePass(Shaders.Vertex(toned: true), Shaders.Fragment(lookup: false, cutout: false));
        var img = Raylib.GenImageColor(2, 2, Raylib_cs.Color.White);
        white = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);

        meshes[Shape.Box] = Raylib.GenMeshCube(1, 1, 1);
        // every triangle costs the software renderer's setup: round shapes get only as many as their outline needs
        meshes[Shape.Sphere] = Raylib.GenMeshSphere(0.5f, 12, 18);
        meshes[Shape.Cylinder] = Cylinder(24, 2);
        meshes[Shape.Cone] = Centered(Raylib.GenMeshCone(0.5f, 1, 24));
        meshes[Shape.Plane] = Raylib.GenMeshPlane(1, 1, 1, 1);
        quad = Quad();
        baking = new BakedLighting(meshes, quad);
        batches = new StaticBatches(baking);
    }

    static Pass MakePass(string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "lightRange"), BakedLighting.Range, ShaderUniformDataType.Float);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        return new Pass(shader, material, Raylib.GetShaderLocation(shader, "unlit"), Raylib.GetShaderLocation(shader, "tiling"));
    }

    /// <summary>raylib builds cylinders and cones upward from y = 0; the scene's unit shapes are centred.</summary>
    static Mesh Centered(Mesh m)
    {
        var v = (float*)m.Vertices;
        for (var i = 0; i < m.VertexCount; i++) v[i * 3 + 1] -= 0.5f;
        Raylib.UpdateMeshBuffer(m, 0, v, m.VertexCount * 3 * sizeof(float), 0);
        return m;
    }

    /// <summary>
    /// A unit cylinder standing on y, centred, with its caps. raylib's cuts the side into eight rings,
    /// which its light never needed.
    /// </summary>
    static Mesh Cylinder(int slices, int rings)
    {
        var side = (slices + 1) * (rings + 1);
        var m = NewMesh(side + 2 * (slices + 1), slices * rings * 2 + 2 * (slices - 1));
        var pos = m.VerticesAs<Vector3>();
        var uv = m.TexCoordsAs<Vector2>();
        var n = m.NormalsAs<Vector3>();
        var idx = m.IndicesAs<ushort>();
        var v = 0;
        var t = 0;
        for (var j = 0; j <= rings; j++)
            for (var i = 0; i <= slices; i++, v++)
            {
                var a = MathF.Tau * i / slices;
                var (x, z) = (MathF.Sin(a), MathF.Cos(a));
                pos[v] = new(x * 0.5f, (float)j / rings - 0.5f, z * 0.5f);
                n[v] = new(x, 0, z);
                uv[v] = new((float)i / slices, 1 - (float)j / rings);
            }
        for (var j = 0; j < rings; j++)
            for (var i = 0; i < slices; i++)
            {
                var a = j * (slices + 1) + i;
                var c = a + slices + 1;
                foreach (var k in (ReadOnlySpan<int>)[a, a + 1, c + 1, a, c + 1, c]) idx[t++] = (ushort)k;
            }
        foreach (var (y, up) in (ReadOnlySpan<(float, float)>)[(-0.5f, -1f), (0.5f, 1f)])
        {
            var first = v;
            for (var i = 0; i <= slices; i++, v++)
            {
                var a = MathF.Tau * i / slices;
                pos[v] = new(MathF.Sin(a) * 0.5f, y, MathF.Cos(a) * 0.5f);
                n[v] = new(0, up, 0);
                uv[v] = new(0.5f + MathF.Sin(a) * 0.5f, 0.5f + MathF.Cos(a) * 0.5f);
            }
            // a fan from the rim's first corner
            for (var i = 1; i < slices; i++)
            {
                idx[t++] = (ushort)first;
                idx[t++] = (ushort)(first + i);
                idx[t++] = (ushort)(first + i + 1);
            }
        }
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    /// <summary>A mesh with room for positions, picture coordinates, normals and indices.</summary>
    static Mesh NewMesh(int vertices, int triangles)
    {
        var m = new Mesh(vertices, triangles);
        m.AllocVertices();
        m.AllocTexCoords();
        m.AllocNormals();
        m.AllocIndices();
        return m;
    }

    /// <summary>A unit square in the scene's frame, facing -z (a viewer looking along +z reads it the right way round).</summary>
    static Mesh Quad()
    {
        var m = NewMesh(4, 2);
        var pos = m.VerticesAs<Vector3>();
        var uv = m.TexCoordsAs<Vector2>();
        var n = m.NormalsAs<Vector3>();
        var idx = m.IndicesAs<ushort>();
        pos[0] = new(-0.5f, 0.5f, 0); uv[0] = new(0, 0);
        pos[1] = new(0.5f, 0.5f, 0); uv[1] = new(1, 0);
        pos[2] = new(0.5f, -0.5f, 0); uv[2] = new(1, 1);
        pos[3] = new(-0.5f, -0.5f, 0); uv[3] = new(0, 1);
        for (var i = 0; i < 4; i++) n[i] = new(0, 0, -1);
        ushort[] tris = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < 6; i++) idx[i] = tris[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    /// <summary>
    /// What the camera may see: a unit shape's bounding sphere tested against the view's side planes,
    /// so the rooms behind and beside the camera cost nothing.
    /// </summary>
    internal readonly struct ViewCone
    {
        readonly Vector3 eye;
        readonly Matrix4x4 toView;
        readonly float sinV, cosV, sinH, cosH;

        public ViewCone(Engine.Camera cam, float aspect)
        {
            eye = cam.Position;
            Matrix4x4.Invert(Transforms.Rotation(cam.Euler), out toView);
            var tan = MathF.Tan(cam.fieldOfView * Transforms.Deg2Rad / 2f);
            // a shifted lens sees farther to one side of its line of sight: take the farther
            var v = MathF.Atan(tan * (1 + MathF.Abs(cam.lensShift)));
            var h = MathF.Atan(tan * aspect);
            (sinV, cosV, sinH, cosH) = (MathF.Sin(v), MathF.Cos(v), MathF.Sin(h), MathF.Cos(h));
        }

        public bool MaySee(Matrix4x4 world) => MaySee(world.Translation, StaticBatches.Reach(world));

        public bool MaySee(Vector3 centre, float r)
        {
            var p = Vector3.TransformNormal(centre - eye, toView);
            if (p.Z < -r) return false;
            if (p.X * cosH - p.Z * sinH > r || -p.X * cosH - p.Z * sinH > r) return false;
            return p.Y * cosV - p.Z * sinV <= r && -p.Y * cosV - p.Z * sinV <= r;
        }
    }

    IEnumerator<bool>? warming;

    /// <summary>
    /// Makes ahead, until the deadline, what a later frame would otherwise make when it first shows it:
    /// the rooms' pictures, labels and lit shapes. Called while frames stand still, so the title comes
    /// up at once and no turn waits on them later.
    /// </summary>
    public void WarmUntil(long deadlineTicks)
    {
        warming ??= Warm().GetEnumerator();
        while (System.Diagnostics.Stopwatch.GetTimestamp() < deadlineTicks && warming.MoveNext()) { }
    }

    IEnumerable<bool> Warm()
    {
        for (var i = 0; i < World.Scene.AllComponents.Count; i++)
        {
            var c = World.Scene.AllComponents[i];
            // what is hidden now (the other languages' signs, things not found yet) waits for its first showing
            if (!c.gameObject.ActiveInHierarchy) continue;
            if (c is MeshRenderer mr)
            {
                if (mr.texture != null) textures.Get(mr.texture, mipmaps: true);
                if (!mr.unlit && !batches.Covers(mr)) baking.For(mr, mr.gameObject.WorldMatrix);
            }
            else if (c is TextLabel { text.Length: > 0 } tl) Label(tl);
            else continue;
            yield return true;
        }
        for (var i = 0; i < batches.All.Count; i++)
        {
            if (batches.All[i].Live == 0) continue;
            batches.Prepare(batches.All[i]);
            yield return true;
        }
    }

    public void Draw(Engine.Camera cam, float aspect)
    {
        var (eye, target, up) = Handedness.Camera(cam.Position, cam.Euler);
        var rc = new Camera3D(eye, target, up, cam.fieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(rc);
        Project(cam, aspect);
        if (walked != World.SceneEdits)
        {
            baking.SetLights(Lights());
            batches.Group(World.Scene.AllComponents);
            Loosen();
            walked = World.SceneEdits;
        }

        var view = new ViewCone(cam, aspect);
        see.Clear();
        opaqueShapes.Clear();
        cutShapes.Clear();
        foreach (var (c, world, into) in loose)
            if (view.MaySee(world)) into.Add((Vector3.DistanceSquared(world.Translation, cam.Position), c, world));
        viewed.Clear();
        foreach (var b in batches.All)
            if (b.Live > 0 && view.MaySee(b.Center, b.Radius)) viewed.Add(b);
        if (viewed.Exists(b => !b.Built)) Prepare();
        // Opaque shapes first, merged or not, with nothing to blend; then cut-outs and labels with clear
        // parts, whose soft edges blend with what lies behind them. Nearest first within each, so what
        // they hide costs no shading.
        Rlgl.DisableColorBlend();
        DrawBatches(view, cam.Position, opaque: true);
        opaqueShapes.Sort((a, b) => a.dist.CompareTo(b.dist));
        foreach (var (_, c, world) in opaqueShapes) DrawOne(c, world);
        Rlgl.EnableColorBlend();
        DrawBatches(view, cam.Position, opaque: false);
        cutShapes.Sort((a, b) => a.dist.CompareTo(b.dist));
        foreach (var (_, c, world) in cutShapes) DrawOne(c, world);
        // see-through things last, farthest first, so what lies behind glass still shows, and both its sides
        see.Sort((a, b) => b.dist.CompareTo(a.dist));
        Rlgl.DisableDepthMask();
        foreach (var (_, glass, world) in see) DrawOne(glass, world, cull: false);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }

    /// <summary>
    /// The projection of BeginMode3D for the game area's shape rather than the window's, with the
    /// picture's middle moved off the line of sight by the lens shift.
    /// </summary>
    static void Project(Engine.Camera cam, float aspect)
    {
        var near = Rlgl.GetCullDistanceNear();
        var top = near * Math.Tan(cam.fieldOfView * Transforms.Deg2Rad / 2.0);
        var right = top * aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, -top * (1 + cam.lensShift), top * (1 - cam.lensShift), near, Rlgl.GetCullDistanceFar());
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    readonly List<(float dist, Component c, Matrix4x4 world)> see = new(), opaqueShapes = new(), cutShapes = new();

    // What is drawn on its own rather than merged, where it stands and in which pass, as the rooms stood
    // at their last change: a glide moves only the camera, and walks none of it again.
    readonly List<(Component c, Matrix4x4 world, List<(float, Component, Matrix4x4)> into)> loose = new();
    int walked = -1;

    void Loosen()
    {
        loose.Clear();
        foreach (var c in World.Scene.AllComponents)
        {
            if (c is MeshRenderer mr && batches.Covers(mr)) continue;
            if (c is not (MeshRenderer or TextLabel) || !c.gameObject.ActiveInHierarchy) continue;
            var into = c is MeshRenderer { color.a: < 0.99f } ? see : Opaque(c) ? opaqueShapes : cutShapes;
            loose.Add((c, c.gameObject.WorldMatrix, into));
        }
    }

    bool Opaque(Engine.Texture? t) => t == null || textures.Opaque(t);

    bool Opaque(Component c) => c switch
    {
        MeshRenderer mr => mr.color.a >= 0.99f && Opaque(mr.texture),
        TextLabel tl => ToRl(tl.background).A == 255,
        _ => false,
    };

    Pass PassFor(Engine.Texture? t, bool opaque) => !opaque ? cutout : t == null ? solid : picture;
    readonly List<(float dist, StaticBatches.Batch b)> seenBatches = new();
    // raylib binds the shader's vertexTangent here; the batches carry their shapes' colours in it
    const int TintAttribute = 4, TangentBuffer = 4;

    readonly List<StaticBatches.Batch> viewed = new();

    /// <summary>
    /// Makes what this frame shows and was not made yet (the first frame's pictures and merged meshes),
    /// the decoding and lighting spread over every core.
    /// </summary>
    void Prepare()
    {
        var pictures = viewed.Select(b => b.Texture)
            .Concat(opaqueShapes.Concat(cutShapes).Concat(see).Select(s => (s.c as MeshRenderer)?.texture));
        textures.Prepare(pictures.OfType<Engine.Texture>());
        batches.Prepare(viewed);
    }

    void DrawBatches(ViewCone view, Vector3 eye, bool opaque)
    {
        seenBatches.Clear();
        foreach (var b in viewed)
            if (Opaque(b.Texture) == opaque) seenBatches.Add((Vector3.DistanceSquared(b.Center, eye), b));
        seenBatches.Sort((x, y) => x.dist.CompareTo(y.dist));
        foreach (var (_, b) in seenBatches)
        {
            var mesh = batches.MeshFor(b, view, eye);
            if (mesh.TriangleCount == 0) continue;
            var tex = b.Texture != null ? textures.Get(b.Texture, mipmaps: true) : white;
            // a batch's vertices stand in raylib's frame already, wound the usual way
            Cull(b.Closed, mirrored: false);
            DrawMesh(PassFor(b.Texture, opaque), mesh, tex, Color.white, b.Tiling, false, Matrix4x4.Identity);
        }
    }

    void DrawOne(Component c, Matrix4x4 world, bool cull = true)
    {
        if (c is MeshRenderer mr)
        {
            // the scene's frame is mirrored into raylib's, so a placement that does not mirror does there
            // (only the lit meshes have their triangles turned outward)
            Cull(cull && !mr.unlit && BakedLighting.Closed(mr.shape), mirrored: world.GetDeterminant() > 0);
            var tex = mr.texture != null ? textures.Get(mr.texture, mipmaps: true) : white;
            var mesh = mr.unlit ? mr.shape == Shape.Quad ? quad : meshes[mr.shape] : baking.For(mr, world);
            DrawMesh(PassFor(mr.texture, Opaque(c)), mesh, tex, mr.color, mr.tiling, mr.unlit, Handedness.Model(world));
        }
        else if (c is TextLabel tl && tl.text.Length > 0)
        {
            var (tex, a) = Label(tl);
            // the label's height is its line size; width follows the text
            var h = tl.size * tl.text.Split('\n').Length;
            Cull(false, false);
            DrawMesh(Opaque(c) ? picture : cutout, quad, tex, Color.white, 1, true, Handedness.Model(Matrix4x4.CreateScale(h * a, h, 1) * world));
        }
    }

    const int CullFront = 0, CullBack = 1;

    /// <summary>
    /// A closed shape's sides facing away are hidden behind its near sides: culling them spares the
    /// renderer half its triangles. Sheets and glass show both sides.
    /// </summary>
    static void Cull(bool closed, bool mirrored)
    {
        if (!closed)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
    }

    /// <param name="model">The model matrix as raylib takes it.</param>
    static void DrawMesh(Pass pass, Mesh mesh, Texture2D tex, Color color, float tiling, bool unlit, Matrix4x4 model)
    {
        // A mesh without colours of its own (all but the batches) takes the material's alone. Set at
        // each draw: raylib's upload of a mesh resets it.
        if (mesh.VboId[TangentBuffer] == 0)
        {
            var white4 = Vector4.One;
            Rlgl.SetVertexAttributeDefault(TintAttribute, &white4, (int)ShaderAttributeDataType.Vec4, 4);
        }
        pass.Material.Maps[(int)MaterialMapIndex.Albedo].Texture = tex;
        pass.Material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(color);
        var t = new Vector2(tiling, tiling);
        Raylib.SetShaderValue(pass.Shader, pass.Tiling, t, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(pass.Shader, pass.Unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.DrawMesh(mesh, pass.Material, model);
    }

    static BakedLighting.Lights Lights()
    {
        var sun = Vector3.Zero;
        var sunColor = Vector3.Zero;
        var points = new List<(Vector3, Vector3, float)>();
        foreach (var l in World.Scene.FindAll<Engine.Light>())
        {
            if (!l.gameObject.ActiveInHierarchy) continue;
            var c = new Vector3(l.color.r, l.color.g, l.color.b) * l.intensity;
            if (l.kind == LightKind.Directional)
            {
                sun = Handedness.Point(Transforms.Forward(l.gameObject.LocalEuler));
                sunColor = c;
            }
            else points.Add((Handedness.Point(l.gameObject.WorldPosition), c, l.range));
        }
        return new BakedLighting.Lights(new Vector3(0.32f, 0.29f, 0.27f), sun, sunColor, [.. points]);
    }

    (Texture2D, float) Label(TextLabel tl)
    {
        var key = (tl.text, tl.color, tl.background);
        if (labels.TryGetValue(key, out var made)) return made;
        var font = fonts.For(tl.text);
        const int px = 96;
        var size = Raylib.MeasureTextEx(font, tl.text, px, 0);
        var w = (int)MathF.Ceiling(size.X) + px / 4;
        var h = (int)MathF.Ceiling(size.Y) + px / 8;
        var img = Raylib.GenImageColor(w, h, ToRl(tl.background));
        Raylib.ImageDrawTextEx(ref img, font, tl.text, new Vector2(px / 8f, px / 16f), px, 0, ToRl(tl.color));
        var tex = TextureStore.Upload(ref img, mipmaps: true);
        Raylib.UnloadImage(img);
        made = (tex, (float)w / h);
        labels[key] = made;
        return made;
    }

    public static Raylib_cs.Color ToRl(Color c) =>
        new((byte)Math.Clamp(c.r * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.g * 255f + 0.5f, 0, 255),
            (byte)Math.Clamp(c.b * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.a * 255f + 0.5f, 0, 255));

    public void Dispose()
    {
        foreach (var l in labels.Values) Raylib.UnloadTexture(l.tex);
        batches.Dispose();
        baking.Dispose();
        Raylib.UnloadShader(cutout.Shader);
        Raylib.UnloadShader(solid.Shader);
        Raylib.UnloadShader(picture.Shader);
    }
}
