using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The tie cabinet's buttons, built where it stands in its room.</summary>
public static class TieBtnScene
{
    /// <summary>Three buttons in the tie colours, each showing a digit; solved, the cabinet door below opens on the star panel.</summary>
    public static void Build(GameObject cabinet)
    {
        var judge = cabinet.AddComponent<TieBtn_Judge>();
        judge.Dials = LockScene.DialsOn<TieBtn_Tap>(cabinet, "TieBtn", "Button", new Vector3(0.003f, 0, 0), "TieBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(cabinet, "Closed", "Door");
        judge.After = MechanismScene.Hidden(Node(cabinet, "Open"));
        Quad(judge.After, "Inside", new Vector3(0, -0.1f, -0.2005f), 0, 0.34f, 0.24f, color: Inside);
        LockScene.Swing(judge.After, "Door", new Vector3(-0.18f, -0.1f, -0.204f), new Vector3(0.36f, 0.26f, 0.01f), Pal.Shade(Pal.Wood, 1.12f), 105);
        var panel = MechanismScene.PickUp(cabinet, "Panel", new Vector3(0, -0.12f, -0.215f), new Vector3(0.12f, 0.12f, 0.03f), "TieBtn_After");
        Box(panel.gameObject, "Plate", Vector3.Zero, new Vector3(0.08f, 0.08f, 0.008f), Pal.Plum);
        Label(panel.gameObject, "Star", new Vector3(0, 0, -0.005f), 0, "★", 0.06f, Pal.Yellow);
        judge.Panel = MechanismScene.Hidden(panel.gameObject);
    }
}
