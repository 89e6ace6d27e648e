/*
 * Builds the sewing box's three-dial lock with a shut lid, an open lid and a spool of thread, then
 * hands them to the judge. The open lid and the spool start hidden, as the unsolved state needs.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The hanger-number box, built where it stands in its room.</summary>
public static class HangNoScene
{
    /// <summary>Three dials on the sewing box; solved, its lid lifts on a spool of thread.</summary>
    public static void Build(GameObject box)
    {
        var judge = box.AddComponent<HangNo_Judge>();
        // The dials start from the judge's own Initial code, and the callback gives each tap its
        // index, its looks and the judge.
        judge.Dials = LockScene.DialsOn<HangNo_Tap>(box, "HangNo", "Dial", Vector3.Zero, "HangerNo", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        var lid = Pal.Shade(Pal.Teal, 0.8f);
        judge.Before = LockScene.Lid(box, "LidShut", new Vector3(0, 0.126f, 0.062f), new Vector3(0.25f, 0.012f, 0.125f), lid, 0);
        judge.After = MechanismScene.Hidden(Node(box, "LidOpen"));
        LockScene.Lid(judge.After, "Lid", new Vector3(0, 0.126f, 0.062f), new Vector3(0.25f, 0.012f, 0.125f), lid, 100);
        Mesh(judge.After, "Inside", Shape.Plane, new Vector3(0, 0.1205f, 0), new Vector3(0.22f, 1, 0.1f), Pal.Shade(Pal.Teal, 0.4f));
        // Parented to the box rather than to LidOpen, so the spool can vanish when taken while the
        // lid stays open.
        var spool = MechanismScene.PickUp(box, "Ito", new Vector3(0, 0.145f, 0), new Vector3(0.12f, 0.07f, 0.1f), "HangerNo");
        Cyl(spool.gameObject, "Thread", Vector3.Zero, 0.04f, 0.06f, Pal.Red, new Vector3(0, 0, 90));
        // The thread is 0.06 long and ends at 0.03 either side; a 0.006 flange centred on 0.033
        // starts exactly there.
        foreach (var x in new[] { -0.033f, 0.033f })
            Cyl(spool.gameObject, "Flange", new Vector3(x, 0, 0), 0.052f, 0.006f, Pal.WoodLight, new Vector3(0, 0, 90));
        judge.Ito = MechanismScene.Hidden(spool.gameObject);
    }
}
