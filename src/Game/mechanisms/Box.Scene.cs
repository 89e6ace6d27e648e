/*
 * Builds the small box's keyhole, the key in two positions, the closed and open lids and the belt
 * card inside, then passes them to a Box_Tap. The key stages and the open box start hidden, and
 * the tap swaps them in as the box is unlocked. The card doubles as the clue for the belt lock,
 * since its marked holes spell that lock's code.
 */
using System.Globalization;
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The small box and the shelf it opens, built where it stands in its room.</summary>
public static class BoxScene
{
    /// <summary>The small red box: the turned key opens it; inside, a card of three belts buckled in holes 3, 3 and 2.</summary>
    public static void Build(GameObject box)
    {
        var def = Gather(box, "Def", "Lock");
        GameObject Key(string name, float turn)
        {
            var o = MechanismScene.Hidden(Node(box, name, new Vector3(0, 0.08f, -0.09f)));
            // The key is a child of the keyhole node, so the turn rotates blade and tag together
            // around the keyhole.
            var k = new GameObject("Key", o) { LocalEuler = new Vector3(0, 0, turn) };
            Box(k, "Blade", new Vector3(0, 0, -0.008f), new Vector3(0.006f, 0.02f, 0.016f), Pal.Chrome);
            Box(k, "Tag", new Vector3(0, 0.02f, -0.018f), new Vector3(0.03f, 0.03f, 0.004f), Pal.Yellow);
            return o;
        }
        var before = Gather(box, "Before", "Lid");
        var after = MechanismScene.Hidden(Node(box, "After"));
        // This node is the hinge at the box's rear edge. The leaf is 0.17 deep and set forward by
        // half of that, 0.085, so turning the node 100 degrees swings the lid up and back.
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
        // These must match the "332" that Belt_Judge passes to its base, or the card would show
        // the wrong answer.
        int[] holes = [3, 3, 2];
        Color[] colours = [Pal.Brown, Pal.Black, Pal.Mustard];
        for (var b = 0; b < 3; b++)
        {
            var x = (b - 1) * 0.06f;
            Box(card, "Strap", new Vector3(x, -0.005f, -0.002f), new Vector3(0.03f, 0.11f, 0.002f), colours[b]);
            for (var h = 1; h <= 5; h++)
            {
                // Holes run downwards 0.02 apart: hole 1 is at 0.04, hole 3 at 0 and hole 5 at
                // -0.04. The buckle below uses the same formula, so a change here must be made
                // there too.
                var y = 0.04f - (h - 1) * 0.02f;
                var isIn = h == holes[b];
                // The number stands 0.024 from the strap's centre, beyond the buckle's half-width
                // of 0.019, so the buckle does not hide it.
                Label(card, "Hole", new Vector3(x + 0.024f, y, -0.003f), 0, h.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.015f, isIn ? Pal.Red : Pal.Black);
                Cyl(card, "Punch", new Vector3(x, y, -0.0035f), 0.008f, 0.001f, isIn ? Pal.Chrome : Pal.Black, new Vector3(90, 0, 0));
            }
            Box(card, "Buckle", new Vector3(x, 0.04f - (holes[b] - 1) * 0.02f, -0.005f), new Vector3(0.038f, 0.014f, 0.003f), Pal.Brass);
        }
    }
}
