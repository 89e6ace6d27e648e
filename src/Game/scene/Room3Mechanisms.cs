using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The mechanisms of Room 3: the covered slot and the tape measure at the three bags, the cap with the
/// code inside, the small box, the care label and the tablet's keyboard, the chair, the register and
/// the card reader, the navy T-shirt's pick-up, and the exit door.
/// </summary>
public static class Room3Mechanisms
{
    public static void Build(ShopRooms shop, ClearManager clear, UIManager ui)
    {
        var room = MechanismScene.Path(shop.Root, "Room3");
        Panel(MechanismScene.Path(room, "VestibuleLeft", "MajorBtn"));
        Measure(MechanismScene.Path(room, "FittingWall", "Bag1"), 0, "Bag1", 20);
        Measure(MechanismScene.Path(room, "Mane3", "Bag2"), 1, "Bag2", 40);
        Measure(MechanismScene.Path(room, "VestibuleLeft", "Bag3", "Bag"), 2, "Bag3", 30);
        TCap(MechanismScene.Path(room, "DisplayWall", "TCap"));
        KeyBox(MechanismScene.Path(room, "Box"));
        Lbl(MechanismScene.Path(room, "Label"));
        Made(MechanismScene.Path(room, "Counter", "Tablet"));
        Chair(MechanismScene.Path(room, "Chair"));
        Counter(MechanismScene.Path(room, "Counter", "Casher"), MechanismScene.Path(room, "Counter", "Reader"));
        LastDoor(MechanismScene.Path(room, "LastDoor"));
        NavyShirt(ui);
        Ending(clear);
    }

    /// <summary>
    /// The navy T-shirt lies in the bag its lock opens; picking it up brings the mid-game story, so its
    /// pick-up is the story's own. Should the lock's scene have made it a plain pick-up, that object gives
    /// its looks and its tap area to a new one and stays hidden, so that one tap gives one shirt.
    /// </summary>
    static void NavyShirt(UIManager ui)
    {
        var bag = World.Scene.FindAll<BagBtn_Judge>().FirstOrDefault();
        if (bag?.T2 is not { } shirt) return;
        var plain = shirt.GetComponent<TapCollider>();
        var views = plain?.EnableCameraPositionName is { Length: > 0 } v ? v : "BagBtn_After";
        var pickUp = shirt;
        if (plain != null)
        {
            pickUp = new GameObject("T2", shirt.Parent) { LocalPosition = shirt.LocalPosition, LocalEuler = shirt.LocalEuler, LocalScale = shirt.LocalScale };
            foreach (var look in shirt.Children.ToArray()) pickUp.Add(look);
            if (shirt.GetComponent<BoxCollider>() is { } area) pickUp.AddComponent(new BoxCollider { Center = area.Center, Size = area.Size });
            plain.EnableCameraPositionName = "";
            shirt.SetActive(false);
            pickUp.SetActive(false);
            bag.T2 = pickUp;
        }
        if (pickUp.GetComponent<BoxCollider>() == null) pickUp.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 0.12f, 0.25f) });
        var get = pickUp.AddComponent(new Get_T2 { item_Name = "T2", UI = ui });
        get.EnableCameraPositionName = views;
    }

    /// <summary>
    /// What the two ending views look at: in the night a CLOSED sign stands in the hall; in the main
    /// ending it reads OPEN in the morning light; in the bonus ending the twenty dolls line up.
    /// </summary>
    static void Ending(ClearManager clear)
    {
        GameObject Sign(GameObject group, string text, Color colour)
        {
            var sign = Node(group, "Sign", new Vector3(1.5f, 0, -12.7f), 31);
            Box(sign, "LegL", new Vector3(-0.28f, 0.5f, 0.05f), new Vector3(0.03f, 1.0f, 0.03f), Pal.WoodDark, new Vector3(-8, 0, 0));
            Box(sign, "LegR", new Vector3(0.28f, 0.5f, 0.05f), new Vector3(0.03f, 1.0f, 0.03f), Pal.WoodDark, new Vector3(-8, 0, 0));
            Box(sign, "Board", new Vector3(0, 0.95f, 0), new Vector3(0.7f, 0.36f, 0.03f), colour, new Vector3(-8, 0, 0));
            Label(sign, "Word", new Vector3(0, 0.95f, -0.02f), 0, text, 0.14f, Pal.White, pitch: -8);
            return sign;
        }
        Sign(clear.NotEnd, "CLOSED", Pal.Plum);
        Sign(clear.ForEnd, "OPEN", Color.Hex(0x2E8B57));
        var sun = Node(clear.ForEnd, "Morning", new Vector3(0.9f, 2.2f, -13.6f));
        sun.AddComponent(new Light { kind = LightKind.Point, color = Color.Hex(0xFFE9B8), intensity = 1.6f, range = 6f });

        // The bonus ending's view looks south-east across the hall: the dolls found, in two rows on a low stage.
        var dolls = Node(clear.ForOmakeEnd, "Dolls", new Vector3(0.67f, 0, -15.25f), 121);
        Box(dolls, "Stage", new Vector3(0, 0.25f, 0), new Vector3(1.45f, 0.5f, 0.4f), Pal.Cream);
        for (var i = 0; i < 20; i++)
            Dolls.Figure(dolls, $"Doll{i + 1}", i + 1, new Vector3((i % 10 - 4.5f) * 0.14f, 0.5f, i < 10 ? 0.1f : -0.08f), 0).LocalScale = new Vector3(1.3f);
        Label(dolls, "Count", new Vector3(0, 0.85f, 0.15f), 0, "20 / 20", 0.1f, Pal.White, Pal.Plum);
    }

    static GameObject Gather(GameObject place, string name, params string[] parts) => LockScene.Gather(place, name, parts);

    static GameObject Unlit(GameObject o)
    {
        foreach (var m in o.SelfAndDescendants().Select(x => x.GetComponent<MeshRenderer>()).OfType<MeshRenderer>()) m.unlit = true;
        return o;
    }

    /// <summary>
    /// The square slot under the tape-measure lock's buttons, behind a hinged cover: the cover is
    /// tapped open, the star panel fits inside, and a star lights on the lock.
    /// </summary>
    static void Panel(GameObject major)
    {
        var closed = Gather(major, "Close", "SlotCover");
        var open = MechanismScene.Hidden(Node(major, "Open"));
        var slot = new Vector3(0, -0.06f, -0.12f);
        Box(open, "Slot", slot, new Vector3(0.1f, 0.08f, 0.006f), Pal.Black);
        Label(open, "Outline", slot + new Vector3(0, 0, -0.004f), 0, "☆", 0.07f, Pal.Cream);
        var hinge = Node(open, "Cover", slot + new Vector3(0, 0.04f, -0.006f));
        Box(hinge, "Leaf", new Vector3(0, 0.005f, -0.04f), new Vector3(0.1f, 0.01f, 0.08f), Pal.Shade(Pal.Mustard, 0.8f));

        var panel1 = MechanismScene.Hidden(Node(major, "Panel1"));
        Box(panel1, "Square", slot + new Vector3(0, 0, -0.006f), new Vector3(0.09f, 0.07f, 0.006f), Pal.Navy);
        Label(panel1, "Star", slot + new Vector3(0, 0, -0.01f), 0, "★", 0.06f, Pal.Yellow);
        var panel2 = MechanismScene.Hidden(Node(major, "Panel2"));
        Unlit(Cyl(panel2, "Lamp", new Vector3(0.13f, 0.1f, -0.122f), 0.02f, 0.005f, Pal.Yellow, new Vector3(90, 0, 0)));

        Panel_Tap Part(GameObject parent, string name, int idx)
        {
            var t = Tap<Panel_Tap>(parent, name, slot + new Vector3(0, 0, -0.01f), new Vector3(0.11f, 0.09f, 0.03f), "MajorBtn");
            t.Idx = idx;
            t.Close = closed;
            t.Open = open;
            t.Panel1 = panel1;
            t.Panel2 = panel2;
            return t;
        }
        Part(closed, "CoverTap", 0);
        Part(open, "SlotTap", 1);
    }

    /// <summary>
    /// The tape measure laid along one bag: first its end at the bag's edge, then pulled across with the
    /// red mark at the bag's width, which is the digit its button on the lock wants.
    /// </summary>
    static void Measure(GameObject bag, int idx, string view, int cm)
    {
        var s = bag.LocalScale.X;
        var at = Node(bag.Parent!, $"Measure{idx}", bag.LocalPosition, bag.LocalEuler.Y);
        // Along the top of the bag's front, where the close-ups look.
        var y = 0.19f * s;
        var z = -0.075f * s;
        var left = -0.2f * s;

        var act0 = MechanismScene.Hidden(Node(at, "Act0"));
        Box(act0, "Case", new Vector3(left - 0.03f, y, z), new Vector3(0.06f, 0.06f, 0.03f), Pal.Mustard);
        Box(act0, "Tape", new Vector3(left + 0.01f, y, z - 0.016f), new Vector3(0.03f, 0.02f, 0.002f), Pal.Yellow);

        var act1 = MechanismScene.Hidden(Node(at, "Act1"));
        Box(act1, "Case", new Vector3(left - 0.03f, y, z), new Vector3(0.06f, 0.06f, 0.03f), Pal.Mustard);
        // 50 cm of tape drawn at the bag's scale: one unit per 10 cm.
        var length = 0.5f * s * 0.8f;
        var perCm = length / 50f;
        Box(act1, "Tape", new Vector3(left + length / 2, y, z - 0.016f), new Vector3(length, 0.03f, 0.002f), Pal.Yellow);
        for (var mark = 0; mark <= 50; mark += 10)
        {
            var x = left + mark * perCm;
            Box(act1, "Tick", new Vector3(x, y + 0.006f, z - 0.018f), new Vector3(0.002f, 0.016f, 0.001f), Pal.Black);
            Label(act1, "Cm", new Vector3(x, y - 0.006f, z - 0.019f), 0, mark.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.011f, Pal.Black);
        }
        var red = left + cm * perCm;
        Box(act1, "Mark", new Vector3(red, y, z - 0.019f), new Vector3(0.004f, 0.05f, 0.001f), Pal.Red);
        // The reading stands up inside the handles, where every bag's close-up looks, clear of the busy icon.
        MechanismScene.Stick(act1, "Pointer", new Vector3(red, y, z - 0.02f), new Vector3(0, 0.255f * s, z - 0.02f), 0.003f, Pal.Red);
        Label(act1, "Reading", new Vector3(0, 0.255f * s, z - 0.022f), 0, $"{cm} cm", 0.03f, Pal.White, Pal.Red);

        var tap = Tap<Major_Tap>(at, "MeasureTap", new Vector3(0, 0.13f * s, z - 0.01f), new Vector3(0.34f * s, 0.26f * s, 0.04f), view);
        tap.Idx = idx;
        tap.Act0 = act0;
        tap.Act1 = act1;
    }

    /// <summary>The middle cap on the display heads: lifted, the code written inside shows for a while.</summary>
    static void TCap(GameObject caps)
    {
        // The heads stand at x -0.25, 0, 0.25; the middle one's crown and brim are the second of each.
        var crowns = caps.Children.Where(c => c.Name == "Crown").ToArray();
        var brims = caps.Children.Where(c => c.Name == "Brim").ToArray();
        var def = Node(caps, "Def");
        def.Add(crowns[1]);
        def.Add(brims[1]);

        var act = MechanismScene.Hidden(Node(caps, "Act"));
        var lifted = Node(act, "Cap", new Vector3(0, 1.78f, -0.26f));
        lifted.LocalEuler = new Vector3(-60, 0, 0);
        Ball(lifted, "Crown", Vector3.Zero, new Vector3(0.19f, 0.12f, 0.2f), Pal.Navy);
        Cyl(lifted, "Brim", new Vector3(0, -0.015f, -0.1f), 0.16f, 0.015f, Pal.Shade(Pal.Navy, 0.85f), new Vector3(-8, 0, 0));
        // What is written inside, turned to the viewer.
        Label(act, "Code", new Vector3(0, 1.73f, -0.34f), 0, "1 3 2", 0.07f, Pal.Black, Pal.White);

        var tap = Tap<TCap_Tap>(caps, "TCapTap", new Vector3(0, 1.56f, -0.2f), new Vector3(0.22f, 0.16f, 0.24f), "Room3Disp_Left");
        tap.Def = def;
        tap.Act = act;
    }

    /// <summary>The small red box: the turned key opens it; inside, a card of three belts buckled in holes 3, 3 and 2.</summary>
    static void KeyBox(GameObject box)
    {
        var def = Gather(box, "Def", "Lock");
        GameObject Key(string name, float turn)
        {
            var o = MechanismScene.Hidden(Node(box, name, new Vector3(0, 0.08f, -0.09f)));
            var k = new GameObject("Key", o) { LocalEuler = new Vector3(0, 0, turn) };
            Box(k, "Blade", new Vector3(0, 0, -0.008f), new Vector3(0.006f, 0.02f, 0.016f), Pal.Chrome);
            Box(k, "Tag", new Vector3(0, 0.02f, -0.018f), new Vector3(0.03f, 0.03f, 0.004f), Pal.Yellow);
            return o;
        }
        var before = Gather(box, "Before", "Lid");
        var after = MechanismScene.Hidden(Node(box, "After"));
        var lid = Node(after, "Lid", new Vector3(0, 0.125f, 0.085f));
        lid.LocalEuler = new Vector3(100, 0, 0);
        Box(lid, "Leaf", new Vector3(0, 0, -0.085f), new Vector3(0.23f, 0.02f, 0.17f), Pal.Shade(Pal.Red, 0.8f));
        Box(after, "Inside", new Vector3(0, 0.118f, 0), new Vector3(0.2f, 0.004f, 0.14f), Pal.Shade(Pal.Red, 0.5f));
        BeltCard(after, new Vector3(0, 0.16f, -0.01f));

        var tap = Tap<Box_Tap>(box, "BoxTap", new Vector3(0, 0.08f, -0.09f), new Vector3(0.08f, 0.08f, 0.03f), "Box");
        tap.Def = def;
        tap.Act1 = Key("Act1", 0);
        tap.Act2 = Key("Act2", 90);
        tap.Before = before;
        tap.After = after;
    }

    /// <summary>Three belts side by side, each with five numbered holes and its buckle's prong through one of them.</summary>
    static void BeltCard(GameObject parent, Vector3 at)
    {
        var card = Node(parent, "BeltCard", at);
        card.LocalEuler = new Vector3(35, 0, 0);
        Box(card, "Card", Vector3.Zero, new Vector3(0.19f, 0.13f, 0.002f), Pal.White);
        int[] holes = [3, 3, 2];
        Color[] colours = [Pal.Brown, Pal.Black, Pal.Mustard];
        for (var b = 0; b < 3; b++)
        {
            var x = (b - 1) * 0.06f;
            Box(card, "Strap", new Vector3(x, -0.005f, -0.002f), new Vector3(0.03f, 0.11f, 0.002f), colours[b]);
            for (var h = 1; h <= 5; h++)
            {
                var y = 0.04f - (h - 1) * 0.02f;
                var isIn = h == holes[b];
                Label(card, "Hole", new Vector3(x + 0.024f, y, -0.003f), 0, h.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.015f, isIn ? Pal.Red : Pal.Black);
                Cyl(card, "Punch", new Vector3(x, y, -0.0035f), 0.008f, 0.001f, isIn ? Pal.Chrome : Pal.Black, new Vector3(90, 0, 0));
            }
            Box(card, "Buckle", new Vector3(x, 0.04f - (holes[b] - 1) * 0.02f, -0.005f), new Vector3(0.038f, 0.014f, 0.003f), Pal.Brass);
        }
    }

    /// <summary>
    /// A care label on the jumper inside the cabinet, hidden under a price sticker until peeled. The
    /// cabinet's doors and its inside are two looks, so that the label can only be reached once the belt
    /// lock has the cabinet open (its Before and After).
    /// </summary>
    static void Lbl(GameObject cabinet)
    {
        Gather(cabinet, "CabinetClosed", "DoorL", "DoorR");
        var inside = MechanismScene.Hidden(Node(cabinet, "CabinetOpen"));
        foreach (var side in new[] { -1f, 1f })
        {
            var door = Node(inside, "Door", new Vector3(side * 0.39f, 0, -0.205f), side * 100);
            Box(door, "Leaf", new Vector3(-side * 0.185f, 0.5f, 0), new Vector3(0.37f, 0.9f, 0.01f), Pal.Shade(Pal.Wood, 1.1f));
        }
        // The cabinet is drawn solid: its inside is a dark face, the jumper folded in its opening.
        Quad(inside, "Inside", new Vector3(0, 0.5f, -0.207f), 0, 0.76f, 0.88f, color: Pal.Shade(Pal.WoodDark, 0.6f));

        var at = Node(inside, "CareLabel", new Vector3(0, 0.7f, -0.23f));
        Folded(at, "Jumper", new Vector3(0, -0.12f, 0.1f), 0, Pal.Sage, 0.5f, 0.2f, 0.12f);
        Box(at, "Tag", Vector3.Zero, new Vector3(0.15f, 0.085f, 0.003f), Pal.White);
        var before = Node(at, "Before");
        Box(before, "Sticker", new Vector3(0, 0, -0.003f), new Vector3(0.145f, 0.08f, 0.002f), Pal.Yellow);
        Label(before, "Price", new Vector3(0, 0, -0.005f), 0, "¥2,980", 0.028f, Pal.Red);
        var after = MechanismScene.Hidden(Node(at, "After"));
        Label(after, "Made", new Vector3(0, 0.018f, -0.004f), 0, "MADE IN:", 0.017f, Pal.Navy);
        Label(after, "Word", new Vector3(0, -0.012f, -0.004f), 0, "W A O Q X Y", 0.022f, Pal.Black);
        var tap = Tap<Lbl_Tap>(at, "LblTap", new Vector3(0, 0, -0.01f), new Vector3(0.17f, 0.1f, 0.03f), "Label");
        tap.Before = before;
        tap.After = after;

        // Where the belt lock has an open look of its own for this cabinet, the label goes inside that one.
        if (World.Scene.FindAll<Belt_Judge>().FirstOrDefault() is { After: { } open } && open != inside)
        {
            var world = at.WorldPosition;
            open.Add(at);
            if (Matrix4x4.Invert(open.WorldMatrix, out var toOpen)) at.LocalPosition = Vector3.Transform(world, toOpen);
        }
    }

    const string Letters = Made_Judge.Letters;

    /// <summary>
    /// The tablet asks where the jumper was made: six letter boxes over a keyboard of the 26 letters.
    /// After the right word the screen becomes the stock search.
    /// </summary>
    static void Made(GameObject tablet)
    {
        // On the tablet's face, tilted back on its stand, just in front of the screen.
        var face = MechanismScene.Path(tablet, "Face");
        // Just behind the stock search's own screen, which takes the taps once it shows.
        var screen = Node(face, "Keyboard", new Vector3(0, 0, -0.0092f));
        var before = Node(screen, "Before");
        var prompt = MechanismScene.Path(face, "Prompt");
        before.Add(prompt);
        prompt.LocalPosition = new Vector3(0, 0.07f, -0.001f);
        prompt.GetComponent<TextLabel>()!.size = 0.022f;

        var judge = tablet.AddComponent<Made_Judge>();
        judge.Before = before;
        judge.After = MechanismScene.Hidden(Node(screen, "After"));
        // The stock search is the tablet's second puzzle: its screen shows only once the word is in.
        if (face.Children.FirstOrDefault(c => c.GetComponent<Zaiko_Judge>() != null) is { } search)
        {
            var world = search.WorldPosition;
            judge.After.Add(search);
            if (Matrix4x4.Invert(judge.After.WorldMatrix, out var toAfter)) search.LocalPosition = Vector3.Transform(world, toAfter);
        }
        else
            Label(judge.After, "Title", new Vector3(0, 0.07f, 0), 0, "STOCK SEARCH", 0.02f, Pal.Navy);

        judge.Scrs = new Obj_Set[6];
        for (var pos = 0; pos < 6; pos++)
        {
            var x = (pos - 2.5f) * 0.03f;
            Unlit(Box(before, "Box", new Vector3(x, 0.043f, -0.0006f), new Vector3(0.025f, 0.026f, 0.0004f), Pal.White));
            var row = Node(before, $"Position{pos}").AddComponent<Obj_Set>();
            row.Objs = [.. Letters.Select((c, i) =>
                MechanismScene.Hidden(Label(row.gameObject, c.ToString(), new Vector3(x, 0.043f, -0.002f), 0, c.ToString().ToUpperInvariant(), 0.022f, Pal.Black)))];
            judge.Scrs[pos] = row;
        }

        (string keys, float y, float indent)[] rows = [("qwertyuiop", 0.014f, 0), ("asdfghjkl", -0.01f, 0.5f), ("zxcvbnm", -0.034f, 1.5f)];
        foreach (var (keys, y, indent) in rows)
            for (var k = 0; k < keys.Length; k++)
            {
                var c = keys[k];
                var x = (k + indent - 4.5f) * 0.0215f;
                var key = Tap<Made_Tap>(before, "Key" + c, new Vector3(x, y, -0.001f), new Vector3(0.02f, 0.022f, 0.002f), "Tablet");
                Unlit(Box(key.gameObject, "Cap", Vector3.Zero, new Vector3(0.019f, 0.021f, 0.002f), Pal.Cream));
                Label(key.gameObject, "Letter", new Vector3(0, 0, -0.002f), 0, c.ToString().ToUpperInvariant(), 0.016f, Pal.Black);
                key.Idx = Letters.IndexOf(c);
                key.Txt = c.ToString();
                key.JudgeClass = judge;
            }
    }

    /// <summary>The chair pushed under the counter; pulled out, the wallet lies on its seat.</summary>
    static void Chair(GameObject chair)
    {
        var before = Gather(chair, "Before", "Seat", "Back", "Leg");
        var after = MechanismScene.Hidden(Node(chair, "After", new Vector3(-0.4f, 0, 0.22f), -15));
        Box(after, "Seat", new Vector3(0, 0.46f, 0), new Vector3(0.4f, 0.05f, 0.4f), Pal.Teal);
        // Pulled out and turned, its seat faces the room: the wallet on it is in sight from the counter's view.
        Box(after, "Back", new Vector3(0, 0.75f, -0.18f), new Vector3(0.4f, 0.5f, 0.04f), Pal.Teal);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Box(after, "Leg", new Vector3(x * 0.17f, 0.22f, z * 0.17f), new Vector3(0.03f, 0.44f, 0.03f), Pal.WoodDark);
        var wallet = MechanismScene.PickUp(after.Parent!, "Wallet", new Vector3(-0.4f, 0.5f, 0.22f), new Vector3(0.3f, 0.1f, 0.3f), "Room3Casher");
        Box(wallet.gameObject, "Leather", Vector3.Zero, new Vector3(0.18f, 0.025f, 0.1f), Pal.Brown);
        Box(wallet.gameObject, "Strap", new Vector3(0.05f, 0.014f, 0), new Vector3(0.04f, 0.004f, 0.102f), Pal.Shade(Pal.Brown, 0.7f));
        wallet.gameObject.SetActive(false);

        // The chair is taken by its seat, so that what hides behind its back stays in reach.
        var tap = Tap<Chair_Tap>(before, "ChairTap", new Vector3(0, 0.4f, 0), new Vector3(0.44f, 0.2f, 0.44f), "Room3Casher");
        tap.Before = before;
        tap.After = after;
        tap.Wallet = wallet.gameObject;
    }

    /// <summary>
    /// The register and the card reader share their looks: the register's display, the two T-shirts laid
    /// on the counter, and the reader's screen. Its wording is the clue of what to do next.
    /// </summary>
    static void Counter(GameObject casher, GameObject reader)
    {
        GameObject Display(string name, string text, bool shown)
        {
            var o = Node(casher, name);
            Label(o, "Text", new Vector3(0, 0.29f, 0.07f), 0, text, 0.045f, Pal.White, pitch: -10);
            o.SetActive(shown);
            return o;
        }
        var before = Display("Before", "¥ 0", true);
        var after1 = Display("After1", "¥ 6,600", false);
        var after2 = Display("After2", "PAID", false);
        var receipt = Node(after2, "Receipt");
        Box(receipt, "Paper", new Vector3(0.12f, 0.16f, -0.05f), new Vector3(0.06f, 0.004f, 0.14f), Pal.White, new Vector3(-30, 0, 0));

        var cloth = MechanismScene.Hidden(Node(casher.Parent!, "Cloth"));
        Folded(cloth, "T1", casher.LocalPosition + new Vector3(0.35f, 0.0f, -0.1f), 8, Pal.White, 0.26f, 0.22f, 0.03f);
        Folded(cloth, "T2", casher.LocalPosition + new Vector3(0.35f, 0.03f, -0.08f), -6, Pal.Navy, 0.26f, 0.22f, 0.03f);

        // A screen on top of the reader, turned up to the eye of the reader's close-up.
        GameObject Screen(string name, string text, Color background)
        {
            var o = MechanismScene.Hidden(Node(reader, name, new Vector3(0, 0.135f, -0.03f)));
            o.LocalEuler = new Vector3(37, 0, 0);
            Box(o, "Bezel", new Vector3(0, 0, 0.004f), new Vector3(0.1f, 0.07f, 0.006f), Pal.Black);
            Quad(o, "Lit", Vector3.Zero, 0, 0.09f, 0.06f, color: background, unlit: true);
            if (text.Length > 0) Label(o, "Text", new Vector3(0, 0, -0.002f), 0, text, 0.018f, Pal.Black);
            return o;
        }
        var def = Screen("Reader_Def", "", Color.Hex(0x30343A));
        def.SetActive(true);
        var readerAfter = Screen("Reader_After", "INSERT CARD", Color.Hex(0xBFE8CC));
        var readerAct = Screen("Reader_Act", "PAYING…", Color.Hex(0xF2D98C));
        var readerAfter2 = Screen("Reader_After2", "OK  ✓", Color.Hex(0x9FD8A8));
        var card = MechanismScene.Hidden(Node(reader, "Card"));
        Box(card, "Plastic", new Vector3(0, 0.06f, -0.11f), new Vector3(0.055f, 0.004f, 0.085f), Pal.Blue, new Vector3(-25, 0, 0));

        // The gift comes with the receipt, in front of the register.
        var pack = MechanismScene.PickUp(reader.Parent!, "Pack", casher.LocalPosition + new Vector3(0.2f, 0.03f, -0.24f), new Vector3(0.16f, 0.08f, 0.12f), "Casher");
        Box(pack.gameObject, "Bag", Vector3.Zero, new Vector3(0.12f, 0.05f, 0.08f), Pal.Rose);
        Box(pack.gameObject, "Ribbon", new Vector3(0, 0.026f, 0), new Vector3(0.02f, 0.004f, 0.082f), Pal.Yellow);
        pack.gameObject.SetActive(false);

        // From the counter's view the room's look-closer leads here; the register itself is worked close up.
        var register = Tap<Casher_Tap>(casher, "CasherTap", new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.35f, 0.4f), "Casher");
        register.Cloth = cloth;
        register.Before = before;
        register.After = after1;
        register.Reader_Def = def;
        register.Reader_After = readerAfter;

        var pay = Tap<Reader_Tap>(reader, "ReaderTap", new Vector3(0, 0.06f, -0.02f), new Vector3(0.14f, 0.14f, 0.2f), "Reader");
        pay.Cloth = cloth;
        pay.Before = before;
        pay.After1 = after1;
        pay.After2 = after2;
        pay.Card = card;
        pay.Reader_Def = def;
        pay.Reader_After = readerAfter;
        pay.Reader_Act = readerAct;
        pay.Reader_After2 = readerAfter2;
        pay.Pack = pack.gameObject;
    }

    /// <summary>The exit door: the key turns in its lock on the closed leaf, then the leaf swings open onto the morning.</summary>
    static void LastDoor(GameObject door)
    {
        var before = Gather(door, "Before", "Leaf", "Glass", "Bar", "KeyPlate", "Keyhole", "KeySlot");
        // The lock's looks ride on the closed leaf, so they go with it when it opens.
        var def = Gather(before, "Def", "KeySlot");
        GameObject Key(string name, float turn)
        {
            var o = MechanismScene.Hidden(Node(before, name, new Vector3(0.35f, 1.05f, -0.04f)));
            var k = new GameObject("Key", o) { LocalEuler = new Vector3(0, 0, turn) };
            Box(k, "Blade", new Vector3(0, 0, -0.01f), new Vector3(0.008f, 0.04f, 0.02f), Pal.Brass);
            Box(k, "Bow", new Vector3(0, 0.035f, -0.025f), new Vector3(0.05f, 0.05f, 0.008f), Pal.Brass);
            return o;
        }
        var after = MechanismScene.Hidden(Node(door, "After"));
        Unlit(Quad(after, "Morning", new Vector3(0, 1.1f, 0.04f), 0, 0.98f, 2.2f, color: Color.Hex(0xFFF1C9)));
        var leaf = Node(after, "Leaf", new Vector3(-0.49f, 0, 0), -80);
        Box(leaf, "Slab", new Vector3(0.49f, 1.1f, 0), new Vector3(0.98f, 2.2f, 0.05f), Color.Hex(0x2E6B57));

        var tap = Tap<LastDoor_Tap>(before, "LastDoorTap", new Vector3(0.35f, 1.05f, -0.05f), new Vector3(0.14f, 0.22f, 0.04f), "LastKey");
        tap.Before = before;
        tap.After = after;
        tap.Def = def;
        tap.Act1 = Key("Act1", 0);
        tap.Act2 = Key("Act2", 90);
    }
}
