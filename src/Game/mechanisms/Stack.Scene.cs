using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The lock under the sweater stacks, built where it stands in its room.</summary>
public static class StackScene
{
    /// <summary>Six buttons under the six sweater stacks; solved, a drawer under them comes out with the tape measure.</summary>
    public static void Build(GameObject cabinet)
    {
        var judge = cabinet.AddComponent<Stack_Judge>();
        judge.Dials = LockScene.DialsOn<Stack_Tap>(cabinet, "Stack", "Button", new Vector3(0, 0, -0.003f), "StackBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        var wood = Pal.Shade(Pal.WoodLight, 1.08f);
        // The drawer sits right under the buttons, where their close-up still sees it.
        var front = new Vector3(0, 0.31f, -0.446f);
        judge.Before = Node(cabinet, "DrawerShut");
        Box(judge.Before, "Front", front, new Vector3(0.6f, 0.14f, 0.012f), wood);
        Box(judge.Before, "Pull", front + new Vector3(0, 0.03f, -0.012f), new Vector3(0.14f, 0.02f, 0.014f), Pal.Brass);
        judge.After = MechanismScene.Hidden(Node(cabinet, "DrawerOpen"));
        var drawer = LockScene.Drawer(judge.After, "Drawer", front, new Vector2(0.6f, 0.14f), 0.3f, 0.22f, 0.08f, wood);
        var tape = MechanismScene.PickUp(drawer, "Major", new Vector3(0, 0.04f, 0), new Vector3(0.14f, 0.08f, 0.14f), "StackBtn");
        Cyl(tape.gameObject, "Case", new Vector3(0, -0.005f, 0), 0.08f, 0.035f, Pal.Mustard);
        Box(tape.gameObject, "Tab", new Vector3(0, -0.005f, -0.045f), new Vector3(0.02f, 0.03f, 0.012f), Pal.Black);
        Cyl(tape.gameObject, "Hub", new Vector3(0, 0.014f, 0), 0.03f, 0.004f, Pal.Chrome);
        judge.Major = MechanismScene.Hidden(tape.gameObject);
    }
}
