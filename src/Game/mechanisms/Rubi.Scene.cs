using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The jewellery chest's lock, built where it stands in its room.</summary>
public static class RubiScene
{
    /// <summary>The ruby chest's three dial windows; solved, its lid opens on the card of the bag lock.</summary>
    public static void Build(GameObject chest)
    {
        var judge = chest.AddComponent<Rubi_Judge>();
        judge.Dials = LockScene.DialsOn<Rubi_Tap>(chest, "Rubi", "Window", new Vector3(0, -0.003f, 0), "RubiBtn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; });
        var hinge = new Vector3(0, 0.19f, 0.14f);
        var lid = new Vector3(0.42f, 0.03f, 0.28f);
        judge.Before = LockScene.Gather(chest, "Closed", "Lid");
        judge.Act = MechanismScene.Hidden(LockScene.Lid(chest, "Opening", hinge, lid, Pal.Brass, 40));
        judge.After = MechanismScene.Hidden(Node(chest, "Open"));
        LockScene.Lid(judge.After, "Lid", hinge, lid, Pal.Brass, 100);
        Mesh(judge.After, "Velvet", Shape.Plane, new Vector3(0, 0.1805f, 0), new Vector3(0.38f, 1, 0.24f), Color.Hex(0x7A1F2B));
        // The card, read from the chest's close-up: a bag and the digits of its lock.
        // Propped up against the chest's back, facing the close-up.
        var card = Node(judge.After, "BagCard", new Vector3(0, 0.23f, 0.04f));
        card.LocalEuler = new Vector3(-55, 0, 0);
        Box(card, "Card", Vector3.Zero, new Vector3(0.22f, 0.003f, 0.12f), Pal.White);
        var bag = Node(card, "Bag", new Vector3(-0.07f, 0.002f, 0));
        Box(bag, "Body", new Vector3(0, 0, -0.008f), new Vector3(0.05f, 0.002f, 0.036f), Pal.Navy);
        Box(bag, "Handle", new Vector3(0, 0, 0.016f), new Vector3(0.024f, 0.002f, 0.01f), Pal.Navy);
        Label(card, "Code", new Vector3(0.03f, 0.003f, 0), 0, "3 4 2", 0.05f, Pal.Black, pitch: 90);
    }
}
