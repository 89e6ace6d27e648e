using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The high shelf the handle lies on, built where it stands in its room.</summary>
public static class HighScene
{
    /// <summary>The long shoehorn, held from below and reaching up to a point.</summary>
    static GameObject ShoehornReach(GameObject parent, string name, Vector3 tip)
    {
        var o = new GameObject(name, parent);
        MechanismScene.Stick(o, "Shaft", tip + new Vector3(-0.42f, -0.5f, 0.42f), tip, 0.025f, Pal.Shade(Pal.Brass, 0.85f));
        Box(o, "Blade", tip + new Vector3(-0.02f, -0.02f, 0.02f), new Vector3(0.05f, 0.012f, 0.09f), Pal.Brass, new Vector3(30, 45, 0));
        return o;
    }

    /// <summary>
    /// The shelf is looked at from below, so the handle shows by its lever over the front edge. The
    /// shoehorn pushes it off; it catches on the bracket under the shelf, within reach.
    /// </summary>
    public static void Build(GameObject high)
    {
        var before = Node(high, "HandleOnShelf");
        HandleScene.HandleShape(before, "Handle", new Vector3(-0.1f, 0.03f, 0.2f), new Vector3(0, -90, 0));

        var act0 = MechanismScene.Hidden(Node(high, "Act0"));
        HandleScene.HandleShape(act0, "Handle", new Vector3(-0.1f, 0.03f, 0.2f), new Vector3(0, -90, 0));
        ShoehornReach(act0, "Shoehorn", new Vector3(-0.1f, 0.0f, 0.3f));

        var act1 = MechanismScene.Hidden(Node(high, "Act1"));
        HandleScene.HandleShape(act1, "Handle", new Vector3(-0.1f, 0.02f, 0.27f), new Vector3(25, -90, 0));
        ShoehornReach(act1, "Shoehorn", new Vector3(-0.1f, 0.04f, 0.12f));

        var act2 = MechanismScene.Hidden(Node(high, "Act2"));
        HandleScene.HandleShape(act2, "Handle", new Vector3(0.05f, -0.12f, 0.0f), new Vector3(70, -60, 30));

        // Nothing left up there.
        var after = MechanismScene.Hidden(Node(high, "After"));

        // It catches by its boss on the near bracket and hangs there, in plain sight of the shelf's own view.
        var handle = MechanismScene.PickUp(high, "Totte", new Vector3(-0.18f, -0.2f, -0.04f), new Vector3(0.2f, 0.22f, 0.2f), "High");
        HandleScene.HandleShape(handle.gameObject, "Handle", new Vector3(0, 0.02f, 0), new Vector3(0, -45, -75));
        handle.gameObject.SetActive(false);

        var tap = Tap<High_Tap>(high, "HighTap", new Vector3(-0.05f, 0.02f, 0.05f), new Vector3(0.6f, 0.12f, 0.5f), "High");
        tap.Before = before;
        tap.Act0 = act0;
        tap.Act1 = act1;
        tap.Act2 = act2;
        tap.After = after;
        tap.Handle = handle.gameObject;
    }
}
