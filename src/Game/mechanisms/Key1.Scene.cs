using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The key lock beside the first door, built where it stands in its room.</summary>
public static class Key1Scene
{
    /// <summary>The key lock beside the door, under the cover the buttons open: a lamp says whether it is locked.</summary>
    public static void Build(GameObject key)
    {
        GameObject Lamp(string name, Color color, bool shown)
        {
            var o = Node(key, name);
            Cyl(o, "Lamp", new Vector3(0.045f, 1.155f, -0.03f), 0.018f, 0.006f, color, new Vector3(90, 0, 0)).GetComponent<MeshRenderer>()!.unlit = true;
            o.SetActive(shown);
            return o;
        }
        GameObject Key(string name, float turn)
        {
            var o = MechanismScene.Hidden(Node(key, name, new Vector3(0, 1.07f, -0.03f)));
            var k = new GameObject("Key", o) { LocalEuler = new Vector3(0, 0, turn) };
            Box(k, "Blade", new Vector3(0, 0, -0.01f), new Vector3(0.008f, 0.03f, 0.02f), Pal.Brass);
            Box(k, "Bow", new Vector3(0, 0, -0.03f), new Vector3(0.04f, 0.045f, 0.008f), Pal.Brass);
            return o;
        }
        var tap = Tap<Key1_Tap>(key, "Key1Tap", new Vector3(0, 1.07f, -0.04f), new Vector3(0.12f, 0.14f, 0.03f), "Door1");
        tap.Before = Lamp("Before", Pal.Red, true);
        tap.Act1 = Key("Act1", 0);
        tap.Act2 = Key("Act2", 90);
        tap.After = Lamp("After", Pal.Green, false);
    }
}
