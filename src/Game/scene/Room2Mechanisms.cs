using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The mechanisms of Room 2 and its fitting rooms: sewing the button on the coat, the doll stand that
/// opens the shoe compartment, and the hanger rack in fitting room 4.
/// </summary>
public static class Room2Mechanisms
{
    public static void Build(ShopRooms shop)
    {
        var floor = MechanismScene.Path(shop.Root, "Room2");
        Botan(MechanismScene.Path(floor, "Botan"));
        Pok(MechanismScene.Path(floor, "Pok"), MechanismScene.Path(floor, "Counter", "Front", "ShoeCompartment"));
        Hang(MechanismScene.Path(shop.Root, "FittingRooms", "Fit4", "Hang"));
    }

    /// <summary>
    /// The coat on the dress form lacks its third button; the needle goes through it three times, then
    /// the hanger inside the coat comes free and hangs from the form's shoulder.
    /// </summary>
    static void Botan(GameObject botan)
    {
        var spot = new Vector3(0, 1.1f, -0.1f);
        GameObject Button(GameObject parent) =>
            Cyl(parent, "Button", spot + new Vector3(0, 0, -0.004f), 0.035f, 0.01f, Pal.Brass, new Vector3(90, 0, 0));
        void Stitches(GameObject parent, int n)
        {
            for (var i = 0; i < n; i++)
                Box(parent, "Stitch", spot + new Vector3(0, 0, -0.011f), new Vector3(0.03f, 0.004f, 0.002f), Pal.Cream, new Vector3(0, 0, 45 + 90 * i));
        }
        GameObject Needle(GameObject parent, Vector3 eye, Vector3 point)
        {
            var n = new GameObject("Needle", parent);
            MechanismScene.Stick(n, "Steel", spot + eye, spot + point, 0.004f, Pal.Chrome);
            MechanismScene.Stick(n, "Thread", spot + eye, spot + new Vector3(0.01f, 0, -0.012f), 0.002f, Pal.Cream);
            return n;
        }
        GameObject Step(string name, int stitches, Vector3 eye, Vector3 point)
        {
            var o = MechanismScene.Hidden(Node(botan, name));
            Button(o);
            Stitches(o, stitches);
            Needle(o, eye, point);
            return o;
        }

        var tap = Tap<Botan_Tap>(botan, "BotanTap", spot + new Vector3(0, 0, -0.02f), new Vector3(0.16f, 0.16f, 0.06f), "BotanArea_in");
        tap.Before = MechanismScene.Find(botan, "Threads");
        tap.Act0 = Step("Act0", 0, new Vector3(0.09f, 0.05f, -0.06f), new Vector3(0.02f, 0.01f, -0.015f));
        tap.Act1 = Step("Act1", 1, new Vector3(-0.03f, 0.09f, -0.05f), new Vector3(-0.01f, 0.015f, -0.005f));
        tap.Act2 = Step("Act2", 2, new Vector3(0.08f, -0.06f, -0.05f), new Vector3(0.012f, -0.012f, -0.005f));
        tap.Act3 = Step("Act3", 3, new Vector3(-0.07f, -0.07f, -0.05f), new Vector3(-0.012f, -0.012f, -0.005f));
        tap.Act4 = Step("Act4", 4, new Vector3(0.05f, 0.12f, -0.09f), new Vector3(0.03f, 0.05f, -0.05f));
        var after = MechanismScene.Hidden(Node(botan, "After"));
        Button(after);
        Stitches(after, 4);
        tap.After = after;

        var hanger = MechanismScene.PickUp(botan, "Hanger1", new Vector3(0.22f, 1.36f, -0.06f), new Vector3(0.26f, 0.16f, 0.1f), "BotanArea");
        Hanger(hanger.gameObject, "Hanger", new Vector3(0, 0.06f, 0), 0);
        hanger.gameObject.SetActive(false);
        tap.Hanger1 = hanger.gameObject;
    }

    /// <summary>The doll stand on the counter, and the compartment of the shoe display that the doll opens.</summary>
    static void Pok(GameObject pok, GameObject compartment)
    {
        var doll = MechanismScene.Hidden(Node(pok, "Doll", new Vector3(0, 0.04f, 0.05f)));
        Box(doll, "Dress", new Vector3(0, 0.07f, 0), new Vector3(0.075f, 0.12f, 0.04f), Pal.Rose);
        Ball(doll, "Head", new Vector3(0, 0.17f, 0), new Vector3(0.065f, 0.065f, 0.06f), Pal.Mannequin);
        Ball(doll, "Hair", new Vector3(0, 0.19f, 0.008f), new Vector3(0.07f, 0.045f, 0.06f), Pal.Brown);
        Box(doll, "Arms", new Vector3(0, 0.1f, 0), new Vector3(0.12f, 0.025f, 0.03f), Pal.Rose);

        // Open: the compartment's door swung aside, a red pump inside.
        var open = MechanismScene.Hidden(Node(compartment, "Open"));
        Box(open, "Inside", new Vector3(0, 0.47f, 0.0f), new Vector3(0.36f, 0.74f, 0.01f), Pal.Shade(Pal.WoodDark, 0.55f));
        Box(open, "Shelf", new Vector3(0, 0.3f, -0.08f), new Vector3(0.36f, 0.015f, 0.16f), Pal.Shade(Pal.Wood, 0.8f));
        var leaf = Node(open, "Leaf", new Vector3(-0.19f, 0, -0.006f), 100);
        Box(leaf, "Door", new Vector3(-0.19f, 0.47f, 0), new Vector3(0.38f, 0.76f, 0.012f), Pal.Shade(Pal.Wood, 1.1f));
        var shoe = MechanismScene.PickUp(compartment, "Shoe1", new Vector3(0, 0.35f, -0.1f), new Vector3(0.3f, 0.16f, 0.2f), "Shoe;Shoe_in");
        Shoe(shoe.gameObject, "Pump", new Vector3(0, -0.04f, 0), 80, Pal.Red, heel: true);
        shoe.gameObject.SetActive(false);

        var closed = Node(compartment, "Closed");
        foreach (var part in compartment.Children.Where(c => c.Name is "Door" or "Knob").ToArray()) closed.Add(part);

        var tap = Tap<Pok_Tap>(pok, "PokTap", new Vector3(0, 0.14f, 0.02f), new Vector3(0.22f, 0.3f, 0.16f), "T_Pok");
        tap.Doll = doll;
        tap.Before = closed;
        tap.After = open;
        tap.Shoe1 = shoe.gameObject;
    }

    /// <summary>
    /// Six hooks; each row of the checker is the hook's number, the hanger hanging on it and the same
    /// hanger lifted off it. One hanger hangs on the first hook at the start.
    /// </summary>
    static void Hang(GameObject hang)
    {
        MechanismScene.Hide(hang, "Placeholder");
        var judge = hang.AddComponent<Hang_Judge>();
        // The hooks stand where the rack's numbers are.
        var labels = hang.Children.Where(c => c.Name == "HookNo").ToArray();
        judge.Objs = new Obj_Set[6];
        for (var i = 0; i < 6; i++)
        {
            var x = labels[i].LocalPosition.X;
            var row = Node(hang, $"Hook{i}").AddComponent<Obj_Set>();
            var hanging = Hanger(Node(row.gameObject, "Hanging"), "Hanger", new Vector3(x, -0.02f, -0.09f), 0);
            hanging.LocalScale = new Vector3(0.75f);
            hanging.SetActive(i == 0);
            var lifted = Hanger(Node(row.gameObject, "Lifted"), "Hanger", new Vector3(x, 0.09f, -0.16f), 0);
            lifted.LocalScale = new Vector3(0.75f);
            lifted.SetActive(false);
            row.Objs = [labels[i], hanging, lifted];
            judge.Objs[i] = row;

            var tap = Tap<Hang_Tap>(hang, $"HangTap{i}", new Vector3(x, -0.09f, -0.1f), new Vector3(0.13f, 0.28f, 0.12f), "HangFuk");
            tap.Idx = i;
            tap.JudgeClass = judge;
        }
    }
}
