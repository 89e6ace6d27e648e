using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The care label's sticker, built where it stands in its room.</summary>
public static class LblScene
{
    /// <summary>
    /// A care label on the jumper inside the cabinet, hidden under a price sticker until peeled. The
    /// cabinet's doors and its inside are two looks, so that the label can only be reached once the belt
    /// lock has the cabinet open (its Before and After).
    /// </summary>
    public static void Build(GameObject cabinet)
    {
        Gather(cabinet, "CabinetClosed", "DoorL", "DoorR");
        var inside = MechanismScene.Hidden(Node(cabinet, "CabinetOpen"));
        foreach (var side in new[] { -1f, 1f })
        {
            var door = Node(inside, "Door", new Vector3(side * 0.39f, 0, -0.205f), side * 100);
            Box(door, "Leaf", new Vector3(-side * 0.185f, 0.5f, 0), new Vector3(0.37f, 0.9f, 0.01f), Pal.Shade(Pal.Wood, 1.1f));
        }
        // The cabinet is drawn solid: its inside is a dark face, the jumper folded in its opening.
        Quad(inside, "Inside", new Vector3(0, 0.5f, -0.207f), 0, 0.76f, 0.88f, color: Pal.Shade(Pal.WoodDark, 0.6f));

        var at = Node(inside, "CareLabel", new Vector3(0, 0.7f, -0.23f));
        Folded(at, "Jumper", new Vector3(0, -0.12f, 0.1f), 0, Pal.Sage, 0.5f, 0.2f, 0.12f);
        Box(at, "Tag", Vector3.Zero, new Vector3(0.15f, 0.085f, 0.003f), Pal.White);
        var before = Node(at, "Before");
        Box(before, "Sticker", new Vector3(0, 0, -0.003f), new Vector3(0.145f, 0.08f, 0.002f), Pal.Yellow);
        Label(before, "Price", new Vector3(0, 0, -0.005f), 0, "¥2,980", 0.028f, Pal.Red);
        var after = MechanismScene.Hidden(Node(at, "After"));
        Label(after, "Made", new Vector3(0, 0.018f, -0.004f), 0, "MADE IN:", 0.017f, Pal.Navy);
        Label(after, "Word", new Vector3(0, -0.012f, -0.004f), 0, "W A O Q X Y", 0.022f, Pal.Black);
        var tap = Tap<Lbl_Tap>(at, "LblTap", new Vector3(0, 0, -0.01f), new Vector3(0.17f, 0.1f, 0.03f), "Label");
        tap.Before = before;
        tap.After = after;

        // Where the belt lock has an open look of its own for this cabinet, the label goes inside that one.
        if (World.Scene.FindAll<Belt_Judge>().FirstOrDefault() is { After: { } open } && open != inside)
        {
            var world = at.WorldPosition;
            open.Add(at);
            if (Matrix4x4.Invert(open.WorldMatrix, out var toOpen)) at.LocalPosition = Vector3.Transform(world, toOpen);
        }
    }
}
