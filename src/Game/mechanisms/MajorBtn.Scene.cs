/*
 * Turns an existing box into the three-button lock: it attaches the judge, gives each button a tap
 * collider with its digit looks, and lays out the compartment both shut and open. Taps step the
 * judge's state, and the judge switches between the two layouts. The box must already hold three
 * Button and three Mark children, or the loop's indexing throws.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The measuring-tape lock, built where it stands in its room.</summary>
public static class MajorBtnScene
{
    /// <summary>Three buttons marked ①②③, a digit window over each; solved, the compartment below opens on a blue sneaker.</summary>
    public static void Build(GameObject box)
    {
        var judge = box.AddComponent<MajorBtn_Judge>();
        // Both lists are fixed before the loop adds parts to the box. Their order matters: entry i
        // of each belongs to character i of the state.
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
        // The shoe hangs on the box, not on the open compartment, so it can be hidden once taken
        // while the door stays open.
        var shoe = MechanismScene.PickUp(box, "Shoe2", new Vector3(0, -0.42f, -0.09f), new Vector3(0.28f, 0.14f, 0.1f), "MajorBtn_After");
        Fixtures.Shoe(shoe.gameObject, "Sneaker", new Vector3(0, -0.05f, 0), 90, Pal.Blue);
        judge.Shoe2 = MechanismScene.Hidden(shoe.gameObject);
        // DialsTo pairs these with the state's characters in order; left empty, a reset would
        // change the state but not the digits shown.
        judge.Dials = taps;
    }
}
