using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The hanger rack in fitting room 4, built where it stands in its room.</summary>
public static class HangScene
{
    /// <summary>
    /// Six hooks; each row of the checker is the hook's number, the hanger hanging on it and the same
    /// hanger lifted off it. One hanger hangs on the first hook at the start.
    /// </summary>
    public static void Build(GameObject hang)
    {
        var judge = hang.AddComponent<Hang_Judge>();
        // The hooks stand where the rack's numbers are.
        var labels = hang.Children.Where(c => c.Name == "HookNo").ToArray();
        judge.Objs = new Obj_Set[6];
        for (var i = 0; i < 6; i++)
        {
            var x = labels[i].LocalPosition.X;
            var row = Node(hang, $"Hook{i}").AddComponent<Obj_Set>();
            var hanging = Hanger(Node(row.gameObject, "Hanging"), "Hanger", new Vector3(x, -0.02f, -0.09f), 0);
            hanging.LocalScale = new Vector3(0.75f);
            hanging.SetActive(i == 0);
            var lifted = Hanger(Node(row.gameObject, "Lifted"), "Hanger", new Vector3(x, 0.09f, -0.16f), 0);
            lifted.LocalScale = new Vector3(0.75f);
            lifted.SetActive(false);
            row.Objs = [labels[i], hanging, lifted];
            judge.Objs[i] = row;

            var tap = Tap<Hang_Tap>(hang, $"HangTap{i}", new Vector3(x, -0.09f, -0.1f), new Vector3(0.13f, 0.28f, 0.12f), "HangFuk");
            tap.Idx = i;
            tap.JudgeClass = judge;
        }
    }
}
