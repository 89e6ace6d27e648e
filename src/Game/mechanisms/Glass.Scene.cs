using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The two glass cases, built where it stands in its room.</summary>
public static class GlassScene
{
    /// <summary>
    /// The two glass cases, two dials each (the first two digits on the case in the fitting area, the last two
    /// in the corner); solved, both lids lift and a key shows in each until the exit key is handed over.
    /// </summary>
    public static void Build(GameObject first, GameObject second)
    {
        var judge = first.AddComponent<Glass_Judge>();
        var taps = new List<Glass_Tap>();
        foreach (var (c, view) in new[] { (first, "Glass1"), (second, "Glass2") })
        {
            var from = taps.Count;
            taps.AddRange(LockScene.DialsOn<Glass_Tap>(c, "Dial", "Window", Vector3.Zero, view, judge.Initial[from..(from + 2)],
                (t, i, b) => { t.Idx = from + i; t.Btns = b; t.JudgeClass = judge; }));
        }
        (judge.Before1, judge.After1, judge.Key1) = OpenCase(first);
        (judge.Before2, judge.After2, judge.Key2) = OpenCase(second);
        judge.Dials = [.. taps];
    }

    static (GameObject before, GameObject after, GameObject key) OpenCase(GameObject c)
    {
        var before = LockScene.Gather(c, "Closed", "Glass", "Lid");
        var after = MechanismScene.Hidden(Node(c, "Open"));
        LockScene.Lid(after, "Lid", new Vector3(0, 1.415f, 0.31f), new Vector3(0.72f, 0.03f, 0.62f), Pal.WoodDark, 100);
        Box(after, "Back", new Vector3(0, 1.15f, 0.295f), new Vector3(0.7f, 0.48f, 0.01f), Pal.Glass);
        foreach (var side in new[] { -1f, 1f })
            Box(after, "Side", new Vector3(side * 0.345f, 1.15f, 0), new Vector3(0.01f, 0.48f, 0.6f), Pal.Glass);
        var key = MechanismScene.Hidden(Node(c, "Key", new Vector3(0.12f, 0.925f, -0.12f), 20));
        // the exit key is the silver one
        Cyl(key, "Bow", new Vector3(-0.07f, 0, 0), 0.06f, 0.01f, Pal.Chrome);
        Box(key, "Shaft", new Vector3(0.02f, 0, 0), new Vector3(0.13f, 0.01f, 0.018f), Pal.Chrome);
        Box(key, "Bit", new Vector3(0.07f, 0, -0.02f), new Vector3(0.025f, 0.01f, 0.025f), Pal.Chrome);
        return (before, after, key);
    }
}
