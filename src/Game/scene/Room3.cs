/*
 * Builds one room of the shop in code: floors, walls, lamps, furniture and goods from simple
 * shapes, plus the boxes a player taps to step to a nearer view. Build makes the room and its
 * lights, then runs one method per zone. Each zone makes nodes, hangs shapes on them in local
 * coordinates, registers views with LookCloser and hands the nodes to the scene builders for the
 * puzzles. View names are plain strings forming a chain from wide to close, so a name used as a
 * starting point must match the view it means. The zones share no fields; the one value passed
 * between them is the first glass case, so FittingArea must run before Corner.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// Room 3, the main boutique: a hall x -5.8..5.2, z -17.8..-5.5, reaching east to 6.4 south of the
/// shop floor for its fitting area. The cash counter in the north-east, the exit in the north, the display
/// wall in the south, the corner of pictures and cases in the south-west.
/// </summary>
public static class Room3
{
    /// <summary>
    /// Ceiling height of the hall and fitting area, used for their walls, ceilings and most lamps.
    /// The exit recess is lower and repeats its own 2.7 in its walls, its ceiling, the opening into
    /// it and its spotlight, so changing H leaves the recess as it is.
    /// </summary>
    const float H = 3.2f;

    /// <summary>
    /// The shell and lights come first, then the zones. Apart from the glass case, the zone methods
    /// depend on just the shop and the room node.
    /// </summary>
    public static void Build(ShopRooms shop)
    {
        // Each rectangle is min x, max x, min z, max z. The two meet at x 5.2 and form an L: the
        // first takes in the hall and the exit recess up to z -3.5, the second the fitting area's
        // eastern bulge.
        var (room, lights) = shop.Room("Room3", new Vector4(-6f, 5.2f, -18f, -3.5f), new Vector4(5.2f, 6.4f, -18f, -14.5f));
        Shell(room);
        PendantLamp(lights, "PendantCounter", new Vector3(3.4f, 2.45f, -6.9f), H, 1.0f, 5.5f);
        // Mounted at 2.7 instead of H because z -4.6 lies inside the recess, whose ceiling is that
        // low; at 3.2 the lamp would sit above it.
        Downlight(lights, "SpotExit", new Vector3(-0.5f, 2.7f, -4.6f), 0.8f, 3.5f);
        PendantLamp(lights, "PendantMiddle", new Vector3(0.2f, 2.55f, -10.0f), H, 0.9f, 7f);
        PendantLamp(lights, "PendantWest", new Vector3(-3.3f, 2.55f, -10.6f), H, 0.8f, 6.5f);
        Downlight(lights, "SpotDisplay", new Vector3(0.0f, H, -15.6f), 1.0f, 6f);
        Downlight(lights, "SpotFitting", new Vector3(4.9f, H, -15.9f), 1.0f, 5.5f);
        Downlight(lights, "SpotCorner", new Vector3(-4.3f, H, -15.8f), 1.0f, 5.5f);
        PendantLamp(lights, "PendantEast", new Vector3(3.2f, 2.55f, -12.6f), H, 0.8f, 6f);

        Counter(shop, room);
        Exit(shop, room);
        // Kept because the two glass cases stand in different zones but are wired together as one
        // puzzle, once Corner has built the second.
        var glass1 = FittingArea(shop, room);
        DisplayWall(shop, room);
        Corner(shop, room, glass1);
        Hall(shop, room);
    }

    /// <summary>
    /// Walls run clockwise seen from above: north wall west to east, east wall north to south, and
    /// so on, with yaw 0, 90, 180 and 270 to match. Openings are measured in metres from a wall's
    /// first point, so moving that point also moves its door or doorway.
    /// </summary>
    static void Shell(GameObject room)
    {
        var wall = Tex("Wall");
        var tint = Color.Hex(0xFBEFE0);
        // The floor reaches 3 cm past the wall line at 5.77, so no gap shows along the foot of the
        // wall.
        Fixtures.Floor(room, "Floor", -5.8f, 5.2f, -17.8f, -5.5f, Tex("Wood"), 1.1f);
        Fixtures.Floor(room, "Floor", 5.2f, 6.4f, -17.8f, -14.5f, Tex("Wood"), 1.1f);
        Ceiling(room, -5.8f, 5.2f, -17.8f, -5.5f, H);
        Ceiling(room, 5.2f, 6.4f, -17.8f, -14.5f, H);
        // The opening runs from 3.87 to 6.67 along the wall. Starting at x -5.77, that is x -1.9
        // to 0.9, the width of the recess floor laid below, and its 2.7 height meets the recess
        // ceiling.
        Wall(room, "WallN", new(-5.77f, -5.53f), new(5.17f, -5.53f), H, 0, wall, 0.75f, tint, new Opening(3.87f, 6.67f, 2.7f));
        // Measured southwards from z -5.53, the opening lies at z -13.2 to -14.2. Its middle,
        // -13.7, is where CurtainFrame is centred, and the frame's underside at 2.1 rests on the
        // top of the opening.
        Wall(room, "WallE", new(5.17f, -5.53f), new(5.17f, -14.53f), H, 90, wall, 0.75f, tint, new Opening(7.67f, 8.67f, 2.1f));
        // Closes the step where the room widens from x 5.17 to 6.37, south of the shop floor;
        // WallE must end and WallE2 must start at its two ends.
        Wall(room, "WallJog", new(5.17f, -14.53f), new(6.37f, -14.53f), H, 0, wall, 0.75f, tint);
        Wall(room, "WallE2", new(6.37f, -14.53f), new(6.37f, -17.77f), H, 90, wall, 0.75f, tint);
        // One straight wall closes both the hall and the fitting area, so it starts at the eastern
        // bulge's x 6.37 and not at 5.17.
        Wall(room, "WallS", new(6.37f, -17.77f), new(-5.77f, -17.77f), H, 180, wall, 0.75f, tint);
        Wall(room, "WallW", new(-5.77f, -17.77f), new(-5.77f, -5.53f), H, 270, wall, 0.75f, tint);
        Box(room, "CurtainFrame", new Vector3(5.15f, 2.15f, -13.7f), new Vector3(0.06f, 0.1f, 1.1f), Pal.WoodLight);

        // The exit's vestibule, a recess in the north wall.
        Fixtures.Floor(room, "Floor", -1.9f, 0.9f, -5.5f, -3.6f, Tex("Wood"), 1.1f);
        // Starts at z -5.53, the line of the north wall, and not at -5.5 where the floor begins,
        // so that it reaches the opening's top edge.
        Ceiling(room, -1.9f, 0.9f, -5.53f, -3.6f, 2.7f);
        Wall(room, "VestW", new(-1.87f, -5.53f), new(-1.87f, -3.63f), 2.7f, 270, wall, 0.75f, tint);
        Wall(room, "VestE", new(0.87f, -3.63f), new(0.87f, -5.53f), 2.7f, 90, wall, 0.75f, tint);
        // From x -1.87 the opening spans x -1.0 to 0.0 and is 2.2 high. LastDoor is centred at x
        // -0.5 with a leaf 0.98 wide and 2.2 high, so the two must be moved together.
        Wall(room, "VestN", new(-1.87f, -3.63f), new(0.87f, -3.63f), 2.7f, 0, wall, 0.75f, tint, new Opening(0.87f, 1.87f, 2.2f));
    }

    /// <summary>The cash counter: the register, the card reader and the stock tablet; a chair pushed under it.</summary>
    static void Counter(ShopRooms shop, GameObject room)
    {
        // Local -z is the front, facing south into the hall. The node stands on the floor, so
        // heights below are true heights, while everything set on the counter gets its own node
        // near the top surface.
        var counter = Node(room, "Counter", new Vector3(3.4f, 0, -6.6f));
        // Solid but for a knee space at the west end, where the chair is pushed in.
        Box(counter, "Body", new Vector3(0.275f, 0.48f, 0.02f), new Vector3(1.85f, 0.96f, 0.56f), Pal.Wood);
        // Fills the back of the gap from x -1.2 to -0.65 that Body leaves open. Its rear face is
        // at z 0.30, flush with Body's, so the counter looks whole from behind.
        Box(counter, "KneeBack", new Vector3(-0.925f, 0.48f, 0.24f), new Vector3(0.55f, 0.96f, 0.12f), Pal.Shade(Pal.Wood, 0.85f));
        Box(counter, "KneeSide", new Vector3(-1.19f, 0.48f, 0.02f), new Vector3(0.02f, 0.96f, 0.56f), Pal.Wood);
        Box(counter, "Top", new Vector3(0, 0.98f, -0.04f), new Vector3(2.5f, 0.05f, 0.72f), Pal.WoodDark);
        Box(counter, "Band", new Vector3(0, 0.75f, -0.262f), new Vector3(2.4f, 0.06f, 0.01f), Pal.Brass);
        // Starts at 1 because panel 0 would be centred at x -0.9, across the knee space. The three
        // drawn panels land at -0.3, 0.3 and 0.9, all on the solid body.
        for (var i = 1; i < 4; i++)
            Box(counter, "Panel", new Vector3(-0.9f + i * 0.6f, 0.38f, -0.262f), new Vector3(0.5f, 0.55f, 0.008f), Pal.Shade(Pal.Wood, 1.1f));

        // The register (tapped to ring up), the card reader beside it and the tablet on its stand.
        var casher = Node(counter, "Casher", new Vector3(-0.5f, 1.0f, 0));
        Box(casher, "Base", new Vector3(0, 0.06f, 0), new Vector3(0.42f, 0.12f, 0.38f), Pal.Plum);
        Box(casher, "Keys", new Vector3(0, 0.14f, -0.06f), new Vector3(0.34f, 0.05f, 0.2f), Pal.Shade(Pal.Plum, 1.3f), new Vector3(-12, 0, 0));
        Box(casher, "Screen", new Vector3(0, 0.28f, 0.1f), new Vector3(0.3f, 0.2f, 0.03f), Pal.Black, new Vector3(-10, 0, 0));
        // Takes the same -10 degree tilt as the screen housing and lies a few millimetres in front
        // of it. With another angle one edge would cut into the housing.
        Quad(casher, "Display", new Vector3(0, 0.285f, 0.082f), 0, 0.26f, 0.16f, color: Color.Hex(0x6FA8B8), unlit: true, pitch: -10);
        Box(casher, "Drawer", new Vector3(0, 0.03f, -0.2f), new Vector3(0.4f, 0.06f, 0.02f), Pal.Shade(Pal.Plum, 0.8f));
        // The last argument is the view this box is reached from: the player must already be at
        // Room3Casher. The name Casher is in turn the starting point for the card reader below.
        LookCloser(casher, "Casher", new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.35f, 0.4f), "Room3Casher");

        var reader = Node(counter, "Reader", new Vector3(-0.15f, 1.0f, 0.02f));
        Box(reader, "Body", new Vector3(0, 0.05f, 0), new Vector3(0.1f, 0.1f, 0.18f), Pal.Black, new Vector3(-25, 0, 0));
        Quad(reader, "Screen", new Vector3(0, 0.08f, -0.04f), 0, 0.07f, 0.05f, color: Color.Hex(0x30343A), unlit: true, pitch: 65);
        Box(reader, "Slot", new Vector3(0, 0.04f, -0.095f), new Vector3(0.07f, 0.008f, 0.01f), Pal.Chrome);
        // One step deeper than the register: reached from the Casher view and not from
        // Room3Casher, so the player goes by way of the register.
        LookCloser(reader, "Reader", new Vector3(0, 0.06f, 0), new Vector3(0.16f, 0.16f, 0.22f), "Casher");
        // Once the shirts are rung up, an arrow points to the reader.
        shop.Arrow(reader, "Reader", new Vector3(0, 0.3f, -0.05f), 0, "Casher2", 0, 180).gameObject.LocalScale = new Vector3(0.4f);

        var tablet = Node(counter, "Tablet", new Vector3(0.8f, 1.0f, 0.02f));
        Box(tablet, "Stand", new Vector3(0, 0.06f, 0.04f), new Vector3(0.08f, 0.12f, 0.06f), Pal.Chrome);
        var face = Node(tablet, "Face", new Vector3(0, 0.17f, 0));
        // The tilt sits on the node, so frame, screen and prompt lean back together and can be
        // laid out as if upright. Anything added to the display should hang on face and not on
        // tablet.
        face.LocalEuler = new Vector3(20, 0, 0);
        Box(face, "Frame", Vector3.Zero, new Vector3(0.26f, 0.2f, 0.015f), Pal.Black);
        Quad(face, "Screen", new Vector3(0, 0, -0.009f), 0, 0.23f, 0.17f, color: Color.Hex(0xE9F1F4), unlit: true);
        // Text lies 2 mm in front of the screen, which itself lies 1.5 mm in front of the frame;
        // at equal depth the surfaces would flicker through one another. The label is kept because
        // MadeScene is given it.
        var prompt = Label(face, "Prompt", new Vector3(0, 0.03f, -0.011f), 0, "Made in?", 0.035f, Pal.Navy);
        LookCloser(tablet, "Tablet", new Vector3(0, 0.15f, 0), new Vector3(0.34f, 0.3f, 0.12f), "Room3Casher");

        // The chair under the counter's west end, hiding the wallet.
        var chair = Node(room, "Chair", new Vector3(2.45f, 0, -7.0f), 200);
        Box(chair, "Seat", new Vector3(0, 0.46f, 0), new Vector3(0.4f, 0.05f, 0.4f), Pal.Teal);
        Box(chair, "Back", new Vector3(0, 0.75f, 0.18f), new Vector3(0.4f, 0.5f, 0.04f), Pal.Teal);
        // The pairs are signs, not positions: multiplied by 0.17 they put one leg near each corner
        // of the seat.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Box(chair, "Leg", new Vector3(x * 0.17f, 0.22f, z * 0.17f), new Vector3(0.03f, 0.44f, 0.03f), Pal.WoodDark);
        // The tablet's two puzzles: the stock search first, as the keyboard's solved look holds it.
        ZaikoScene.Build(face);
        MadeScene.Build(tablet, face, prompt);
        ChairScene.Build(chair);
        // Takes both the register and the reader, so it has to come after both nodes are made.
        CasherScene.Build(casher, reader);

        // The wall behind: the shop's logo, shelves of bags and boxes, and the cashier sign hanging above.
        shop.Sign(room, "Logo", "ShopLogo", new Vector3(3.4f, 2.05f, -5.55f), 0, 1.1f, 0.55f);
        shop.Sign(room, "CashierSign", "SignCashier", new Vector3(3.4f, 2.55f, -7.0f), 0, 0.56f, 0.28f);
        // The cords run from 2.68 to 3.18, from the top edge of the hanging sign at 2.69 almost to
        // the ceiling. Moving the sign means moving them as well.
        foreach (var x in new[] { 3.2f, 3.6f })
            Cyl(room, "Cord", new Vector3(x, 2.93f, -7.0f), 0.008f, 0.5f, Pal.Black);
        foreach (var x in new[] { 2.0f, 4.75f })
        {
            var shelf = Shelves(room, "BackShelf", new Vector3(x, 0, -5.75f), 0, 0.7f, 2.0f, 0.4f, [0.7f, 1.3f], Pal.WoodLight);
            // Picks colours from the shelf's own x, so the two shelves differ without a table: x
            // 2.0 gives 6 and x 4.75 gives 14 % 12 = 2, and the next line gives 11 and 7. The
            // modulo relies on Pal.Clothes having at least 12 entries.
            Bag(shelf, "Bag", new Vector3(-0.15f, 1.32f, 0), 0, Pal.Clothes[(int)(x * 3) % 12], 0.7f);
            Bag(shelf, "Bag", new Vector3(0.16f, 1.32f, 0), 0, Pal.Clothes[(int)(x * 3 + 5) % 12], 0.6f);
            for (var i = 0; i < 3; i++)
                Box(shelf, "GiftBox", new Vector3(-0.18f + i * 0.18f, 0.79f, 0), new Vector3(0.15f, 0.16f, 0.15f), Pal.Clothes[(i * 4 + 1) % 12]);
        }
    }

    /// <summary>The exit: the locked door at the back of its recess, the mannequin with the reservation slip, the necklace stand and the tape-measure lock.</summary>
    static void Exit(ShopRooms shop, GameObject room)
    {
        // The door's parts hang on this node, centred on the opening in the recess's north wall.
        // The player stands on its -z side, so fittings get more negative z the further they stick
        // out.
        var door = Node(room, "LastDoor", new Vector3(-0.5f, 0, -3.64f));
        var green = Color.Hex(0x2E6B57);
        Box(door, "Leaf", new Vector3(0, 1.1f, 0.0f), new Vector3(0.98f, 2.2f, 0.05f), green);
        Box(door, "Glass", new Vector3(0, 1.55f, -0.027f), new Vector3(0.6f, 0.8f, 0.006f), Color.Hex(0x1E2A38));
        Box(door, "Bar", new Vector3(0, 1.0f, -0.06f), new Vector3(0.7f, 0.04f, 0.04f), Pal.Chrome);
        Box(door, "KeyPlate", new Vector3(0.35f, 1.05f, -0.03f), new Vector3(0.1f, 0.2f, 0.012f), Pal.Brass);
        // Turned 90 degrees about x so that the cylinder's axis points at the player and its round
        // end shows as the hole. The small box below it completes the keyhole's outline.
        Cyl(door, "Keyhole", new Vector3(0.35f, 1.07f, -0.037f), 0.04f, 0.004f, Pal.Black, new Vector3(90, 0, 0));
        Box(door, "KeySlot", new Vector3(0.35f, 1.03f, -0.037f), new Vector3(0.014f, 0.05f, 0.004f), Pal.Black);
        foreach (var x in new[] { -0.52f, 0.52f })
            Box(door, "Jamb", new Vector3(x, 1.1f, -0.02f), new Vector3(0.07f, 2.27f, 0.1f), Pal.Shade(green, 0.8f));
        Box(door, "Head", new Vector3(0, 2.24f, -0.02f), new Vector3(1.1f, 0.08f, 0.1f), Pal.Shade(green, 0.8f));
        // Hangs on the room in room coordinates, so it stays in place if the door node is moved or
        // turned.
        shop.Sign(room, "ExitSign", "SignExit", new Vector3(-0.5f, 2.45f, -3.66f), 0, 0.4f, 0.2f, lit: true);
        LookCloser(door, "LastDoor", new Vector3(0, 1.1f, -0.05f), new Vector3(1.0f, 2.2f, 0.06f), "Room3Door");
        // This box lies inside the LastDoor box. What separates the two is the view each is
        // reached from: the door from Room3Door, the key plate from LastDoor.
        LookCloser(door, "LastKey", new Vector3(0.35f, 1.05f, -0.05f), new Vector3(0.16f, 0.25f, 0.04f), "LastDoor");
        LastDoorScene.Build(door);

        Cyl(room, "Mane2Podium", new Vector3(-1.05f, 0.175f, -6.35f), 0.7f, 0.35f, Pal.Cream);
        // Its height of 0.35 is the top of the podium, so changing the podium's height means
        // changing this as well.
        var mane = Mannequin(room, "Mane2", new Vector3(-1.05f, 0.35f, -6.35f), 311, Pal.Navy, Pal.Grey);
        // A child of the mannequin at its origin, so the slip stays on the chest whatever way the
        // figure faces. Keeping its card and two labels under one node lets them be handled as one
        // thing.
        var slip = Node(mane, "ReservedSlip");
        Box(slip, "Slip", new Vector3(0.05f, 1.25f, -0.118f), new Vector3(0.25f, 0.1f, 0.004f), Pal.White);
        Label(slip, "SlipTitle", new Vector3(0.05f, 1.275f, -0.122f), 0, "RESERVED", 0.022f, Pal.Red);
        Label(slip, "SlipText", new Vector3(0.05f, 1.24f, -0.122f), 0, "Jacket — navy — M", 0.026f, Pal.Black);
        LookCloser(mane, "Mane2", new Vector3(0, 1.0f, 0), new Vector3(0.5f, 1.8f, 0.4f), "Room3Door");

        // The vestibule's left wall: the necklace stand (its four buttons), a bag on a stand, the tape-measure lock.
        var left = Node(room, "VestibuleLeft", new Vector3(-1.86f, 0, -4.6f), 270);
        var neck = Node(left, "Neck", new Vector3(0, 1.05f, 0));
        Box(neck, "Shelf", new Vector3(0, 0, -0.12f), new Vector3(0.5f, 0.03f, 0.24f), Pal.WoodLight);
        Cyl(neck, "Bust", new Vector3(0, 0.2f, -0.12f), 0.14f, 0.36f, Pal.Black);
        Ball(neck, "Shoulders", new Vector3(0, 0.38f, -0.12f), new Vector3(0.26f, 0.08f, 0.12f), Pal.Black);
        Cyl(neck, "Necklace", new Vector3(0, 0.3f, -0.17f), 0.16f, 0.01f, Pal.Brass, new Vector3(70, 0, 0));
        string[] symbols = ["■", "★", "●", "▲"];
        for (var i = 0; i < 4; i++)
        {
            // Centres four buttons on the stand: x is -0.15, -0.05, 0.05 and 0.15, so the 8 cm
            // buttons have 2 cm gaps. The 1.5 is half of the last index and must change with the
            // number of symbols.
            var x = (i - 1.5f) * 0.1f;
            Box(neck, "Button", new Vector3(x, 0.03f, -0.235f), new Vector3(0.08f, 0.05f, 0.02f), Pal.Cream);
            Label(neck, "Symbol", new Vector3(x, 0.03f, -0.247f), 0, symbols[i], 0.035f, Pal.Plum);
        }
        LookCloser(neck, "Neck", new Vector3(0, 0.2f, -0.15f), new Vector3(0.5f, 0.5f, 0.25f), "Room3Door_in");
        NeckScene.Build(neck);

        var bag3 = Node(left, "Bag3", new Vector3(0.4f, 0, -0.2f));
        Cyl(bag3, "Stand", new Vector3(0, 0.3f, 0), 0.3f, 0.6f, Pal.Cream);
        // The bag's own node is kept apart from bag3, which also carries the stand and tag,
        // because MajorScene is given the bag alone.
        var bag = Bag(bag3, "Bag", new Vector3(0, 0.6f, 0), 0, Pal.Brown);
        Cyl(bag3, "Tag", new Vector3(0.12f, 0.78f, -0.07f), 0.06f, 0.004f, Pal.White, new Vector3(90, 0, 0));
        Label(bag3, "TagNo", new Vector3(0.12f, 0.78f, -0.074f), 0, "③", 0.045f, Pal.Black);
        LookCloser(bag3, "Bag3", new Vector3(0, 0.75f, 0), new Vector3(0.36f, 0.36f, 0.2f), "Room3Door_in");
        // The second argument counts from zero while the tags count from one: index 2 goes with
        // tag ③, just as Bag1 passes 0 and Bag2 passes 1. The third repeats the name of the bag's
        // view and must match it.
        MajorScene.Build(bag, 2, "Bag3", 30);

        var major = Node(left, "MajorBtn", new Vector3(-0.5f, 1.1f, 0));
        Box(major, "Box", new Vector3(0, 0, -0.06f), new Vector3(0.32f, 0.26f, 0.12f), Pal.Mustard);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.08f;
            Box(major, "Button", new Vector3(x, 0.06f, -0.125f), new Vector3(0.06f, 0.06f, 0.012f), Pal.Cream);
            // Indexing takes one char at a time, which works because each circled number is a
            // single UTF-16 unit. A symbol needing two units would be cut in half; an array of
            // strings would then be needed.
            Label(major, "Mark", new Vector3(x, 0.06f, -0.132f), 0, "①②③"[i].ToString(), 0.035f, Pal.Black);
        }
        // The covered square slot with a star outline (the panel goes in here).
        Box(major, "SlotCover", new Vector3(0, -0.06f, -0.125f), new Vector3(0.1f, 0.08f, 0.01f), Pal.Shade(Pal.Mustard, 0.8f));
        // Hangs below the button box as a separate part, from y -0.5 to -0.2, and so gets a view
        // of its own, MajorBtn_After, which does not overlap the box over the buttons.
        Box(major, "Compartment", new Vector3(0, -0.35f, -0.03f), new Vector3(0.3f, 0.3f, 0.06f), Pal.Shade(Pal.Mustard, 0.9f));
        LookCloser(major, "MajorBtn", new Vector3(0, 0, -0.12f), new Vector3(0.34f, 0.28f, 0.04f), "Room3Door_in");
        LookCloser(major, "MajorBtn_After", new Vector3(0, -0.35f, -0.07f), new Vector3(0.3f, 0.3f, 0.04f), "Room3Door_in");
        MajorBtnScene.Build(major);
        PanelScene.Build(major);
        // The middle step between Room3Door and everything on the left wall. In room coordinates
        // it covers z -5.5 to -3.7, the width of the wall that holds the necklace, bag and lock,
        // which all name it as their starting view.
        LookCloser(room, "Room3Door_in", new Vector3(-1.6f, 1.1f, -4.6f), new Vector3(0.5f, 1.8f, 1.8f), "Room3Door");

        Picture(room, "PicBag2", new Vector3(0.86f, 1.6f, -4.6f), 90, 0.6f, 0.6f, "PicBag2");
        Plant(room, "Plant", new Vector3(0.55f, 0, -3.95f), 0.9f);
        shop.Sign(room, "Poster", "Poster", new Vector3(0.86f, 1.5f, -5.25f), 90, 0.3f, 0.4f);
    }

    /// <summary>The fitting area in the south-east: bags, belts, the tie lock, the bag picture, the ring counter and the first glass case.</summary>
    static GameObject FittingArea(ShopRooms shop, GameObject room)
    {
        // With yaw 90 local -z points west into the fitting area and local x runs south, so the
        // belts at 0.65 hang at z -15.55.
        var east = Node(room, "FittingWall", new Vector3(6.36f, 0, -14.9f), 90);
        // Bag 1 on a shelf, under the little cabinet of the tie lock.
        Box(east, "Shelf", new Vector3(0, 0.88f, -0.18f), new Vector3(0.6f, 0.03f, 0.36f), Pal.WoodLight);
        var bag1 = Bag(east, "Bag1", new Vector3(0, 0.9f, -0.16f), 0, Pal.Red);
        Cyl(bag1, "Tag", new Vector3(0.12f, 0.17f, -0.075f), 0.07f, 0.004f, Pal.White, new Vector3(90, 0, 0));
        Label(bag1, "TagNo", new Vector3(0.12f, 0.17f, -0.079f), 0, "①", 0.05f, Pal.Black);
        // Hangs on the wall node and not on the bag, so its numbers are wall-local: 1.05 is a
        // height above the floor, whereas the tag's 0.17 just above is measured from the bag's
        // base.
        LookCloser(east, "Bag1", new Vector3(0, 1.05f, -0.16f), new Vector3(0.36f, 0.36f, 0.2f), "Room3FitArea_Left");
        MajorScene.Build(bag1, 0, "Bag1", 20);

        var tie = Node(east, "TieBtn", new Vector3(0, 1.57f, 0));
        Box(tie, "Cabinet", new Vector3(0, 0, -0.1f), new Vector3(0.42f, 0.55f, 0.2f), Pal.Wood);
        Box(tie, "Door", new Vector3(0, -0.1f, -0.204f), new Vector3(0.36f, 0.26f, 0.01f), Pal.Shade(Pal.Wood, 1.12f));
        // The same colours in the same order as the ties on the board in DisplayWall, which serve
        // as the clue to this lock. Reordering one list without the other would break the link
        // between them.
        Color[] buttons = [Pal.Red, Pal.Blue, Pal.Green];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.11f;
            Box(tie, "Button", new Vector3(x, 0.15f, -0.21f), new Vector3(0.08f, 0.08f, 0.02f), buttons[i]);
            Label(tie, "Digit", new Vector3(x, 0.15f, -0.222f), 0, "0", 0.045f, Pal.White);
        }
        LookCloser(tie, "TieBtn", new Vector3(0, 0.15f, -0.22f), new Vector3(0.4f, 0.14f, 0.04f), "Room3FitArea_Left");
        // The cabinet has two views from the same place: the buttons at local y 0.08 to 0.22 and
        // the door at -0.24 to 0.04. The gap between them keeps a tap from meeting both.
        LookCloser(tie, "TieBtn_After", new Vector3(0, -0.1f, -0.22f), new Vector3(0.38f, 0.28f, 0.04f), "Room3FitArea_Left");
        TieBtnScene.Build(tie);

        var belts = Node(east, "Belts", new Vector3(0.65f, 0, 0));
        Cyl(belts, "Bar", new Vector3(0, 1.62f, -0.08f), 0.02f, 0.5f, Pal.Chrome, new Vector3(0, 0, 90));
        Color[] beltColours = [Pal.Brown, Pal.Black, Color.Hex(0xA0522D), Pal.Navy, Pal.Shade(Pal.Brown, 1.3f)];
        // Needs five entries in beltColours. The belts hang at x -0.2 to 0.2, within the 0.5 long
        // bar, and each reaches from the bar at 1.62 down to 0.86, where its buckle sits.
        for (var i = 0; i < 5; i++)
        {
            var x = -0.2f + i * 0.1f;
            Box(belts, "Belt", new Vector3(x, 1.24f, -0.08f), new Vector3(0.035f, 0.76f, 0.008f), beltColours[i]);
            Box(belts, "Buckle", new Vector3(x, 0.87f, -0.085f), new Vector3(0.05f, 0.05f, 0.008f), Pal.Brass);
        }
        LookCloser(belts, "Belt", new Vector3(0, 1.25f, -0.09f), new Vector3(0.55f, 0.8f, 0.04f), "Room3FitArea_Left");

        var pic = Picture(room, "PicBag1", new Vector3(6.36f, 1.65f, -16.35f), 90, 0.6f, 0.6f, "PicBag1");
        LookCloser(pic, "PicBag1", new Vector3(0, 0, -0.04f), new Vector3(0.6f, 0.6f, 0.04f), "Room3FitArea");
        var bench = Node(room, "Bench", new Vector3(6.1f, 0, -16.35f), 90);
        Box(bench, "Seat", new Vector3(0, 0.44f, 0), new Vector3(1.0f, 0.06f, 0.4f), Pal.Rose);
        Box(bench, "Base", new Vector3(0, 0.2f, 0), new Vector3(0.9f, 0.4f, 0.34f), Pal.WoodLight);

        // The ring counter: glass-topped, the tray with four slots on it, its drawer below.
        var ring = Node(room, "RingCounter", new Vector3(5.25f, 0, -17.35f), 180);
        Box(ring, "Body", new Vector3(0, 0.42f, 0), new Vector3(1.9f, 0.84f, 0.8f), Pal.Plum);
        Box(ring, "Top", new Vector3(0, 0.86f, 0), new Vector3(1.94f, 0.04f, 0.84f), Pal.WoodDark);
        Box(ring, "Drawer", new Vector3(0.16f, 0.68f, -0.405f), new Vector3(0.5f, 0.16f, 0.01f), Pal.Shade(Pal.Plum, 1.3f));
        Box(ring, "DrawerPull", new Vector3(0.16f, 0.68f, -0.415f), new Vector3(0.1f, 0.015f, 0.012f), Pal.Brass);
        // deep enough to take in the drawer pulled out, once the rings are seated
        LookCloser(ring, "Ring_After", new Vector3(0.16f, 0.68f, -0.57f), new Vector3(0.5f, 0.24f, 0.33f), "Room3FitArea");
        // Sits at 0.88, exactly the upper surface of the counter's top. It shares the drawer's x,
        // so the tray lies straight above the drawer.
        var tray = Node(ring, "Ring", new Vector3(0.16f, 0.88f, -0.2f));
        Box(tray, "Tray", new Vector3(0, 0.012f, 0), new Vector3(0.34f, 0.024f, 0.24f), Pal.Cream);
        for (var i = 0; i < 4; i++)
        {
            // Spreads slots and rests evenly at x -0.1125, -0.0375, 0.0375 and 0.1125. Slots are
            // in the back row at z 0.05 and rests in the front row, nearer the player, at -0.07.
            var x = (i - 1.5f) * 0.075f;
            Box(tray, "Slot", new Vector3(x, 0.026f, 0.05f), new Vector3(0.05f, 0.006f, 0.07f), Pal.Red);
            Cyl(tray, "Rest", new Vector3(x, 0.028f, -0.07f), 0.045f, 0.006f, Pal.Shade(Pal.Cream, 0.85f));
        }
        // The flat tray is seen almost edge-on from the fitting area: the way closer takes the space above it
        // too, and is there from the drawer's view as well, where the rings cannot be worked.
        LookCloser(tray, "Ring", new Vector3(0, 0.13f, -0.02f), new Vector3(0.56f, 0.3f, 0.3f), "Room3FitArea;Ring_After");
        // Gets the counter as well as the tray, as the drawer hangs on the counter while the slots
        // hang on the tray.
        RingScene.Build(ring, tray);
        shop.Sign(room, "PosterRing", "Poster", new Vector3(6.1f, 1.55f, -17.74f), 180, 0.3f, 0.4f);
        Picture(room, "RingPoster", new Vector3(4.3f, 1.62f, -17.75f), 180, 0.64f, 0.48f, "RingPoster");

        // The first glass case: its two dials on the front.
        var glass1 = Case(room, "Glass1", new Vector3(3.4f, 0, -17.43f), 180, "Room3FitArea_Right", "GLASS ■ ■ _ _");
        // Raised 6 mm because a rug at floor level would flicker against the boards. The room's
        // four rugs share this height, which works as long as none overlap; a larger or moved rug
        // needs checking against the others.
        Rug(room, "Rug", new Vector3(4.6f, 0.006f, -15.9f), new Vector2(2.2f, 2.2f), Color.Hex(0xC98B6B));

        // A wooden frame marks the fitting area off from the hall.
        var frame = Node(room, "FittingFrame");
        foreach (var x in new[] { 3.0f, 6.3f })
            Box(frame, "Post", new Vector3(x, 1.2f, -14.62f), new Vector3(0.1f, 2.4f, 0.1f), Pal.WoodLight);
        // Reaches from x 2.95 to 6.35, the outer faces of the two posts, so its length and centre
        // follow from the posts' positions.
        Box(frame, "Lintel", new Vector3(4.65f, 2.4f, -14.62f), new Vector3(3.4f, 0.12f, 0.1f), Pal.WoodLight);
        shop.Sign(frame, "FittingSign", "SignFitting", new Vector3(4.5f, 2.14f, -14.64f), 180, 0.44f, 0.22f);

        // A node without shapes or offset, there to hold the wider views in room coordinates. They
        // form the path to this zone's puzzles: Room3Fit leads to Room3FitArea, that to
        // Room3FitArea_Left, and that to TieBtn.
        var fitArea = Node(room, "FitAreaTaps");
        LookCloser(fitArea, "Room3FitArea", new Vector3(5.0f, 1.2f, -16.0f), new Vector3(2.0f, 2.2f, 2.5f), "Room3Fit");
        LookCloser(fitArea, "Room3FitArea_Left", new Vector3(6.1f, 1.3f, -15.3f), new Vector3(0.1f, 1.2f, 1.0f), "Room3FitArea");
        // Placed over the ring poster at x 4.3 and not over the glass case at 3.4, although the
        // case names this view as its starting point.
        LookCloser(fitArea, "Room3FitArea_Right", new Vector3(4.3f, 1.62f, -17.5f), new Vector3(0.8f, 0.6f, 0.4f), "Room3FitArea");
        return glass1;
    }

    /// <summary>
    /// A glass display case on a base, necklaces and rings inside, two dial windows on its front and over
    /// them a plate saying which half of the four-digit code the case holds.
    /// </summary>
    static GameObject Case(GameObject room, string name, Vector3 position, float yaw, string seenFrom, string half)
    {
        // The front is local -z, so the caller's yaw must turn that side towards the room: 180
        // against the south wall, 270 against the west wall.
        var c = Node(room, name, position, yaw);
        Box(c, "Base", new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.9f, 0.6f), Pal.WoodDark);
        Box(c, "Floor", new Vector3(0, 0.91f, 0), new Vector3(0.66f, 0.02f, 0.56f), Pal.Navy);
        Box(c, "Glass", new Vector3(0, 1.15f, 0), new Vector3(0.7f, 0.48f, 0.6f), Pal.Glass);
        Box(c, "Lid", new Vector3(0, 1.4f, 0), new Vector3(0.72f, 0.03f, 0.62f), Pal.WoodDark);
        Cyl(c, "Stand", new Vector3(0, 1.02f, 0.05f), 0.06f, 0.2f, Pal.Cream);
        Cyl(c, "Necklace", new Vector3(0, 1.08f, 0.02f), 0.14f, 0.008f, Pal.Brass, new Vector3(70, 0, 0));
        for (var i = 0; i < 2; i++)
        {
            // Puts the two windows at x -0.06 and 0.06, either side of the case's middle.
            var x = (i - 0.5f) * 0.12f;
            Box(c, "Window", new Vector3(x, 0.72f, -0.305f), new Vector3(0.08f, 0.1f, 0.006f), Pal.Cream);
            Label(c, "Digit", new Vector3(x, 0.72f, -0.31f), 0, "0", 0.06f, Pal.Black);
        }
        // The brass plate comes after the windows in code but lies behind them: its face is at z
        // -0.304, the windows' at -0.308 and the digits at -0.31. Keep that order or the plate
        // hides them.
        Box(c, "Lock", new Vector3(0, 0.72f, -0.302f), new Vector3(0.3f, 0.16f, 0.004f), Pal.Brass);
        Label(c, name + "Half", new Vector3(0, 0.85f, -0.304f), 0, half, 0.045f, Pal.Cream, Pal.Plum);
        // The case's name doubles as the name of its view, so two cases must not share one. The
        // plate's text is for show and plays no part in finding the case.
        LookCloser(c, name, new Vector3(0, 0.72f, -0.31f), new Vector3(0.42f, 0.26f, 0.04f), seenFrom);
        return c;
    }

    /// <summary>The display wall in the south: caps and ties on the left, sweater stacks and the size shelves on the right.</summary>
    static void DisplayWall(ShopRooms shop, GameObject room)
    {
        var wall = Node(room, "DisplayWall", new Vector3(0, 0, -17.75f), 180);
        // Local x runs west (the viewer's right); the display's left half is at negative x.

        // The cap lock: a cabinet with three dial windows, its compartment below.
        var cap = Node(wall, "Cap", new Vector3(-2.0f, 0, 0));
        Box(cap, "Cabinet", new Vector3(0, 0.57f, -0.2f), new Vector3(0.55f, 1.14f, 0.4f), Pal.WoodLight);
        Box(cap, "Plate", new Vector3(0, 1.0f, -0.404f), new Vector3(0.38f, 0.14f, 0.008f), Pal.Brass);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.1f;
            Box(cap, "Window", new Vector3(x, 1.0f, -0.41f), new Vector3(0.07f, 0.09f, 0.006f), Pal.White);
            Label(cap, "Digit", new Vector3(x, 1.0f, -0.415f), 0, "0", 0.055f, Pal.Black);
        }
        Box(cap, "Door", new Vector3(0, 0.5f, -0.406f), new Vector3(0.45f, 0.6f, 0.01f), Pal.Shade(Pal.WoodLight, 1.1f));
        LookCloser(cap, "Cap", new Vector3(0, 1.0f, -0.42f), new Vector3(0.4f, 0.16f, 0.04f), "Room3Disp_Left");
        // The windows' view covers y 0.92 to 1.08 and this one the door at 0.2 to 0.8, so the lock
        // and the compartment are tapped separately.
        LookCloser(cap, "Cap_After", new Vector3(0, 0.5f, -0.42f), new Vector3(0.45f, 0.6f, 0.04f), "Room3Disp_Left");
        CapScene.Build(cap);

        // Display heads with caps; lifting the middle cap shows the code written inside.
        var caps = Node(wall, "TCap", new Vector3(-1.25f, 0, 0));
        Box(caps, "Shelf", new Vector3(0, 1.28f, -0.17f), new Vector3(0.8f, 0.03f, 0.34f), Pal.WoodLight);
        Color[] capColours = [Pal.Red, Pal.Navy, Pal.Mustard];
        for (var i = 0; i < 3; i++)
        {
            // Spaces the heads 25 cm apart on the 80 cm shelf; the same index picks the colour, so
            // a fourth head would need a fourth entry in capColours.
            var x = (i - 1) * 0.25f;
            Cyl(caps, "Neck", new Vector3(x, 1.35f, -0.17f), 0.05f, 0.12f, Pal.Mannequin);
            Ball(caps, "Head", new Vector3(x, 1.5f, -0.17f), new Vector3(0.17f, 0.21f, 0.18f), Pal.Mannequin);
            // Made wider than the head, 0.19 against 0.17, and centred higher, so the cap encloses
            // the skull's upper part instead of showing skin through its sides.
            Ball(caps, "Crown", new Vector3(x, 1.57f, -0.17f), new Vector3(0.19f, 0.12f, 0.2f), capColours[i]);
            Cyl(caps, "Brim", new Vector3(x, 1.555f, -0.27f), 0.16f, 0.015f, Pal.Shade(capColours[i], 0.85f), new Vector3(-8, 0, 0));
        }
        TCapScene.Build(caps);

        // The tie clue: red with three stripes, blue with four, green with two.
        var tieBoard = Node(wall, "Tie", new Vector3(-0.55f, 1.45f, 0));
        Box(tieBoard, "Board", new Vector3(0, 0, -0.01f), new Vector3(0.5f, 0.75f, 0.02f), Pal.Cream);
        (Color c, int stripes)[] ties = [(Pal.Red, 3), (Pal.Blue, 4), (Pal.Green, 2)];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.15f;
            Box(tieBoard, "Knot", new Vector3(x, 0.28f, -0.03f), new Vector3(0.045f, 0.05f, 0.015f), ties[i].c);
            Box(tieBoard, "Blade", new Vector3(x, -0.02f, -0.028f), new Vector3(0.07f, 0.55f, 0.01f), ties[i].c);
            // Stripes go down from y 0.17 in steps of 0.1: the blue tie's four are at 0.17, 0.07,
            // -0.03 and -0.13. The blade ends at -0.295, so five would fit and a sixth would hang
            // in the air below it.
            for (var s = 0; s < ties[i].stripes; s++)
                Box(tieBoard, "Stripe", new Vector3(x, 0.17f - s * 0.1f, -0.034f), new Vector3(0.072f, 0.022f, 0.003f), Pal.White, new Vector3(0, 0, 25));
        }
        LookCloser(tieBoard, "Tie", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.75f, 0.04f), "Room3Disp_Left");

        // The stack lock: a low cabinet with six stacks of sweaters on it and six buttons on its front.
        var stack = Node(wall, "Stack", new Vector3(1.3f, 0, 0));
        Box(stack, "Cabinet", new Vector3(0, 0.35f, -0.22f), new Vector3(2.1f, 0.7f, 0.44f), Pal.WoodLight);
        // Number of sweaters in each stack, from the player's left to right. The loop below takes
        // six entries and draws button i with stack i, so the buttons follow the same order.
        int[] heights = [1, 3, 2, 2, 2, 1];
        var sweaters = Node(stack, "SweaterStacks");
        for (var i = 0; i < 6; i++)
        {
            // Two spacings from one index: stacks 34 cm apart on the cabinet, x -0.85 to 0.85,
            // and, further down, buttons 7.5 cm apart on its front, -0.1875 to 0.1875.
            var x = (i - 2.5f) * 0.34f;
            for (var k = 0; k < heights[i]; k++)
                Folded(sweaters, "Sweater", new Vector3(x, 0.7f + k * 0.075f, -0.22f), 0, Pal.Clothes[(i * 5 + k) % 12], 0.28f, 0.3f, 0.072f);
            var bx = (i - 2.5f) * 0.075f;
            Box(stack, "Button", new Vector3(bx, 0.45f, -0.45f), new Vector3(0.06f, 0.06f, 0.02f), Pal.Cream);
            Label(stack, "Digit", new Vector3(bx, 0.45f, -0.462f), 0, "0", 0.04f, Pal.Black);
        }
        Box(stack, "Panel", new Vector3(0, 0.45f, -0.442f), new Vector3(0.5f, 0.1f, 0.006f), Pal.Brass);
        LookCloser(stack, "StackBtn", new Vector3(0, 0.45f, -0.46f), new Vector3(0.5f, 0.2f, 0.04f), "Room3Disp_Right");
        StackScene.Build(stack);

        // The size shelves above: an S section and an L section, and the size chart.
        var sizes = Node(wall, "Sizes", new Vector3(1.55f, 0, 0));
        Box(sizes, "Shelf", new Vector3(0, 1.32f, -0.15f), new Vector3(1.5f, 0.03f, 0.3f), Pal.WoodLight);
        Box(sizes, "Shelf2", new Vector3(0, 1.78f, -0.15f), new Vector3(1.5f, 0.03f, 0.3f), Pal.WoodLight);
        (float x, string mark, string view)[] sections = [(-0.35f, "S", "SizeS"), (0.4f, "L", "SizeL")];
        // The section's letter also decides the look of the knits: S ones are 0.26 wide and take
        // colours 1, 4 and 7, L ones are 0.34 wide and take 4, 7 and 10. A mark other than S is
        // treated as L.
        foreach (var (x, mark, view) in sections)
        {
            for (var k = 0; k < 3; k++)
                Folded(sizes, "Knit", new Vector3(x, 1.335f + k * 0.065f, -0.15f), 0, Pal.Clothes[(k * 3 + (mark == "S" ? 1 : 4)) % 12], mark == "S" ? 0.26f : 0.34f, 0.26f, 0.062f);
            Box(sizes, "Divider", new Vector3(x, 1.56f, -0.302f), new Vector3(0.12f, 0.12f, 0.006f), Pal.Plum);
            Label(sizes, "Mark", new Vector3(x, 1.56f, -0.306f), 0, mark, 0.08f, Pal.Cream);
            LookCloser(sizes, view, new Vector3(x, 1.45f, -0.3f), new Vector3(0.45f, 0.35f, 0.04f), "Room3Disp_Right");
        }
        var chart = Node(wall, "SizeTxt", new Vector3(0.45f, 1.62f, 0));
        Box(chart, "Board", new Vector3(0, 0, -0.01f), new Vector3(0.34f, 0.5f, 0.02f), Pal.White);
        Label(chart, "Title", new Vector3(0, 0.18f, -0.022f), 0, "SIZE", 0.05f, Pal.Plum);
        string[] rows = ["S  86", "M  94", "L 102"];
        // Rows step down 8 cm from y 0.06, to -0.02 and -0.10, which leaves the last one well
        // inside the 0.5 high board.
        for (var i = 0; i < 3; i++)
            Label(chart, "Row", new Vector3(0, 0.06f - i * 0.08f, -0.022f), 0, rows[i], 0.05f, Pal.Black);
        LookCloser(chart, "SizeTxt", new Vector3(0, 0, -0.03f), new Vector3(0.34f, 0.5f, 0.04f), "Room3Disp_Right");

        // Hangs on the room and not on the turned wall node, so signs are reversed here: the left
        // view is at x +1.25 and the right one at -1.25, though the left half of the display has
        // negative local x.
        var displayTaps = Node(room, "DisplayTaps");
        // Deep enough to take in the goods on the shelves; the right one stops under the top shelf's doll.
        LookCloser(displayTaps, "Room3Disp_Left", new Vector3(1.25f, 1.3f, -17.3f), new Vector3(2.3f, 1.8f, 0.8f), "Room3Disp");
        LookCloser(displayTaps, "Room3Disp_Right", new Vector3(-1.25f, 1.075f, -17.3f), new Vector3(2.3f, 1.35f, 0.8f), "Room3Disp");
        Rug(room, "Rug", new Vector3(0, 0.006f, -15.8f), new Vector2(4.4f, 3.0f), Color.Hex(0xB2646A));
    }

    /// <summary>The south-west corner: pictures, the small box and the belt lock on the west wall; the label cabinet, the ruby chest, the second case, the bag with its lock and a mannequin.</summary>
    static void Corner(ShopRooms shop, GameObject room, GameObject glass1)
    {
        var cat = Picture(room, "PicCat", new Vector3(-5.76f, 1.75f, -14.1f), 270, 0.5f, 0.5f, "PicCat");
        // A child of the picture, so the box follows it. Local -z points away from the wall, which
        // puts the box just in front of the canvas.
        LookCloser(cat, "PicCat", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.5f, 0.04f), "Room3Corner_Right");
        var doll = Picture(room, "PicDoll", new Vector3(-5.76f, 1.75f, -15.0f), 270, 0.5f, 0.5f, "PicDoll");
        LookCloser(doll, "PicDoll", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.5f, 0.04f), "Room3Corner_Right");

        var side = Table(room, "SideTable", new Vector3(-5.45f, 0, -14.55f), 270, 0.5f, 0.45f, 0.7f, Pal.WoodLight);
        // A node of its own at the table's x, z and yaw, with 0.7 being the table's height. It
        // does not follow the table; move the two together, and the basket with them.
        var box = Node(room, "Box", new Vector3(-5.45f, 0.7f, -14.55f), 270);
        Box(box, "Body", new Vector3(0, 0.06f, 0), new Vector3(0.22f, 0.12f, 0.16f), Pal.Red);
        Box(box, "Lid", new Vector3(0, 0.125f, 0), new Vector3(0.23f, 0.02f, 0.17f), Pal.Shade(Pal.Red, 0.8f));
        Box(box, "Lock", new Vector3(0, 0.08f, -0.082f), new Vector3(0.03f, 0.04f, 0.006f), Pal.Brass);
        LookCloser(box, "Box", new Vector3(0, 0.07f, 0), new Vector3(0.25f, 0.16f, 0.2f), "Room3Corner_Right");
        BoxScene.Build(box);
        var basket = Node(room, "Basket", new Vector3(-5.5f, 0.7f, -14.32f));
        Cyl(basket, "Body", new Vector3(0, 0.05f, 0), 0.14f, 0.1f, Color.Hex(0xB98A52));
        _ = side;

        var belt = Node(room, "BeltBtn", new Vector3(-5.76f, 1.05f, -15.35f), 270);
        Box(belt, "Box", new Vector3(0, 0, -0.05f), new Vector3(0.3f, 0.16f, 0.1f), Pal.Brown);
        for (var i = 0; i < 3; i++)
        {
            // Centres three buckles at x -0.085, 0 and 0.085, each 6 cm wide.
            var x = (i - 1) * 0.085f;
            Box(belt, "Buckle", new Vector3(x, 0, -0.104f), new Vector3(0.06f, 0.08f, 0.008f), Pal.Brass);
            Label(belt, "Digit", new Vector3(x, 0, -0.11f), 0, "0", 0.045f, Pal.Black);
        }
        LookCloser(belt, "BeltBtn", new Vector3(0, 0, -0.1f), new Vector3(0.3f, 0.18f, 0.04f), "Room3Corner_Right");

        // The label cabinet (opened by the belt lock), with the ruby chest on top.
        var label = Node(room, "Label", new Vector3(-4.55f, 0, -17.55f), 180);
        Box(label, "Cabinet", new Vector3(0, 0.5f, 0), new Vector3(0.8f, 1.0f, 0.4f), Pal.Wood);
        Box(label, "DoorL", new Vector3(-0.195f, 0.5f, -0.205f), new Vector3(0.37f, 0.9f, 0.01f), Pal.Shade(Pal.Wood, 1.1f));
        Box(label, "DoorR", new Vector3(0.195f, 0.5f, -0.205f), new Vector3(0.37f, 0.9f, 0.01f), Pal.Shade(Pal.Wood, 1.1f));
        LookCloser(label, "Label", new Vector3(0, 0.5f, -0.22f), new Vector3(0.8f, 0.9f, 0.04f), "Room3Corner_Left");
        // The belt lock's cabinet holds the care label.
        BeltScene.Build(belt, label);
        LblScene.Build(label);

        // Stands at 1.0, the cabinet's upper surface, with the cabinet's x, z and yaw repeated. It
        // is not the cabinet's child, so a change to one must be carried over to the other.
        var rubi = Node(room, "Rubi", new Vector3(-4.55f, 1.0f, -17.55f), 180);
        Box(rubi, "Chest", new Vector3(0, 0.09f, 0), new Vector3(0.4f, 0.18f, 0.26f), Pal.Red);
        Box(rubi, "Lid", new Vector3(0, 0.19f, 0), new Vector3(0.42f, 0.03f, 0.28f), Pal.Brass);
        Label(rubi, "Name", new Vector3(0, 0.145f, -0.132f), 0, "RUBI", 0.03f, Pal.Brass);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.07f;
            Box(rubi, "Window", new Vector3(x, 0.07f, -0.132f), new Vector3(0.05f, 0.06f, 0.004f), Pal.White);
            Label(rubi, "Digit", new Vector3(x, 0.07f, -0.136f), 0, "0", 0.04f, Pal.Black);
        }
        // The view is called RubiBtn although the node is Rubi. Other code must use the view's
        // name to refer to this step.
        LookCloser(rubi, "RubiBtn", new Vector3(0, 0.1f, -0.1f), new Vector3(0.42f, 0.27f, 0.1f), "Room3Corner_Left");
        RubiScene.Build(rubi);

        var glass2 = Case(room, "Glass2", new Vector3(-5.45f, 0, -17.15f), 270, "Room3Corner_Left", "GLASS _ _ ■ ■");
        // Runs here because this is the first point where both cases exist; each shows two of the
        // four digits, as their plates tell.
        GlassScene.Build(glass1, glass2);

        // The bag with a three-button lock on a shelf on the west wall.
        var bagBtn = Node(room, "BagBtn", new Vector3(-5.76f, 0, -16.3f), 270);
        Box(bagBtn, "Shelf", new Vector3(0, 0.9f, -0.18f), new Vector3(0.6f, 0.03f, 0.36f), Pal.WoodLight);
        // Set at 0.915, the shelf's centre plus half its thickness, so the bag rests on the board.
        // The lock's buttons hang on the shelf node and not on the bag, and do not follow it if it
        // moves.
        Bag(bagBtn, "Bag", new Vector3(0, 0.915f, -0.2f), 0, Pal.Navy);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.05f;
            Box(bagBtn, "Button", new Vector3(x, 1.06f, -0.272f), new Vector3(0.035f, 0.035f, 0.01f), Pal.Cream);
            Label(bagBtn, "Digit", new Vector3(x, 1.06f, -0.278f), 0, "0", 0.025f, Pal.Black);
        }
        // The bag takes two steps: Room3Corner_Left leads to BagBtn_Before, the whole bag, and
        // from there the player reaches either BagBtn, the small row of buttons, or BagBtn_After,
        // the bag's upper edge.
        LookCloser(bagBtn, "BagBtn_Before", new Vector3(0, 1.05f, -0.22f), new Vector3(0.36f, 0.34f, 0.16f), "Room3Corner_Left");
        LookCloser(bagBtn, "BagBtn", new Vector3(0, 1.06f, -0.285f), new Vector3(0.18f, 0.06f, 0.02f), "BagBtn_Before");
        LookCloser(bagBtn, "BagBtn_After", new Vector3(0, 1.2f, -0.2f), new Vector3(0.3f, 0.08f, 0.12f), "BagBtn_Before");
        // Unlike the room's other puzzle scenes, this one is given the shop's UI as well as its
        // node.
        BagBtnScene.Build(bagBtn, shop.UI);

        var mane = Mannequin(room, "Mane3", new Vector3(-3.4f, 0, -16.6f), 202, Pal.Rose, Pal.Cream, dress: true);
        // Hung on the mannequin, so it moves and turns with the figure; the offsets are in the
        // mannequin's frame, to the side and at hand height.
        var bag2 = Bag(mane, "Bag2", new Vector3(-0.27f, 0.7f, -0.05f), 0, Pal.Teal, 0.8f);
        Cyl(bag2, "Tag", new Vector3(0.12f, 0.17f, -0.075f), 0.07f, 0.004f, Pal.White, new Vector3(90, 0, 0));
        Label(bag2, "TagNo", new Vector3(0.12f, 0.17f, -0.079f), 0, "②", 0.05f, Pal.Black);
        LookCloser(mane, "Mane3", new Vector3(0, 1.0f, 0), new Vector3(0.5f, 1.8f, 0.4f), "Room3Corner_Left");
        // Starts from Mane3, not from the corner view, since the bag's box overlaps the
        // mannequin's. The player first steps up to the figure and then to the bag.
        LookCloser(mane, "Bag2", new Vector3(-0.27f, 0.85f, -0.05f), new Vector3(0.3f, 0.3f, 0.14f), "Mane3");
        MajorScene.Build(bag2, 1, "Bag2", 40);

        var cornerTaps = Node(room, "CornerTaps");
        // A thin box along the west wall, z -15.5 to -13.7, wide enough for both pictures, the
        // side table and the belt lock, which all name it as their starting view.
        LookCloser(cornerTaps, "Room3Corner_Right", new Vector3(-5.7f, 1.3f, -14.6f), new Vector3(0.1f, 1.6f, 1.8f), "Room3Corner");
        // Covers the south side from x -5.7 to -3.5. The bag shelf at z -16.3 lies north of this
        // box, yet it too is reached from this view.
        LookCloser(cornerTaps, "Room3Corner_Left", new Vector3(-4.6f, 1.0f, -17.2f), new Vector3(2.2f, 1.6f, 0.9f), "Room3Corner");
        Rug(room, "Rug", new Vector3(-4.3f, 0.006f, -15.6f), new Vector2(2.4f, 2.4f), Color.Hex(0x6E8C7A));
    }

    /// <summary>The hall between: racks, a display table, mannequins and rugs.</summary>
    static void Hall(ShopRooms shop, GameObject room)
    {
        // A three-tier display in the middle of the hall.
        var disp = Node(room, "Disp", new Vector3(-0.3f, 0, -13.3f));
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Cyl(disp, "Post", new Vector3(x * 0.62f, 0.6f, z * 0.27f), 0.03f, 1.2f, Pal.Brass);
        // Here y is a board's upper surface: the centre is lowered by half the 2.5 cm thickness.
        // Goods below can thus use 0.3, 0.7 and 1.1 directly as the height they stand at.
        foreach (var y in new[] { 0.3f, 0.7f, 1.1f })
            Box(disp, "Board", new Vector3(0, y - 0.0125f, 0), new Vector3(1.3f, 0.025f, 0.6f), Pal.WoodLight);
        Shoe(disp, "Shoe", new Vector3(-0.3f, 0.3f, -0.05f), 170, Pal.Mustard);
        Shoe(disp, "Shoe", new Vector3(-0.18f, 0.3f, -0.02f), 185, Pal.Mustard);
        Box(disp, "ShoeBox", new Vector3(0.3f, 0.36f, 0), new Vector3(0.3f, 0.12f, 0.2f), Pal.White);
        // Stacks three pairs 6 cm apart, each a little lighter than the one under it: shades 0.90,
        // 0.98 and 1.06.
        for (var i = 0; i < 3; i++)
            Folded(disp, "Jeans", new Vector3(-0.42f, 0.7f + i * 0.06f, 0), 0, Pal.Shade(Pal.Denim, 0.9f + 0.08f * i));
        Bag(disp, "Clutch", new Vector3(0.38f, 0.7f, 0.02f), 190, Pal.Rose, 0.6f);
        Folded(disp, "Tee", new Vector3(-0.3f, 1.1f, 0), 0, Pal.Sage);
        Folded(disp, "Tee", new Vector3(0.05f, 1.1f, 0), 0, Pal.Mustard);
        // The crown's centre is half its height above the board, so its underside is at 1.10; the
        // brim is a separate flat disc close to its lower edge.
        Ball(disp, "Hat", new Vector3(0.4f, 1.16f, 0), new Vector3(0.22f, 0.12f, 0.22f), Pal.Brown);
        Cyl(disp, "HatBrim", new Vector3(0.4f, 1.12f, 0), 0.34f, 0.01f, Pal.Brown);
        LookCloser(disp, "Disp", new Vector3(0, 0.7f, 0), new Vector3(1.35f, 0.9f, 0.65f), "Room3Disp");
        Rug(room, "RugMiddle", new Vector3(-0.3f, 0.006f, -13.3f), new Vector2(2.6f, 1.8f), Color.Hex(0x5F7FA6));

        RoundRack(room, "RackWest", new Vector3(-3.2f, 0, -11.0f), 3);
        RoundRack(room, "RackNorthWest", new Vector3(-3.0f, 0, -7.6f), 7);
        Rail(room, "RailWest", new Vector3(-5.45f, 0, -9.5f), 90, 3.2f, 1.65f, 1);
        Rail(room, "RailEast", new Vector3(4.85f, 0, -10.3f), 90, 2.8f, 1.65f, 5);
        Mannequin(room, "ManeEast", new Vector3(3.3f, 0, -10.9f), 300, Pal.Mustard, Pal.Navy);
        Mannequin(room, "ManeEast2", new Vector3(3.9f, 0, -11.4f), 320, Pal.White, Pal.Red, dress: true);
        Plant(room, "PlantNE", new Vector3(4.85f, 0, -7.6f), 1.3f);
        Plant(room, "PlantSW", new Vector3(-5.4f, 0, -13.3f), 1.2f);
        Plant(room, "PlantNW", new Vector3(-5.35f, 0, -5.95f), 1.3f);

    }
}
