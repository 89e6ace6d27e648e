using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The belt-hole counters on the label cabinet, built where it stands in its room.</summary>
public static class BeltScene
{
    /// <summary>
    /// Three buckles on the small box by the pictures, each a belt-hole counter; solved, both doors of the
    /// cabinet in the corner swing open (the care label is put inside by its own builder).
    /// </summary>
    public static void Build(GameObject box, GameObject cabinet)
    {
        var judge = box.AddComponent<Belt_Judge>();
        judge.Dials = LockScene.DialsOn<Belt_Tap>(box, "Belt", "Buckle", Vector3.Zero, "BeltBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(cabinet, "CabinetShut", "DoorL", "DoorR");
        judge.After = MechanismScene.Hidden(Node(cabinet, "CabinetOpened"));
        foreach (var side in new[] { -1f, 1f })
        {
            var door = Node(judge.After, "Door", new Vector3(side * 0.39f, 0, -0.205f), side * 100);
            Box(door, "Leaf", new Vector3(-side * 0.185f, 0.5f, 0), new Vector3(0.37f, 0.9f, 0.01f), Pal.Shade(Pal.Wood, 1.1f));
        }
        Quad(judge.After, "Inside", new Vector3(0, 0.5f, -0.207f), 0, 0.76f, 0.88f, color: Pal.Shade(Pal.WoodDark, 0.6f));
    }
}
