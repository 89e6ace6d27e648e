using System.Globalization;
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>What the locks' scene builders share beyond the mechanisms' helpers: dial and button parts, doors, lids and drawers.</summary>
public static class LockScene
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
    /// The dials of a lock on what its place shows: for each of the place's bodies of that name (a key, a dial,
    /// a window) a part at its spot that carries it, its digit (the place's "Digit" labels, in order) and the
    /// named companions of the same index; the digit is the look of its value, and the other values' looks
    /// are made beside it. The parts are named prefix0, prefix1, …; wire sets each part's index, looks and checker.
    /// </summary>
    public static T[] DialsOn<T>(GameObject place, string prefix, string body, Vector3 push, string views, string initial,
        Action<T, int, GameObject[]> wire, params string[] carried) where T : TapCollider, new()
    {
        var bodies = place.Children.Where(c => c.Name == body).ToArray();
        var digits = place.Children.Where(c => c.Name == "Digit" && c.GetComponent<TextLabel>() != null).ToArray();
        var companions = carried.Select(n => place.Children.Where(c => c.Name == n).ToArray()).ToArray();
        var taps = new T[bodies.Length];
        for (var i = 0; i < bodies.Length; i++)
        {
            var at = bodies[i].LocalPosition;
            var size = Vector3.Abs(Vector3.TransformNormal(bodies[i].LocalScale, Transforms.Rotation(bodies[i].LocalEuler))) + new Vector3(0.006f, 0.006f, 0.01f);
            var (tap, face) = Part<T>(place, prefix + i.ToString(CultureInfo.InvariantCulture), at, push, size, views);
            Adopt(face, at, [bodies[i], digits[i], .. companions.Select(c => c[i])]);
            wire(tap, i, DigitsFrom(digits[i], initial[i] - '0'));
            taps[i] = tap;
        }
        return taps;
    }

    /// <summary>
    /// A dial's looks in value order from the digit its place shows: that label is the look of its value,
    /// and the other values' labels are made where it stands, hidden.
    /// </summary>
    static GameObject[] DigitsFrom(GameObject digit, int value, int count = 10)
    {
        var label = digit.GetComponent<TextLabel>()!;
        var looks = new GameObject[count];
        for (var v = 0; v < count; v++)
            looks[v] = v == value ? digit
                : MechanismScene.Hidden(Label(digit.Parent!, "Value" + v.ToString(CultureInfo.InvariantCulture), digit.LocalPosition, 0, v.ToString(CultureInfo.InvariantCulture), label.size, label.color));
        digit.Name = "Value" + value.ToString(CultureInfo.InvariantCulture);
        return looks;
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

    /// <summary>The dark inside of an opened cabinet, drawer or box.</summary>
    public static readonly Color Inside = Pal.Shade(Pal.WoodDark, 0.5f);
}
