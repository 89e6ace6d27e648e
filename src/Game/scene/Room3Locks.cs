using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The locks of Room 3, built into the rooms' places: the tie cabinet, the sweater stacks, the cap cabinet,
/// the tape-measure box and the necklace stand by the exit, the ring tray, the ruby chest, the navy bag and
/// the two glass cases.
/// </summary>
public static class Room3Locks
{
    public static void Build(ShopRooms shop)
    {
        var room = MechanismScene.Path(shop.Root, "Room3");
        TieBtn(MechanismScene.Path(room, "FittingWall", "TieBtn"));
        Stack(MechanismScene.Path(room, "DisplayWall", "Stack"));
        Cap(MechanismScene.Path(room, "DisplayWall", "Cap"));
        MajorBtn(MechanismScene.Path(room, "VestibuleLeft", "MajorBtn"));
        Neck(MechanismScene.Path(room, "VestibuleLeft", "Neck"));
        Ring(MechanismScene.Path(room, "RingCounter"));
        Belt(MechanismScene.Path(room, "BeltBtn"), MechanismScene.Path(room, "Label"));
        Rubi(MechanismScene.Path(room, "Rubi"));
        BagBtn(MechanismScene.Path(room, "BagBtn"));
        Glass(MechanismScene.Path(room, "Glass1"), MechanismScene.Path(room, "Glass2"));
        Zaiko(MechanismScene.Path(room, "Counter", "Tablet", "Face"));
    }

    static readonly Color Inside = Pal.Shade(Pal.WoodDark, 0.5f);

    /// <summary>Three buttons in the tie colours, each showing a digit; solved, the cabinet door below opens on the star panel.</summary>
    static void TieBtn(GameObject cabinet)
    {
        var judge = cabinet.AddComponent<TieBtn_Judge>();
        judge.Dials = LockScene.DialsOn<TieBtn_Tap>(cabinet, "TieBtn", "Button", new Vector3(0.003f, 0, 0), "TieBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(cabinet, "Closed", "Door");
        judge.After = MechanismScene.Hidden(Node(cabinet, "Open"));
        Quad(judge.After, "Inside", new Vector3(0, -0.1f, -0.2005f), 0, 0.34f, 0.24f, color: Inside);
        LockScene.Swing(judge.After, "Door", new Vector3(-0.18f, -0.1f, -0.204f), new Vector3(0.36f, 0.26f, 0.01f), Pal.Shade(Pal.Wood, 1.12f), 105);
        var panel = MechanismScene.PickUp(cabinet, "Panel", new Vector3(0, -0.12f, -0.215f), new Vector3(0.12f, 0.12f, 0.03f), "TieBtn_After");
        Box(panel.gameObject, "Plate", Vector3.Zero, new Vector3(0.08f, 0.08f, 0.008f), Pal.Plum);
        Label(panel.gameObject, "Star", new Vector3(0, 0, -0.005f), 0, "★", 0.06f, Pal.Yellow);
        judge.Panel = MechanismScene.Hidden(panel.gameObject);
    }

    /// <summary>Six buttons under the six sweater stacks; solved, a drawer under them comes out with the tape measure.</summary>
    static void Stack(GameObject cabinet)
    {
        var judge = cabinet.AddComponent<Stack_Judge>();
        judge.Dials = LockScene.DialsOn<Stack_Tap>(cabinet, "Stack", "Button", new Vector3(0, 0, -0.003f), "StackBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        var wood = Pal.Shade(Pal.WoodLight, 1.08f);
        // The drawer sits right under the buttons, where their close-up still sees it.
        var front = new Vector3(0, 0.31f, -0.446f);
        judge.Before = Node(cabinet, "DrawerShut");
        Box(judge.Before, "Front", front, new Vector3(0.6f, 0.14f, 0.012f), wood);
        Box(judge.Before, "Pull", front + new Vector3(0, 0.03f, -0.012f), new Vector3(0.14f, 0.02f, 0.014f), Pal.Brass);
        judge.After = MechanismScene.Hidden(Node(cabinet, "DrawerOpen"));
        var drawer = LockScene.Drawer(judge.After, "Drawer", front, new Vector2(0.6f, 0.14f), 0.3f, 0.22f, 0.08f, wood);
        var tape = MechanismScene.PickUp(drawer, "Major", new Vector3(0, 0.04f, 0), new Vector3(0.14f, 0.08f, 0.14f), "StackBtn");
        Cyl(tape.gameObject, "Case", new Vector3(0, -0.005f, 0), 0.08f, 0.035f, Pal.Mustard);
        Box(tape.gameObject, "Tab", new Vector3(0, -0.005f, -0.045f), new Vector3(0.02f, 0.03f, 0.012f), Pal.Black);
        Cyl(tape.gameObject, "Hub", new Vector3(0, 0.014f, 0), 0.03f, 0.004f, Pal.Chrome);
        judge.Major = MechanismScene.Hidden(tape.gameObject);
    }

    /// <summary>Three dial windows on the cap cabinet; solved, its door opens on a brown loafer.</summary>
    static void Cap(GameObject cabinet)
    {
        var judge = cabinet.AddComponent<Cap_Judge>();
        var taps = LockScene.DialsOn<Cap_Tap>(cabinet, "Cap", "Window", Vector3.Zero, "Cap", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(cabinet, "Closed", "Door");
        judge.After = MechanismScene.Hidden(Node(cabinet, "Open"));
        Quad(judge.After, "Inside", new Vector3(0, 0.5f, -0.4005f), 0, 0.43f, 0.58f, color: Inside);
        Box(judge.After, "Shelf", new Vector3(0, 0.52f, -0.415f), new Vector3(0.43f, 0.015f, 0.03f), Pal.Shade(Pal.WoodLight, 0.7f));
        LockScene.Swing(judge.After, "Door", new Vector3(-0.225f, 0.5f, -0.406f), new Vector3(0.45f, 0.6f, 0.01f), Pal.Shade(Pal.WoodLight, 1.1f), 105);
        var shoe = MechanismScene.PickUp(cabinet, "Shoe3", new Vector3(0, 0.57f, -0.44f), new Vector3(0.28f, 0.14f, 0.12f), "Cap_After");
        Fixtures.Shoe(shoe.gameObject, "Loafer", new Vector3(0, -0.04f, 0), 90, Pal.Brown);
        judge.Shoe3 = MechanismScene.Hidden(shoe.gameObject);
        judge.Dials = taps;
    }

    /// <summary>Three buttons marked ①②③, a digit window over each; solved, the compartment below opens on a blue sneaker.</summary>
    static void MajorBtn(GameObject box)
    {
        var judge = box.AddComponent<MajorBtn_Judge>();
        var buttons = box.Children.Where(c => c.Name == "Button").ToArray();
        var marks = box.Children.Where(c => c.Name == "Mark").ToArray();
        var taps = new MajorBtn_Tap[3];
        for (var i = 0; i < 3; i++)
        {
            var at = buttons[i].LocalPosition;
            Box(box, "Window", at + new Vector3(0, 0.046f, 0.002f), new Vector3(0.05f, 0.032f, 0.004f), Pal.White);
            var (tap, face) = LockScene.Part<MajorBtn_Tap>(box, $"MajorBtn{i}", at, new Vector3(0, -0.003f, 0), new Vector3(0.065f, 0.065f, 0.02f), "MajorBtn");
            LockScene.Adopt(face, at, buttons[i], marks[i]);
            tap.Idx = i;
            tap.Btns = LockScene.Digits(face, new Vector3(0, 0.046f, -0.004f), 0.028f, Pal.Black, 0);
            tap.JudgeClass = judge;
            taps[i] = tap;
        }
        var door = Pal.Shade(Pal.Mustard, 1.1f);
        var hinge = new Vector3(-0.14f, -0.35f, -0.064f);
        judge.Before = Node(box, "CompartmentShut");
        Box(judge.Before, "Door", new Vector3(0, -0.35f, -0.064f), new Vector3(0.28f, 0.28f, 0.008f), door);
        Cyl(judge.Before, "Knob", new Vector3(0.11f, -0.35f, -0.074f), 0.025f, 0.014f, Pal.Brass, new Vector3(90, 0, 0));
        judge.After = MechanismScene.Hidden(Node(box, "CompartmentOpen"));
        Quad(judge.After, "Inside", new Vector3(0, -0.35f, -0.0605f), 0, 0.27f, 0.27f, color: Inside);
        LockScene.Swing(judge.After, "Door", hinge, new Vector3(0.28f, 0.28f, 0.008f), door, 105);
        var shoe = MechanismScene.PickUp(box, "Shoe2", new Vector3(0, -0.42f, -0.09f), new Vector3(0.28f, 0.14f, 0.1f), "MajorBtn_After");
        Fixtures.Shoe(shoe.gameObject, "Sneaker", new Vector3(0, -0.05f, 0), 90, Pal.Blue);
        judge.Shoe2 = MechanismScene.Hidden(shoe.gameObject);
        judge.Dials = taps;
    }

    /// <summary>
    /// The necklace stand's four symbol buttons, each with a resting and a pressed look; solved, the lid of
    /// the little box beside the bust is gone and the small key lies on it.
    /// </summary>
    static void Neck(GameObject stand)
    {
        var judge = stand.AddComponent<Neck_Judge>();
        var buttons = stand.Children.Where(c => c.Name == "Button").ToArray();
        var symbols = stand.Children.Where(c => c.Name == "Symbol").ToArray();
        // The buttons stand on a bar on the shelf's front, high enough for the stand's close-up to see them.
        var lift = new Vector3(0, 0.085f, 0.01f);
        Box(stand, "ButtonBar", new Vector3(0, 0.05f, -0.22f), new Vector3(0.44f, 0.075f, 0.05f), Pal.WoodLight);
        for (var i = 0; i < buttons.Length; i++)
        {
            var at = buttons[i].LocalPosition;
            var symbol = symbols[i].GetComponent<TextLabel>()!.text;
            // A button's number is its symbol's: ■ 0, ★ 1, ● 2, ▲ 3.
            var idx = Array.IndexOf(NeckSymbols, symbol);
            var (tap, face) = LockScene.Part<Neck_Tap>(stand, $"Neck{idx}", at + lift, Vector3.Zero, new Vector3(0.085f, 0.055f, 0.03f), "Neck");
            var up = Node(face, "Up");
            LockScene.Adopt(up, at, buttons[i], symbols[i]);
            var down = MechanismScene.Hidden(Node(face, "Down"));
            Box(down, "Button", new Vector3(0, 0, 0.007f), new Vector3(0.08f, 0.05f, 0.02f), Pal.Shade(Pal.Cream, 0.8f));
            Label(down, "Symbol", new Vector3(0, 0, -0.005f), 0, symbol, 0.035f, Pal.Plum);
            tap.Idx = idx;
            tap.Btns = [up, down];
            tap.JudgeClass = judge;
        }
        var at2 = new Vector3(0.17f, 0, -0.05f);
        Box(stand, "KeyBox", at2 + new Vector3(0, 0.05f, 0), new Vector3(0.1f, 0.07f, 0.08f), Pal.Plum);
        Mesh(stand, "KeyBoxInside", Shape.Plane, at2 + new Vector3(0, 0.0855f, 0), new Vector3(0.086f, 1, 0.066f), Pal.Shade(Pal.Plum, 0.4f));
        judge.Before = Box(stand, "KeyBoxLid", at2 + new Vector3(0, 0.089f, 0), new Vector3(0.104f, 0.008f, 0.084f), Pal.Brass);
        var key = MechanismScene.PickUp(stand, "KeyT", at2 + new Vector3(0, 0.095f, 0), new Vector3(0.11f, 0.05f, 0.09f), "Neck");
        // brass, on a blue tag: as its item picture shows it
        Box(key.gameObject, "Blade", new Vector3(0.012f, 0, 0), new Vector3(0.04f, 0.004f, 0.008f), Pal.Brass);
        Cyl(key.gameObject, "Bow", new Vector3(-0.016f, 0, 0), 0.02f, 0.004f, Pal.Brass);
        Box(key.gameObject, "Tag", new Vector3(-0.036f, 0, 0.008f), new Vector3(0.022f, 0.003f, 0.03f), Color.Hex(0x3E7FA8), new Vector3(0, 20, 0));
        judge.KeyT = MechanismScene.Hidden(key.gameObject);
    }

    static readonly string[] NeckSymbols = ["■", "★", "●", "▲"];

    static readonly Color[] Gems = [Pal.Red, Pal.Blue, Pal.Green, Pal.Yellow];

    /// <summary>
    /// The ring tray: four rings (red 1, blue 2, green 3, yellow 4) on their rests at the front, four slots
    /// behind. Solved, the counter's drawer comes out with the doll.
    /// </summary>
    static void Ring(GameObject counter)
    {
        var tray = MechanismScene.Path(counter, "Ring");
        var judge = tray.AddComponent<Ring_Judge>();
        var rests = tray.Children.Where(c => c.Name == "Rest").ToArray();
        var slotSpots = tray.Children.Where(c => c.Name == "Slot").ToArray();
        judge.Defs = new Obj_Set[5];
        judge.Slcs = new Obj_Set[4];
        // No ring 0: its looks are empty, only so that every entry has a look to show or hide.
        judge.Defs[0] = Node(tray, "NoRing").AddComponent<Obj_Set>();
        judge.Defs[0].Objs = [Node(judge.Defs[0].gameObject, "Resting"), MechanismScene.Hidden(Node(judge.Defs[0].gameObject, "Lifted"))];
        for (var r = 1; r <= 4; r++)
        {
            var at = rests[r - 1].LocalPosition + new Vector3(0, 0.012f, 0);
            var tap = Tap<Ring_Tap>(tray, $"Ring{r}", at, new Vector3(0.065f, 0.06f, 0.065f), "Ring");
            tap.isSet = false;
            tap.Idx = r;
            tap.JudgeClass = judge;
            var set = Node(tap.gameObject, "Defs").AddComponent<Obj_Set>();
            var lifted = MechanismScene.Hidden(Node(set.gameObject, "Lifted"));
            Cyl(lifted, "Glow", new Vector3(0, -0.009f, 0), 0.05f, 0.002f, Color.Hex(0xF2B866)).GetComponent<MeshRenderer>()!.unlit = true;
            RingShape(lifted, new Vector3(0, 0.03f, 0), Gems[r - 1], upright: false);
            set.Objs = [RingShape(set.gameObject, Vector3.Zero, Gems[r - 1], upright: false), lifted];
            judge.Defs[r] = set;
        }
        for (var s = 0; s < 4; s++)
        {
            var at = slotSpots[s].LocalPosition + new Vector3(0, 0.014f, 0);
            var tap = Tap<Ring_Tap>(tray, $"Slot{s}", at, new Vector3(0.065f, 0.06f, 0.08f), "Ring");
            tap.isSet = true;
            tap.Idx = s;
            tap.JudgeClass = judge;
            var set = Node(tap.gameObject, "Slcs").AddComponent<Obj_Set>();
            set.Objs = [MechanismScene.Hidden(Node(set.gameObject, "Empty")), .. Enumerable.Range(1, 4).Select(r => MechanismScene.Hidden(RingShape(set.gameObject, new Vector3(0, 0.012f, 0), Gems[r - 1], upright: true)))];
            judge.Slcs[s] = set;
        }

        judge.Before = LockScene.Gather(counter, "Closed", "Drawer", "DrawerPull");
        judge.After = MechanismScene.Hidden(Node(counter, "Open"));
        var plum = Pal.Shade(Pal.Plum, 1.3f);
        var drawer = LockScene.Drawer(judge.After, "Drawer", new Vector3(0.16f, 0.68f, -0.405f), new Vector2(0.5f, 0.16f), 0.3f, 0.25f, 0.1f, plum);
        Box(drawer, "Pull", new Vector3(0, 0.02f, -0.165f), new Vector3(0.1f, 0.015f, 0.012f), Pal.Brass);
        var doll = MechanismScene.PickUp(drawer, "Doll", new Vector3(0, 0.03f, 0), new Vector3(0.2f, 0.08f, 0.2f), "Ring_After");
        Ball(doll.gameObject, "Head", new Vector3(0, -0.005f, 0.05f), new Vector3(0.05f, 0.04f, 0.05f), Pal.Mannequin);
        Box(doll.gameObject, "Body", new Vector3(0, -0.01f, -0.01f), new Vector3(0.06f, 0.025f, 0.08f), Pal.Rose);
        judge.Doll = MechanismScene.Hidden(doll.gameObject);
    }

    /// <summary>A gold ring with a coloured gem: lying on a rest, or standing up in a slot.</summary>
    static GameObject RingShape(GameObject parent, Vector3 at, Color gem, bool upright)
    {
        var o = Node(parent, "Ring", at);
        if (upright) o.LocalEuler = new Vector3(90, 0, 0);
        Cyl(o, "Band", Vector3.Zero, 0.036f, 0.006f, Pal.Brass);
        Cyl(o, "Hole", Vector3.Zero, 0.026f, 0.0065f, Pal.Shade(Pal.Cream, 0.8f));
        Ball(o, "Gem", upright ? new Vector3(0, 0, -0.02f) : new Vector3(0, 0.006f, -0.017f), new Vector3(0.018f), gem);
        return o;
    }

    /// <summary>
    /// Three buckles on the small box by the pictures, each a belt-hole counter; solved, both doors of the
    /// cabinet in the corner swing open (the care label is put inside by its own builder).
    /// </summary>
    static void Belt(GameObject box, GameObject cabinet)
    {
        var judge = box.AddComponent<Belt_Judge>();
        judge.Dials = LockScene.DialsOn<Belt_Tap>(box, "Belt", "Buckle", Vector3.Zero, "BeltBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(cabinet, "CabinetShut", "DoorL", "DoorR");
        judge.After = MechanismScene.Hidden(Node(cabinet, "CabinetOpened"));
        foreach (var side in new[] { -1f, 1f })
        {
            var door = Node(judge.After, "Door", new Vector3(side * 0.39f, 0, -0.205f), side * 100);
            Box(door, "Leaf", new Vector3(-side * 0.185f, 0.5f, 0), new Vector3(0.37f, 0.9f, 0.01f), Pal.Shade(Pal.Wood, 1.1f));
        }
        Quad(judge.After, "Inside", new Vector3(0, 0.5f, -0.207f), 0, 0.76f, 0.88f, color: Pal.Shade(Pal.WoodDark, 0.6f));
    }

    /// <summary>The ruby chest's three dial windows; solved, its lid opens on the card of the bag lock.</summary>
    static void Rubi(GameObject chest)
    {
        var judge = chest.AddComponent<Rubi_Judge>();
        judge.Dials = LockScene.DialsOn<Rubi_Tap>(chest, "Rubi", "Window", new Vector3(0, -0.003f, 0), "RubiBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        var hinge = new Vector3(0, 0.19f, 0.14f);
        var lid = new Vector3(0.42f, 0.03f, 0.28f);
        judge.Before = LockScene.Gather(chest, "Closed", "Lid");
        judge.Act = MechanismScene.Hidden(LockScene.Lid(chest, "Opening", hinge, lid, Pal.Brass, 40));
        judge.After = MechanismScene.Hidden(Node(chest, "Open"));
        LockScene.Lid(judge.After, "Lid", hinge, lid, Pal.Brass, 100);
        Mesh(judge.After, "Velvet", Shape.Plane, new Vector3(0, 0.1805f, 0), new Vector3(0.38f, 1, 0.24f), Color.Hex(0x7A1F2B));
        // The card, read from the chest's close-up: a bag and the digits of its lock.
        // Propped up against the chest's back, facing the close-up.
        var card = Node(judge.After, "BagCard", new Vector3(0, 0.23f, 0.04f));
        card.LocalEuler = new Vector3(-55, 0, 0);
        Box(card, "Card", Vector3.Zero, new Vector3(0.22f, 0.003f, 0.12f), Pal.White);
        var bag = Node(card, "Bag", new Vector3(-0.07f, 0.002f, 0));
        Box(bag, "Body", new Vector3(0, 0, -0.008f), new Vector3(0.05f, 0.002f, 0.036f), Pal.Navy);
        Box(bag, "Handle", new Vector3(0, 0, 0.016f), new Vector3(0.024f, 0.002f, 0.01f), Pal.Navy);
        Label(card, "Code", new Vector3(0.03f, 0.003f, 0), 0, "3 4 2", 0.05f, Pal.Black, pitch: 90);
    }

    /// <summary>Three small buttons on the navy bag's front; solved, the bag opens on the navy T-shirt.</summary>
    static void BagBtn(GameObject shelf)
    {
        var judge = shelf.AddComponent<BagBtn_Judge>();
        judge.Dials = LockScene.DialsOn<BagBtn_Tap>(shelf, "BagBtn", "Button", new Vector3(0, 0, -0.003f), "BagBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(shelf, "Closed", "Bag");
        judge.After = MechanismScene.Hidden(Node(shelf, "Open", new Vector3(0, 0.915f, -0.2f)));
        Box(judge.After, "Body", new Vector3(0, 0.11f, 0), new Vector3(0.32f, 0.22f, 0.12f), Pal.Navy);
        Mesh(judge.After, "Lining", Shape.Plane, new Vector3(0, 0.2205f, 0), new Vector3(0.3f, 1, 0.1f), Pal.Cream);
        LockScene.Lid(judge.After, "Flap", new Vector3(0, 0.224f, 0.06f), new Vector3(0.3f, 0.01f, 0.12f), Pal.Shade(Pal.Navy, 0.85f), 110);
        foreach (var side in new[] { -1f, 1f })
            Box(judge.After, "Handle", new Vector3(side * 0.08f, 0.28f, 0), new Vector3(0.016f, 0.13f, 0.016f), Pal.Shade(Pal.Navy, 0.7f), new Vector3(0, 0, -side * 18));
        Box(judge.After, "HandleTop", new Vector3(0, 0.34f, 0), new Vector3(0.12f, 0.016f, 0.016f), Pal.Shade(Pal.Navy, 0.7f));
        // The shirt's pick-up is the story's own; the lock only makes its object.
        judge.T2 = MechanismScene.Hidden(Node(judge.After, "T2", new Vector3(0, 0.235f, -0.01f)));
        judge.T2.AddComponent(new BoxCollider { Size = new Vector3(0.26f, 0.06f, 0.12f) });
        Folded(judge.T2, "Shirt", new Vector3(0, -0.012f, 0), 0, Pal.Navy, 0.22f, 0.09f, 0.03f);
        Label(judge.T2, "Print", new Vector3(0, 0.02f, 0), 0, "★", 0.03f, Pal.White, pitch: 90);
    }

    /// <summary>
    /// The two glass cases, two dials each (the first two digits on the case in the fitting area, the last two
    /// in the corner); solved, both lids lift and a key shows in each until the exit key is handed over.
    /// </summary>
    static void Glass(GameObject first, GameObject second)
    {
        var judge = first.AddComponent<Glass_Judge>();
        var taps = new List<Glass_Tap>();
        foreach (var (c, view) in new[] { (first, "Glass1"), (second, "Glass2") })
        {
            var from = taps.Count;
            taps.AddRange(LockScene.DialsOn<Glass_Tap>(c, "Dial", "Window", Vector3.Zero, view, judge.Initial[from..(from + 2)],
                (t, i, b) => { t.Idx = from + i; t.Btns = b; t.JudgeClass = judge; }));
        }
        (judge.Before1, judge.After1, judge.Key1) = OpenCase(first);
        (judge.Before2, judge.After2, judge.Key2) = OpenCase(second);
        judge.Dials = [.. taps];
    }

    static (GameObject before, GameObject after, GameObject key) OpenCase(GameObject c)
    {
        var before = LockScene.Gather(c, "Closed", "Glass", "Lid");
        var after = MechanismScene.Hidden(Node(c, "Open"));
        LockScene.Lid(after, "Lid", new Vector3(0, 1.415f, 0.31f), new Vector3(0.72f, 0.03f, 0.62f), Pal.WoodDark, 100);
        Box(after, "Back", new Vector3(0, 1.15f, 0.295f), new Vector3(0.7f, 0.48f, 0.01f), Pal.Glass);
        foreach (var side in new[] { -1f, 1f })
            Box(after, "Side", new Vector3(side * 0.345f, 1.15f, 0), new Vector3(0.01f, 0.48f, 0.6f), Pal.Glass);
        var key = MechanismScene.Hidden(Node(c, "Key", new Vector3(0.12f, 0.925f, -0.12f), 20));
        // the exit key is the silver one
        Cyl(key, "Bow", new Vector3(-0.07f, 0, 0), 0.06f, 0.01f, Pal.Chrome);
        Box(key, "Shaft", new Vector3(0.02f, 0, 0), new Vector3(0.13f, 0.01f, 0.018f), Pal.Chrome);
        Box(key, "Bit", new Vector3(0.07f, 0, -0.02f), new Vector3(0.025f, 0.01f, 0.025f), Pal.Chrome);
        return (before, after, key);
    }

    static readonly string[] Products = ["BAG", "CAP", "SHIRT", "SKIRT", "JACKET", "PANTS"];
    static readonly Color[] Colours = [Pal.White, Pal.Red, Pal.Mustard, Pal.Navy, Pal.Green];
    static readonly string[] SizeNames = ["S", "M", "L"];

    /// <summary>
    /// The stock search on the tablet's screen: six products in two rows, the colour swatches of the chosen
    /// product, the sizes S M L, and where the result shows: the searching dots, "In stock", or the sold-out
    /// notice with the maker's number.
    /// </summary>
    static void Zaiko(GameObject face)
    {
        var screen = Node(face, "StockSearch", new Vector3(0, 0, -0.0095f));
        var judge = screen.AddComponent<Zaiko_Judge>();
        var plain = Pal.Cream;
        var chosen = Pal.Navy;

        Obj_Set Button(GameObject parent, int level, int idx, Vector3 at, Vector2 size, Action<GameObject, bool> look)
        {
            // The tap area stands out in front of the screen, over the keyboard's keys that share the spot
            // (never shown together with it).
            var tap = Tap<Zaiko_Tap>(parent, $"Button{level}{idx}", at, new Vector3(size.X, size.Y, 0.02f), "Tablet");
            tap.gameObject.GetComponent<BoxCollider>()!.Center = new Vector3(0, 0, -0.008f);
            tap.Level = level;
            tap.Idx = idx;
            tap.JudgeClass = judge;
            var set = tap.gameObject.AddComponent<Obj_Set>();
            var normal = Node(tap.gameObject, "Normal");
            var selected = MechanismScene.Hidden(Node(tap.gameObject, "Selected"));
            look(normal, false);
            look(selected, true);
            set.Objs = [normal, selected];
            return set;
        }

        void Word(GameObject o, string text, Vector2 size, bool on)
        {
            Screen(Box(o, "Key", Vector3.Zero, new Vector3(size.X, size.Y, 0.002f), on ? chosen : plain));
            Label(o, "Word", new Vector3(0, 0, -0.0015f), 0, text, size.Y * 0.5f, on ? Pal.White : Pal.Black);
        }

        var product = new Vector2(0.07f, 0.018f);
        judge.Prdcts = [.. Products.Select((name, i) =>
            Button(screen, 0, i, new Vector3((i % 3 - 1) * 0.074f, 0.052f - i / 3 * 0.022f, 0), product, (o, on) => Word(o, name, product, on)))];

        judge.ColorArea = MechanismScene.Hidden(Node(screen, "Colours"));
        var swatch = new Vector2(0.03f, 0.015f);
        judge.Colors = [.. Colours.Select((c, i) => Button(judge.ColorArea, 1, i, new Vector3((i - 2) * 0.04f, 0.002f, 0), swatch, (o, on) =>
        {
            // An edge round every swatch, so the white one shows on the white screen; amber when chosen.
            Screen(Box(o, "Edge", new Vector3(0, 0, 0.0005f), new Vector3(swatch.X + (on ? 0.006f : 0.002f), swatch.Y + (on ? 0.006f : 0.002f), 0.001f),
                on ? Color.Hex(0xF2B866) : Pal.Grey));
            Screen(Box(o, "Swatch", Vector3.Zero, new Vector3(swatch.X, swatch.Y, 0.002f), c));
        }))];
        foreach (var c in judge.Colors) c.gameObject.SetActive(false);

        judge.SizeArea = MechanismScene.Hidden(Node(screen, "Sizes"));
        var size = new Vector2(0.045f, 0.016f);
        judge.Sizes = [.. SizeNames.Select((name, i) =>
            Button(judge.SizeArea, 2, i, new Vector3((i - 1) * 0.052f, -0.026f, 0), size, (o, on) => Word(o, name, size, on)))];

        // Each result shows in the band under the size row, so the choices stay in sight and in reach for
        // the next search; big enough to read the number from the close-up.
        var result = new Vector3(0, -0.061f, -0.002f);
        GameObject Result(string name, Color band)
        {
            var o = MechanismScene.Hidden(Node(screen, name, result));
            Screen(Box(o, "Band", Vector3.Zero, new Vector3(0.22f, 0.044f, 0.001f), band));
            return o;
        }
        judge.SearchObj = Result("Searching", Pal.White);
        Label(judge.SearchObj, "Word", new Vector3(0, 0.008f, -0.001f), 0, "Searching", 0.012f, Pal.Navy);
        string[] dots = ["○○○", "●○○", "●●○", "●●●"];
        judge.SearchActs = [.. dots.Select((d, i) => Show(Label(judge.SearchObj, "Frame" + i, new Vector3(0, -0.008f, -0.001f), 0, d, 0.012f, Pal.Navy), i == 0))];
        judge.Zaiko_true = Result("InStock", Pal.Sage);
        Label(judge.Zaiko_true, "Word", new Vector3(0, 0, -0.001f), 0, "In stock", 0.018f, Pal.White);
        judge.Zaiko_false = Result("SoldOut", Pal.Red);
        Label(judge.Zaiko_false, "Word", new Vector3(0, 0.013f, -0.001f), 0, "Sold out \u2014 call the maker:", 0.009f, Pal.White);
        Label(judge.Zaiko_false, "Number", new Vector3(0, -0.006f, -0.001f), 0, "7-1225", 0.022f, Pal.White);
    }

    static GameObject Show(GameObject o, bool shown)
    {
        o.SetActive(shown);
        return o;
    }

    /// <summary>Drawn on a screen: not shaded by the room's lamps.</summary>
    static GameObject Screen(GameObject o)
    {
        o.GetComponent<MeshRenderer>()!.unlit = true;
        return o;
    }
}
