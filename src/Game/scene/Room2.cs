/*
 * Builds the shop floor and the fitting area behind it: walls, lights, furniture, the areas a
 * player taps to look closer, and the props the puzzles are attached to. Build asks the shop for
 * two room objects and passes them to one method per area, and each method works by parenting new
 * objects under the node it was given. Where an area holds a puzzle, its method makes the place
 * first and then hands it to a scene builder such as SortScene or PokScene, sometimes with a
 * second object elsewhere. Coordinates are the rooms' own until a Node sets an origin and yaw;
 * props that face the player then have their front towards local -z. Many measures are repeated as
 * plain numbers in neighbouring methods, so a wall, its opening and its curtain have to be moved
 * together.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// Room 2, the shop floor (x 5.2..10, z -14.5..-9.45), and behind its north wall the fitting area:
/// fitting room 2 off the shop floor, and a lounge ("Rouka") leading to fitting rooms 3 and 4.
/// </summary>
public static class Room2
{
    /// <summary>
    /// Ceiling height of the shop floor only. It sets the walls, the ceiling and the height of that
    /// area's lights; fitting room 2 uses 2.5 and the lounge and the rooms off it use 2.6, each
    /// written out where needed.
    /// </summary>
    const float H = 2.8f;

    public static void Build(ShopRooms shop)
    {
        // The rectangles read x from, x to, z from, z to. The second is exactly the floor laid in
        // Fit2 (x 6.45..7.65, z -9.45..-7.6), which is why fitting room 2 belongs to this room and
        // not to the northern one.
        var (floor, lights) = shop.Room("Room2", new Vector4(5.2f, 10f, -14.5f, -9.45f), new Vector4(6.45f, 7.65f, -9.45f, -7.6f));
        Shell(floor);
        PendantLamp(lights, "Pendant", new Vector3(7.4f, 2.25f, -12.0f), H, 1.0f, 5.5f);
        Downlight(lights, "SpotStand", new Vector3(8.7f, H, -11.2f), 0.8f, 3.6f);
        Downlight(lights, "SpotCounter", new Vector3(8.3f, H, -13.4f), 0.9f, 3.8f);
        Downlight(lights, "SpotSewing", new Vector3(9.5f, H, -13.5f), 0.6f, 3f);
        Downlight(lights, "SpotWest", new Vector3(6.0f, H, -13.6f), 0.75f, 3.6f);
        // This light sits at 2.5 and not at H, because fitting room 2 has the lower ceiling built
        // in Fit2.
        Downlight(lights, "SpotFit2", new Vector3(7.05f, 2.5f, -8.4f), 0.75f, 2.6f);

        Stand(shop, floor);
        Counter(shop, floor);
        Sewing(floor);
        ToRoom3(shop, floor);
        FloorDecor(shop, floor);
        Fit2(shop, floor);

        // The northern room must exist before Lounge, Fit3 and Fit4 run: they parent to it, and
        // FitShell looks up its "Lights" child by name.
        var (north, northLights) = shop.Room("FittingRooms", new Vector4(5.2f, 9.95f, -9.45f, -0.5f));
        Lounge(shop, north, northLights);
        Fit3(shop, north);
        Fit4(shop, north);
    }

    /// <summary>
    /// Wall takes two end points, and an Opening is measured in distance from the first, so
    /// swapping the ends would move the doors. The north wall starts at x 8.57 and runs west: its
    /// opening 0.92..2.12 lies at x 7.65..6.45, the width of fitting room 2, and 2.22..3.22 lies at
    /// x 6.35..5.35, the arch that Lounge cuts again from its own side.
    /// </summary>
    static void Shell(GameObject room)
    {
        var wall = Tex("Wall");
        var tint = Color.Hex(0xFFF4E6);
        Floor(room, "Floor", 5.2f, 10f, -14.5f, -10.1f, Tex("Wood"), 1.1f);
        // The floor is laid in two pieces because the room is L-shaped: north of z -10.1 it
        // reaches only to x 8.6, and WallNE and WallPocket close off the corner that is left out.
        Floor(room, "Floor", 5.2f, 8.6f, -10.1f, -9.45f, Tex("Wood"), 1.1f);
        Ceiling(room, 5.2f, 10f, -14.5f, -9.45f, H);
        // Walls stand 0.03 inside the floor's edge, so 5.2 becomes 5.23 and -14.5 becomes -14.47.
        // The yaw follows the side of the room, whichever end is given first: north 0, east 90,
        // south 180, west 270.
        Wall(room, "WallS", new(5.23f, -14.47f), new(9.97f, -14.47f), H, 180, wall, 0.7f, tint);
        Wall(room, "WallE", new(9.97f, -14.47f), new(9.97f, -10.13f), H, 90, wall, 0.7f, tint);
        Wall(room, "WallNE", new(9.97f, -10.13f), new(8.57f, -10.13f), H, 0, wall, 0.7f, tint);
        Wall(room, "WallPocket", new(8.57f, -10.13f), new(8.57f, -9.48f), H, 90, wall, 0.7f, tint);
        // The north wall: the back fitting room's door, fitting room 2's curtain and the lounge's arch.
        Wall(room, "WallN", new(8.57f, -9.48f), new(5.23f, -9.48f), H, 0, wall, 0.7f, tint,
            new Opening(0.0f, 0.79f, 2.05f), new Opening(0.92f, 2.12f, 2.15f), new Opening(2.22f, 3.22f, 2.3f));
        // Measured from z -9.48 southwards, the opening spans z -13.2..-14.2. Its middle, -13.7,
        // is where ToRoom3 hangs the curtains and lays the arrows, so the two must agree.
        Wall(room, "WallW", new(5.23f, -9.48f), new(5.23f, -14.47f), H, 270, wall, 0.7f, tint, new Opening(3.72f, 4.72f, 2.1f));
        // The pilasters cover the narrow strips of wall left between the three openings of the
        // north wall: x 6.35..6.45 and 7.65..7.78.
        foreach (var x in new[] { 6.4f, 7.72f })
            Box(room, "Pilaster", new Vector3(x, 1.1f, -9.5f), new Vector3(0.1f, 2.2f, 0.06f), Pal.CreamDark);
        Box(room, "ArchHead", new Vector3(5.85f, 2.33f, -9.5f), new Vector3(1.1f, 0.08f, 0.08f), Pal.WoodLight);
    }

    /// <summary>The T-shirt display stand, turned to face the "SortT" camera.</summary>
    static void Stand(ShopRooms shop, GameObject room)
    {
        // Origin and yaw come from Places.Stand, so everything below is placed relative to the
        // stand and follows it when that entry changes.
        var stand = Node(room, "Stand", Places.Stand.Origin, Places.Stand.Yaw);
        var wood = Pal.WoodLight;
        Box(stand, "Base", new Vector3(0, 0.4f, 0.05f), new Vector3(1.28f, 0.8f, 0.5f), wood);
        Box(stand, "Plinth", new Vector3(0, 0.03f, 0.05f), new Vector3(1.24f, 0.06f, 0.46f), Pal.WoodDark);
        Box(stand, "BackPanel", new Vector3(0, 1.15f, 0.29f), new Vector3(1.28f, 0.75f, 0.03f), Pal.Shade(wood, 0.9f));
        Box(stand, "Header", new Vector3(0, 1.58f, 0.28f), new Vector3(1.3f, 0.12f, 0.05f), Pal.Plum);
        Label(stand, "HeaderText", new Vector3(0, 1.58f, 0.25f), 0, "T-SHIRTS", 0.07f, Pal.Brass);

        // The five places of the swap puzzle, on a board tilted towards the viewer.
        var board = Node(stand, "Sort", new Vector3(0, 0.98f, 0.05f));
        // The tilt is set on the parent node, so whatever is put on the board leans with it. The
        // tap area below hangs on the stand instead and stays upright.
        board.LocalEuler = new Vector3(-28, 0, 0);
        Box(board, "Board", Vector3.Zero, new Vector3(1.22f, 0.025f, 0.46f), Pal.Cream);
        LookCloser(stand, "SortT", new Vector3(0, 1.05f, -0.05f), new Vector3(1.25f, 0.35f, 0.3f), "Room2Stand");

        // The drawer under the right of the board (the swap puzzle's reward comes out here).
        var drawer = Node(stand, "SortDrawer", new Vector3(0.31f, 0, 0));
        // Base reaches forward to z -0.2, and this front, 0.012 thick and centred at -0.206, lies
        // flat against it. The two drawer fronts sit at x +0.31 and -0.31, each 0.56 wide, which
        // leaves a gap of 0.06 between them.
        Box(drawer, "Front", new Vector3(0, 0.42f, -0.206f), new Vector3(0.56f, 0.62f, 0.012f), Pal.Shade(wood, 1.08f));
        Box(drawer, "Pull", new Vector3(0, 0.62f, -0.218f), new Vector3(0.14f, 0.02f, 0.014f), Pal.Brass);
        LookCloser(drawer, "SortT_After", new Vector3(0, 0.42f, -0.22f), new Vector3(0.56f, 0.6f, 0.03f), "Room2Stand");

        // The size lock goes here: three dials marked S, M and L on the left drawer.
        var size = Node(stand, "Size", new Vector3(-0.31f, 0, 0));
        Box(size, "Front", new Vector3(0, 0.42f, -0.206f), new Vector3(0.56f, 0.62f, 0.012f), Pal.Shade(wood, 1.08f));
        Box(size, "LockPlate", new Vector3(0, 0.5f, -0.215f), new Vector3(0.36f, 0.16f, 0.008f), Pal.Chrome);
        string[] marks = ["S", "M", "L"];
        for (var i = 0; i < 3; i++)
        {
            // Centres the three dials on the plate: i = 0, 1, 2 gives x = -0.11, 0, 0.11. Local +x
            // is the viewer's right, so the marks read S, M, L from the left.
            var x = (i - 1) * 0.11f;
            Label(size, "Mark" + marks[i], new Vector3(x, 0.6f, -0.221f), 0, marks[i], 0.045f, Pal.Plum);
            Cyl(size, "Dial", new Vector3(x, 0.5f, -0.222f), 0.08f, 0.012f, Pal.Black, new Vector3(90, 0, 0));
            Label(size, "Digit", new Vector3(x, 0.5f, -0.23f), 0, "0", 0.05f, Pal.White);
        }
        // deep enough to take in the drawer pulled out, once the lock is open
        LookCloser(size, "SizeBtn", new Vector3(0, 0.5f, -0.4f), new Vector3(0.5f, 0.4f, 0.4f), "Room2Stand");
        // The puzzle builders run once the board and both drawers have their parts. SortScene also
        // receives the right-hand drawer, because the swap puzzle's reward comes out there and not
        // on the board.
        SortScene.Build(board, drawer);
        SizeScene.Build(size);

        Box(stand, "Basket", new Vector3(-0.5f, 1.68f, 0.12f), new Vector3(0.2f, 0.1f, 0.14f), Color.Hex(0xB98A52));
    }

    /// <summary>The counter on the south wall: its front is the shoe display, the doll stand on top, the jacket behind.</summary>
    static void Counter(ShopRooms shop, GameObject room)
    {
        // A yaw of 180 turns local -z into the room, so the front faces the shop floor and local
        // +x points to world west, the viewer's right.
        var counter = Node(room, "Counter", new Vector3(8.35f, 0, -14.12f), 180);
        // Solid but for the compartment behind the small door, where the doll puzzle's shoe appears.
        Box(counter, "Body", new Vector3(-0.47f, 0.45f, 0), new Vector3(0.76f, 0.9f, 0.62f), Pal.Wood);
        // The two bodies cover x -0.85..-0.09 and 0.29..0.85. The gap between them is 0.38 wide
        // with its middle at 0.1, and the compartment's back, floor and door all repeat those two
        // numbers; change one and the door no longer fits the hole.
        Box(counter, "Body", new Vector3(0.57f, 0.45f, 0), new Vector3(0.56f, 0.9f, 0.62f), Pal.Wood);
        Box(counter, "CompartmentBack", new Vector3(0.1f, 0.45f, 0.25f), new Vector3(0.38f, 0.9f, 0.12f), Pal.Shade(Pal.Wood, 0.7f));
        Box(counter, "CompartmentFloor", new Vector3(0.1f, 0.04f, 0), new Vector3(0.38f, 0.08f, 0.62f), Pal.Shade(Pal.Wood, 0.8f));
        Box(counter, "Top", new Vector3(0, 0.93f, -0.02f), new Vector3(1.76f, 0.05f, 0.7f), Pal.WoodDark);
        // Origin for all that is fixed to the counter's face. The bodies end at z -0.31, so this
        // plane lies 0.005 in front of them.
        var front = Node(counter, "Front", new Vector3(0, 0, -0.315f));

        // The shoe rack: three slots, one above another, for the sizes 23, 24 and 25.
        var rack = Node(front, "Shoe", new Vector3(0.6f, 0, 0));
        string[] sizes = ["23", "24", "25"];
        for (var i = 0; i < 3; i++)
        {
            // Slots go from the top down: y = 0.74, 0.46 and 0.18 for sizes 23, 24 and 25. Each is
            // 0.24 high, so together they fill 0.06..0.86, exactly the height of the tap area
            // below.
            var y = 0.74f - i * 0.28f;
            Box(rack, "Slot", new Vector3(0, y, 0.006f), new Vector3(0.36f, 0.24f, 0.01f), Pal.Shade(Pal.WoodDark, 0.6f));
            Box(rack, "Sill", new Vector3(0, y - 0.115f, -0.01f), new Vector3(0.38f, 0.02f, 0.03f), Pal.Brass);
            Label(rack, "Size" + sizes[i], new Vector3(-0.13f, y + 0.08f, -0.004f), 0, sizes[i], 0.045f, Pal.Cream, Pal.Plum);
        }
        // The last string names the view a tap area belongs to, and the first names the closer
        // view it leads to. This one therefore belongs to "Shoe", which is itself reached from
        // "Room2Counter" by the wide area further down; renaming a view means changing both ends
        // of such a chain.
        LookCloser(rack, "Shoe_in", new Vector3(0, 0.46f, -0.02f), new Vector3(0.4f, 0.8f, 0.04f), "Shoe");

        // The compartment the doll on the stand opens.
        var box = Node(front, "ShoeCompartment", new Vector3(0.1f, 0, 0));
        Box(box, "Door", new Vector3(0, 0.47f, -0.004f), new Vector3(0.38f, 0.76f, 0.012f), Pal.Shade(Pal.Wood, 1.1f));
        Cyl(box, "Knob", new Vector3(0.14f, 0.47f, -0.016f), 0.03f, 0.02f, Pal.Brass, new Vector3(90, 0, 0));

        // A glass-fronted shelf of shoes for show.
        var show = Node(front, "ShoeWindow", new Vector3(-0.5f, 0, 0));
        Box(show, "Inside", new Vector3(0, 0.47f, 0.006f), new Vector3(0.6f, 0.76f, 0.01f), Pal.Shade(Pal.Cream, 0.8f));
        Box(show, "Shelf", new Vector3(0, 0.47f, -0.1f), new Vector3(0.6f, 0.02f, 0.2f), Pal.Cream);
        Shoe(show, "Pump", new Vector3(-0.12f, 0.48f, -0.1f), 200, Pal.Red, true);
        Shoe(show, "Loafer", new Vector3(0.14f, 0.48f, -0.1f), 160, Pal.Brown);
        Shoe(show, "Sneaker", new Vector3(0, 0.1f, -0.1f), 190, Pal.Blue);
        Quad(show, "Glass", new Vector3(0, 0.47f, -0.205f), 0, 0.6f, 0.76f, color: Pal.Glass);
        // Spans x -0.7..0.9 of the front, over the compartment door, the whole rack and most of
        // the shoe window, so one tap area serves the entire shoe display. It overlaps "Shoe_in",
        // and the two are kept apart by the view each belongs to.
        LookCloser(front, "Shoe", new Vector3(0.1f, 0.47f, -0.03f), new Vector3(1.6f, 0.8f, 0.04f), "Room2Counter");

        // On the counter: the doll stand with its outline (the doll puzzle), and the business-card box (its lock).
        var pok = Node(room, "Pok", new Vector3(8.85f, 0.955f, -14.1f), 180);
        Cyl(pok, "Plinth", new Vector3(0, 0.02f, 0), 0.2f, 0.04f, Pal.Plum);
        Box(pok, "Backboard", new Vector3(0, 0.17f, 0.08f), new Vector3(0.18f, 0.26f, 0.015f), Pal.Cream);
        Ball(pok, "OutlineHead", new Vector3(0, 0.24f, 0.07f), new Vector3(0.06f, 0.06f, 0.004f), Pal.Shade(Pal.Rose, 0.8f));
        Box(pok, "OutlineBody", new Vector3(0, 0.14f, 0.07f), new Vector3(0.07f, 0.1f, 0.004f), Pal.Shade(Pal.Rose, 0.8f));
        LookCloser(pok, "T_Pok", new Vector3(0, 0.14f, 0), new Vector3(0.25f, 0.3f, 0.2f), "Room2Counter");

        // The height 0.955 is the upper face of the counter's top (0.93 plus half of 0.05), as for
        // the doll stand. Both are children of the room and not of the counter, so they have to be
        // moved by hand if the counter moves.
        var meishi = Node(room, "Meishi", new Vector3(7.7f, 0.955f, -14.15f), 180);
        Box(meishi, "Case", new Vector3(0, 0.07f, 0), new Vector3(0.3f, 0.14f, 0.16f), Pal.Navy);
        Box(meishi, "Slot", new Vector3(0, 0.145f, 0), new Vector3(0.2f, 0.01f, 0.03f), Pal.Black);
        for (var i = 0; i < 5; i++)
        {
            // Five dials around the middle: x runs from -0.1 to 0.1 in steps of 0.05. All of them
            // are named "Dial" and their labels "Digit"; MechanismScene.Hide would switch off such
            // a group in one call, while Path would find only the first.
            var x = (i - 2) * 0.05f;
            Box(meishi, "Dial", new Vector3(x, 0.07f, -0.082f), new Vector3(0.04f, 0.06f, 0.006f), Pal.Cream);
            Label(meishi, "Digit", new Vector3(x, 0.07f, -0.086f), 0, "0", 0.04f, Pal.Black);
        }
        LookCloser(meishi, "Meishi", new Vector3(0, 0.09f, -0.05f), new Vector3(0.34f, 0.24f, 0.2f), "Room2Counter");

        // The price clue: a jacket on the wall with its tag, under the sale sign.
        var price = Node(room, "PriceJacket", new Vector3(8.35f, 0, -14.44f), 180);
        Box(price, "Peg", new Vector3(0, 1.98f, -0.03f), new Vector3(0.02f, 0.02f, 0.06f), Pal.Brass);
        FaceOut(price, "Jacket", new Vector3(0, 2.0f, -0.06f), 0, Pal.Mustard, 2);
        // The tag, its string and the sale sign share one node, separate from the jacket and its
        // peg, so the clue can be handled as a single object.
        var clue = Node(price, "PriceClue");
        Cyl(clue, "TagString", new Vector3(0.2f, 1.58f, -0.085f), 0.004f, 0.1f, Pal.White);
        Box(clue, "Tag", new Vector3(0.17f, 1.5f, -0.09f), new Vector3(0.17f, 0.09f, 0.004f), Pal.White);
        Label(clue, "TagPrice", new Vector3(0.17f, 1.5f, -0.094f), 0, "¥1,100", 0.05f, Pal.Black);
        shop.Sign(clue, "SaleSign", "SignSale", new Vector3(0, 2.38f, -0.03f), 0, 0.5f, 0.25f);
        LookCloser(price, "Price", new Vector3(0, 1.85f, -0.08f), new Vector3(0.55f, 0.95f, 0.06f), "Room2Counter");
        Box(counter, "Bell", new Vector3(-0.25f, 0.985f, -0.05f), new Vector3(0.06f, 0.04f, 0.06f), Pal.Brass);
        ShoeScene.Build(counter, rack);
        MeishiScene.Build(meishi);
        // The doll stand's puzzle also gets the compartment's node from the counter front, because
        // solving it on the stand opens a door that is elsewhere. That is why the compartment has
        // to be built before this call.
        PokScene.Build(pok, box);
    }

    /// <summary>The sewing corner: a table with a machine and the hanger-number lock, and a coat on a dress form.</summary>
    static void Sewing(GameObject room)
    {
        var table = Table(room, "SewingTable", new Vector3(9.66f, 0, -14.17f), 0, 0.56f, 0.54f, 0.75f, Pal.WoodLight);
        Box(table, "Machine", new Vector3(0.06f, 0.81f, -0.14f), new Vector3(0.32f, 0.12f, 0.16f), Pal.White);
        Box(table, "Arm", new Vector3(0.17f, 0.93f, -0.14f), new Vector3(0.1f, 0.14f, 0.12f), Pal.White);
        Box(table, "Head", new Vector3(0.01f, 0.97f, -0.14f), new Vector3(0.26f, 0.07f, 0.12f), Pal.White);
        Cyl(table, "Spool", new Vector3(0.2f, 0.8f, -0.15f), 0.05f, 0.07f, Pal.Red);
        Cyl(table, "Spool2", new Vector3(0.13f, 0.8f, -0.18f), 0.05f, 0.07f, Pal.Teal);
        Ball(table, "Pincushion", new Vector3(-0.2f, 0.79f, -0.17f), new Vector3(0.08f, 0.06f, 0.08f), Pal.Rose);

        // The hanger-number lock: three dials in a little box on the table.
        var hangNo = Node(room, "HangNo", new Vector3(9.52f, 0.75f, -14.0f), 180);
        Box(hangNo, "Box", new Vector3(0, 0.06f, 0), new Vector3(0.24f, 0.12f, 0.12f), Pal.Teal);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.065f;
            Cyl(hangNo, "Dial", new Vector3(x, 0.065f, -0.062f), 0.05f, 0.01f, Pal.Cream, new Vector3(90, 0, 0));
            Label(hangNo, "Digit", new Vector3(x, 0.065f, -0.069f), 0, "0", 0.035f, Pal.Black);
        }
        // Belongs to "BotanArea", the view of the coat, so the player goes to the dress form first
        // and to this lock from there.
        LookCloser(hangNo, "HangerNo", new Vector3(0, 0.07f, -0.03f), new Vector3(0.26f, 0.16f, 0.16f), "BotanArea");
        HangNoScene.Build(hangNo);

        // The coat short of a button: the button is sewn on here.
        var botan = Node(room, "Botan", new Vector3(9.5f, 0, -13.3f), 140);
        Mannequin(botan, "DressForm", Vector3.Zero, 0, Pal.Navy, Pal.Navy, dress: true);
        // Filled by the loop below and then passed on with a null-forgiving mark. That holds only
        // while the loop reaches i = 2; with fewer than three places BotanScene would be handed
        // null.
        GameObject? threads = null;
        for (var i = 0; i < 4; i++)
        {
            // Heights run down the front: 1.34, 1.22, 1.10, 0.98. The third place, at 1.10, gets
            // loose threads in place of a button.
            var y = 1.34f - i * 0.12f;
            if (i == 2) threads = Box(botan, "Threads", new Vector3(0, y, -0.1f), new Vector3(0.02f, 0.02f, 0.004f), Pal.Cream);
            else Cyl(botan, "Button", new Vector3(0, y, -0.1f), 0.035f, 0.01f, Pal.Brass, new Vector3(90, 0, 0));
        }
        LookCloser(botan, "BotanArea", new Vector3(0, 1.0f, 0), new Vector3(0.5f, 1.2f, 0.4f), "Room2Counter");
        // The close-up area covers y 1.02..1.28, which takes in the threads at 1.10 and the button
        // above them at 1.22.
        LookCloser(botan, "BotanArea_in", new Vector3(0, 1.15f, -0.1f), new Vector3(0.22f, 0.26f, 0.06f), "BotanArea");
        BotanScene.Build(botan, threads!);
    }

    /// <summary>The south-west corner: the mannequin, the six-button lock, and the curtain to Room 3.</summary>
    static void ToRoom3(ShopRooms shop, GameObject room)
    {
        var mane = Mannequin(room, "Mane1", new Vector3(6.6f, 0, -13.85f), 199.8f, Pal.Sage, Pal.Denim);
        LookCloser(mane, "Mane1", new Vector3(0, 1.0f, 0), new Vector3(0.5f, 1.8f, 0.4f), "Room2Door");

        // The six-button lock: six buttons in a row, like the six hooks of the rack.
        var hangBtn = Node(room, "HangBtn", new Vector3(5.75f, 1.3f, -14.45f), 180);
        // Only the plate is drawn here; the node is completed by HangBtnScene at the end of this
        // method, once the doorway's two looks exist to be passed with it.
        Box(hangBtn, "Plate", Vector3.Zero, new Vector3(0.62f, 0.2f, 0.025f), Pal.Brass);
        LookCloser(hangBtn, "HangBtn", new Vector3(0, 0, -0.03f), new Vector3(0.66f, 0.3f, 0.05f), "Room2Door");

        // The curtain to Room 3: closed until the six buttons are set; open, it leads through.
        var (closedLook, openLook) = shop.Doorway(room, "CurtainToRoom3");
        var red = Color.Hex(0x8E2F3C);
        // Each look has two curtains, one on either side of the wall at x 5.2, so the doorway is
        // dressed as seen from both rooms. They are 1.04 wide over an opening of 1.0, which leaves
        // an overlap of 0.02 at each edge.
        Curtain(closedLook, "CurtainShop", new Vector3(5.27f, 0, -13.7f), 270, 1.04f, 2.12f, red);
        Curtain(closedLook, "CurtainRoom3", new Vector3(5.13f, 0, -13.7f), 90, 1.04f, 2.12f, red);
        Curtain(openLook, "CurtainShop", new Vector3(5.27f, 0, -13.7f), 270, 1.04f, 2.12f, red, 1);
        Curtain(openLook, "CurtainRoom3", new Vector3(5.13f, 0, -13.7f), 90, 1.04f, 2.12f, red, 1);
        // Both arrows are children of the open look, so they are hidden along with it while the
        // doorway is closed. They name the same two views in opposite order, one for each
        // direction.
        shop.ArrowThrough(openLook, "WayToRoom3", new Vector3(5.55f, 0.015f, -13.7f), 270, "Room2Door", "Room3Fit");
        shop.ArrowThrough(openLook, "WayToRoom2", new Vector3(5.15f, 1.1f, -13.7f), 90, "Room3Fit", "Room2Door", 0);
        // The lock receives both looks so that it can swap them; they need to be complete, arrows
        // included, as they are passed as a closed and an open whole.
        HangBtnScene.Build(hangBtn, closedLook, openLook, shop.UI);
    }

    /// <summary>
    /// Dresses the shop floor and puts up the signs to the fitting rooms. It calls no puzzle
    /// builder.
    /// </summary>
    static void FloorDecor(ShopRooms shop, GameObject room)
    {
        // Back from the corner views' cameras, so its knits stay in the scene and off the item bar's edge.
        var table = Node(room, "RoundTable", new Vector3(6.05f, 0, -12.05f));
        Cyl(table, "Top", new Vector3(0, 0.7f, 0), 0.9f, 0.04f, Pal.WoodLight);
        Cyl(table, "Stem", new Vector3(0, 0.35f, 0), 0.08f, 0.7f, Pal.WoodDark);
        Cyl(table, "Foot", new Vector3(0, 0.02f, 0), 0.45f, 0.04f, Pal.WoodDark);
        // Two piles of three, each layer 0.055 above the last and starting at 0.72, the upper face
        // of the table top. The colours are taken at 2..4 and 6..8 without wrapping, so
        // Pal.Clothes needs at least nine entries.
        for (var i = 0; i < 3; i++)
        {
            Folded(table, "Knit", new Vector3(-0.2f, 0.72f + i * 0.055f, 0.02f), 12, Pal.Clothes[i + 2]);
            Folded(table, "Knit", new Vector3(0.15f, 0.72f + i * 0.055f, 0.15f), -20, Pal.Clothes[i + 6]);
        }
        Plant(table, "Vase", new Vector3(-0.02f, 0.72f, -0.22f), 0.5f);

        RoundRack(room, "Rack", new Vector3(5.85f, 0, -11.0f), 0);
        Plant(room, "Plant", new Vector3(5.5f, 0, -12.75f), 1.1f);
        Mirror(room, "Mirror", new Vector3(5.25f, 1.3f, -11.2f), 270, 0.6f, 1.6f);

        var shelves = Shelves(room, "NorthShelves", new Vector3(9.3f, 0, -10.35f), 0, 1.2f, 2.0f, 0.4f, [0.45f, 0.9f, 1.35f], Pal.WoodLight);
        // Goes by shelf, pile and garment. A pile holds 2 + (i + s) % 2 pieces, so heights
        // alternate 2, 3, 2 on the lowest shelf and 3, 2, 3 on the next. The start height 0.47 + s
        // * 0.45 stays 0.02 above the shelf heights 0.45, 0.9 and 1.35 given to Shelves. Each pile
        // has one colour, and the remainder keeps its index inside the palette.
        for (var s = 0; s < 3; s++)
            for (var i = 0; i < 3; i++)
                for (var k = 0; k < 2 + (i + s) % 2; k++)
                    Folded(shelves, "Stack", new Vector3((i - 1) * 0.36f, 0.47f + s * 0.45f + k * 0.055f, 0), 0, Pal.Clothes[(i + 3 * s) % Pal.Clothes.Length]);
        shop.Sign(room, "FittingSign", "SignFitting", new Vector3(7.05f, 2.45f, -9.5f), 0, 0.5f, 0.25f);
        // A little floor sign pointing round the corner to the lounge and fitting rooms 3 and 4.
        var easel = Node(room, "LoungeSign", new Vector3(6.7f, 0, -10.35f));
        Box(easel, "Post", new Vector3(0, 0.4f, 0.02f), new Vector3(0.04f, 0.8f, 0.04f), Pal.WoodDark);
        Cyl(easel, "Foot", new Vector3(0, 0.015f, 0.02f), 0.3f, 0.03f, Pal.WoodDark);
        shop.Arrow(easel, "Rouka", new Vector3(0, 0.95f, 0), 0, "Room2Fit", 0, 50);
    }

    /// <summary>Fitting room 2: three T-shirts on numbered hangers, the shop-window picture above them.</summary>
    static void Fit2(ShopRooms shop, GameObject room)
    {
        // A node without a position of its own, so everything in here is still given in the rooms'
        // coordinates.
        var fit = Node(room, "Fit2");
        var wall = Tex("Wall");
        var tint = Color.Hex(0xF6E3E0);
        Floor(fit, "Floor", 6.45f, 7.65f, -9.45f, -7.6f, Tex("Carpet"), 0.9f, Color.Hex(0xE8C9B8), 0.002f);
        Ceiling(fit, 6.45f, 7.65f, -9.45f, -7.6f, 2.5f);
        Wall(fit, "WallW", new(6.48f, -9.45f), new(6.48f, -7.63f), 2.5f, 270, wall, 0.65f, tint);
        Wall(fit, "WallE", new(7.62f, -7.63f), new(7.62f, -9.45f), 2.5f, 90, wall, 0.65f, tint);
        Wall(fit, "WallN", new(6.48f, -7.63f), new(7.62f, -7.63f), 2.5f, 0, wall, 0.65f, tint);
        Curtain(fit, "Curtain", new Vector3(7.05f, 0, -9.46f), 0, 1.2f, 2.12f, Color.Hex(0x7B5A8C), 0.82f);
        Mirror(fit, "Mirror", new Vector3(6.49f, 1.35f, -8.5f), 270, 0.45f, 1.3f);
        Cyl(fit, "Stool", new Vector3(7.35f, 0.22f, -9.1f), 0.3f, 0.44f, Pal.WoodLight);
        // Lies in the plane of the curtain and leads from "Room2Fit" into the fitting room; the
        // picture and the shirts belong to the "Fit2" view it opens.
        LookCloser(fit, "Fit2", new Vector3(7.05f, 1.2f, -9.47f), new Vector3(1.1f, 1.6f, 0.05f), "Room2Fit");

        var pic = Picture(fit, "Pic2", new Vector3(7.05f, 2.05f, -7.62f), 0, 0.5f, 0.375f, "Pic2");
        LookCloser(pic, "Pic2", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.38f, 0.04f), "Fit2");

        // The hanger-number clue: three shirts, each hanger with a round tag, read left to right.
        Cyl(fit, "Rail", new Vector3(7.05f, 1.7f, -7.675f), 0.02f, 1.1f, Pal.Chrome, new Vector3(0, 0, 90));
        // The sleeves overlap their neighbours', so the outer two shirts hang a little behind the middle one.
        (float x, float z, string tag, Color c, string view)[] shirts =
        [
            (6.67f, -7.68f, "2", Pal.Sage, "Fit2_T1"), (7.05f, -7.72f, "7", Pal.Rose, "Fit2_T2"), (7.43f, -7.68f, "3", Pal.Mustard, "Fit2_T3"),
        ];
        // The shirts stand in order of rising x, which is left to right for a player looking
        // north, so the tags read 2, 7, 3. Reordering the positions or the tags changes the number
        // the clue gives.
        foreach (var (x, z, tag, c, view) in shirts)
        {
            var s = FaceOut(fit, view, new Vector3(x, 1.74f, z), 0, c);
            // view[^1] is the last character of the view's name, so "Fit2_T1" gives "HangerTag1".
            // This relies on the names ending in a single digit: "Fit2_T10" would give
            // "HangerTag0".
            var number = Node(s, "HangerTag" + view[^1]);
            Cyl(number, "Tag", new Vector3(0, -0.035f, -0.012f), 0.06f, 0.004f, Pal.White, new Vector3(90, 0, 0));
            Label(number, "TagNo", new Vector3(0, -0.035f, -0.016f), 0, tag, 0.04f, Pal.Black);
            LookCloser(s, view, new Vector3(0, -0.3f, -0.02f), new Vector3(0.34f, 0.55f, 0.04f), "Fit2");
        }
    }

    /// <summary>The lounge between the shop floor and fitting rooms 3 and 4.</summary>
    static void Lounge(ShopRooms shop, GameObject room, GameObject lights)
    {
        var wall = Tex("Wall");
        var tint = Color.Hex(0xF7EBDD);
        var carpet = Color.Hex(0xF0D2BE);
        // The lounge is L-shaped too: a narrow neck beside fitting room 2, up to x 6.45, and
        // behind it the full width up to x 7.75.
        Floor(room, "Floor", 5.2f, 6.45f, -9.45f, -7.6f, Tex("Carpet"), 0.9f, carpet);
        Floor(room, "Floor", 5.2f, 7.75f, -7.6f, -1.0f, Tex("Carpet"), 0.9f, carpet);
        Ceiling(room, 5.2f, 7.75f, -9.45f, -1.0f, 2.6f);
        // The other face of the arch in the shop's north wall. From x 6.42 going west, 0.07..1.07
        // gives x 6.35..5.35 at height 2.3, the same hole as in Shell.
        Wall(room, "WallArch", new(6.42f, -9.42f), new(5.23f, -9.42f), 2.6f, 180, wall, 0.65f, tint, new Opening(0.07f, 1.07f, 2.3f));
        Wall(room, "WallW", new(5.23f, -9.42f), new(5.23f, -1.03f), 2.6f, 270, wall, 0.65f, tint);
        Wall(room, "WallFit2", new(6.42f, -7.57f), new(6.42f, -9.42f), 2.6f, 90, wall, 0.65f, tint);
        Wall(room, "WallFit2Back", new(7.72f, -7.57f), new(6.42f, -7.57f), 2.6f, 180, wall, 0.65f, tint);
        // From z -7.57 going north, the openings lie at z -6.35..-5.35 and -3.25..-2.25. Their
        // middles, -5.85 and -2.75, are those of fitting rooms 4 and 3, and are used again for the
        // curtains and tap areas below.
        Wall(room, "WallE", new(7.72f, -7.57f), new(7.72f, -1.03f), 2.6f, 90, wall, 0.65f, tint,
            new Opening(1.22f, 2.22f, 2.1f), new Opening(4.32f, 5.32f, 2.1f));
        Wall(room, "WallN", new(7.72f, -1.03f), new(5.23f, -1.03f), 2.6f, 0, wall, 0.65f, tint);
        PendantLamp(lights, "PendantSouth", new Vector3(6.45f, 2.1f, -6.2f), 2.6f, 1.0f, 4.5f);
        PendantLamp(lights, "PendantNorth", new Vector3(6.45f, 2.1f, -2.8f), 2.6f, 1.0f, 4.5f);
        Downlight(lights, "SpotArch", new Vector3(5.8f, 2.6f, -8.6f), 0.6f, 3f);

        var sofa = Node(room, "Sofa", new Vector3(5.55f, 0, -4.6f), 90);
        Box(sofa, "Seat", new Vector3(0, 0.25f, 0), new Vector3(1.6f, 0.3f, 0.6f), Pal.Teal);
        Box(sofa, "Back", new Vector3(0, 0.55f, 0.25f), new Vector3(1.6f, 0.5f, 0.14f), Pal.Shade(Pal.Teal, 0.85f));
        foreach (var x in new[] { -0.8f, 0.8f })
            Box(sofa, "Arm", new Vector3(x, 0.4f, 0), new Vector3(0.14f, 0.4f, 0.6f), Pal.Shade(Pal.Teal, 0.8f));
        Box(sofa, "Cushion", new Vector3(-0.45f, 0.5f, 0.12f), new Vector3(0.32f, 0.3f, 0.1f), Pal.Mustard, new Vector3(-15, 0, 8));
        Plant(room, "Plant", new Vector3(5.55f, 0, -6.0f), 1.2f);
        Plant(room, "PlantNorth", new Vector3(7.35f, 0, -1.45f), 1.0f);
        Mirror(room, "Mirror", new Vector3(6.3f, 1.35f, -1.05f), 0, 0.8f, 1.7f);
        shop.Sign(room, "Poster", "Poster", new Vector3(5.25f, 1.55f, -2.9f), 270, 0.45f, 0.6f);
        shop.Sign(room, "FittingSign", "SignFitting", new Vector3(7.7f, 2.35f, -5.85f), 90, 0.4f, 0.2f);

        // Hangs at x 7.74, between the lounge's wall at 7.72 and the fitting room's own at 7.78,
        // so a single curtain serves both sides.
        Curtain(room, "CurtainFit4", new Vector3(7.74f, 0, -5.85f), 90, 1.0f, 2.1f, Color.Hex(0x7B5A8C), 0.85f);
        Curtain(room, "CurtainFit3", new Vector3(7.74f, 0, -2.75f), 90, 1.0f, 2.1f, Color.Hex(0x7B5A8C), 0.85f);
        LookCloser(room, "Fit4", new Vector3(7.73f, 1.1f, -5.85f), new Vector3(0.06f, 2.0f, 1.0f), "Rouka");
        LookCloser(room, "Fit3", new Vector3(7.73f, 1.1f, -2.75f), new Vector3(0.06f, 2.0f, 1.0f), "Rouka");
    }

    /// <summary>
    /// Makes the shell that fitting rooms 3 and 4 have in common. Only the z range differs; the
    /// width, the height of 2.6 and the finish are fixed. z0 must be the southern, smaller value,
    /// since the insets and the door opening are worked out from it.
    /// </summary>
    static void FitShell(GameObject fit, GameObject room, float z0, float z1)
    {
        var wall = Tex("Wall");
        var tint = Color.Hex(0xF6E3E0);
        var zc = (z0 + z1) / 2;
        Floor(fit, "Floor", 7.75f, 9.95f, z0, z1, Tex("Carpet"), 0.9f, Color.Hex(0xE8C9B8));
        Ceiling(fit, 7.75f, 9.95f, z0, z1, 2.6f);
        // The door is 1.0 wide and centred on the room; z0 + 0.03 is taken off because the opening
        // is measured from the wall's first point. For Fit3, z0 = -4.5 and zc = -2.75 give
        // 1.22..2.22, which is z -3.25..-2.25, in line with the lounge's opening. Changing the z
        // range shifts the door here but not the one in Lounge.
        Wall(fit, "WallW", new(7.78f, z0 + 0.03f), new(7.78f, z1 - 0.03f), 2.6f, 270, wall, 0.65f, tint,
            new Opening(zc - 0.5f - z0 - 0.03f, zc + 0.5f - z0 - 0.03f, 2.1f));
        Wall(fit, "WallE", new(9.92f, z1 - 0.03f), new(9.92f, z0 + 0.03f), 2.6f, 90, wall, 0.65f, tint);
        Wall(fit, "WallS", new(9.92f, z0 + 0.03f), new(7.78f, z0 + 0.03f), 2.6f, 180, wall, 0.65f, tint);
        Wall(fit, "WallN", new(7.78f, z1 - 0.03f), new(9.92f, z1 - 0.03f), 2.6f, 0, wall, 0.65f, tint);
        // The light goes under the room's "Lights" object and not under the fitting room. First
        // throws if the room has no child of that name. The light is named after the room it
        // serves, such as "SpotFit3".
        Downlight(room.Children.First(c => c.Name == "Lights"), "Spot" + fit.Name, new Vector3(8.85f, 2.6f, zc), 0.9f, 3.2f);
    }

    /// <summary>Fitting room 3: the price lock, trousers with the tailor's slip, a picture and shoes.</summary>
    static void Fit3(ShopRooms shop, GameObject room)
    {
        var fit = Node(room, "Fit3");
        FitShell(fit, room, -4.5f, -1.0f);
        var pic = Picture(fit, "Pic3", new Vector3(9.94f, 1.62f, -1.95f), 90, 0.5f, 0.5f, "Pic3");
        LookCloser(pic, "Pic3", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.5f, 0.04f), "Fit3");

        // The price lock: three dials on a little wall safe, starting at 1 2 3.
        var price = Node(fit, "Price", new Vector3(9.93f, 1.2f, -3.45f), 90);
        Box(price, "Safe", new Vector3(0, 0, -0.08f), new Vector3(0.32f, 0.26f, 0.16f), Pal.Shade(Pal.Grey, 0.8f));
        Box(price, "Door", new Vector3(0, 0, -0.164f), new Vector3(0.28f, 0.22f, 0.01f), Pal.Grey);
        // The windows stand at x -0.075, 0 and 0.075, and i + 1 writes the starting digits 1, 2,
        // 3.
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.075f;
            Box(price, "Window", new Vector3(x, 0.02f, -0.171f), new Vector3(0.055f, 0.07f, 0.004f), Pal.White);
            Label(price, "Digit", new Vector3(x, 0.02f, -0.175f), 0, (i + 1).ToString(), 0.05f, Pal.Black);
        }
        Label(price, "Yen", new Vector3(0, 0.085f, -0.175f), 0, "¥", 0.035f, Pal.White);
        LookCloser(price, "PriceBtn", new Vector3(0, 0, -0.16f), new Vector3(0.34f, 0.28f, 0.04f), "Fit3");
        PriceScene.Build(price);

        // The tailor's slip pinned to the hem of a pair of trousers.
        var suso = Node(fit, "Suso", new Vector3(9.9f, 0, -2.8f), 90);
        Box(suso, "Peg", new Vector3(0, 1.72f, -0.03f), new Vector3(0.02f, 0.02f, 0.06f), Pal.Brass);
        Hanger(suso, "Hanger", new Vector3(0, 1.74f, -0.05f), 0);
        Box(suso, "Waist", new Vector3(0, 1.52f, -0.05f), new Vector3(0.34f, 0.08f, 0.04f), Pal.Grey);
        Box(suso, "LegL", new Vector3(-0.085f, 1.12f, -0.05f), new Vector3(0.16f, 0.74f, 0.035f), Pal.Grey);
        Box(suso, "LegR", new Vector3(0.085f, 1.12f, -0.05f), new Vector3(0.16f, 0.74f, 0.035f), Pal.Grey);
        var slip = Node(suso, "HemSlip");
        Box(slip, "Slip", new Vector3(0.02f, 0.93f, -0.075f), new Vector3(0.16f, 0.17f, 0.004f), Pal.White);
        // The letters are the ones marked over the size lock's dials in Stand, in the same order,
        // so the slip gives 4, 1, 3 for S, M, L. The lines are 0.05 apart from y 0.98 down to 0.88
        // and fit on the slip, which covers 0.845..1.015.
        string[] hems = ["S 4", "M 1", "L 3"];
        for (var i = 0; i < 3; i++)
            Label(slip, "SlipLine", new Vector3(0.02f, 0.98f - i * 0.05f, -0.079f), 0, hems[i], 0.042f, Pal.Navy);
        Box(suso, "Pin", new Vector3(0.02f, 1.02f, -0.08f), new Vector3(0.08f, 0.006f, 0.006f), Pal.Chrome);
        LookCloser(suso, "Suso", new Vector3(0, 1.15f, -0.07f), new Vector3(0.36f, 0.9f, 0.05f), "Fit3");

        var shoes = Node(fit, "Fit3Shoes", new Vector3(9.68f, 0, -2.8f), 270);
        Shoe(shoes, "Left", new Vector3(-0.06f, 0, 0), 0, Pal.Red, true);
        Shoe(shoes, "Right", new Vector3(0.06f, 0, 0), 0, Pal.Red, true);
        // This box covers both shoes and belongs to the "Fit3" view. The smaller one below lies
        // inside it and belongs to "Fit3_Shoe", so the pair is looked at first and the single shoe
        // after that.
        LookCloser(shoes, "Fit3_Shoe", new Vector3(0, 0.06f, 0), new Vector3(0.3f, 0.14f, 0.3f), "Fit3");
        // into the right shoe: a doll of the bonus round is tucked into the left one
        LookCloser(shoes, "Fit3_Shoe_in", new Vector3(0.06f, 0.08f, 0.0f), new Vector3(0.1f, 0.06f, 0.14f), "Fit3_Shoe");
        var shoeBox = Node(fit, "ShoeBox", new Vector3(9.72f, 0, -2.3f), 90);
        Box(shoeBox, "Box", new Vector3(0, 0.06f, 0), new Vector3(0.32f, 0.12f, 0.2f), Pal.Rose);
        Box(shoeBox, "Lid", new Vector3(0, 0.125f, 0.02f), new Vector3(0.33f, 0.02f, 0.21f), Pal.White, new Vector3(-8, 0, 0));
        Cyl(fit, "Stool", new Vector3(8.3f, 0.22f, -1.5f), 0.32f, 0.44f, Pal.WoodLight);
        Mirror(fit, "Mirror", new Vector3(8.8f, 1.35f, -1.05f), 0, 0.6f, 1.5f);
    }

    /// <summary>Fitting room 4: the hook rack, the picture of how its hangers hang, and shoes.</summary>
    static void Fit4(ShopRooms shop, GameObject room)
    {
        var fit = Node(room, "Fit4");
        FitShell(fit, room, -7.1f, -4.6f);
        var pic = Picture(fit, "Pic4", new Vector3(9.94f, 1.6f, -6.55f), 90, 0.5f, 0.375f, "Pic4");
        LookCloser(pic, "Pic4", new Vector3(0, 0, -0.04f), new Vector3(0.5f, 0.38f, 0.04f), "Fit4");

        // The hanger rack: a rail with six hooks; one hanger already hangs on the first.
        var hang = Node(fit, "Hang", new Vector3(9.93f, 1.65f, -5.6f), 90);
        Box(hang, "Board", new Vector3(0, 0, -0.01f), new Vector3(0.86f, 0.13f, 0.02f), Pal.Wood);
        for (var i = 0; i < 6; i++)
        {
            // With six hooks the middle falls between the third and fourth, hence 2.5: x runs from
            // -0.3375 to 0.3375 in steps of 0.135, within the board's half width of 0.43. The
            // labels number the hooks 1 to 6 from the left.
            var x = (i - 2.5f) * 0.135f;
            Cyl(hang, "Hook", new Vector3(x, -0.03f, -0.05f), 0.02f, 0.08f, Pal.Chrome, new Vector3(90, 0, 0));
            Cyl(hang, "HookTip", new Vector3(x, -0.005f, -0.088f), 0.02f, 0.06f, Pal.Chrome);
            Label(hang, "HookNo", new Vector3(x, 0.035f, -0.022f), 0, (i + 1).ToString(), 0.045f, Pal.Cream);
        }
        LookCloser(hang, "HangFuk", new Vector3(0, -0.1f, -0.06f), new Vector3(0.9f, 0.35f, 0.06f), "Fit4");
        // Called after the hooks are in place, with the rack's node as the parent for the hanger
        // puzzle.
        HangScene.Build(hang);

        var shoes = Node(fit, "Fit4Shoes", new Vector3(9.7f, 0, -5.0f), 270);
        Shoe(shoes, "Left", new Vector3(-0.06f, 0, 0), 0, Pal.Brown);
        Shoe(shoes, "Right", new Vector3(0.06f, 0, 0), 0, Pal.Brown);
        LookCloser(shoes, "Fit4_Shoe", new Vector3(0, 0.06f, 0), new Vector3(0.3f, 0.14f, 0.3f), "Fit4");
        // Set over the right shoe, as in fitting room 3, but 0.04 further along local z.
        LookCloser(shoes, "Fit4_Shoe_in", new Vector3(0.06f, 0.08f, 0.04f), new Vector3(0.1f, 0.06f, 0.14f), "Fit4_Shoe");
        var bench = Node(fit, "Bench", new Vector3(8.85f, 0, -7.0f));
        Box(bench, "Seat", new Vector3(0, 0.44f, 0), new Vector3(1.0f, 0.06f, 0.34f), Pal.Shade(Pal.Rose, 0.9f));
        Box(bench, "Base", new Vector3(0, 0.2f, 0), new Vector3(0.94f, 0.4f, 0.3f), Pal.Wood);
        Mirror(fit, "Mirror", new Vector3(8.85f, 1.35f, -4.65f), 0, 0.6f, 1.5f);
    }
}
