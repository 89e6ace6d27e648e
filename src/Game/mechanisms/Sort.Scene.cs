using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The T-shirt table and its drawer, built where it stands in its room.</summary>
public static class SortScene
{
    static readonly Color[] Shirts = [Pal.Blue, Pal.Blue, Pal.Red, Pal.Red, Pal.White];

    /// <summary>
    /// Five folded T-shirts on the tilted board: shirt k may stand in any place, resting or lifted.
    /// Solved, the drawer under the board's right comes out with a hanger in it.
    /// </summary>
    public static void Build(GameObject board, GameObject drawer)
    {
        var judge = board.AddComponent<Sort_Judge>();
        judge.Defs = new Obj_Set[5];
        judge.Slcs = new Obj_Set[5];
        for (var i = 0; i < 5; i++)
        {
            var place = Tap<Sort_Tap>(board, $"Place{i}", new Vector3((i - 2) * 0.235f, 0.04f, 0), new Vector3(0.22f, 0.1f, 0.3f), "SortT");
            place.Idx = i;
            place.JudgeClass = judge;
            judge.Defs[i] = Node(place.gameObject, "Defs").AddComponent<Obj_Set>();
            judge.Slcs[i] = Node(place.gameObject, "Slcs").AddComponent<Obj_Set>();
            judge.Defs[i].Objs = [.. Enumerable.Range(0, 5).Select(k =>
                Show(Folded(judge.Defs[i].gameObject, $"Shirt{k}", new Vector3(0, -0.027f, 0), 0, Shirts[k], 0.21f, 0.27f, 0.05f), k == i))];
            judge.Slcs[i].Objs = [.. Enumerable.Range(0, 5).Select(k => MechanismScene.Hidden(Lifted(judge.Slcs[i].gameObject, $"Shirt{k}", Shirts[k])))];
        }

        judge.Before = LockScene.Gather(drawer, "Closed", "Front", "Pull");
        judge.After = MechanismScene.Hidden(Node(drawer, "Open"));
        var open = LockScene.Drawer(judge.After, "Drawer", new Vector3(0, 0.42f, -0.206f), new Vector2(0.56f, 0.62f), 0.36f, 0.3f, 0.1f, Pal.Shade(Pal.WoodLight, 1.08f));
        Box(open, "Pull", new Vector3(0, -0.01f, -0.195f), new Vector3(0.14f, 0.02f, 0.014f), Pal.Brass);
        var hanger = MechanismScene.PickUp(open, "Hanger2", new Vector3(0, 0.03f, 0), new Vector3(0.4f, 0.08f, 0.3f), "SortT_After");
        Hanger(Node(hanger.gameObject, "Lying", new Vector3(0, 0.01f, 0.1f)), "Hanger", Vector3.Zero, 0).LocalEuler = new Vector3(90, 0, 0);
        judge.Hanger2 = MechanismScene.Hidden(hanger.gameObject);
    }

    static GameObject Show(GameObject o, bool shown)
    {
        o.SetActive(shown);
        return o;
    }

    /// <summary>A shirt picked up: raised off the board over an amber glow.</summary>
    static GameObject Lifted(GameObject parent, string name, Color color)
    {
        var o = Node(parent, name);
        Box(o, "Glow", new Vector3(0, -0.022f, 0), new Vector3(0.23f, 0.006f, 0.29f), Color.Hex(0xF2B866)).GetComponent<MeshRenderer>()!.unlit = true;
        Folded(o, "Shirt", new Vector3(0, 0.03f, 0), 0, color, 0.21f, 0.27f, 0.05f);
        return o;
    }
}
