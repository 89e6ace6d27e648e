using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.UI;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The bonus round's scene content: the counter on the game screen and the twenty small cloth dolls
/// hidden in the rooms, all hidden until the round starts.
/// </summary>
public static class Dolls
{
    /// <summary>Where doll n stands and the one viewpoint it can be tapped from.</summary>
    public readonly record struct Spot(int Idx, string Viewpoint, Vector3 Position, float Yaw);

    public static readonly Spot[] Spots =
    [
        new(1, "Doll1", new(9.6f, 0, -9.78f), 330),
        new(2, "Doll2", new(9.9f, 1.79f, -6.5f), 90),
        new(3, "Doll3", Places.Stand.At(0.12f, 1.05f, 0.08f), Places.Stand.Yaw),
        new(4, "Doll4", new(8.15f, 0.3075f, -13.72f), 180),
        new(5, "Doll5", Places.Stand.At(-0.5f, 1.73f, 0.12f), Places.Stand.Yaw),
        new(6, "Room2Stand", Places.Stand.At(0.35f, 1.64f, 0.28f), Places.Stand.Yaw),
        new(7, "Doll7", new(6.1f, 0.47f, -16.75f), 90),
        new(8, "Room3Fit", new(4.5f, 2.47f, -14.62f), 315),
        new(9, "Room3Disp", new(-0.88f, 1.795f, -17.62f), 180),
        new(10, "Doll10", new(-0.15f, 0.72f, -13.3f), 180),
        new(11, "Room3Corner", new(-5.02f, 0, -17.3f), 45),
        new(12, "Doll12", new(-0.62f, 0.7f, -17.62f), 180),
        new(13, "Doll13", new(-5.45f, 0.835f, -14.55f), 270),
        new(14, "Doll14", new(9.68f, 0.02f, -2.86f), 270),
        new(15, "Doll15", new(-3.55f, 1.45f, -16.54f), 22),
        new(16, "Doll16", new(-4.25f, 1.0f, -17.5f), 180),
        new(17, "Doll17", new(-1.78f, 1.065f, -4.42f), 90),
        new(18, "Room3Door", new(-0.8f, 0.35f, -6.5f), 130),
        new(19, "Doll19", new(2.45f, 0, -6.78f), 200),
        new(20, "Doll20", new(3.2f, 1.0f, -6.3f), 200),
    ];

    const float FarScale = 1.4f;

    static readonly Color Skin = Color.Hex(0xFBE3D0);
    static readonly Color[] Hair = [Color.Hex(0x8A5A3C), Color.Hex(0x5B3A29), Color.Hex(0xC98B4F)];
    static readonly Color[] Dress =
    [
        Color.Hex(0xC9707B), Color.Hex(0xD99A4E), Color.Hex(0xE7A3A6), Color.Hex(0xB5573F), Color.Hex(0xF2B866),
    ];
    static readonly Color Ribbon = Color.Hex(0xF6EBDD);
    static readonly Color Eyes = Color.Hex(0x3A2E42);

    public static void Build(UIManager ui, OmakeManager omake)
    {
        BuildCounter(ui.GameHeader, omake);

        var scene = World.Scene;
        omake.OmakeObj = scene.AddRoot(new GameObject("OmakeObj"));
        omake.OmakeObj.SetActive(false);

        var root = scene.AddRoot(new GameObject("OmakeDolls"));
        omake.OmakeDolls = Spots.Select(s => Doll(root, s)).ToArray();
        omake.HideObjects = [];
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

    static GameObject Doll(GameObject root, Spot spot)
    {
        var doll = Figure(root, $"Doll{spot.Idx}", spot.Idx, spot.Position, spot.Yaw);
        // Seen from across a room, the five without a close-up are a size larger.
        if (!spot.Viewpoint.StartsWith("Doll", StringComparison.Ordinal)) doll.LocalScale = new(FarScale, FarScale, FarScale);
        // Roomier than the doll, so a small figure far off is still a fingertip wide; most of all from across a room.
        var far = !spot.Viewpoint.StartsWith("Doll", StringComparison.Ordinal);
        doll.AddComponent(new BoxCollider { Center = new(0, far ? 0.12f : 0.055f, 0), Size = far ? new(0.44f, 0.42f, 0.36f) : new(0.12f, 0.13f, 0.1f) });
        doll.AddComponent(new Omake_Tap { Idx = spot.Idx, EnableCameraPositionName = spot.Viewpoint });
        doll.SetActive(false);
        return doll;
    }

    /// <summary>
    /// Doll n's look, about 10 cm tall and facing local -z: a cone of a dress, a round head with hair and a
    /// ribbon, two little arms. The bonus ending's stage shows the same twenty.
    /// </summary>
    public static GameObject Figure(GameObject parent, string name, int n, Vector3 position, float yaw)
    {
        var doll = new GameObject(name, parent) { LocalPosition = position, LocalEuler = new(0, yaw, 0) };
        var dress = Dress[(n - 1) % Dress.Length];
        var hair = Hair[(n - 1) % Hair.Length];
        Piece(doll, Shape.Cone, new(0, 0.03f, 0), new(0.06f, 0.06f, 0.06f), dress);
        Piece(doll, Shape.Sphere, new(0, 0.076f, 0), new(0.042f, 0.042f, 0.042f), Skin);
        Piece(doll, Shape.Sphere, new(0, 0.081f, 0.007f), new(0.046f, 0.044f, 0.044f), hair);
        Piece(doll, Shape.Box, new(0, 0.103f, 0.004f), new(0.03f, 0.012f, 0.012f), Ribbon);
        Piece(doll, Shape.Sphere, new(-0.008f, 0.079f, -0.019f), new(0.006f, 0.006f, 0.004f), Eyes);
        Piece(doll, Shape.Sphere, new(0.008f, 0.079f, -0.019f), new(0.006f, 0.006f, 0.004f), Eyes);
        Piece(doll, Shape.Sphere, new(-0.03f, 0.045f, 0), new(0.018f, 0.018f, 0.018f), Skin);
        Piece(doll, Shape.Sphere, new(0.03f, 0.045f, 0), new(0.018f, 0.018f, 0.018f), Skin);
        return doll;
    }

    static void Piece(GameObject doll, Shape shape, Vector3 position, Vector3 scale, Color color) =>
        new GameObject(shape.ToString(), doll) { LocalPosition = position, LocalScale = scale }
            .AddComponent(new MeshRenderer { shape = shape, color = color });
}
