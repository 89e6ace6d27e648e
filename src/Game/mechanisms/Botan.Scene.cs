/*
 * Builds the sewing of the coat's button as a row of hidden stages, Act0 to Act4, plus the
 * finished look, and hands them to one Botan_Tap that shows them in turn. Each stage holds its own
 * button, stitches and needle, all placed relative to one shared spot. The loose threads come from
 * the caller and serve as the look before sewing.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The coat on the dress form, built where it stands in its room.</summary>
public static class BotanScene
{
    /// <summary>
    /// The coat on the dress form lacks its third button; the needle goes through it three times, then
    /// the hanger inside the coat comes free and hangs from the form's shoulder.
    /// </summary>
    public static void Build(GameObject botan, GameObject threads)
    {
        // Button, stitches, needle and tap area are all offset from this point, so moving it moves
        // the whole puzzle; smaller z is nearer the viewer.
        var spot = new Vector3(0, 1.1f, -0.1f);
        GameObject Button(GameObject parent) =>
            Cyl(parent, "Button", spot + new Vector3(0, 0, -0.004f), 0.035f, 0.01f, Pal.Brass, new Vector3(90, 0, 0));
        // Each stitch is turned 90 degrees from the one before: the first lies at 45 degrees and
        // the second at 135, which together make an X over the button.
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
        // A stage is complete in itself, with its own button, so two stages shown together would
        // draw two buttons in the same place.
        GameObject Step(string name, int stitches, Vector3 eye, Vector3 point)
        {
            var o = MechanismScene.Hidden(Node(botan, name));
            Button(o);
            Stitches(o, stitches);
            Needle(o, eye, point);
            return o;
        }

        var tap = Tap<Botan_Tap>(botan, "BotanTap", spot + new Vector3(0, 0, -0.02f), new Vector3(0.16f, 0.16f, 0.06f), "BotanArea_in");
        tap.Before = threads;
        tap.Act0 = Step("Act0", 0, new Vector3(0.09f, 0.05f, -0.06f), new Vector3(0.02f, 0.01f, -0.015f));
        tap.Act1 = Step("Act1", 1, new Vector3(-0.03f, 0.09f, -0.05f), new Vector3(-0.01f, 0.015f, -0.005f));
        tap.Act2 = Step("Act2", 2, new Vector3(0.08f, -0.06f, -0.05f), new Vector3(0.012f, -0.012f, -0.005f));
        tap.Act3 = Step("Act3", 3, new Vector3(-0.07f, -0.07f, -0.05f), new Vector3(-0.012f, -0.012f, -0.005f));
        tap.Act4 = Step("Act4", 4, new Vector3(0.05f, 0.12f, -0.09f), new Vector3(0.03f, 0.05f, -0.05f));
        var after = MechanismScene.Hidden(Node(botan, "After"));
        Button(after);
        Stitches(after, 4);
        tap.After = after;

        // The hanger hangs from the coat and not from After, so it can vanish when taken while the
        // sewn button stays.
        var hanger = MechanismScene.PickUp(botan, "Hanger1", new Vector3(0.22f, 1.36f, -0.06f), new Vector3(0.26f, 0.16f, 0.1f), "BotanArea");
        Hanger(hanger.gameObject, "Hanger", new Vector3(0, 0.06f, 0), 0);
        hanger.gameObject.SetActive(false);
        tap.Hanger1 = hanger.gameObject;
    }
}
