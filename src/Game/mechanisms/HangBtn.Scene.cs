/*
 * Builds six push buttons on a plate and wires them to one judge. Each button has a raised look
 * with a grey lamp and a pressed look with a lit one, and both hang under the face that its tap
 * collider returns. The judge also receives the closed and open curtain objects it switches
 * between, and the UI it calls after the clear sequence.
 */
using System.Globalization;
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.UI;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The six buttons by the curtain to Room 3, built where it stands in its room.</summary>
public static class HangBtnScene
{
    /// <summary>Six on/off buttons numbered like the rack's hooks; solved, the curtain to Room 3 opens.</summary>
    public static void Build(GameObject plate, GameObject closed, GameObject open, UIManager ui)
    {
        // Added before the loop because each tap keeps a reference to it.
        var judge = plate.AddComponent<HangBtn_Judge>();
        judge.UI = ui;
        judge.Before = closed;
        judge.After = open;
        var taps = new HangBtn_Tap[6];
        for (var i = 0; i < 6; i++)
        {
            // Centres the row on the plate: index 0 lands at -0.2375 and index 5 at 0.2375, 0.095
            // apart.
            var x = (i - 2.5f) * 0.095f;
            Label(plate, "HookNo", new Vector3(x, 0.076f, -0.014f), 0, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0.03f, Pal.Plum);
            var (tap, face) = LockScene.Part<HangBtn_Tap>(plate, $"HangBtn{i}", new Vector3(x, -0.01f, -0.02f), new Vector3(0, 0, -0.003f), new Vector3(0.075f, 0.1f, 0.03f), "HangBtn");
            var off = Node(face, "Off");
            Box(off, "Button", Vector3.Zero, new Vector3(0.07f, 0.09f, 0.02f), Pal.Cream);
            Cyl(off, "Lamp", new Vector3(0, 0.02f, -0.011f), 0.02f, 0.004f, Pal.Shade(Pal.Grey, 0.7f), new Vector3(90, 0, 0));
            var on = MechanismScene.Hidden(Node(face, "On"));
            // Sits 0.004 further back than the raised button, and its lamp moves by the same
            // amount, so the two stay together.
            Box(on, "Button", new Vector3(0, 0, 0.004f), new Vector3(0.07f, 0.09f, 0.02f), Pal.Shade(Pal.Cream, 0.9f));
            Cyl(on, "Lamp", new Vector3(0, 0.02f, -0.007f), 0.02f, 0.004f, Color.Hex(0xF2B866), new Vector3(90, 0, 0)).GetComponent<MeshRenderer>()!.unlit = true;
            tap.Idx = i;
            tap.Btns = [off, on];
            tap.JudgeClass = judge;
            taps[i] = tap;
        }
        judge.Dials = taps;
    }
}
