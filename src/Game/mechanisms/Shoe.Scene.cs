using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The counter's shoe rack and its hatch, built where it stands in its room.</summary>
public static class ShoeScene
{
    static readonly (Color color, bool heel)[] Shoes = [(Pal.Red, true), (Pal.Blue, false), (Pal.Brown, false)];

    /// <summary>
    /// The counter's shoe rack, slots 23, 24, 25 from the top: each slot empty or holding one of the three shoes.
    /// Solved, a hatch in the counter top above it opens on the folded T-shirt.
    /// </summary>
    public static void Build(GameObject counter, GameObject rack)
    {
        var judge = rack.AddComponent<Shoe_Judge>();
        judge.Sets = new Obj_Set[3];
        for (var s = 0; s < 3; s++)
        {
            var slot = Tap<Shoe_Tap>(rack, $"Slot{s}", new Vector3(0, 0.74f - s * 0.28f, -0.02f), new Vector3(0.36f, 0.24f, 0.05f), "Shoe_in");
            slot.Idx = s;
            slot.JudgeClass = judge;
            var set = Node(slot.gameObject, "Set").AddComponent<Obj_Set>();
            set.Objs = new GameObject[4];
            // An empty slot shows its empty look, at launch as after a reset or a restore.
            set.Objs[0] = Node(set.gameObject, "Empty");
            for (var k = 1; k <= 3; k++)
                set.Objs[k] = MechanismScene.Hidden(Fixtures.Shoe(set.gameObject, $"Shoe{k}", new Vector3(0.02f, -0.105f, -0.02f), 90, Shoes[k - 1].color, Shoes[k - 1].heel));
            judge.Sets[s] = set;
        }

        // The hatch sits towards the counter's middle, where the step back to "Shoe" sees the counter top.
        var at = new Vector3(0.35f, 0.959f, -0.26f);
        var hatch = Color.Hex(0x5E3A22);
        judge.Before = Node(counter, "HatchClosed", at);
        Box(judge.Before, "Lid", Vector3.Zero, new Vector3(0.32f, 0.008f, 0.2f), hatch);
        Box(judge.Before, "Pull", new Vector3(0, 0.006f, -0.08f), new Vector3(0.08f, 0.006f, 0.015f), Pal.Brass);
        judge.After = MechanismScene.Hidden(Node(counter, "HatchOpen", at));
        LockScene.Lid(judge.After, "Lid", new Vector3(0, 0, 0.1f), new Vector3(0.32f, 0.008f, 0.2f), hatch, 100);
        Mesh(judge.After, "Inside", Shape.Plane, new Vector3(0, -0.002f, 0), new Vector3(0.3f, 1, 0.18f), Pal.Shade(Pal.WoodDark, 0.5f));
        var shirt = MechanismScene.PickUp(counter, "T1", at + new Vector3(0, 0.03f, 0), new Vector3(0.3f, 0.12f, 0.22f), "Shoe;Room2Counter");
        shirt.item_Name = "T1_Def";
        Folded(shirt.gameObject, "Shirt", new Vector3(0, -0.02f, 0), 0, Pal.White, 0.22f, 0.16f, 0.04f);
        judge.T1 = MechanismScene.Hidden(shirt.gameObject);
    }
}
