using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The locks of Room 2 and its fitting rooms, built into the rooms' places: the T-shirt swap and the size
/// drawer on the stand, the shoe rack, the business-card box, the sewing box, the six buttons by the
/// curtain, and the price safe in fitting room 3.
/// </summary>
public static class Room2Locks
{
    public static void Build(ShopRooms shop, UIManager ui)
    {
        var room = MechanismScene.Path(shop.Root, "Room2");
        var stand = MechanismScene.Path(room, "Stand");
        Sort(MechanismScene.Path(stand, "Sort"), MechanismScene.Path(stand, "SortDrawer"));
        Size(MechanismScene.Path(stand, "Size"));
        Shoe(MechanismScene.Path(room, "Counter"));
        Meishi(MechanismScene.Path(room, "Meishi"));
        HangNo(MechanismScene.Path(room, "HangNo"));
        HangBtn(MechanismScene.Path(room, "HangBtn"), MechanismScene.Path(room, "CurtainToRoom3"), ui);
        Price(MechanismScene.Path(shop.Root, "FittingRooms", "Fit3", "Price"));
    }

    static readonly Color[] Shirts = [Pal.Blue, Pal.Blue, Pal.Red, Pal.Red, Pal.White];

    /// <summary>
    /// Five folded T-shirts on the tilted board: shirt k may stand in any place, resting or lifted.
    /// Solved, the drawer under the board's right comes out with a hanger in it.
    /// </summary>
    static void Sort(GameObject board, GameObject drawer)
    {
        MechanismScene.Hide(board, "Placeholder");
        var judge = board.AddComponent<Sort_Judge>();
        judge.Defs = new Obj_Set[5];
        judge.Slcs = new Obj_Set[5];
        for (var i = 0; i < 5; i++)
        {
            var place = Tap<Sort_Tap>(board, $"Place{i}", new Vector3((i - 2) * 0.235f, 0.04f, 0), new Vector3(0.22f, 0.1f, 0.3f), "SortT");
            place.Idx = i;
            place.JudgeClass = judge;
            judge.Defs[i] = Node(place.gameObject, "Defs").AddComponent<Obj_Set>();
            judge.Slcs[i] = Node(place.gameObject, "Slcs").AddComponent<Obj_Set>();
            judge.Defs[i].Objs = [.. Enumerable.Range(0, 5).Select(k =>
                Show(Folded(judge.Defs[i].gameObject, $"Shirt{k}", new Vector3(0, -0.027f, 0), 0, Shirts[k], 0.21f, 0.27f, 0.05f), k == i))];
            judge.Slcs[i].Objs = [.. Enumerable.Range(0, 5).Select(k => MechanismScene.Hidden(Lifted(judge.Slcs[i].gameObject, $"Shirt{k}", Shirts[k])))];
        }

        judge.Before = LockScene.Gather(drawer, "Closed", "Front", "Pull");
        judge.After = MechanismScene.Hidden(Node(drawer, "Open"));
        var open = LockScene.Drawer(judge.After, "Drawer", new Vector3(0, 0.42f, -0.206f), new Vector2(0.56f, 0.62f), 0.36f, 0.3f, 0.1f, Pal.Shade(Pal.WoodLight, 1.08f));
        Box(open, "Pull", new Vector3(0, -0.01f, -0.195f), new Vector3(0.14f, 0.02f, 0.014f), Pal.Brass);
        var hanger = MechanismScene.PickUp(open, "Hanger2", new Vector3(0, 0.03f, 0), new Vector3(0.4f, 0.08f, 0.3f), "SortT_After");
        Hanger(Node(hanger.gameObject, "Lying", new Vector3(0, 0.01f, 0.1f)), "Hanger", Vector3.Zero, 0).LocalEuler = new Vector3(90, 0, 0);
        judge.Hanger2 = MechanismScene.Hidden(hanger.gameObject);
    }

    static GameObject Show(GameObject o, bool shown)
    {
        o.SetActive(shown);
        return o;
    }

    /// <summary>A shirt picked up: raised off the board over an amber glow.</summary>
    static GameObject Lifted(GameObject parent, string name, Color color)
    {
        var o = Node(parent, name);
        Box(o, "Glow", new Vector3(0, -0.022f, 0), new Vector3(0.23f, 0.006f, 0.29f), Color.Hex(0xF2B866)).GetComponent<MeshRenderer>()!.unlit = true;
        Folded(o, "Shirt", new Vector3(0, 0.03f, 0), 0, color, 0.21f, 0.27f, 0.05f);
        return o;
    }

    /// <summary>Three dials marked S, M, L on the left drawer of the stand; solved, the drawer comes out with the coat's button.</summary>
    static void Size(GameObject size)
    {
        var judge = size.AddComponent<Size_Judge>();
        var spots = size.Children.Where(c => c.Name == "Dial").Select(c => c.LocalPosition).ToArray();
        judge.Dials = LockScene.DialsOn<Size_Tap>(size, "Size", "Dial", new Vector3(0.004f, 0, 0), "SizeBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(size, "Closed", "Front", "LockPlate", "MarkS", "MarkM", "MarkL", "Size0", "Size1", "Size2");

        // Open: the same front pulled out, its dials at 4 1 3.
        judge.After = MechanismScene.Hidden(Node(size, "Open"));
        const float pulled = 0.25f;
        // A shallow tray under the front's top edge, so the button on it shows over the front from the close-up.
        var drawer = LockScene.Drawer(judge.After, "Drawer", new Vector3(0, 0.42f, -0.206f), new Vector2(0.56f, 0.62f), 0.34f, pulled, 0.04f, Pal.Shade(Pal.WoodLight, 1.08f));
        var front = Node(judge.After, "Front", new Vector3(0, 0, -pulled));
        Box(front, "LockPlate", new Vector3(0, 0.5f, -0.215f), new Vector3(0.36f, 0.16f, 0.008f), Pal.Chrome);
        string[] marks = ["S", "M", "L"];
        for (var i = 0; i < 3; i++)
        {
            Label(front, "Mark" + marks[i], spots[i] + new Vector3(0, 0.1f, 0.001f), 0, marks[i], 0.045f, Pal.Plum);
            Cyl(front, "Dial", spots[i], 0.08f, 0.012f, Pal.Black, new Vector3(90, 0, 0));
        }
        LockScene.StaticDigits(front, spots.Select(p => p + new Vector3(0, 0, -0.008f)), "413", 0.05f, Pal.White);
        var button = MechanismScene.PickUp(drawer, "Botan", new Vector3(0, 0.03f, 0.06f), new Vector3(0.2f, 0.08f, 0.2f), "SizeBtn");
        // brass, like the coat's other buttons
        Cyl(button.gameObject, "Disc", new Vector3(0, -0.02f, 0), 0.07f, 0.012f, Pal.Brass);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Cyl(button.gameObject, "Hole", new Vector3(x * 0.01f, -0.013f, z * 0.01f), 0.008f, 0.002f, Pal.Black);
        judge.Botan = MechanismScene.Hidden(button.gameObject);
    }

    static readonly (Color color, bool heel)[] Shoes = [(Pal.Red, true), (Pal.Blue, false), (Pal.Brown, false)];

    /// <summary>
    /// The counter's shoe rack, slots 23, 24, 25 from the top: each slot empty or holding one of the three shoes.
    /// Solved, a hatch in the counter top above it opens on the folded T-shirt.
    /// </summary>
    static void Shoe(GameObject counter)
    {
        var rack = MechanismScene.Path(counter, "Front", "Shoe");
        var judge = rack.AddComponent<Shoe_Judge>();
        judge.Sets = new Obj_Set[3];
        for (var s = 0; s < 3; s++)
        {
            var slot = Tap<Shoe_Tap>(rack, $"Slot{s}", new Vector3(0, 0.74f - s * 0.28f, -0.02f), new Vector3(0.36f, 0.24f, 0.05f), "Shoe_in");
            slot.Idx = s;
            slot.JudgeClass = judge;
            var set = Node(slot.gameObject, "Set").AddComponent<Obj_Set>();
            set.Objs = new GameObject[4];
            // An empty slot shows its empty look, at launch as after a reset or a restore.
            set.Objs[0] = Node(set.gameObject, "Empty");
            for (var k = 1; k <= 3; k++)
                set.Objs[k] = MechanismScene.Hidden(Fixtures.Shoe(set.gameObject, $"Shoe{k}", new Vector3(0.02f, -0.105f, -0.02f), 90, Shoes[k - 1].color, Shoes[k - 1].heel));
            judge.Sets[s] = set;
        }

        // The hatch sits towards the counter's middle, where the step back to "Shoe" sees the counter top.
        var at = new Vector3(0.35f, 0.959f, -0.26f);
        var hatch = Color.Hex(0x5E3A22);
        judge.Before = Node(counter, "HatchClosed", at);
        Box(judge.Before, "Lid", Vector3.Zero, new Vector3(0.32f, 0.008f, 0.2f), hatch);
        Box(judge.Before, "Pull", new Vector3(0, 0.006f, -0.08f), new Vector3(0.08f, 0.006f, 0.015f), Pal.Brass);
        judge.After = MechanismScene.Hidden(Node(counter, "HatchOpen", at));
        LockScene.Lid(judge.After, "Lid", new Vector3(0, 0, 0.1f), new Vector3(0.32f, 0.008f, 0.2f), hatch, 100);
        Mesh(judge.After, "Inside", Shape.Plane, new Vector3(0, -0.002f, 0), new Vector3(0.3f, 1, 0.18f), Pal.Shade(Pal.WoodDark, 0.5f));
        var shirt = MechanismScene.PickUp(counter, "T1", at + new Vector3(0, 0.03f, 0), new Vector3(0.3f, 0.12f, 0.22f), "Shoe;Room2Counter");
        shirt.item_Name = "T1_Def";
        Folded(shirt.gameObject, "Shirt", new Vector3(0, -0.02f, 0), 0, Pal.White, 0.22f, 0.16f, 0.04f);
        judge.T1 = MechanismScene.Hidden(shirt.gameObject);
    }

    /// <summary>Five dials on the business-card box; solved, the flap on its top lifts and a card stands in the slot.</summary>
    static void Meishi(GameObject box)
    {
        var judge = box.AddComponent<Meishi_Judge>();
        var taps = LockScene.DialsOn<Meishi_Tap>(box, "Meishi", "Dial", new Vector3(0, 0, -0.003f), "Meishi", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = Box(box, "Flap", new Vector3(0, 0.152f, 0), new Vector3(0.21f, 0.004f, 0.04f), Pal.Brass);
        judge.After2 = MechanismScene.Hidden(LockScene.Lid(box, "FlapOpen", new Vector3(0, 0.152f, 0.02f), new Vector3(0.21f, 0.004f, 0.04f), Pal.Brass, 100));
        var card = MechanismScene.PickUp(box, "Meishi", new Vector3(0, 0.19f, 0), new Vector3(0.2f, 0.1f, 0.04f), "Meishi");
        Box(card.gameObject, "Card", Vector3.Zero, new Vector3(0.18f, 0.09f, 0.003f), Pal.White);
        Label(card.gameObject, "Name", new Vector3(0, 0.015f, -0.003f), 0, "Jewelry RUBI", 0.018f, Pal.Red);
        judge.Meishi = MechanismScene.Hidden(card.gameObject);
        judge.Dials = taps;
    }

    /// <summary>Three dials on the sewing box; solved, its lid lifts on a spool of thread.</summary>
    static void HangNo(GameObject box)
    {
        var judge = box.AddComponent<HangNo_Judge>();
        judge.Dials = LockScene.DialsOn<HangNo_Tap>(box, "HangNo", "Dial", Vector3.Zero, "HangerNo", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        var lid = Pal.Shade(Pal.Teal, 0.8f);
        judge.Before = LockScene.Lid(box, "LidShut", new Vector3(0, 0.126f, 0.062f), new Vector3(0.25f, 0.012f, 0.125f), lid, 0);
        judge.After = MechanismScene.Hidden(Node(box, "LidOpen"));
        LockScene.Lid(judge.After, "Lid", new Vector3(0, 0.126f, 0.062f), new Vector3(0.25f, 0.012f, 0.125f), lid, 100);
        Mesh(judge.After, "Inside", Shape.Plane, new Vector3(0, 0.1205f, 0), new Vector3(0.22f, 1, 0.1f), Pal.Shade(Pal.Teal, 0.4f));
        var spool = MechanismScene.PickUp(box, "Ito", new Vector3(0, 0.145f, 0), new Vector3(0.12f, 0.07f, 0.1f), "HangerNo");
        Cyl(spool.gameObject, "Thread", Vector3.Zero, 0.04f, 0.06f, Pal.Red, new Vector3(0, 0, 90));
        foreach (var x in new[] { -0.033f, 0.033f })
            Cyl(spool.gameObject, "Flange", new Vector3(x, 0, 0), 0.052f, 0.006f, Pal.WoodLight, new Vector3(0, 0, 90));
        judge.Ito = MechanismScene.Hidden(spool.gameObject);
    }

    /// <summary>Six on/off buttons numbered like the rack's hooks; solved, the curtain to Room 3 opens.</summary>
    static void HangBtn(GameObject plate, GameObject curtain, UIManager ui)
    {
        MechanismScene.Hide(plate, "Placeholder");
        var judge = plate.AddComponent<HangBtn_Judge>();
        judge.UI = ui;
        judge.Before = MechanismScene.Path(curtain, "Closed");
        judge.After = MechanismScene.Path(curtain, "Open");
        var taps = new HangBtn_Tap[6];
        for (var i = 0; i < 6; i++)
        {
            var x = (i - 2.5f) * 0.095f;
            Label(plate, "HookNo", new Vector3(x, 0.076f, -0.014f), 0, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0.03f, Pal.Plum);
            var (tap, face) = LockScene.Part<HangBtn_Tap>(plate, $"HangBtn{i}", new Vector3(x, -0.01f, -0.02f), new Vector3(0, 0, -0.003f), new Vector3(0.075f, 0.1f, 0.03f), "HangBtn");
            var off = Node(face, "Off");
            Box(off, "Button", Vector3.Zero, new Vector3(0.07f, 0.09f, 0.02f), Pal.Cream);
            Cyl(off, "Lamp", new Vector3(0, 0.02f, -0.011f), 0.02f, 0.004f, Pal.Shade(Pal.Grey, 0.7f), new Vector3(90, 0, 0));
            var on = MechanismScene.Hidden(Node(face, "On"));
            Box(on, "Button", new Vector3(0, 0, 0.004f), new Vector3(0.07f, 0.09f, 0.02f), Pal.Shade(Pal.Cream, 0.9f));
            Cyl(on, "Lamp", new Vector3(0, 0.02f, -0.007f), 0.02f, 0.004f, Color.Hex(0xF2B866), new Vector3(90, 0, 0)).GetComponent<MeshRenderer>()!.unlit = true;
            tap.Idx = i;
            tap.Btns = [off, on];
            tap.JudgeClass = judge;
            taps[i] = tap;
        }
        judge.Dials = taps;
    }

    /// <summary>Three dial windows on the wall safe, starting at 1 2 3; solved, its door swings open on the needle.</summary>
    static void Price(GameObject safe)
    {
        var judge = safe.AddComponent<Price_Judge>();
        var spots = safe.Children.Where(c => c.Name == "Window").Select(c => c.LocalPosition).ToArray();
        judge.Dials = LockScene.DialsOn<Pice_Tap>(safe, "Price", "Window", new Vector3(0, 0, -0.003f), "PriceBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(safe, "Closed", "Door", "Yen", "Price0", "Price1", "Price2");

        // Open: the door on its left hinge, its windows at 5 5 0, the needle on a card inside.
        judge.After = MechanismScene.Hidden(Node(safe, "Open"));
        Quad(judge.After, "Inside", new Vector3(0, 0, -0.1605f), 0, 0.26f, 0.2f, color: Pal.Shade(Pal.Grey, 0.35f));
        var hinge = new Vector3(-0.14f, 0, -0.164f);
        var door = LockScene.Swing(judge.After, "Door", hinge, new Vector3(0.28f, 0.22f, 0.01f), Pal.Grey, 100);
        foreach (var p in spots)
            Box(door, "Window", p - hinge + new Vector3(0, 0, -0.007f), new Vector3(0.055f, 0.07f, 0.004f), Pal.White);
        LockScene.StaticDigits(door, spots.Select(p => p - hinge + new Vector3(0, 0, -0.011f)), "550", 0.05f, Pal.Black);
        Label(door, "Yen", new Vector3(-0.115f, 0.075f, -0.175f) - hinge, 0, "¥", 0.04f, Pal.White);

        var needle = MechanismScene.PickUp(safe, "Hari", new Vector3(0, -0.04f, -0.17f), new Vector3(0.14f, 0.1f, 0.04f), "PriceBtn");
        Box(needle.gameObject, "Card", Vector3.Zero, new Vector3(0.1f, 0.06f, 0.003f), Pal.Cream);
        Box(needle.gameObject, "Needle", new Vector3(0, 0, -0.003f), new Vector3(0.075f, 0.003f, 0.003f), Pal.Chrome, new Vector3(0, 0, 12));
        Cyl(needle.gameObject, "Eye", new Vector3(0.036f, 0.008f, -0.003f), 0.008f, 0.002f, Pal.Chrome, new Vector3(90, 0, 0));
        judge.Hari = MechanismScene.Hidden(needle.gameObject);
    }
}
