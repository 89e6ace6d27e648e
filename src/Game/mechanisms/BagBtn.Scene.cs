/*
 * Builds the bag's button lock onto a shelf object and fills in the references its judge works
 * with. The judge is added first, because the dials are built from its Initial value. The closed
 * bag becomes Before, while the open bag and the shirt inside it start hidden and are shown when
 * the lock is solved.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.UI;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The bag's button lock, built where it stands in its room.</summary>
public static class BagBtnScene
{
    /// <summary>Three small buttons on the navy bag's front; solved, the bag opens on the navy T-shirt.</summary>
    public static void Build(GameObject shelf, UIManager ui)
    {
        var judge = shelf.AddComponent<BagBtn_Judge>();
        judge.Dials = LockScene.DialsOn<BagBtn_Tap>(shelf, "BagBtn", "Button", new Vector3(0, 0, -0.003f), "BagBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(shelf, "Closed", "Bag");
        judge.After = MechanismScene.Hidden(Node(shelf, "Open", new Vector3(0, 0.915f, -0.2f)));
        Box(judge.After, "Body", new Vector3(0, 0.11f, 0), new Vector3(0.32f, 0.22f, 0.12f), Pal.Navy);
        // The body is 0.22 high around a centre of 0.11, so its top is at 0.22; the lining lies
        // 0.0005 above that to keep the two surfaces from coinciding.
        Mesh(judge.After, "Lining", Shape.Plane, new Vector3(0, 0.2205f, 0), new Vector3(0.3f, 1, 0.1f), Pal.Cream);
        LockScene.Lid(judge.After, "Flap", new Vector3(0, 0.224f, 0.06f), new Vector3(0.3f, 0.01f, 0.12f), Pal.Shade(Pal.Navy, 0.85f), 110);
        // The sign mirrors the pair: side -1 stands at x -0.08 turned +18 degrees, side 1 at x
        // 0.08 turned -18.
        foreach (var side in new[] { -1f, 1f })
            Box(judge.After, "Handle", new Vector3(side * 0.08f, 0.28f, 0), new Vector3(0.016f, 0.13f, 0.016f), Pal.Shade(Pal.Navy, 0.7f), new Vector3(0, 0, -side * 18));
        Box(judge.After, "HandleTop", new Vector3(0, 0.34f, 0), new Vector3(0.12f, 0.016f, 0.016f), Pal.Shade(Pal.Navy, 0.7f));
        // The shirt's pick-up is the story's own.
        judge.T2 = MechanismScene.Hidden(Node(judge.After, "T2", new Vector3(0, 0.235f, -0.01f)));
        judge.T2.AddComponent(new BoxCollider { Size = new Vector3(0.26f, 0.06f, 0.12f) });
        Folded(judge.T2, "Shirt", new Vector3(0, -0.012f, 0), 0, Pal.Navy, 0.22f, 0.09f, 0.03f);
        Label(judge.T2, "Print", new Vector3(0, 0.02f, 0), 0, "★", 0.03f, Pal.White, pitch: 90);
        GetT2Scene.Build(judge.T2, ui);
    }
}
