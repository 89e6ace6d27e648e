using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The S/M/L lock on the stand's drawer, built where it stands in its room.</summary>
public static class SizeScene
{
    /// <summary>Three dials marked S, M, L on the left drawer of the stand; solved, the drawer comes out with the coat's button.</summary>
    public static void Build(GameObject size)
    {
        var judge = size.AddComponent<Size_Judge>();
        var spots = size.Children.Where(c => c.Name == "Dial").Select(c => c.LocalPosition).ToArray();
        judge.Dials = LockScene.DialsOn<Size_Tap>(size, "Size", "Dial", new Vector3(0.004f, 0, 0), "SizeBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(size, "Closed", "Front", "LockPlate", "MarkS", "MarkM", "MarkL", "Size0", "Size1", "Size2");

        // Open: the same front pulled out, its dials at 4 1 3.
        judge.After = MechanismScene.Hidden(Node(size, "Open"));
        const float pulled = 0.25f;
        // A shallow tray under the front's top edge, so the button on it shows over the front from the close-up.
        var drawer = LockScene.Drawer(judge.After, "Drawer", new Vector3(0, 0.42f, -0.206f), new Vector2(0.56f, 0.62f), 0.34f, pulled, 0.04f, Pal.Shade(Pal.WoodLight, 1.08f));
        var front = Node(judge.After, "Front", new Vector3(0, 0, -pulled));
        Box(front, "LockPlate", new Vector3(0, 0.5f, -0.215f), new Vector3(0.36f, 0.16f, 0.008f), Pal.Chrome);
        string[] marks = ["S", "M", "L"];
        for (var i = 0; i < 3; i++)
        {
            Label(front, "Mark" + marks[i], spots[i] + new Vector3(0, 0.1f, 0.001f), 0, marks[i], 0.045f, Pal.Plum);
            Cyl(front, "Dial", spots[i], 0.08f, 0.012f, Pal.Black, new Vector3(90, 0, 0));
        }
        LockScene.StaticDigits(front, spots.Select(p => p + new Vector3(0, 0, -0.008f)), "413", 0.05f, Pal.White);
        var button = MechanismScene.PickUp(drawer, "Botan", new Vector3(0, 0.03f, 0.06f), new Vector3(0.2f, 0.08f, 0.2f), "SizeBtn");
        // brass, like the coat's other buttons
        Cyl(button.gameObject, "Disc", new Vector3(0, -0.02f, 0), 0.07f, 0.012f, Pal.Brass);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Cyl(button.gameObject, "Hole", new Vector3(x * 0.01f, -0.013f, z * 0.01f), 0.008f, 0.002f, Pal.Black);
        judge.Botan = MechanismScene.Hidden(button.gameObject);
    }
}
