using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The price safe in fitting room 3, built where it stands in its room.</summary>
public static class PriceScene
{
    /// <summary>Three dial windows on the wall safe, starting at 1 2 3; solved, its door swings open on the needle.</summary>
    public static void Build(GameObject safe)
    {
        var judge = safe.AddComponent<Price_Judge>();
        var spots = safe.Children.Where(c => c.Name == "Window").Select(c => c.LocalPosition).ToArray();
        judge.Dials = LockScene.DialsOn<Pice_Tap>(safe, "Price", "Window", new Vector3(0, 0, -0.003f), "PriceBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        judge.Before = LockScene.Gather(safe, "Closed", "Door", "Yen", "Price0", "Price1", "Price2");

        // Open: the door on its left hinge, its windows at 5 5 0, the needle on a card inside.
        judge.After = MechanismScene.Hidden(Node(safe, "Open"));
        Quad(judge.After, "Inside", new Vector3(0, 0, -0.1605f), 0, 0.26f, 0.2f, color: Pal.Shade(Pal.Grey, 0.35f));
        var hinge = new Vector3(-0.14f, 0, -0.164f);
        var door = LockScene.Swing(judge.After, "Door", hinge, new Vector3(0.28f, 0.22f, 0.01f), Pal.Grey, 100);
        foreach (var p in spots)
            Box(door, "Window", p - hinge + new Vector3(0, 0, -0.007f), new Vector3(0.055f, 0.07f, 0.004f), Pal.White);
        LockScene.StaticDigits(door, spots.Select(p => p - hinge + new Vector3(0, 0, -0.011f)), "550", 0.05f, Pal.Black);
        Label(door, "Yen", new Vector3(-0.115f, 0.075f, -0.175f) - hinge, 0, "¥", 0.04f, Pal.White);

        var needle = MechanismScene.PickUp(safe, "Hari", new Vector3(0, -0.04f, -0.17f), new Vector3(0.14f, 0.1f, 0.04f), "PriceBtn");
        Box(needle.gameObject, "Card", Vector3.Zero, new Vector3(0.1f, 0.06f, 0.003f), Pal.Cream);
        Box(needle.gameObject, "Needle", new Vector3(0, 0, -0.003f), new Vector3(0.075f, 0.003f, 0.003f), Pal.Chrome, new Vector3(0, 0, 12));
        Cyl(needle.gameObject, "Eye", new Vector3(0.036f, 0.008f, -0.003f), 0.008f, 0.002f, Pal.Chrome, new Vector3(90, 0, 0));
        judge.Hari = MechanismScene.Hidden(needle.gameObject);
    }
}
