/*
 * Builds the cap cabinet's three dials, its closed and open looks and the loafer behind the door,
 * and connects them to a Cap_Judge. The judge must exist first, since the dials are built from its
 * Initial value.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The cap cabinet's dials, built where it stands in its room.</summary>
public static class CapScene
{
    /// <summary>Three dial windows on the cap cabinet; solved, its door opens on a brown loafer.</summary>
    public static void Build(GameObject cabinet)
    {
        var judge = cabinet.AddComponent<Cap_Judge>();
        var taps = LockScene.DialsOn<Cap_Tap>(cabinet, "Cap", "Window", Vector3.Zero, "Cap", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(cabinet, "Closed", "Door");
        judge.After = MechanismScene.Hidden(Node(cabinet, "Open"));
        Quad(judge.After, "Inside", new Vector3(0, 0.5f, -0.4005f), 0, 0.43f, 0.58f, color: Inside);
        Box(judge.After, "Shelf", new Vector3(0, 0.52f, -0.415f), new Vector3(0.43f, 0.015f, 0.03f), Pal.Shade(Pal.WoodLight, 0.7f));
        // The hinge is at x -0.225, half the door's 0.45 width, so the door turns on its left
        // edge.
        LockScene.Swing(judge.After, "Door", new Vector3(-0.225f, 0.5f, -0.406f), new Vector3(0.45f, 0.6f, 0.01f), Pal.Shade(Pal.WoodLight, 1.1f), 105);
        var shoe = MechanismScene.PickUp(cabinet, "Shoe3", new Vector3(0, 0.57f, -0.44f), new Vector3(0.28f, 0.14f, 0.12f), "Cap_After");
        // Lowering the loafer by 0.04 from the pick-up's 0.57 puts it at 0.53, just above the
        // shelf's top at 0.5275.
        Fixtures.Shoe(shoe.gameObject, "Loafer", new Vector3(0, -0.04f, 0), 90, Pal.Brown);
        judge.Shoe3 = MechanismScene.Hidden(shoe.gameObject);
        judge.Dials = taps;
    }
}
