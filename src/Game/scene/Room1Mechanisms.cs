using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The item-use mechanisms of Room 1, built under the rooms' puzzle places: the shoehorn at the high
/// shelf, the door handle and the door it opens, and the key lock beside the door.
/// </summary>
public static class Room1Mechanisms
{
    public static void Build(ShopRooms shop)
    {
        var room = MechanismScene.Path(shop.Root, "Room1");
        High(MechanismScene.Path(room, "High"));
        Handle(MechanismScene.Path(room, "Handle"), MechanismScene.Path(room, "Door1"));
        Key1(MechanismScene.Path(room, "LockUnit", "Key1"));
    }

    static readonly Color Lever = Pal.Chrome;

    /// <summary>The handle as it lies: a lever on its round boss, along local x.</summary>
    static GameObject HandleShape(GameObject parent, string name, Vector3 at, Vector3 euler)
    {
        var o = new GameObject(name, parent) { LocalPosition = at, LocalEuler = euler };
        Box(o, "Lever", new Vector3(0.05f, 0, 0), new Vector3(0.13f, 0.022f, 0.028f), Lever);
        Cyl(o, "Boss", Vector3.Zero, 0.05f, 0.03f, Pal.Shade(Lever, 0.85f), new Vector3(90, 0, 0));
        return o;
    }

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
    static void High(GameObject high)
    {
        MechanismScene.Hide(high, "Placeholder");
        var before = Node(high, "HandleOnShelf");
        HandleShape(before, "Handle", new Vector3(-0.1f, 0.03f, 0.2f), new Vector3(0, -90, 0));

        var act0 = MechanismScene.Hidden(Node(high, "Act0"));
        HandleShape(act0, "Handle", new Vector3(-0.1f, 0.03f, 0.2f), new Vector3(0, -90, 0));
        ShoehornReach(act0, "Shoehorn", new Vector3(-0.1f, 0.0f, 0.3f));

        var act1 = MechanismScene.Hidden(Node(high, "Act1"));
        HandleShape(act1, "Handle", new Vector3(-0.1f, 0.02f, 0.27f), new Vector3(25, -90, 0));
        ShoehornReach(act1, "Shoehorn", new Vector3(-0.1f, 0.04f, 0.12f));

        var act2 = MechanismScene.Hidden(Node(high, "Act2"));
        HandleShape(act2, "Handle", new Vector3(0.05f, -0.12f, 0.0f), new Vector3(70, -60, 30));

        // Nothing left up there.
        var after = MechanismScene.Hidden(Node(high, "After"));

        // It catches by its boss on the near bracket and hangs there, in plain sight of the shelf's own view.
        var handle = MechanismScene.PickUp(high, "Totte", new Vector3(-0.18f, -0.2f, -0.04f), new Vector3(0.2f, 0.22f, 0.2f), "High");
        HandleShape(handle.gameObject, "Handle", new Vector3(0, 0.02f, 0), new Vector3(0, -45, -75));
        handle.gameObject.SetActive(false);

        var tap = Tap<High_Tap>(high, "HighTap", new Vector3(-0.05f, 0.02f, 0.05f), new Vector3(0.6f, 0.12f, 0.5f), "High");
        tap.Before = before;
        tap.Act0 = act0;
        tap.Act1 = act1;
        tap.Act2 = act2;
        tap.After = after;
        tap.Handle = handle.gameObject;
    }

    /// <summary>The handle fitted on the socket of the closed door; the door's two looks are the doorway's.</summary>
    static void Handle(GameObject place, GameObject doorway)
    {
        // The socket on the room side of the closed leaf.
        var socket = new Vector3(8.48f, 1.0f, -9.415f);
        GameObject Fitted(string name, float turn)
        {
            var o = MechanismScene.Hidden(Node(place, name, socket, 180));
            var lever = new GameObject("Lever", o) { LocalEuler = new Vector3(0, 0, turn) };
            Cyl(lever, "Boss", new Vector3(0, 0, -0.015f), 0.05f, 0.03f, Pal.Shade(Lever, 0.85f), new Vector3(90, 0, 0));
            Box(lever, "Grip", new Vector3(0.065f, 0, -0.035f), new Vector3(0.13f, 0.024f, 0.028f), Lever);
            return o;
        }
        var tap = Tap<Handle_Tap>(place, "HandleTap", socket + new Vector3(0, 0, 0.03f), new Vector3(0.22f, 0.22f, 0.06f), "Handle");
        tap.After = Fitted("After", 0);
        tap.Act1 = Fitted("Act1", 12);
        tap.Act2 = Fitted("Act2", 45);
        tap.Close = MechanismScene.Find(doorway, "Closed");
        tap.Open = MechanismScene.Find(doorway, "Open");
    }

    /// <summary>The key lock beside the door, under the cover the buttons open: a lamp says whether it is locked.</summary>
    static void Key1(GameObject key)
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

/// <summary>What the mechanisms' scene builders share: finding the rooms' places and a few shapes.</summary>
static class MechanismScene
{
    /// <summary>A place of the rooms by its names from the parent down, one child at each step.</summary>
    public static GameObject Path(GameObject parent, params string[] names)
    {
        foreach (var name in names)
            parent = parent.Children.FirstOrDefault(o => o.Name == name)
                ?? throw new InvalidOperationException($"the rooms have no place named {name} under {parent}");
        return parent;
    }

    /// <summary>The first object of that name below the root, depth first.</summary>
    public static GameObject Find(GameObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == name)
        ?? throw new InvalidOperationException($"the rooms have no part named {name} under {root}");

    /// <summary>The rooms mark where a puzzle goes with stand-in looks; the puzzle's own replace them.</summary>
    public static void Hide(GameObject place, string name)
    {
        foreach (var o in place.Children.Where(c => c.Name == name)) o.SetActive(false);
    }

    public static GameObject Hidden(GameObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>A pick-up of an item lying here: the object hides itself when taken.</summary>
    public static TapItemGet PickUp(GameObject parent, string item, Vector3 position, Vector3 size, string views, Vector3 euler = default)
    {
        var t = Tap<TapItemGet>(parent, item, position, size, views, euler);
        t.item_Name = item;
        return t;
    }

    /// <summary>A thin bar from one point to another.</summary>
    public static GameObject Stick(GameObject parent, string name, Vector3 from, Vector3 to, float thickness, Color color)
    {
        var d = to - from;
        var aim = ViewpointTable.Aim(from, to);
        return Box(parent, name, (from + to) / 2, new Vector3(thickness, thickness, d.Length()), color, aim);
    }
}
