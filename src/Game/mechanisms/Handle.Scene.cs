using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Scenes;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The door handle and the first door, built where it stands in its room.</summary>
public static class HandleScene
{
    internal static readonly Color Lever = Pal.Chrome;

    /// <summary>The handle as it lies: a lever on its round boss, along local x.</summary>
    internal static GameObject HandleShape(GameObject parent, string name, Vector3 at, Vector3 euler)
    {
        var o = new GameObject(name, parent) { LocalPosition = at, LocalEuler = euler };
        Box(o, "Lever", new Vector3(0.05f, 0, 0), new Vector3(0.13f, 0.022f, 0.028f), Lever);
        Cyl(o, "Boss", Vector3.Zero, 0.05f, 0.03f, Pal.Shade(Lever, 0.85f), new Vector3(90, 0, 0));
        return o;
    }

    /// <summary>The handle fitted on the socket of the closed door; the door's two looks are the doorway's.</summary>
    public static void Build(GameObject place, GameObject closed, GameObject open)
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
        tap.Close = closed;
        tap.Open = open;
    }
}
