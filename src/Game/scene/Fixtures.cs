/*
 * Builds the shop's solid scenery in code: a palette of colours, then static builders that turn
 * sizes and positions into scene objects. Box, Cyl, Ball and Quad all end in Mesh, which makes one
 * object with a MeshRenderer; furniture builders first make a holder and lay such pieces out in
 * its local space, so moving or turning the holder carries the whole thing. Floor, Ceiling and
 * Wall hang their patches straight on the parent and return nothing. The last three methods make
 * invisible tap areas rather than shapes. Nothing is remembered between calls, but Tex reads
 * World.Resources, so textured builders need that to be ready first.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Scenes;

/// <summary>The shop's colours: warm woods, cream walls, brass, and clothes in cheerful shades.</summary>
public static class Pal
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above
    /// Clothes, which reads them while it is being filled.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xF3E6D2);
    public static readonly Color CreamDark = Color.Hex(0xE2CFB4);
    public static readonly Color Ceiling = Color.Hex(0xF4EDE2);
    public static readonly Color WoodDark = Color.Hex(0x6B4226);
    public static readonly Color Wood = Color.Hex(0x9A6A43);
    public static readonly Color WoodLight = Color.Hex(0xC99A6B);
    public static readonly Color Brass = Color.Hex(0xC9A15A);
    public static readonly Color Chrome = Color.Hex(0xC8CCD2);
    public static readonly Color Black = Color.Hex(0x2A2528);
    public static readonly Color White = Color.Hex(0xF7F4EE);
    public static readonly Color Plum = Color.Hex(0x2B2540);
    public static readonly Color Red = Color.Hex(0xD2444C);
    public static readonly Color Blue = Color.Hex(0x3C6FC2);
    public static readonly Color Navy = Color.Hex(0x24345E);
    public static readonly Color Yellow = Color.Hex(0xF2C230);
    public static readonly Color Green = Color.Hex(0x3E9A5B);
    public static readonly Color Rose = Color.Hex(0xE7A3A6);
    public static readonly Color Sage = Color.Hex(0x7DB38B);
    public static readonly Color Mustard = Color.Hex(0xD9A23A);
    public static readonly Color Teal = Color.Hex(0x2F8C8C);
    public static readonly Color Brown = Color.Hex(0x7A4B2A);
    public static readonly Color Grey = Color.Hex(0x8D8A8E);
    public static readonly Color Denim = Color.Hex(0x4A6C9B);
    public static readonly Color Mannequin = Color.Hex(0xEFE6DA);
    /// <summary>
    /// The one colour here given with an alpha of its own, 0.28, so what lies behind it shows
    /// through.
    /// </summary>
    public static readonly Color Glass = new(0.78f, 0.88f, 0.92f, 0.28f);
    public static readonly Color Bulb = Color.Hex(0xFFE3A8);

    /// <summary>Clothes colours for racks, in an order that keeps neighbours apart.</summary>
    public static readonly Color[] Clothes =
    [
        Rose, Navy, Mustard, Sage, Red, White, Teal, Plum, Denim, Color.Hex(0xB5654A), Color.Hex(0xE8D9C0), Color.Hex(0x8E6AA8),
    ];

    /// <summary>
    /// Multiplies red, green and blue by k and keeps alpha, so a shaded glass stays as clear as
    /// before. Below 1 darkens and above 1 lightens: (0.8, 0.6, 0.4) at 0.5 gives (0.4, 0.3, 0.2).
    /// Nothing is clamped here.
    /// </summary>
    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}

/// <summary>
/// Building blocks for the rooms: primitives, wall and floor surfaces, and the shop's furniture and
/// goods made of them. Every builder returns the object it made, placed under its parent.
/// </summary>
public static class Fixtures
{
    /// <summary>
    /// Takes the bare name and adds the scene folder: "Fabric" loads "06_Scene/Fabric". The result
    /// may be null, which Mesh accepts as no texture.
    /// </summary>
    public static Texture? Tex(string name) => World.Resources.LoadTexture("06_Scene/" + name);

    /// <summary>
    /// An empty holder that draws nothing itself. Builders place their pieces relative to it, as if
    /// it stood at the origin facing yaw 0, and the angle in degrees then turns them together.
    /// </summary>
    public static GameObject Node(GameObject parent, string name, Vector3 position = default, float yaw = 0) =>
        new(name, parent) { LocalPosition = position, LocalEuler = new Vector3(0, yaw, 0) };

    /// <summary>
    /// The position is the middle of the shape and the scale its full size, so a box of height h
    /// stands on the floor at y = h / 2. The builders below rely on this in all their offsets.
    /// </summary>
    public static GameObject Mesh(GameObject parent, string name, Shape shape, Vector3 position, Vector3 scale, Color color,
        Vector3 euler = default, Texture? texture = null, float tiling = 1, bool unlit = false)
    {
        // The scale would stretch children too, so furniture pieces hang on a holder that is
        // unscaled or scaled evenly, not on one another.
        var o = new GameObject(name, parent) { LocalPosition = position, LocalScale = scale, LocalEuler = euler };
        o.AddComponent(new MeshRenderer { shape = shape, color = color, texture = texture, tiling = tiling, unlit = unlit });
        return o;
    }

    public static GameObject Box(GameObject parent, string name, Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Mesh(parent, name, Shape.Box, position, size, color, euler);

    /// <summary>An upright cylinder (lay it down with the euler angles).</summary>
    public static GameObject Cyl(GameObject parent, string name, Vector3 position, float diameter, float height, Color color, Vector3 euler = default) =>
        Mesh(parent, name, Shape.Cylinder, position, new Vector3(diameter, height, diameter), color, euler);

    /// <summary>
    /// The size is given per axis, so uneven values make an egg: the mannequin's head is 0.17 wide,
    /// 0.23 high and 0.19 deep.
    /// </summary>
    public static GameObject Ball(GameObject parent, string name, Vector3 position, Vector3 size, Color color) =>
        Mesh(parent, name, Shape.Sphere, position, size, color);

    /// <summary>An upright picture or panel; a viewer looking along the yaw reads it the right way round.</summary>
    public static GameObject Quad(GameObject parent, string name, Vector3 position, float yaw, float w, float h,
        Texture? texture = null, Color? color = null, bool unlit = false, float pitch = 0, float tiling = 1) =>
        Mesh(parent, name, Shape.Quad, position, new Vector3(w, h, 1), color ?? Color.white, new Vector3(pitch, yaw, 0), texture, tiling, unlit);

    /// <summary>
    /// Carries a TextLabel instead of a mesh. Without a background the colour falls back to clear,
    /// so the letters stand with no plate behind them.
    /// </summary>
    public static GameObject Label(GameObject parent, string name, Vector3 position, float yaw, string text, float size,
        Color color, Color? background = null, float pitch = 0)
    {
        var o = new GameObject(name, parent) { LocalPosition = position, LocalEuler = new Vector3(pitch, yaw, 0) };
        o.AddComponent(new TextLabel { text = text, size = size, color = color, background = background ?? Color.clear });
        return o;
    }

    /// <summary>
    /// Only the light, with no visible lamp; PendantLamp and Downlight add the body. It returns the
    /// Light rather than its object, so a caller can change the light directly. Without a colour it
    /// is a warm white.
    /// </summary>
    public static Light Lamp(GameObject parent, string name, Vector3 position, float intensity, float range, Color? color = null)
    {
        var o = new GameObject(name, parent) { LocalPosition = position };
        return o.AddComponent(new Light { kind = LightKind.Point, intensity = intensity, range = range, color = color ?? new Color(1f, 0.86f, 0.68f) });
    }

    // ---- surfaces -------------------------------------------------------------------------------

    /// <summary>A floor of square-ish patches, the texture repeating every tile metres.</summary>
    public static void Floor(GameObject parent, string name, float x0, float x1, float z0, float z1, Texture? tex, float tile, Color? tint = null, float y = 0)
    {
        // Patches of about 2 m, and at least one: a 7 m side gives 3.5, rounded to 4 patches. x1
        // must lie above x0 and z1 above z0.
        var n = Math.Max(1, (int)MathF.Round((x1 - x0) / 2f));
        var m = Math.Max(1, (int)MathF.Round((z1 - z0) / 2f));
        // The true patch size comes from dividing the side by the count, so the patches fill it
        // exactly: 7 m in 4 is 1.75 m each.
        var w = (x1 - x0) / n;
        var d = (z1 - z0) / m;
        // The repeats per patch are rounded to a whole number so the pattern meets at patch edges,
        // which makes tile an approximate length. A patch 2.5 by 2 m with tile 0.75 averages 2.25
        // m and gets 3 repeats both ways. tile must be above zero.
        for (var i = 0; i < n; i++)
            for (var j = 0; j < m; j++)
                Mesh(parent, name, Shape.Plane, new Vector3(x0 + (i + 0.5f) * w, y, z0 + (j + 0.5f) * d), new Vector3(w, 1, d),
                    tint ?? Color.white, texture: tex, tiling: Math.Max(1, MathF.Round((w + d) / 2 / tile)));
    }

    /// <summary>
    /// One untextured plane over the whole rectangle, not split as Floor is: x0 = 2 and x1 = 8 give
    /// a centre at 5 and a width of 6.
    /// </summary>
    public static void Ceiling(GameObject parent, float x0, float x1, float z0, float z1, float height, Color? color = null) =>
        Mesh(parent, "Ceiling", Shape.Plane, new Vector3((x0 + x1) / 2, height, (z0 + z1) / 2), new Vector3(x1 - x0, 1, z1 - z0), color ?? Pal.Ceiling);

    /// <summary>A gap in a wall, measured along it from its start.</summary>
    public readonly record struct Opening(float From, float To, float Top);

    /// <summary>
    /// One face of a wall from a to b (floor points x, z), seen by viewers looking along the yaw:
    /// wallpaper in patches, a skirting board and a dado rail, with openings left free.
    /// </summary>
    public static void Wall(GameObject parent, string name, Vector2 a, Vector2 b, float height, float yaw, Texture? tex, float tile,
        Color? tint = null, params Opening[] openings)
    {
        // A unit step along the wall, so distances along it are in metres. a and b must differ,
        // because a zero vector has no direction and would turn every position into NaN.
        var along = Vector2.Normalize(b - a);
        var length = Vector2.Distance(a, b);
        // Points from the wall back to the viewer: at yaw 0 the viewer looks along +z and this is
        // (0, -1), with the vector's Y holding world z. It comes from the yaw alone, so the yaw
        // must be square to the line from a to b.
        var facing = -new Vector2(MathF.Sin(yaw * MathF.PI / 180f), MathF.Cos(yaw * MathF.PI / 180f));
        // Turns wall measures into a point in the parent's space: s metres from a, y up from the
        // floor, and outward metres towards the viewer.
        Vector3 At(float s, float y, float outward = 0)
        {
            var p = a + along * s + facing * outward;
            return new Vector3(p.X, y, p.Y);
        }
        // Papers the rectangle from s0 to s1 along the wall and y0 to y1 up it; trim adds the
        // skirting and rail, which suits pieces that start at the floor.
        void Piece(float s0, float s1, float y0, float y1, bool trim)
        {
            // Drops strips thinner than 1 cm, including empty ones. These arise when an opening
            // begins at the wall's start, runs to its end or reaches the ceiling, and they would
            // otherwise give zero-sized patches.
            if (s1 - s0 < 0.01f || y1 - y0 < 0.01f) return;
            // near-square patches holding whole repeats, so the paper runs on without seams
            var rows = Math.Max(1, (int)MathF.Round((y1 - y0) / 1.3f));
            // A worked case: a piece 4 m long and 2.7 m high gets 2 rows of 1.35 m, then 4 / 1.35
            // rounds to 3 columns of 1.33 m.
            var ph = (y1 - y0) / rows;
            var cols = Math.Max(1, (int)MathF.Round((s1 - s0) / ph));
            var pw = (s1 - s0) / cols;
            // One count serves both directions and is taken from the height, so the patches must
            // stay near square or the pattern would look stretched. With 1.35 m patches and tile
            // 0.45 it is 3.
            var repeats = Math.Max(1, MathF.Round(ph / tile));
            for (var i = 0; i < cols; i++)
                for (var j = 0; j < rows; j++)
                    Quad(parent, name, At(s0 + (i + 0.5f) * pw, y0 + (j + 0.5f) * ph), yaw, pw, ph, tex, tint, tiling: repeats);
            // The strip above an opening stops here, or a skirting and rail would run across the
            // doorway.
            if (!trim) return;
            var len = s1 - s0;
            // The trim boxes have their length along local z, so a quarter turn beyond the wall's
            // yaw lays them along it.
            var rot = new Vector3(0, yaw + 90, 0);
            // Stands from the floor to 0.12 m and about 2.5 cm proud of the paper. The rail below
            // sits at a fixed 0.95 m, whatever the wall's height.
            Box(parent, "Skirting", At((s0 + s1) / 2, 0.06f, 0.012f), new Vector3(0.025f, 0.12f, len), Pal.WoodDark, rot);
            Box(parent, "Rail", At((s0 + s1) / 2, 0.95f, 0.01f), new Vector3(0.02f, 0.035f, len), Pal.Shade(Pal.WoodLight, 0.95f), rot);
        }
        // How far along the wall has been covered. In a 5 m wall 2.7 m high, an opening from 1 to
        // 2 with its top at 2.1 gives full pieces 0 to 1 and 2 to 5, and a strip from 2.1 to 2.7
        // over the gap.
        var cursor = 0f;
        // Sorted because the cursor moves from start to end, so callers may list openings in any
        // order. The openings must not overlap.
        foreach (var o in openings.OrderBy(o => o.From))
        {
            Piece(cursor, o.From, 0, height, true);
            Piece(o.From, o.To, o.Top, height, false);
            cursor = o.To;
        }
        // The rest after the last opening, or the whole wall when there are none.
        Piece(cursor, length, 0, height, true);
    }

    // ---- furniture and goods --------------------------------------------------------------------

    /// <summary>A framed picture: the picture files carry their own frames, so a backing board gives them depth.</summary>
    public static GameObject Picture(GameObject parent, string name, Vector3 position, float yaw, float w, float h, string texture)
    {
        // The holder lies on the wall plane: the backing board reaches from there 2 cm towards the
        // viewer.
        var o = Node(parent, name, position, yaw);
        // Sits 1 mm in front of the board's face at -0.02; on the same plane the two would
        // flicker.
        Quad(o, "Face", new Vector3(0, 0, -0.021f), 0, w, h, Tex(texture));
        Box(o, "Back", new Vector3(0, 0, -0.01f), new Vector3(w, h, 0.02f), Pal.WoodDark);
        return o;
    }

    /// <summary>A T-shirt lying flat against whatever is behind it, front to the viewer (local -z).</summary>
    public static GameObject Shirt(GameObject parent, string name, Vector3 position, float yaw, Color color, float scale = 1, float pitch = 0)
    {
        // The scale goes on the holder, so the body, sleeves and collar keep their proportions and
        // spacing at any size.
        var o = new GameObject(name, parent) { LocalPosition = position, LocalEuler = new Vector3(pitch, yaw, 0), LocalScale = new Vector3(scale) };
        Box(o, "Body", new Vector3(0, -0.05f, 0), new Vector3(0.32f, 0.4f, 0.025f), color);
        // The turn about z lets the outer end of the sleeve drop. It is 3 mm thinner than the
        // body, so the overlapping faces do not share a plane.
        Box(o, "SleeveL", new Vector3(-0.19f, 0.1f, 0), new Vector3(0.14f, 0.12f, 0.022f), color, new Vector3(0, 0, 28));
        Box(o, "SleeveR", new Vector3(0.19f, 0.1f, 0), new Vector3(0.14f, 0.12f, 0.022f), color, new Vector3(0, 0, -28));
        Box(o, "Collar", new Vector3(0, 0.14f, -0.014f), new Vector3(0.1f, 0.02f, 0.004f), Pal.Shade(color, 0.7f));
        return o;
    }

    /// <summary>A hanger whose hook top is at the position; garments hang below it.</summary>
    public static GameObject Hanger(GameObject parent, string name, Vector3 position, float yaw, Color? color = null)
    {
        var c = color ?? Pal.WoodLight;
        var o = Node(parent, name, position, yaw);
        // The centre is half the hook's length down, which puts its top exactly at the holder's
        // origin, the point callers hang on a rail.
        Cyl(o, "Hook", new Vector3(0, -0.04f, 0), 0.008f, 0.08f, Pal.Chrome);
        // The arms slope so their inner ends meet at the middle about 7 cm down, within the hook's
        // 8 cm, and their outer ends fall to about 14 cm.
        Box(o, "ArmL", new Vector3(-0.09f, -0.105f, 0), new Vector3(0.2f, 0.018f, 0.018f), c, new Vector3(0, 0, 22));
        Box(o, "ArmR", new Vector3(0.09f, -0.105f, 0), new Vector3(0.2f, 0.018f, 0.018f), c, new Vector3(0, 0, -22));
        return o;
    }

    /// <summary>A garment hung face-out: hanger and a T-shirt, a dress or a jacket below it.</summary>
    public static GameObject FaceOut(GameObject parent, string name, Vector3 hookTop, float yaw, Color color, int kind = 0)
    {
        // kind 0 hangs a T-shirt, 1 a dress, and any other value a jacket.
        var o = Node(parent, name, hookTop, yaw);
        Hanger(o, "Hanger", Vector3.Zero, 0);
        if (kind == 0) Shirt(o, "Shirt", new Vector3(0, -0.28f, 0.012f), 0, color);
        else if (kind == 1)
        {
            Box(o, "Bodice", new Vector3(0, -0.24f, 0.012f), new Vector3(0.26f, 0.26f, 0.03f), color);
            // The skirt spans -0.33 to -0.83 and the bodice ends at -0.37, so the two overlap by 4
            // cm at the waist.
            Mesh(o, "Skirt", Shape.Cone, new Vector3(0, -0.58f, 0.012f), new Vector3(0.5f, 0.5f, 0.06f), color, new Vector3(0, 0, 180));
        }
        else
        {
            Box(o, "Jacket", new Vector3(0, -0.36f, 0.015f), new Vector3(0.36f, 0.56f, 0.035f), color);
            // Reaches about 6 mm in front of the jacket and is darker, so it shows against cloth
            // of the same colour.
            Box(o, "LapelL", new Vector3(-0.05f, -0.2f, -0.004f), new Vector3(0.05f, 0.2f, 0.01f), Pal.Shade(color, 0.8f), new Vector3(0, 0, 12));
            Box(o, "LapelR", new Vector3(0.05f, -0.2f, -0.004f), new Vector3(0.05f, 0.2f, 0.01f), Pal.Shade(color, 0.8f), new Vector3(0, 0, -12));
            Box(o, "SleeveL", new Vector3(-0.2f, -0.38f, 0.02f), new Vector3(0.08f, 0.5f, 0.04f), Pal.Shade(color, 0.92f));
            Box(o, "SleeveR", new Vector3(0.2f, -0.38f, 0.02f), new Vector3(0.08f, 0.5f, 0.04f), Pal.Shade(color, 0.92f));
        }
        return o;
    }

    /// <summary>A clothes rail along local x with garments hung side-on, as shops pack them.</summary>
    public static GameObject Rail(GameObject parent, string name, Vector3 position, float yaw, float length, float height, int colourFrom, bool legs = true)
    {
        var o = Node(parent, name, position, yaw);
        // Cylinders stand upright, so a quarter turn about z lays this one along local x, and its
        // height argument becomes the bar's length.
        Cyl(o, "Bar", new Vector3(0, height, 0), 0.025f, length, Pal.Chrome, new Vector3(0, 0, 90));
        if (legs)
            foreach (var x in new[] { -length / 2, length / 2 })
            {
                Cyl(o, "Leg", new Vector3(x, height / 2, 0), 0.03f, height, Pal.Chrome);
                Box(o, "Foot", new Vector3(x, 0.015f, 0), new Vector3(0.05f, 0.03f, 0.45f), Pal.Chrome);
            }
        // One garment for each full 8.5 cm: a 1.2 m rail gives 14.1, cut to 14. A rail shorter
        // than 8.5 cm stays empty.
        var count = (int)(length / 0.085f);
        for (var i = 0; i < count; i++)
        {
            // Spreads the garments evenly from 6 cm inside one end to 6 cm inside the other: on
            // 1.2 m they run from -0.54 to 0.54 in 13 steps. The Max keeps a single garment from
            // dividing by zero.
            var x = -length / 2 + 0.06f + i * (length - 0.12f) / Math.Max(1, count - 1);
            // Whole-number division gives each colour to two neighbours, and the remainder wraps
            // round the list: from 11, garments 0 and 1 take colour 11, and 2 and 3 take colour 0.
            // colourFrom must not be negative, or the index would be too.
            var c = Pal.Clothes[(colourFrom + i / 2) % Pal.Clothes.Length];
            // Every fifth garment, starting with the third, is a long one. It ends 1.01 m below
            // the bar, so a lower rail would push it through the floor.
            var drop = i % 5 == 2 ? 0.95f : 0.7f;
            Cyl(o, "Hook", new Vector3(x, height - 0.03f, 0), 0.006f, 0.06f, Pal.Chrome);
            // Its top meets the lower end of the hook, 6 cm under the bar. The darker odd ones
            // tell apart the two neighbours that share a colour.
            Box(o, "Garment", new Vector3(x, height - 0.06f - drop / 2, 0), new Vector3(0.045f, drop, 0.44f), Pal.Shade(c, i % 2 == 0 ? 1f : 0.9f));
        }
        return o;
    }

    /// <summary>A round rail on a pole, garments all around.</summary>
    public static GameObject RoundRack(GameObject parent, string name, Vector3 position, int colourFrom)
    {
        var o = Node(parent, name, position);
        Cyl(o, "Base", new Vector3(0, 0.015f, 0), 0.5f, 0.03f, Pal.Chrome);
        Cyl(o, "Pole", new Vector3(0, 0.65f, 0), 0.04f, 1.3f, Pal.Chrome);
        Cyl(o, "Ring", new Vector3(0, 1.3f, 0), 0.86f, 0.02f, Pal.Chrome);
        // Hung side-on along the radius, so neighbours never cut through each other.
        for (var i = 0; i < 14; i++)
        {
            // Fourteen equal steps round the circle, about 25.7 degrees each, held in radians for
            // Sin and Cos.
            var a = i * MathF.PI * 2 / 14;
            var c = Pal.Clothes[(colourFrom + i / 2) % Pal.Clothes.Length];
            // 0.43 is half the ring's diameter, so each garment is centred under the rim. It
            // reaches from 0.56 to 1.28 m, just below the ring.
            var p = new Vector3(MathF.Sin(a) * 0.43f, 0.92f, MathF.Cos(a) * 0.43f);
            // Turning by the same angle, now in degrees, points the 0.32 m depth along the radius.
            // The inner ends lie 0.27 m from the pole's axis, where neighbours are about 12 cm
            // apart, well over their 5 cm thickness.
            Box(o, "Garment", p, new Vector3(0.05f, 0.72f, 0.32f), Pal.Shade(c, i % 2 == 0 ? 1f : 0.9f), new Vector3(0, a * 180 / MathF.PI, 0));
        }
        return o;
    }

    /// <summary>A folded garment lying flat: a stack of these is a pile on a shelf or table.</summary>
    public static GameObject Folded(GameObject parent, string name, Vector3 position, float yaw, Color color, float w = 0.3f, float d = 0.26f, float h = 0.06f)
    {
        var o = Node(parent, name, position, yaw);
        // The origin is the underside, so a pile rises by h per garment. The body fills 96% of h,
        // which leaves a thin line between layers: 2.4 mm when h is 0.06.
        Box(o, "Body", new Vector3(0, h / 2, 0), new Vector3(w, h * 0.96f, d), color);
        // Stands 1 mm out of the front face, so the darker edge shows instead of lying buried in
        // the body.
        Box(o, "Fold", new Vector3(0, h * 0.75f, -d / 2 + 0.005f), new Vector3(w * 0.98f, h * 0.35f, 0.012f), Pal.Shade(color, 0.82f));
        return o;
    }

    /// <summary>A shoe pointing along local -z (towards the viewer).</summary>
    public static GameObject Shoe(GameObject parent, string name, Vector3 position, float yaw, Color color, bool heel = false)
    {
        var o = Node(parent, name, position, yaw);
        Box(o, "Sole", new Vector3(0, 0.01f, 0), new Vector3(0.09f, 0.02f, 0.25f), Pal.Black);
        Ball(o, "Toe", new Vector3(0, 0.035f, -0.07f), new Vector3(0.09f, 0.06f, 0.13f), color);
        Box(o, "Quarter", new Vector3(0, 0.045f, 0.05f), new Vector3(0.085f, 0.07f, 0.14f), color);
        // A thin dark plate just above the top of the quarter, which ends at 0.08; it looks like a
        // hole though the shoe is solid.
        Box(o, "Opening", new Vector3(0, 0.081f, 0.045f), new Vector3(0.065f, 0.004f, 0.1f), Pal.Shade(color, 0.35f));
        if (heel) Box(o, "Heel", new Vector3(0, 0.04f, 0.105f), new Vector3(0.03f, 0.08f, 0.03f), Pal.Shade(color, 0.7f));
        return o;
    }

    /// <summary>A handbag standing on its base, front to local -z.</summary>
    public static GameObject Bag(GameObject parent, string name, Vector3 position, float yaw, Color color, float size = 1)
    {
        // The origin is at the base, so a bag of any size still stands on the surface it was
        // placed on.
        var o = new GameObject(name, parent) { LocalPosition = position, LocalEuler = new Vector3(0, yaw, 0), LocalScale = new Vector3(size) };
        Box(o, "Body", new Vector3(0, 0.11f, 0), new Vector3(0.32f, 0.22f, 0.12f), color);
        // Body, flap and clasp step towards the viewer, with fronts at -0.06, -0.067 and -0.073,
        // so each shows over the one behind.
        Box(o, "Flap", new Vector3(0, 0.18f, -0.062f), new Vector3(0.3f, 0.09f, 0.01f), Pal.Shade(color, 0.85f));
        Box(o, "Clasp", new Vector3(0, 0.14f, -0.069f), new Vector3(0.04f, 0.03f, 0.008f), Pal.Brass);
        // The two sides lean inwards: their upper ends come to about x = 0.06 either way at y =
        // 0.34, where the 0.12 m top piece joins them.
        Box(o, "HandleL", new Vector3(-0.08f, 0.28f, 0), new Vector3(0.016f, 0.13f, 0.016f), Pal.Shade(color, 0.7f), new Vector3(0, 0, -18));
        Box(o, "HandleR", new Vector3(0.08f, 0.28f, 0), new Vector3(0.016f, 0.13f, 0.016f), Pal.Shade(color, 0.7f), new Vector3(0, 0, 18));
        Box(o, "HandleTop", new Vector3(0, 0.34f, 0), new Vector3(0.12f, 0.016f, 0.016f), Pal.Shade(color, 0.7f));
        return o;
    }

    /// <summary>A mannequin on a stand, dressed; facing local -z.</summary>
    public static GameObject Mannequin(GameObject parent, string name, Vector3 position, float yaw, Color top, Color bottom, bool dress = false)
    {
        var o = Node(parent, name, position, yaw);
        Cyl(o, "Base", new Vector3(0, 0.015f, 0), 0.36f, 0.03f, Pal.Black);
        Cyl(o, "Pole", new Vector3(0, 0.3f, 0), 0.03f, 0.6f, Pal.Chrome);
        // A dress replaces both legs with one skirt in the bottom colour; the pole then shows
        // beneath it.
        if (dress)
            Mesh(o, "Skirt", Shape.Cone, new Vector3(0, 0.75f, 0), new Vector3(0.5f, 0.62f, 0.4f), bottom, new Vector3(0, 0, 180));
        else
        {
            Cyl(o, "LegL", new Vector3(-0.07f, 0.55f, 0), 0.12f, 0.8f, bottom);
            Cyl(o, "LegR", new Vector3(0.07f, 0.55f, 0), 0.12f, 0.8f, bottom);
        }
        Ball(o, "Hips", new Vector3(0, 0.98f, 0), new Vector3(0.3f, 0.2f, 0.2f), dress ? bottom : bottom);
        Ball(o, "Torso", new Vector3(0, 1.2f, 0), new Vector3(0.32f, 0.48f, 0.2f), top);
        Ball(o, "Shoulders", new Vector3(0, 1.38f, 0), new Vector3(0.4f, 0.13f, 0.19f), top);
        // The slight tilt swings the lower end out to about x = -0.236, y = 0.88, where the hand
        // is placed. A change of angle or length has to move the hand as well.
        Cyl(o, "ArmL", new Vector3(-0.21f, 1.13f, 0), 0.07f, 0.5f, top, new Vector3(0, 0, -6));
        Cyl(o, "ArmR", new Vector3(0.21f, 1.13f, 0), 0.07f, 0.5f, top, new Vector3(0, 0, 6));
        Ball(o, "HandL", new Vector3(-0.235f, 0.86f, 0), new Vector3(0.065f, 0.09f, 0.05f), Pal.Mannequin);
        Ball(o, "HandR", new Vector3(0.235f, 0.86f, 0), new Vector3(0.065f, 0.09f, 0.05f), Pal.Mannequin);
        Cyl(o, "Neck", new Vector3(0, 1.48f, 0), 0.08f, 0.12f, Pal.Mannequin);
        Ball(o, "Head", new Vector3(0, 1.62f, 0), new Vector3(0.17f, 0.23f, 0.19f), Pal.Mannequin);
        return o;
    }

    /// <summary>A curtain on a ceiling rail along local x, in soft pleats; open is the part drawn aside.</summary>
    public static GameObject Curtain(GameObject parent, string name, Vector3 position, float yaw, float width, float height, Color color, float open = 0)
    {
        var o = Node(parent, name, position, yaw);
        Cyl(o, "Rail", new Vector3(0, height + 0.03f, 0), 0.025f, width + 0.1f, Pal.Brass, new Vector3(0, 0, 90));
        // open runs from 0 to 1. Even fully drawn aside, a fifth of the width stays as bunched
        // cloth: a 1 m curtain at 0.5 covers 0.6 m.
        var hung = width * (1 - open * 0.8f);
        // Pleats of 9 cm or a little more, and never fewer than three: 0.6 m gives 6 pleats of 10
        // cm.
        var pleats = Math.Max(3, (int)(hung / 0.09f));
        for (var i = 0; i < pleats; i++)
        {
            // Counted from the -x end, so the cloth gathers there and the gap opens at the +x end.
            var x = -width / 2 + (i + 0.5f) * hung / pleats;
            var k = i % 2 == 0 ? 1f : 0.86f;
            // Each pleat is 8% wider than its share, so neighbours overlap without gaps. Every
            // second one is darker and 1.5 cm further back, which makes the folds. The hem hangs 3
            // cm above the floor.
            Box(o, "Pleat", new Vector3(x, height / 2 + 0.02f, i % 2 == 0 ? 0 : 0.015f), new Vector3(hung / pleats * 1.08f, height - 0.02f, 0.03f), Pal.Shade(color, k));
        }
        return o;
    }

    /// <summary>A panelled door leaf with its frame, hinged at local x = -w/2, closed in the wall plane.</summary>
    public static GameObject Door(GameObject parent, string name, Vector3 position, float yaw, float w, float h, Color color)
    {
        var o = Node(parent, name, position, yaw);
        // A node of its own, so the leaf can move while the frame stays put. Its origin is the
        // middle of the doorway at floor level, and a turn of this node alone goes about that
        // point.
        var leaf = Node(o, "Leaf");
        // A little smaller than the opening, leaving 1 cm free at each side so it does not touch
        // the jambs.
        Box(leaf, "Slab", new Vector3(0, h / 2, 0), new Vector3(w - 0.02f, h - 0.01f, 0.04f), color);
        // Both faces get panels, as a door can be seen from either room; each stands 4 mm proud of
        // the slab.
        foreach (var side in new[] { -1f, 1f })
        {
            Box(leaf, "PanelTop", new Vector3(0, h * 0.7f, side * 0.021f), new Vector3(w * 0.7f, h * 0.38f, 0.006f), Pal.Shade(color, 0.9f));
            Box(leaf, "PanelLow", new Vector3(0, h * 0.25f, side * 0.021f), new Vector3(w * 0.7f, h * 0.32f, 0.006f), Pal.Shade(color, 0.9f));
        }
        var frame = Pal.Shade(color, 0.8f);
        // The jambs begin exactly at half the width, so w is the clear opening and the frame adds
        // 7 cm on each side. The wall's gap has to suit that.
        Box(o, "JambL", new Vector3(-w / 2 - 0.035f, h / 2, 0), new Vector3(0.07f, h + 0.07f, 0.14f), frame);
        Box(o, "JambR", new Vector3(w / 2 + 0.035f, h / 2, 0), new Vector3(0.07f, h + 0.07f, 0.14f), frame);
        Box(o, "Head", new Vector3(0, h + 0.035f, 0), new Vector3(w + 0.14f, 0.07f, 0.14f), frame);
        return o;
    }

    /// <summary>A box frame with shelves across it, open to local -z.</summary>
    public static GameObject Shelves(GameObject parent, string name, Vector3 position, float yaw, float w, float h, float d, float[] levels, Color color)
    {
        var o = Node(parent, name, position, yaw);
        Box(o, "SideL", new Vector3(-w / 2 + 0.015f, h / 2, 0), new Vector3(0.03f, h, d), color);
        Box(o, "SideR", new Vector3(w / 2 - 0.015f, h / 2, 0), new Vector3(0.03f, h, d), color);
        Box(o, "Back", new Vector3(0, h / 2, d / 2 - 0.008f), new Vector3(w, h, 0.016f), Pal.Shade(color, 0.85f));
        Box(o, "Top", new Vector3(0, h - 0.015f, 0), new Vector3(w, 0.03f, d), color);
        // A level is the middle of a board 2.5 cm thick, so goods stand 1.25 cm above it. The
        // boards run 1 cm into each side panel, which hides their ends. An empty array leaves just
        // the frame.
        foreach (var y in levels) Box(o, "Board", new Vector3(0, y, 0), new Vector3(w - 0.04f, 0.025f, d - 0.01f), color);
        return o;
    }

    /// <summary>A table: top and four legs.</summary>
    public static GameObject Table(GameObject parent, string name, Vector3 position, float yaw, float w, float d, float h, Color color)
    {
        var o = Node(parent, name, position, yaw);
        // h is the height of the upper surface, so things placed on the table go at exactly h.
        Box(o, "Top", new Vector3(0, h - 0.02f, 0), new Vector3(w, 0.04f, d), color);
        // The pairs are signs that pick the four corners. Each leg's centre lies 4 cm in from the
        // edges, and its top stops at the underside of the table top.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Box(o, "Leg", new Vector3(x * (w / 2 - 0.04f), (h - 0.04f) / 2, z * (d / 2 - 0.04f)), new Vector3(0.04f, h - 0.04f, 0.04f), Pal.Shade(color, 0.8f));
        return o;
    }

    /// <summary>A cabinet (a solid block with a top board and drawer or door lines on its front).</summary>
    public static GameObject Cabinet(GameObject parent, string name, Vector3 position, float yaw, float w, float h, float d, Color color, int drawers = 2)
    {
        var o = Node(parent, name, position, yaw);
        Box(o, "Carcass", new Vector3(0, h / 2, 0), new Vector3(w, h, d), color);
        // The top board lies above h, so goods on the cabinet stand at h + 0.024.
        Box(o, "Top", new Vector3(0, h + 0.012f, 0), new Vector3(w + 0.03f, 0.024f, d + 0.03f), Pal.Shade(color, 0.8f));
        for (var i = 0; i < drawers; i++)
        {
            // The drawers share the height less 8 cm, counted from the bottom: at 0.9 m with two,
            // each gets 0.41 and the centres are 0.265 and 0.675. With 0 drawers the front stays
            // plain.
            var dh = (h - 0.08f) / drawers;
            var y = 0.06f + dh * (i + 0.5f);
            // Cut 3 cm shorter than its share, so a strip of the darker carcass shows as the line
            // between two drawers.
            Box(o, "Front", new Vector3(0, y, -d / 2 - 0.006f), new Vector3(w - 0.06f, dh - 0.03f, 0.012f), Pal.Shade(color, 1.08f));
            Box(o, "Pull", new Vector3(0, y, -d / 2 - 0.018f), new Vector3(0.12f, 0.018f, 0.014f), Pal.Brass);
        }
        return o;
    }

    /// <summary>A potted plant, a cheerful round of leaves.</summary>
    public static GameObject Plant(GameObject parent, string name, Vector3 position, float size = 1)
    {
        var o = new GameObject(name, parent) { LocalPosition = position, LocalScale = new Vector3(size) };
        Cyl(o, "Pot", new Vector3(0, 0.16f, 0), 0.26f, 0.32f, Color.Hex(0xB8694A));
        Cyl(o, "Soil", new Vector3(0, 0.31f, 0), 0.24f, 0.02f, Color.Hex(0x4A3426));
        var leaf = Color.Hex(0x4E8A4A);
        (float x, float y, float z, float s)[] leaves = [(0, 0.55f, 0, 0.36f), (-0.13f, 0.48f, 0.05f, 0.24f), (0.14f, 0.5f, -0.04f, 0.26f), (0.03f, 0.72f, 0.06f, 0.22f), (-0.05f, 0.47f, -0.14f, 0.2f)];
        // Steps through three shades, 0.85, 0.92 and 0.99, so overlapping balls of leaves stand
        // out from each other.
        var k = 0;
        foreach (var (x, y, z, s) in leaves)
            Ball(o, "Leaves", new Vector3(x, y, z), new Vector3(s), Pal.Shade(leaf, 0.85f + 0.07f * (k++ % 3)));
        return o;
    }

    /// <summary>A pendant lamp hanging from the ceiling, with the point light that warms the room.</summary>
    public static Light PendantLamp(GameObject parent, string name, Vector3 position, float ceiling, float intensity, float range)
    {
        var o = Node(parent, name, position);
        // The cord fills the distance from the lamp up to the ceiling: a lamp at 2.1 under a 2.7
        // ceiling gets 0.6 m, centred 0.3 above it. Both heights must be measured from the same
        // zero, and the lamp must hang below the ceiling.
        Cyl(o, "Cord", new Vector3(0, (ceiling - position.Y) / 2, 0), 0.01f, ceiling - position.Y, Pal.Black);
        Mesh(o, "Shade", Shape.Cone, new Vector3(0, 0.02f, 0), new Vector3(0.34f, 0.22f, 0.34f), Pal.Brass);
        // Unlit, so the bulb keeps its full colour and looks bright in a dark room. Mesh adds the
        // renderer to every ball, so the lookup finds one.
        Ball(o, "Bulb", new Vector3(0, -0.08f, 0), new Vector3(0.1f), Pal.Bulb).GetComponent<MeshRenderer>()!.unlit = true;
        // The light sits 7 cm below the bulb's lowest point, outside the lamp's own shapes.
        return Lamp(o, "Light", new Vector3(0, -0.2f, 0), intensity, range);
    }

    /// <summary>A round spot light set in the ceiling with its light.</summary>
    public static Light Downlight(GameObject parent, string name, Vector3 position, float intensity, float range)
    {
        // The position is a point on the ceiling itself; the rim hangs 1 cm down from it and the
        // glowing disc 6 mm further.
        var o = Node(parent, name, position);
        Cyl(o, "Rim", new Vector3(0, -0.005f, 0), 0.2f, 0.01f, Pal.Chrome);
        Cyl(o, "Glow", new Vector3(0, -0.012f, 0), 0.15f, 0.008f, Pal.Bulb).GetComponent<MeshRenderer>()!.unlit = true;
        return Lamp(o, "Light", new Vector3(0, -0.35f, 0), intensity, range);
    }

    /// <summary>A rug on the floor: a knitted field inside a darker border, so it reads as cloth rather than a board.</summary>
    public static GameObject Rug(GameObject parent, string name, Vector3 centre, Vector2 size, Color color)
    {
        var o = Node(parent, name, centre);
        Box(o, "Border", Vector3.Zero, new Vector3(size.X, 0.012f, size.Y), Pal.Shade(color, 0.62f));
        // Lies half a millimetre above the border's upper face at 0.006, to avoid flicker, and
        // leaves 7 cm of border on each side. The tiling aims at one repeat per 30 cm of the
        // average side: 2 by 1.4 m gives 5.67, so 6.
        Mesh(o, "Field", Shape.Plane, new Vector3(0, 0.0065f, 0), new Vector3(size.X - 0.14f, 1, size.Y - 0.14f), color,
            texture: Tex("Fabric"), tiling: MathF.Round((size.X + size.Y) / 0.6f));
        return o;
    }

    /// <summary>A wall mirror in a frame, seen by viewers looking along the yaw.</summary>
    public static GameObject Mirror(GameObject parent, string name, Vector3 position, float yaw, float w, float h)
    {
        var o = Node(parent, name, position, yaw);
        Box(o, "Frame", new Vector3(0, 0, -0.012f), new Vector3(w + 0.08f, h + 0.08f, 0.025f), Pal.Brass);
        // A plain pale panel, not a true reflection. The sheen strip lies 1 mm nearer the viewer
        // so that it shows on top.
        Quad(o, "Glass", new Vector3(0, 0, -0.027f), 0, w, h, color: Color.Hex(0xB9C7CF));
        Quad(o, "Sheen", new Vector3(-w * 0.2f, h * 0.15f, -0.028f), 0, w * 0.12f, h * 0.7f, color: Color.Hex(0xD6E0E6));
        return o;
    }

    /// <summary>A flat area that takes the taps for a way or a close-up, placed in front of what it stands for.</summary>
    public static T Tap<T>(GameObject parent, string name, Vector3 position, Vector3 size, string enable, Vector3 euler = default) where T : TapCollider, new()
    {
        // The object has no mesh, so it takes taps without being drawn. The position is the middle
        // of the box.
        var o = new GameObject(name, parent) { LocalPosition = position, LocalEuler = euler };
        // The size goes into the collider and the object's scale stays at 1.
        o.AddComponent(new BoxCollider { Size = size });
        var t = o.AddComponent(new T());
        t.EnableCameraPositionName = enable;
        return t;
    }

    /// <summary>Tapping here looks closer: a TapCameraMove over the thing, enabled at the views it is seen from.</summary>
    public static TapCameraMove LookCloser(GameObject parent, string view, Vector3 position, Vector3 size, string enable, float yaw = 0)
    {
        // The view name serves twice, as the object's name and as the place to move to:
        // "Room2Stand" makes "ToRoom2Stand". TargetFinder can look objects up by name, so a
        // changed prefix would break scripts that use it.
        var t = Tap<TapCameraMove>(parent, "To" + view, position, size, enable, new Vector3(0, yaw, 0));
        t.MovePositionName = view;
        return t;
    }

    /// <summary>A way through a door: a TapFadeCameraMove over the opening.</summary>
    public static TapFadeCameraMove WayThrough(GameObject parent, string name, Vector3 position, Vector3 size, string enable, float yaw, params string[] to)
    {
        var t = Tap<TapFadeCameraMove>(parent, name, position, size, enable, new Vector3(0, yaw, 0));
        // An array here, where LookCloser sets a single name, so one way can list several
        // positions.
        t.MovePositionName = to;
        return t;
    }
}
