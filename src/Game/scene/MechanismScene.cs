using System.Globalization;
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;
using static ClosingTime.Game.Scenes.Fixtures;

namespace ClosingTime.Game.Scenes;

/// <summary>What the mechanisms' scene builders share: hidden looks, pick-ups and a few shapes.</summary>
public static class MechanismScene
{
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

    /// <summary>Drawn on a screen: not shaded by the room's lamps.</summary>
    public static GameObject Screen(GameObject o)
    {
        o.GetComponent<MeshRenderer>()!.unlit = true;
        return o;
    }

    public static GameObject Unlit(GameObject o)
    {
        foreach (var m in o.SelfAndDescendants().Select(x => x.GetComponent<MeshRenderer>()).OfType<MeshRenderer>()) m.unlit = true;
        return o;
    }
}
