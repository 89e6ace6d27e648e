using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;
using static ClosingTime.Game.Scenes.LockScene;
using static ClosingTime.Game.Scenes.MechanismScene;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The exit door, built where it stands in its room.</summary>
public static class LastDoorScene
{
    /// <summary>The exit door: the key turns in its lock on the closed leaf, then the leaf swings open onto the morning.</summary>
    public static void Build(GameObject door)
    {
        var before = Gather(door, "Before", "Leaf", "Glass", "Bar", "KeyPlate", "Keyhole", "KeySlot");
        // The lock's looks ride on the closed leaf, so they go with it when it opens.
        var def = Gather(before, "Def", "KeySlot");
        GameObject Key(string name, float turn)
        {
            var o = MechanismScene.Hidden(Node(before, name, new Vector3(0.35f, 1.05f, -0.04f)));
            var k = new GameObject("Key", o) { LocalEuler = new Vector3(0, 0, turn) };
            Box(k, "Blade", new Vector3(0, 0, -0.01f), new Vector3(0.008f, 0.04f, 0.02f), Pal.Brass);
            Box(k, "Bow", new Vector3(0, 0.035f, -0.025f), new Vector3(0.05f, 0.05f, 0.008f), Pal.Brass);
            return o;
        }
        var after = MechanismScene.Hidden(Node(door, "After"));
        Unlit(Quad(after, "Morning", new Vector3(0, 1.1f, 0.04f), 0, 0.98f, 2.2f, color: Color.Hex(0xFFF1C9)));
        var leaf = Node(after, "Leaf", new Vector3(-0.49f, 0, 0), -80);
        Box(leaf, "Slab", new Vector3(0.49f, 1.1f, 0), new Vector3(0.98f, 2.2f, 0.05f), Color.Hex(0x2E6B57));

        var tap = Tap<LastDoor_Tap>(before, "LastDoorTap", new Vector3(0.35f, 1.05f, -0.05f), new Vector3(0.14f, 0.22f, 0.04f), "LastKey");
        tap.Before = before;
        tap.After = after;
        tap.Def = def;
        tap.Act1 = Key("Act1", 0);
        tap.Act2 = Key("Act2", 90);
    }
}
