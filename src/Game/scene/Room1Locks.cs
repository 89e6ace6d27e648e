using System.Globalization;
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>The locks of Room 1, built into the rooms' places: the door's three buttons and the balance clip.</summary>
public static class Room1Locks
{
    public static void Build(ShopRooms shop)
    {
        var room = MechanismScene.Path(shop.Root, "Room1");
        TBtn(MechanismScene.Path(room, "LockUnit"));
        Clip(MechanismScene.Path(room, "Clip"));
    }

    /// <summary>Three keys marked ▲ ● ■, each showing a digit; solved, the cover over the keyhole below swings aside.</summary>
    static void TBtn(GameObject unit)
    {
        var place = MechanismScene.Path(unit, "TBtn");
        var judge = place.AddComponent<TBtn_Judge>();
        judge.Dials = LockScene.DialsOn<TBtn_Tap>(place, "TBtn", "Key", new Vector3(-0.007f, 0, 0), "T_Btn", judge.Initial,
            (t, i, b) => { t.Idx = i; t.Btns = b; t.JudgeClass = judge; }, "Mark");

        var keyhole = MechanismScene.Path(unit, "Key1");
        judge.Before = MechanismScene.Path(keyhole, "Cover");
        // Open: the cover hinged on its left edge, swung out towards the viewer.
        judge.After = MechanismScene.Hidden(Node(keyhole, "CoverOpen", new Vector3(-0.05f, 1.06f, -0.038f), 115));
        Box(judge.After, "Leaf", new Vector3(0.05f, 0, 0), new Vector3(0.1f, 0.13f, 0.008f), Pal.Shade(Pal.Brass, 1.1f));
    }

    /// <summary>
    /// The skirt hanger's bar with six notches and two red sliders. A clamp under the bar holds the key;
    /// balanced at the 4th and 5th notch it lets go, and the key drops into the little tray below.
    /// </summary>
    static void Clip(GameObject place)
    {
        MechanismScene.Hide(place, "Placeholder");
        var judge = place.AddComponent<Clip_Judge>();
        judge.Btns = new GameObject[6];
        for (var p = 0; p < 6; p++)
        {
            var x = -0.2f + p * 0.08f;
            var slider = Node(place, $"Slider{p}", new Vector3(x, 0, 0));
            Box(slider, "Slider", new Vector3(0, 1.585f, -0.062f), new Vector3(0.04f, 0.06f, 0.03f), Pal.Red);
            Box(slider, "Jaw", new Vector3(0, 1.53f, -0.062f), new Vector3(0.03f, 0.07f, 0.012f), Pal.Shade(Pal.Red, 0.8f));
            // The part rides on its slider's look, so it can be tapped only while a slider stands there.
            slider.AddComponent(new BoxCollider { Center = new Vector3(0, 1.56f, -0.065f), Size = new Vector3(0.07f, 0.14f, 0.04f) });
            slider.AddComponent(new Clip_Tap { Idx = p, JudgeClass = judge, EnableCameraPositionName = "Fit1_Hanger" });
            slider.SetActive(p == 0 || p == 5);
            judge.Btns[p] = slider;
        }

        var at = new Vector3(0, 1.52f, -0.055f);
        GameObject Clamp(string name, float open, float keyDrop, bool key)
        {
            var o = Node(place, name, at);
            Box(o, "Spring", new Vector3(0, 0.06f, 0), new Vector3(0.034f, 0.03f, 0.018f), Pal.Shade(Pal.Grey, 0.8f));
            foreach (var side in new[] { -1f, 1f })
                Box(o, "Jaw", new Vector3(side * (0.008f + open * 0.02f), 0.02f, 0), new Vector3(0.012f, 0.07f, 0.02f), Pal.Grey, new Vector3(0, 0, -side * open * 18));
            if (key) KeyShape(o, new Vector3(0, -0.03f - keyDrop, -0.004f));
            return o;
        }
        judge.Before = Clamp("Before", 0, 0, true);
        judge.Act = MechanismScene.Hidden(Clamp("Act", 0.5f, 0.02f, true));
        judge.After = MechanismScene.Hidden(Clamp("After", 1, 0, false));

        Box(place, "Tray", new Vector3(0, 1.355f, -0.06f), new Vector3(0.2f, 0.02f, 0.1f), Pal.WoodLight);
        Box(place, "TrayLip", new Vector3(0, 1.37f, -0.105f), new Vector3(0.2f, 0.03f, 0.01f), Pal.Wood);
        var key1 = MechanismScene.PickUp(place, "Key1", new Vector3(0, 1.39f, -0.07f), new Vector3(0.16f, 0.08f, 0.1f), "Fit1_Hanger");
        KeyShape(key1.gameObject, new Vector3(0, 0, 0), lying: true);
        judge.Key1 = MechanismScene.Hidden(key1.gameObject);
    }

    /// <summary>A small brass key, hanging (bow up) or lying on its side.</summary>
    static void KeyShape(GameObject parent, Vector3 at, bool lying = false)
    {
        var k = Node(parent, "Key", at);
        k.LocalScale = new Vector3(1.4f);
        if (lying) k.LocalEuler = new Vector3(0, 0, 90);
        Cyl(k, "Bow", new Vector3(0, 0.018f, 0), 0.026f, 0.006f, Pal.Mustard, new Vector3(90, 0, 0));
        Box(k, "Blade", new Vector3(0, -0.012f, 0), new Vector3(0.008f, 0.04f, 0.004f), Pal.Mustard);
        Box(k, "Bit", new Vector3(0.006f, -0.026f, 0), new Vector3(0.008f, 0.01f, 0.004f), Pal.Mustard);
    }
}

/// <summary>What the locks' scene builders share beyond the mechanisms' helpers: dial and button parts, doors, lids and drawers.</summary>
static class LockScene
{
    /// <summary>Moves the place's own objects onto a part's face, which stands at origin in the place's frame.</summary>
    public static void Adopt(GameObject face, Vector3 origin, params GameObject[] parts)
    {
        foreach (var p in parts)
        {
            p.LocalPosition -= origin;
            face.Add(p);
        }
    }

    /// <summary>A look made of the place's children of these names, gathered under one object.</summary>
    public static GameObject Gather(GameObject place, string name, params string[] parts)
    {
        var look = Node(place, name);
        foreach (var part in place.Children.Where(c => parts.Contains(c.Name)).ToArray()) look.Add(part);
        return look;
    }

    /// <summary>
    /// A dial or button part at a spot of its place (front towards local -z). The part's own frame is turned
    /// so that its press movement, given in the part's axes, goes into the lock; its face undoes the turn,
    /// so what is built on the face stands as in the place. Returns the part and its face.
    /// </summary>
    public static (T tap, GameObject face) Part<T>(GameObject place, string name, Vector3 at, Vector3 push, Vector3 size, string views)
        where T : TapCollider, new()
    {
        var turn = PressTurn(push);
        var o = new GameObject(name, place) { LocalPosition = at, LocalEuler = turn.part };
        var face = new GameObject("Face", o) { LocalEuler = turn.face };
        var local = Vector3.TransformNormal(size, Transforms.Rotation(turn.face));
        o.AddComponent(new BoxCollider { Size = Vector3.Abs(local) });
        var tap = o.AddComponent(new T());
        tap.EnableCameraPositionName = views;
        return (tap, face);
    }

    // Quarter turns that bring the press axis onto the place's +z (into the lock), and back.
    static (Vector3 part, Vector3 face) PressTurn(Vector3 push)
    {
        if (push.X < 0) return (new(0, 90, 0), new(0, -90, 0));
        if (push.X > 0) return (new(0, -90, 0), new(0, 90, 0));
        if (push.Y < 0) return (new(-90, 0, 0), new(90, 0, 0));
        if (push.Z < 0) return (new(0, 180, 0), new(0, 180, 0));
        return (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// The dials of a lock built on the rooms' stand-ins: for each of the place's bodies of that name (a key,
    /// a dial, a window) a part at its spot that carries it (and the named companions of the same index),
    /// with a digit look per value where the stand-in digit stood, in its size and colour. The parts are
    /// named prefix0, prefix1, …; wire sets each part's index, looks and checker.
    /// </summary>
    public static T[] DialsOn<T>(GameObject place, string prefix, string body, Vector3 push, string views, string initial,
        Action<T, int, GameObject[]> wire, params string[] carried) where T : TapCollider, new()
    {
        var bodies = place.Children.Where(c => c.Name == body).ToArray();
        var digits = place.Children.Where(c => c.Name == "Placeholder" && c.GetComponent<TextLabel>() != null).ToArray();
        var companions = carried.Select(n => place.Children.Where(c => c.Name == n).ToArray()).ToArray();
        MechanismScene.Hide(place, "Placeholder");
        var taps = new T[bodies.Length];
        for (var i = 0; i < bodies.Length; i++)
        {
            var at = bodies[i].LocalPosition;
            var size = Vector3.Abs(Vector3.TransformNormal(bodies[i].LocalScale, Transforms.Rotation(bodies[i].LocalEuler))) + new Vector3(0.006f, 0.006f, 0.01f);
            var (tap, face) = Part<T>(place, prefix + i.ToString(CultureInfo.InvariantCulture), at, push, size, views);
            Adopt(face, at, [bodies[i], .. companions.Select(c => c[i])]);
            var label = digits[i].GetComponent<TextLabel>()!;
            wire(tap, i, Digits(face, digits[i].LocalPosition - at, label.size, label.color, initial[i] - '0'));
            taps[i] = tap;
        }
        return taps;
    }

    /// <summary>Ten digit labels 0-9 on a face, only the starting one shown: a dial's looks in value order.</summary>
    public static GameObject[] Digits(GameObject face, Vector3 at, float size, Color color, int shown, int count = 10)
    {
        var looks = new GameObject[count];
        for (var v = 0; v < count; v++)
        {
            looks[v] = Label(face, "Value" + v.ToString(CultureInfo.InvariantCulture), at, 0, v.ToString(CultureInfo.InvariantCulture), size, color);
            looks[v].SetActive(v == shown);
        }
        return looks;
    }

    /// <summary>A flat leaf hinged on one side, swung out towards the viewer by the angle (0 is shut).</summary>
    public static GameObject Swing(GameObject parent, string name, Vector3 hinge, Vector3 size, Color color, float angle, bool hingeLeft = true)
    {
        var o = Node(parent, name, hinge, hingeLeft ? angle : -angle);
        Box(o, "Leaf", new Vector3(hingeLeft ? size.X / 2 : -size.X / 2, 0, 0), size, color);
        return o;
    }

    /// <summary>A lid hinged along its back edge, lifted by the angle (0 is shut); the lid reaches forwards (local -z).</summary>
    public static GameObject Lid(GameObject parent, string name, Vector3 hinge, Vector3 size, Color color, float angle)
    {
        var o = Node(parent, name, hinge);
        o.LocalEuler = new Vector3(angle, 0, 0);
        Box(o, "Leaf", new Vector3(0, 0, -size.Z / 2), size, color);
        return o;
    }

    /// <summary>
    /// A drawer pulled out of its front towards the viewer: the front, and behind it a shallow box whose
    /// walls are wall high under the front's top edge. Returns the drawer; its origin is the middle of its floor.
    /// </summary>
    public static GameObject Drawer(GameObject parent, string name, Vector3 front, Vector2 size, float depth, float pulled, float wall, Color color)
    {
        var top = front.Y + size.Y / 2;
        var o = Node(parent, name, new Vector3(front.X, top - wall, front.Z - pulled + depth / 2));
        Box(o, "Front", new Vector3(0, front.Y - (top - wall), -depth / 2), new Vector3(size.X, size.Y, 0.016f), color);
        foreach (var side in new[] { -1f, 1f })
            Box(o, "Side", new Vector3(side * (size.X / 2 - 0.02f), wall / 2, 0), new Vector3(0.012f, wall, depth), Pal.Shade(color, 0.85f));
        Box(o, "Back", new Vector3(0, wall / 2, depth / 2), new Vector3(size.X - 0.04f, wall, 0.012f), Pal.Shade(color, 0.85f));
        Box(o, "Bottom", Vector3.Zero, new Vector3(size.X - 0.04f, 0.01f, depth), Pal.Shade(color, 0.6f));
        return o;
    }

    /// <summary>Fixed digits, for a look that shows a lock's dials at its solution.</summary>
    public static void StaticDigits(GameObject parent, IEnumerable<Vector3> at, string digits, float size, Color color)
    {
        var i = 0;
        foreach (var p in at)
        {
            Label(parent, "Digit", p, 0, digits[i].ToString(), size, color);
            i++;
        }
    }
}
