using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>
/// The bonus round's scene content: the counter on the game screen and the twenty small cloth dolls
/// hidden in the rooms, all hidden until the round starts.
/// </summary>
public static class Dolls
{
    /// <summary>
    /// Where doll n sits (its base, on a floor or a shelf), the point it turns its face to (the eye of
    /// the view it is tapped from) and that one view.
    /// </summary>
    public readonly record struct Spot(int Idx, string Viewpoint, Vector3 Position, Vector3 FacePoint);

    static Vector3 Stand(float x, float y, float z) => Places.Stand.At(x, y, z);

    // At the targets of their close-ups; the five without one in plain sight of a standing view.
    public static readonly Spot[] Spots =
    [
        new(1, "Doll1", new(9.22f, 0, -9.66f), new(8.95f, 0.6f, -9.0f)),
        new(2, "Doll2", new(9.9f, 1.84f, -6.55f), new(9.5f, 1.95f, -6.4f)),
        new(3, "Doll3", Stand(0.6f, 0, -0.32f), Stand(0.55f, 0.35f, -0.75f)),
        new(4, "Doll4", new(8.84f, 0.6f, -13.72f), new(8.95f, 0.95f, -13.05f)),
        new(5, "Doll5", Stand(-0.55f, 1.09f, 0.24f), Stand(-0.35f, 1.55f, -0.7f)),
        new(6, "Room2Stand", Stand(0.35f, 1.64f, 0.28f), new(5.8f, 1.4f, -13.1f)),
        new(7, "Doll7", new(5.86f, 0, -16.35f), new(5.45f, 0.7f, -16.0f)),
        new(8, "Room3Fit", new(5.15f, 2.2f, -13.7f), new(0, 1.6f, -8.6f)),
        new(9, "Room3Disp", new(0.3f, 0.78f, -12.98f), new(0, 1.6f, -10.2f)),
        new(10, "Doll10", new(-0.2f, 0.78f, -13.3f), new(0.15f, 1.1f, -12.85f)),
        new(11, "Room3Corner", new(-1.05f, 0, -13.75f), new(2.6f, 1.6f, -9.7f)),
        new(12, "Doll12", new(-0.79f, 0.93f, -17.56f), new(-0.75f, 1.2f, -16.9f)),
        new(13, "Doll13", new(-5.45f, 0, -14.55f), new(-4.9f, 0.65f, -14.3f)),
        new(14, "Doll14", new(9.61f, 0, -2.89f), new(9.49f, 0.41f, -3.06f)),
        new(15, "Doll15", new(-3.29f, 0, -16.43f), new(-3.0f, 0.6f, -16.0f)),
        new(16, "Doll16", new(-4.0f, 0, -17.45f), new(-3.7f, 0.7f, -16.9f)),
        new(17, "Doll17", new(-1.72f, 0, -4.78f), new(-1.1f, 0.6f, -4.9f)),
        new(18, "Room3Door", new(-0.5f, 2.56f, -3.68f), new(2, 1.6f, -9)),
        new(19, "Doll19", new(2.2f, 0, -7.05f), new(1.9f, 0.75f, -7.7f)),
        new(20, "Doll20", new(4.56f, 1.6125f, -5.64f), new(4.3f, 1.9f, -6.6f)),
    ];

    const float FarScale = 1.5f;

    static readonly Color Skin = Color.Hex(0xFBE3D0);
    static readonly Color[] Hair = [Color.Hex(0x8A5A3C), Color.Hex(0x5B3A29), Color.Hex(0xC98B4F)];
    static readonly Color[] Dress =
    [
        Color.Hex(0xC9707B), Color.Hex(0xD99A4E), Color.Hex(0xE7A3A6), Color.Hex(0xB5573F), Color.Hex(0xF2B866),
    ];
    static readonly Color Ribbon = Color.Hex(0xF6EBDD);
    static readonly Color Eyes = Color.Hex(0x3A2E42);

    /// <summary>
    /// The counter and the dolls. Built before the rooms: meshes are drawn in the order they were made,
    /// and the dolls behind the rooms' glass fronts must be drawn before the glass.
    /// </summary>
    public static void Build(UIManager ui, OmakeManager omake)
    {
        BuildCounter(ui.GameHeader, omake);
        var root = World.Scene.AddRoot(new GameObject("OmakeDolls"));
        omake.OmakeDolls = [.. Spots.Select(s => Doll(root, s))];
        omake.HideObjects = [];

        // Two props raise dolls into their close-ups' sight: a small shoe box in the counter's shoe window
        // and a hat box behind the bag on the shelf behind the cash counter.
        Fixtures.Box(root, "DollShoeBox", new(8.84f, 0.54f, -13.72f), new(0.14f, 0.12f, 0.1f), Color.Hex(0xE7A3A6));
        Fixtures.Cyl(root, "DollHatBox", new(4.56f, 1.4625f, -5.64f), 0.17f, 0.3f, Color.Hex(0xF2B866));
    }

    /// <summary>The ways into the dolls' close-ups, which the rooms hold and the round shows.</summary>
    public static void Ways(OmakeManager omake, ShopRooms rooms)
    {
        omake.OmakeObj = rooms.DollSpots;
        var ways = rooms.DollSpots;
        Fixtures.LookCloser(ways, "Doll3", Stand(0.6f, 0.06f, -0.32f), new(0.25f, 0.16f, 0.25f), "SortT_After", Places.Stand.Yaw);
        Fixtures.LookCloser(ways, "Doll5", Stand(-0.55f, 1.15f, 0.2f), new(0.25f, 0.2f, 0.2f), "SortT", Places.Stand.Yaw);
        // Three hiding places lie off their entry view's screen or under its footer: a tap on what does show
        // leads there too (the edge of the shoe window, the floor beside fitting room 3's shoes, the chair).
        Fixtures.LookCloser(ways, "Doll4", new(8.62f, 0.47f, -13.62f), new(0.16f, 0.7f, 0.06f), "Shoe");
        Fixtures.LookCloser(ways, "Doll14", new(9.78f, 0.06f, -2.55f), new(0.2f, 0.14f, 0.3f), "Fit3_Shoe");
        Fixtures.LookCloser(ways, "Doll19", new(2.4f, 0.55f, -7.0f), new(0.5f, 0.9f, 0.5f), "Room3Casher");
    }

    // In the middle of the header, between the menu and memo buttons (the memo button is hidden in the round),
    // so it follows the header wherever the screen's layout puts it.
    static void BuildCounter(GameObject header, OmakeManager omake)
    {
        var counter = new GameObject("OmakeUI", header) { Rect = UIRect.Centered(0, 0, 260, 110) };
        counter.AddComponent(new Image { texture = World.Resources.LoadTexture("02_UI/OmakeCounter"), raycastTarget = false });
        var count = new GameObject("Txt_Count", counter) { Rect = UIRect.Centered(22, 0, 90, 80) };
        omake.Txt_Count = count.AddComponent(new Text { text = "0", fontSize = 50, color = Color.Hex(0xF6EBDD) });
        var total = new GameObject("Txt_Total", counter) { Rect = UIRect.Centered(88, -6, 64, 60) };
        total.AddComponent(new Text { text = "/" + OmakeManager.DollCount, fontSize = 28, color = Color.Hex(0xF2B866) });
        omake.OmakeUI = counter;
        counter.SetActive(false);
    }

    // About 10 cm tall: a cone of a dress, a round head with hair and a ribbon, two little arms.
    static GameObject Doll(GameObject root, Spot spot)
    {
        // Local -z is the face: turned to the viewer.
        var look = spot.FacePoint - spot.Position;
        var yaw = MathF.Atan2(-look.X, -look.Z) * 180f / MathF.PI;
        var doll = new GameObject($"Doll{spot.Idx}", root) { LocalPosition = spot.Position, LocalEuler = new(0, yaw, 0) };
        // Seen from across a room, the five without a close-up are a size larger.
        if (!spot.Viewpoint.StartsWith("Doll", StringComparison.Ordinal)) doll.LocalScale = new(FarScale, FarScale, FarScale);
        var dress = Dress[(spot.Idx - 1) % Dress.Length];
        var hair = Hair[(spot.Idx - 1) % Hair.Length];
        Part(doll, Shape.Cone, new(0, 0.03f, 0), new(0.06f, 0.06f, 0.06f), dress);
        Part(doll, Shape.Sphere, new(0, 0.076f, 0), new(0.042f, 0.042f, 0.042f), Skin);
        Part(doll, Shape.Sphere, new(0, 0.081f, 0.007f), new(0.046f, 0.044f, 0.044f), hair);
        Part(doll, Shape.Box, new(0, 0.103f, 0.004f), new(0.03f, 0.012f, 0.012f), Ribbon);
        Part(doll, Shape.Sphere, new(-0.008f, 0.079f, -0.019f), new(0.006f, 0.006f, 0.004f), Eyes);
        Part(doll, Shape.Sphere, new(0.008f, 0.079f, -0.019f), new(0.006f, 0.006f, 0.004f), Eyes);
        Part(doll, Shape.Sphere, new(-0.03f, 0.045f, 0), new(0.018f, 0.018f, 0.018f), Skin);
        Part(doll, Shape.Sphere, new(0.03f, 0.045f, 0), new(0.018f, 0.018f, 0.018f), Skin);
        // Roomier than the doll, so a small figure far off is still easy to hit.
        doll.AddComponent(new BoxCollider { Center = new(0, 0.055f, 0), Size = new(0.12f, 0.13f, 0.1f) });
        doll.AddComponent(new Omake_Tap { Idx = spot.Idx, EnableCameraPositionName = spot.Viewpoint });
        doll.SetActive(false);
        return doll;
    }

    static void Part(GameObject doll, Shape shape, Vector3 position, Vector3 scale, Color color) =>
        new GameObject(shape.ToString(), doll) { LocalPosition = position, LocalScale = scale }
            .AddComponent(new MeshRenderer { shape = shape, color = color });
}
