using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The three-button lock by the first door, built where it stands in its room.</summary>
public static class TBtnScene
{
    /// <summary>Three keys marked ▲ ● ■, each showing a digit; solved, the cover over the keyhole below swings aside.</summary>
    public static void Build(GameObject place, GameObject keyhole, GameObject cover)
    {
        var judge = place.AddComponent<TBtn_Judge>();
        judge.Dials = LockScene.DialsOn<TBtn_Tap>(place, "TBtn", "Key", new Vector3(-0.007f, 0, 0), "T_Btn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; }, "Mark");

        judge.Before = cover;
        // Open: the cover hinged on its left edge, swung out towards the viewer.
        judge.After = MechanismScene.Hidden(Node(keyhole, "CoverOpen", new Vector3(-0.05f, 1.06f, -0.038f), 115));
        Box(judge.After, "Leaf", new Vector3(0.05f, 0, 0), new Vector3(0.1f, 0.13f, 0.008f), Pal.Shade(Pal.Brass, 1.1f));
    }
}
