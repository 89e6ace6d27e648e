using System.Collections;
using System.Numerics;
using System.Reflection;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;

namespace ClosingTime.Game.Play;

/// <summary>
/// Finds what a script names, by the game's own names: a component by class with field filters
/// ("BagBtn_Tap[Idx=2]"), the object a manager's field holds ("UIManager.StoryPanel", or just
/// "BtnTitle_Start"), an item slot ("slot 0"), the slot showing an item ("item Key1") or, failing all
/// those, the scene objects of that name ("Clue_Price").
/// </summary>
public static class TargetFinder
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Every object the name may mean, in scene order.</summary>
    public static List<GameObject> Resolve(string target)
    {
        target = target.Trim();
        if (target.StartsWith("slot ", StringComparison.Ordinal))
            return int.TryParse(target[5..], out var n) ? Slot(n) : [];
        if (target.StartsWith("item ", StringComparison.Ordinal))
            return ItemSlots().Where(s => SlotItem(s) == target[5..]).ToList();

        var (classPart, filter, field) = Parse(target);
        var comps = OfClass(classPart).Where(c => Matches(c, filter)).ToList();
        if (comps.Count == 0 && filter == null && field == null)
            return ManagerField(target) is { Count: > 0 } held ? held : World.Scene.AllObjects().Where(o => o.Name == target).ToList();
        if (field == null) return comps.Select(c => c.gameObject).ToList();
        return comps.SelectMany(c => AsObjects(FieldValue(c, field))).ToList();
    }

    public static Component? ResolveComponent(string target)
    {
        var (classPart, filter, field) = Parse(target.Trim());
        if (field != null) throw new FormatException($"bad target {target}: a component is named without .{field}");
        return OfClass(classPart).FirstOrDefault(c => Matches(c, filter));
    }

    /// <summary>"Class[Field=Value,...].Field" in its parts; a malformed name throws, saying what is wrong with it.</summary>
    static (string classPart, string? filter, string? field) Parse(string target)
    {
        FormatException Bad(string why) => new($"bad target {target}: {why}");
        var open = target.IndexOf('[');
        var close = target.IndexOf(']');
        if (open < 0 != close < 0 || close < open || target.IndexOf('[', open + 1) >= 0 || target.IndexOf(']', close + 1) >= 0)
            throw Bad("one [ and one ] around the filter");
        var dot = target.IndexOf('.', close + 1);
        if (close >= 0 && close + 1 < target.Length && dot != close + 1) throw Bad("only .FIELD may follow ]");
        var classPart = open >= 0 ? target[..open] : dot >= 0 ? target[..dot] : target;
        var filter = open >= 0 ? target[(open + 1)..close] : null;
        var field = dot >= 0 ? target[(dot + 1)..] : null;
        if (classPart.Length == 0) throw Bad("no class name");
        if (field is "") throw Bad("no field name after .");
        if (filter != null && filter.Split(',').FirstOrDefault(c => c.IndexOf('=') <= 0) is { } cond)
            throw Bad($"the filter {cond} is not FIELD=VALUE");
        return (classPart, filter, field);
    }

    /// <summary>The engine's and the game's component classes by name, as scripts spell them.</summary>
    static readonly Dictionary<string, Type> Classes = new[] { typeof(Component).Assembly, typeof(TargetFinder).Assembly }
        .SelectMany(a => a.GetTypes())
        .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract)
        .GroupBy(t => t.Name).ToDictionary(g => g.Key, g => g.First());

    /// <summary>The scene's components of exactly that class, in scene order.</summary>
    static IEnumerable<Component> OfClass(string name) =>
        Classes.TryGetValue(name, out var type) ? World.Scene.AllComponents.Where(c => c.GetType() == type) : [];

    public static object? FieldValue(object o, string name)
    {
        var f = o.GetType().GetField(name, Public | BindingFlags.Static);
        if (f != null) return f.GetValue(o);
        var p = o.GetType().GetProperty(name, Public | BindingFlags.Static);
        return p?.GetValue(o);
    }

    static bool Matches(Component c, string? filter)
    {
        if (string.IsNullOrEmpty(filter)) return true;
        foreach (var cond in filter.Split(','))
        {
            var eq = cond.IndexOf('=');
            var value = FieldValue(c, cond[..eq].Trim());
            var want = cond[(eq + 1)..].Trim();
            if (value is string s) { if (s != want) return false; }
            else if (value is IEnumerable e) { if (!e.Cast<object?>().Any(x => Text(x) == want)) return false; }
            else if (Text(value) != want) return false;
        }
        return true;
    }

    static string Text(object? v) => v switch
    {
        null => "null",
        bool b => b ? "true" : "false",
        float f => f.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };

    static IEnumerable<GameObject> AsObjects(object? v) => v switch
    {
        GameObject g => [g],
        Component c => [c.gameObject],
        IEnumerable e and not string => e.Cast<object?>().SelectMany(AsObjects),
        _ => [],
    };

    static List<GameObject> ManagerField(string name)
    {
        foreach (var c in World.Scene.AllComponents)
            if (HeldField(c.GetType(), name) is { } f) return AsObjects(f.GetValue(c)).ToList();
        return [];
    }

    // a script taps the same few buttons over and over: each class is asked for a name once
    static readonly Dictionary<(Type, string), FieldInfo?> heldFields = new();

    static FieldInfo? HeldField(Type type, string name)
    {
        if (heldFields.TryGetValue((type, name), out var known)) return known;
        var f = type.GetField(name, Public);
        if (f != null && !(typeof(GameObject).IsAssignableFrom(f.FieldType) || typeof(Component).IsAssignableFrom(f.FieldType))) f = null;
        heldFields[(type, name)] = f;
        return f;
    }

    static IEnumerable<GameObject> ItemSlots()
    {
        var items = World.Scene.FindAll<ItemManager>().FirstOrDefault();
        return items == null ? [] : items.getItemsArray;
    }

    static List<GameObject> Slot(int n) => n < 0 ? [] : ItemSlots().Skip(n).Take(1).ToList();

    /// <summary>The item a slot shows ("" when empty): its picture's name without the folder.</summary>
    public static string SlotItem(GameObject slot)
    {
        if (!slot.ActiveInHierarchy) return "";
        var name = slot.GetComponent<Image>()?.texture?.Name ?? "";
        return name.StartsWith("01_Item/", StringComparison.Ordinal) ? name[8..] : name;
    }

    public static string? SlotItemAt(int n) => Slot(n).Select(SlotItem).FirstOrDefault();

    /// <summary>
    /// Where a player would tap to hit this object, or null when it cannot be hit now: hidden, off screen,
    /// covered by a panel, or not tappable at this viewpoint.
    /// </summary>
    public static Vector2? TapPoint(GameObject o)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Rect != null)
        {
            var c = Canvas.ScreenRect(o).Center;
            return World.Input.HitTest(c.X, c.Y) is GameObject hit && IsSelfOrChild(hit, o) ? c : null;
        }
        var box = o.GetComponent<BoxCollider>();
        var cam = Engine.Camera.Main;
        if (box == null || cam == null || !box.enabled) return null;
        // the centre first, then points towards the corners, in case something small lies in front
        foreach (var k in new[] { 0f, 0.3f, 0.6f })
            foreach (var corner in Corners(box))
            {
                var p = Vector3.Lerp(box.Center, corner, k);
                if (cam.WorldToScreen(Vector3.Transform(p, o.WorldMatrix)) is not { } pt) continue;
                if (ReferenceEquals(World.Input.HitTest(pt.X, pt.Y), box)) return pt;
                if (k == 0) break;
            }
        return null;
    }

    static bool IsSelfOrChild(GameObject hit, GameObject target)
    {
        for (var p = hit; p != null; p = p.Parent)
            if (p == target) return true;
        return false;
    }

    static IEnumerable<Vector3> Corners(BoxCollider b)
    {
        var e = b.Size / 2;
        for (var i = 0; i < 8; i++)
            yield return b.Center + new Vector3((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y, (i & 4) == 0 ? -e.Z : e.Z);
    }
}
