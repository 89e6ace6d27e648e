using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The doll stand and the shoe compartment, built where it stands in its room.</summary>
public static class PokScene
{
    /// <summary>The doll stand on the counter, and the compartment of the shoe display that the doll opens.</summary>
    public static void Build(GameObject pok, GameObject compartment)
    {
        var doll = MechanismScene.Hidden(Node(pok, "Doll", new Vector3(0, 0.04f, 0.05f)));
        Box(doll, "Dress", new Vector3(0, 0.07f, 0), new Vector3(0.075f, 0.12f, 0.04f), Pal.Rose);
        Ball(doll, "Head", new Vector3(0, 0.17f, 0), new Vector3(0.065f, 0.065f, 0.06f), Pal.Mannequin);
        Ball(doll, "Hair", new Vector3(0, 0.19f, 0.008f), new Vector3(0.07f, 0.045f, 0.06f), Pal.Brown);
        Box(doll, "Arms", new Vector3(0, 0.1f, 0), new Vector3(0.12f, 0.025f, 0.03f), Pal.Rose);

        // Open: the compartment's door swung aside, a red pump inside.
        var open = MechanismScene.Hidden(Node(compartment, "Open"));
        Box(open, "Inside", new Vector3(0, 0.47f, 0.0f), new Vector3(0.36f, 0.74f, 0.01f), Pal.Shade(Pal.WoodDark, 0.55f));
        Box(open, "Shelf", new Vector3(0, 0.3f, -0.08f), new Vector3(0.36f, 0.015f, 0.16f), Pal.Shade(Pal.Wood, 0.8f));
        var leaf = Node(open, "Leaf", new Vector3(-0.19f, 0, -0.006f), 100);
        Box(leaf, "Door", new Vector3(-0.19f, 0.47f, 0), new Vector3(0.38f, 0.76f, 0.012f), Pal.Shade(Pal.Wood, 1.1f));
        var shoe = MechanismScene.PickUp(compartment, "Shoe1", new Vector3(0, 0.35f, -0.1f), new Vector3(0.3f, 0.16f, 0.2f), "Shoe;Shoe_in");
        Shoe(shoe.gameObject, "Pump", new Vector3(0, -0.04f, 0), 80, Pal.Red, heel: true);
        shoe.gameObject.SetActive(false);

        var closed = Node(compartment, "Closed");
        foreach (var part in compartment.Children.Where(c => c.Name is "Door" or "Knob").ToArray()) closed.Add(part);

        var tap = Tap<Pok_Tap>(pok, "PokTap", new Vector3(0, 0.14f, 0.02f), new Vector3(0.22f, 0.3f, 0.16f), "T_Pok");
        tap.Doll = doll;
        tap.Before = closed;
        tap.After = open;
        tap.Shoe1 = shoe.gameObject;
    }
}
