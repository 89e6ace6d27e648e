using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// Room 1, the back fitting room where the player wakes: x 7.75..9.95, z -10.1..-7.2, with the shop
/// floor's doorway pocket cut out of its south-west corner. The door to the shop floor is in that pocket.
/// </summary>
public static class Room1
{
    const float H = 2.7f;

    public static void Build(ShopRooms shop)
    {
        var pickups = shop.ItemPickups;
        var (room, lights) = shop.Room("Room1", new Vector4(7.75f, 9.95f, -9.45f, -7.2f), new Vector4(8.6f, 9.95f, -10.1f, -9.45f));
        Shell(room);
        PendantLamp(lights, "Pendant", new Vector3(8.85f, 2.25f, -8.45f), H, 1.15f, 5.2f);
        Downlight(lights, "Spot", new Vector3(9.4f, H, -9.55f), 0.7f, 3.2f);
        Downlight(lights, "SpotNorth", new Vector3(9.3f, H, -7.6f), 0.55f, 3f);

        Door(shop, room);
        LockBox(room);
        Pictures(room);
        Clip(room);
        HighShelf(room);
        pickups.Add(Bench(room));
        Corner(shop, room);
    }

    static void Shell(GameObject room)
    {
        var wall = Tex("Wall");
        var carpet = Tex("Carpet");
        var tint = Color.Hex(0xF2E2D0);
        Floor(room, "Floor", 7.75f, 9.95f, -9.45f, -7.2f, carpet, 0.9f, Color.Hex(0xE8C9B8));
        Floor(room, "Floor", 8.6f, 9.95f, -10.1f, -9.45f, carpet, 0.9f, Color.Hex(0xE8C9B8));
        Ceiling(room, 7.75f, 9.95f, -10.1f, -7.2f, H);
        Wall(room, "WallN", new(7.78f, -7.23f), new(9.92f, -7.23f), H, 0, wall, 0.65f, tint);
        Wall(room, "WallE", new(9.92f, -7.23f), new(9.92f, -10.07f), H, 90, wall, 0.65f, tint);
        Wall(room, "WallS", new(9.92f, -10.07f), new(8.63f, -10.07f), H, 180, wall, 0.65f, tint);
        Wall(room, "WallStep", new(8.63f, -10.07f), new(8.63f, -9.42f), H, 270, wall, 0.65f, tint);
        Wall(room, "WallDoor", new(8.63f, -9.42f), new(7.78f, -9.42f), H, 180, wall, 0.65f, tint, new Opening(0.05f, 0.83f, 2.05f));
        Wall(room, "WallW", new(7.78f, -9.42f), new(7.78f, -7.23f), H, 270, wall, 0.65f, tint);
        Box(room, "Cornice", new Vector3(8.85f, H - 0.03f, -7.25f), new Vector3(2.2f, 0.06f, 0.05f), Pal.Cream);
    }

    /// <summary>The door out to the shop floor: hinged on the west, handle socket on the east, opening into the room.</summary>
    static void Door(ShopRooms shop, GameObject room)
    {
        var color = Color.Hex(0xEDE3D3);
        var frame = Node(room, "DoorFrame", new Vector3(8.19f, 0, -9.45f), 180);
        // Wide enough to cap the end of the thin wall to the east, so neither room's dado rail shows past it.
        Box(frame, "JambE", new Vector3(-0.41f, 1.04f, 0), new Vector3(0.1f, 2.12f, 0.12f), Pal.Shade(color, 0.85f));
        Box(frame, "JambW", new Vector3(0.41f, 1.04f, 0), new Vector3(0.06f, 2.12f, 0.12f), Pal.Shade(color, 0.85f));
        Box(frame, "Head", new Vector3(0, 2.08f, 0), new Vector3(0.88f, 0.07f, 0.12f), Pal.Shade(color, 0.85f));

        var (closedLook, openLook) = shop.Doorway(room, "Door1");
        Leaf(closedLook, "Leaf", new Vector3(7.81f, 0, -9.45f), 0, color);
        // Open: swung in against the west wall, the shop floor showing through.
        Leaf(openLook, "Leaf", new Vector3(7.81f, 0, -9.45f), -88, color);
        // The arrow needs no gate of its own: this view is only ever reached with the door open.
        shop.ArrowThrough(room, "WayToRoom2", new Vector3(8.38f, 1.0f, -9.38f), 180, "Room1Right2", "Room2Fit", 0);
        WayThrough(openLook, "Doorway", new Vector3(8.38f, 1.0f, -9.6f), new Vector3(0.36f, 2.0f, 0.1f), "Room1Right;Room1Right2", 0, "Room2Fit");
        shop.ArrowThrough(openLook, "WayToRoom1", new Vector3(8.18f, 0.015f, -9.85f), 0, "Room2Fit", "Room1Start2");

        // The socket waiting for its handle; the handle puzzle goes here.
        var handle = Node(room, "Handle");
        LookCloser(handle, "Handle", new Vector3(8.46f, 1.0f, -9.4f), new Vector3(0.2f, 0.3f, 0.05f), "Room1Right");
        HandleScene.Build(handle, closedLook, openLook);
    }

    static void Leaf(GameObject parent, string name, Vector3 hinge, float yaw, Color color)
    {
        const float w = 0.74f, h = 2.04f;
        var o = Node(parent, name, hinge, yaw);
        Box(o, "Slab", new Vector3(w / 2, h / 2, 0), new Vector3(w, h, 0.04f), color);
        foreach (var side in new[] { -1f, 1f })
        {
            Box(o, "PanelTop", new Vector3(w / 2, 1.45f, side * 0.022f), new Vector3(w * 0.68f, 0.75f, 0.006f), Pal.Shade(color, 0.9f));
            Box(o, "PanelLow", new Vector3(w / 2, 0.5f, side * 0.022f), new Vector3(w * 0.68f, 0.6f, 0.006f), Pal.Shade(color, 0.9f));
            Box(o, "Socket", new Vector3(w - 0.07f, 1.0f, side * 0.026f), new Vector3(0.06f, 0.16f, 0.008f), Pal.Chrome);
            Cyl(o, "Hole", new Vector3(w - 0.07f, 1.03f, side * 0.031f), 0.025f, 0.004f, Pal.Black, new Vector3(90, 0, 0));
        }
        foreach (var y in new[] { 0.3f, 1.75f })
            Cyl(o, "Hinge", new Vector3(0.005f, y, 0), 0.025f, 0.1f, Pal.Brass);
    }

    /// <summary>The lock unit beside the door: three buttons over a covered keyhole.</summary>
    static void LockBox(GameObject room)
    {
        var unit = Node(room, "LockUnit", new Vector3(7.79f, 0, -8.3f), 270);
        Box(unit, "Plate", new Vector3(0, 1.24f, 0.0f), new Vector3(0.26f, 0.56f, 0.025f), Pal.Brass);
        Box(unit, "Inset", new Vector3(0, 1.24f, -0.014f), new Vector3(0.22f, 0.52f, 0.004f), Pal.Shade(Pal.Brass, 0.8f));

        // The three-button lock goes here: the buttons' shapes, and a window per button for its digit.
        var tbtn = Node(unit, "TBtn");
        (Color c, Shape s, Vector3 size)[] marks =
        [
            (Pal.Red, Shape.Cone, new Vector3(0.045f, 0.04f, 0.004f)),
            (Pal.Blue, Shape.Cylinder, new Vector3(0.042f, 0.004f, 0.042f)),
            (Pal.Yellow, Shape.Box, new Vector3(0.036f, 0.036f, 0.004f)),
        ];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.07f;
            Box(tbtn, "Key", new Vector3(x, 1.36f, -0.024f), new Vector3(0.06f, 0.11f, 0.02f), Pal.Cream);
            var euler = marks[i].s == Shape.Cylinder ? new Vector3(90, 0, 0) : Vector3.Zero;
            Mesh(tbtn, "Mark", marks[i].s, new Vector3(x, 1.39f, -0.036f), marks[i].size, marks[i].c, euler);
            Label(tbtn, "Digit", new Vector3(x, 1.33f, -0.036f), 0, "0", 0.035f, Pal.Black);
        }
        LookCloser(tbtn, "T_Btn", new Vector3(0, 1.35f, -0.03f), new Vector3(0.26f, 0.2f, 0.04f), "Room1Left");

        // The key lock goes here: a keyhole plate behind a hinged cover (opened by the buttons).
        var key = Node(unit, "Key1");
        Box(key, "KeyPlate", new Vector3(0, 1.06f, -0.02f), new Vector3(0.12f, 0.16f, 0.012f), Pal.Chrome);
        Cyl(key, "Keyhole", new Vector3(0, 1.07f, -0.027f), 0.022f, 0.004f, Pal.Black, new Vector3(90, 0, 0));
        Box(key, "Slot", new Vector3(0, 1.045f, -0.027f), new Vector3(0.008f, 0.03f, 0.004f), Pal.Black);
        var cover = Box(key, "Cover", new Vector3(0, 1.06f, -0.034f), new Vector3(0.1f, 0.13f, 0.008f), Pal.Shade(Pal.Brass, 1.1f));
        LookCloser(key, "Door1", new Vector3(0, 1.06f, -0.03f), new Vector3(0.2f, 0.18f, 0.04f), "Room1Left");
        TBtnScene.Build(tbtn, key, cover);
        Key1Scene.Build(key);
    }

    /// <summary>The east wall: the shapes picture (clue for the buttons) and a T-shirt on a hook.</summary>
    static void Pictures(GameObject room)
    {
        var pic = Picture(room, "Pic1", new Vector3(9.94f, 1.55f, -8.45f), 90, 0.55f, 0.55f, "Pic1");
        LookCloser(pic, "Pic1", new Vector3(0, 0, -0.04f), new Vector3(0.56f, 0.56f, 0.04f), "Room1Start;Room1Start2");

        var hook = Node(room, "ShirtHook", new Vector3(9.93f, 0, -7.62f), 90);
        Box(hook, "Peg", new Vector3(0, 1.7f, -0.03f), new Vector3(0.02f, 0.02f, 0.06f), Pal.Brass);
        FaceOut(hook, "Shirt", new Vector3(0, 1.72f, -0.05f), 0, Color.Hex(0xF4F1EA));
        Label(hook, "Print", new Vector3(0, 1.42f, -0.074f), 0, "CT", 0.07f, Pal.Plum);
        LookCloser(hook, "Fit1_T", new Vector3(0, 1.4f, -0.06f), new Vector3(0.5f, 0.55f, 0.06f), "Room1Start;Room1Start2");
    }

    /// <summary>A skirt hanger on a wall hook: its bar with six notches is the balance clip.</summary>
    static void Clip(GameObject room)
    {
        var clip = Node(room, "Clip", new Vector3(9.93f, 0, -9.338f), 90);
        Box(clip, "Peg", new Vector3(0, 1.78f, -0.03f), new Vector3(0.02f, 0.02f, 0.06f), Pal.Brass);
        Cyl(clip, "Hook", new Vector3(0, 1.7f, -0.05f), 0.01f, 0.14f, Pal.Chrome);
        Box(clip, "Bar", new Vector3(0, 1.6f, -0.05f), new Vector3(0.46f, 0.035f, 0.02f), Pal.Chrome);
        for (var i = 0; i < 6; i++)
        {
            var x = -0.2f + i * 0.08f;
            Box(clip, "Notch", new Vector3(x, 1.6f, -0.061f), new Vector3(0.012f, 0.03f, 0.004f), Pal.Black);
            Label(clip, "NotchNo", new Vector3(x, 1.64f, -0.061f), 0, (i + 1).ToString(), 0.022f, Pal.Black);
        }
        LookCloser(clip, "Fit1_Hanger", new Vector3(0, 1.6f, -0.06f), new Vector3(0.5f, 0.3f, 0.05f), "Room1Right;Room1Right2");
        ClipScene.Build(clip);
    }

    /// <summary>A shelf high in the south-east corner, out of reach: the handle lies up there.</summary>
    static void HighShelf(GameObject room)
    {
        var high = Node(room, "High", new Vector3(9.7f, 2.12f, -9.9f));
        Box(high, "Board", Vector3.Zero, new Vector3(0.48f, 0.03f, 0.34f), Pal.Wood);
        Box(high, "Lip", new Vector3(0, 0.03f, 0.16f), new Vector3(0.48f, 0.04f, 0.015f), Pal.WoodDark);
        // Each bracket is screwed to the south wall (z -0.17 here) and props the board from below.
        foreach (var x in new[] { -0.18f, 0.18f })
        {
            Box(high, "Bracket", new Vector3(x, -0.0275f, -0.04f), new Vector3(0.025f, 0.025f, 0.26f), Pal.WoodDark);
            // short enough to clear the mirror's frame below
            Box(high, "BracketPlate", new Vector3(x, -0.065f, -0.16f), new Vector3(0.03f, 0.1f, 0.02f), Pal.WoodDark);
            Box(high, "BracketBrace", new Vector3(x, -0.07f, -0.085f), new Vector3(0.02f, 0.02f, 0.15f), Pal.WoodDark, new Vector3(-28.3f, 0, 0));
        }
        Box(high, "HatBox", new Vector3(0.06f, 0.13f, -0.02f), new Vector3(0.24f, 0.22f, 0.24f), Pal.Rose);
        Box(high, "HatBoxLid", new Vector3(0.06f, 0.245f, -0.02f), new Vector3(0.25f, 0.03f, 0.25f), Pal.Shade(Pal.Rose, 0.85f));
        Box(high, "Ribbon", new Vector3(0.06f, 0.13f, 0.101f), new Vector3(0.04f, 0.22f, 0.004f), Pal.Plum);
        Folded(high, "Towels", new Vector3(-0.15f, 0.015f, 0.1f), 0, Pal.Sage, 0.16f, 0.2f, 0.05f);
        LookCloser(high, "High", new Vector3(-0.02f, 0.1f, 0.05f), new Vector3(0.5f, 0.3f, 0.36f), "Room1Right;Room1Right2");
        HighScene.Build(high);
    }

    /// <summary>The bench along the north wall; the long shoehorn lies under it.</summary>
    static GameObject Bench(GameObject room)
    {
        var bench = Node(room, "Bench", new Vector3(8.6f, 0, -7.42f));
        Box(bench, "Seat", new Vector3(0, 0.42f, 0), new Vector3(1.1f, 0.05f, 0.38f), Pal.Wood);
        Box(bench, "Cushion", new Vector3(0, 0.47f, 0), new Vector3(1.06f, 0.06f, 0.34f), Pal.Shade(Pal.Rose, 0.9f));
        foreach (var x in new[] { -0.5f, 0.5f })
            Box(bench, "Leg", new Vector3(x, 0.2f, 0), new Vector3(0.05f, 0.4f, 0.34f), Pal.WoodDark);
        Folded(bench, "Sweater", new Vector3(0.28f, 0.5f, 0.02f), 8, Pal.Mustard);

        var spot = Node(room, "ShoehornSpot");
        var shoehorn = Node(spot, "Shoehorn", new Vector3(8.32f, 0.012f, -7.44f), 80);
        Box(shoehorn, "Blade", new Vector3(0, 0, -0.2f), new Vector3(0.05f, 0.01f, 0.16f), Pal.Brass);
        Box(shoehorn, "Shaft", new Vector3(0, 0, 0.06f), new Vector3(0.022f, 0.012f, 0.4f), Pal.Shade(Pal.Brass, 0.85f));
        Box(shoehorn, "Joint", new Vector3(0, 0.002f, -0.02f), new Vector3(0.03f, 0.014f, 0.03f), Pal.WoodDark);
        Cyl(shoehorn, "Knob", new Vector3(0, 0.01f, 0.27f), 0.04f, 0.02f, Pal.WoodDark);
        // The pick-up is the shoehorn itself, so taking it leaves the floor bare.
        shoehorn.AddComponent(new BoxCollider { Center = new Vector3(0, 0.02f, 0.03f), Size = new Vector3(0.12f, 0.06f, 0.6f) });
        shoehorn.AddComponent(new TapItemGet { item_Name = "Shoehorn", EnableCameraPositionName = "Shoehorn" });
        shoehorn.AddComponent(new LyingItem { Taken = d => d.isGetShoehorn });
        LookCloser(spot, "Shoehorn", new Vector3(8.45f, 0.2f, -7.42f), new Vector3(1.0f, 0.4f, 0.36f), "Room1Left");
        return shoehorn;
    }

    static void Corner(ShopRooms shop, GameObject room)
    {
        Curtain(room, "Drape", new Vector3(9.6f, 0, -7.3f), 0, 0.64f, H - 0.08f, Color.Hex(0x8E3B46), 0.6f);
        Mirror(room, "Mirror", new Vector3(9.3f, 1.3f, -10.06f), 180, 0.5f, 1.3f);
        Mirror(room, "MirrorW", new Vector3(7.79f, 1.35f, -7.75f), 270, 0.45f, 1.2f);
        Cyl(room, "Stool", new Vector3(8.1f, 0.22f, -7.85f), 0.32f, 0.44f, Pal.WoodLight);

        // The basket for the customer's things: looked into once the door stands open.
        var basket = Node(room, "Basket", new Vector3(9.6f, 0, -7.55f));
        Box(basket, "Bottom", new Vector3(0, 0.01f, 0), new Vector3(0.42f, 0.02f, 0.3f), Color.Hex(0x8E6538));
        foreach (var (x, z, w, d) in new[] { (0f, -0.14f, 0.42f, 0.02f), (0f, 0.14f, 0.42f, 0.02f), (-0.2f, 0f, 0.02f, 0.3f), (0.2f, 0f, 0.02f, 0.3f) })
            Box(basket, "Side", new Vector3(x, 0.12f, z), new Vector3(w, 0.24f, d), Color.Hex(0xB98A52));
        Folded(basket, "Scarf", new Vector3(0, 0.02f, 0), 0, Pal.Teal, 0.34f, 0.22f, 0.08f);
        LookCloser(basket, "Wallet", new Vector3(0, 0.15f, 0), new Vector3(0.46f, 0.32f, 0.34f), "Room1Start2");
        // Back in the room once the door is open, an arrow points out the basket.
        shop.Arrow(basket, "Wallet", new Vector3(0.05f, 0.75f, 0.05f), 48, "Room1Start2", 0, 180);

        // The cubicle's curtain, drawn aside to the east; a doll of the bonus round hides half behind it.
        // Its rail runs south of the balance clip's whole bar, so the close-up of the clip sees every notch.
        Curtain(room, "CubicleCurtain", new Vector3(9.28f, 0, -9.62f), 180, 1.29f, H - 0.12f, Color.Hex(0x8E3B46), 0.95f);
        var slippers = Node(room, "Slippers", new Vector3(8.85f, 0, -9.75f), 200);
        Shoe(slippers, "Left", new Vector3(-0.06f, 0, 0), 0, Pal.Rose);
        Shoe(slippers, "Right", new Vector3(0.07f, 0, 0.02f), 8, Pal.Rose);
        var hamper = Node(room, "Hamper", new Vector3(9.18f, 0, -9.88f));
        Cyl(hamper, "Body", new Vector3(0, 0.15f, 0), 0.36f, 0.3f, Color.Hex(0xB98A52));
        Cyl(hamper, "Rim", new Vector3(0, 0.3f, 0), 0.38f, 0.03f, Color.Hex(0x8E6538));
        Folded(hamper, "Towel", new Vector3(0, 0.29f, 0), 20, Pal.Rose, 0.24f, 0.2f, 0.04f);
    }
}
