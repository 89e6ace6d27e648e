using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>The pointer's look: an arrow over nothing, a hand over what a tap would reach, a text bar over a text input.</summary>
public enum CursorShape { Arrow, Hand, Text }

/// <summary>
/// Turns pointer presses and releases into taps: a tap is a press and a release on the same target.
/// On-screen elements take precedence; otherwise the nearest enabled tap area along the camera ray is hit.
/// </summary>
public sealed class TapInput
{
    object? pressed;

    /// <summary>Where the pointer rests on the logical screen; null until it has moved.</summary>
    public Vector2? Pointer { get; private set; }

    /// <summary>Screen rectangles to outline over the frame, for as long as the game keeps them here.</summary>
    public List<RectF> Outlines { get; } = new();

    public void Hover(float x, float y) => Pointer = new Vector2(x, y);

    public CursorShape Cursor => Pointer is { } p ? ShapeAt(p.X, p.Y) : CursorShape.Arrow;

    public CursorShape ShapeAt(float x, float y) => HitTest(x, y) switch
    {
        GameObject o when o.GetComponent<InputField>() != null => CursorShape.Text,
        GameObject o when o.GetComponent<Button>() is { interactable: true } => CursorShape.Hand,
        BoxCollider => CursorShape.Hand,
        _ => CursorShape.Arrow,
    };

    /// <summary>
    /// What a press at this pixel of the logical screen would land on: a UI element, a tap area, or
    /// nothing (always nothing outside the game area: the bars show nothing to tap).
    /// </summary>
    public object? HitTest(float x, float y)
    {
        var area = World.Platform.GameArea;
        if (!area.Contains(x, y)) return null;
        GameObject? top = null;
        foreach (var canvas in World.Scene.FindAll<Canvas>())
            foreach (var o in Visible(canvas.gameObject))
                if (CatchesTaps(o) && Canvas.ScreenRect(o).Contains(x, y))
                    top = o;
        if (top != null) return top;

        var cam = Camera.Main;
        if (cam == null) return null;
        var ray = cam.ScreenRay(x, y);
        BoxCollider? best = null;
        var bestDist = float.MaxValue;
        foreach (var c in World.Scene.FindAll<BoxCollider>())
        {
            if (!c.enabled || !c.gameObject.ActiveInHierarchy) continue;
            var d = c.Intersect(ray);
            if (d is float dist && dist < bestDist) { bestDist = dist; best = c; }
        }
        return best;
    }

    /// <summary>Shown UI objects in drawing order (later ones lie on top).</summary>
    public static IEnumerable<GameObject> Visible(GameObject root)
    {
        if (!root.ActiveSelf) yield break;
        yield return root;
        foreach (var c in root.Children)
            foreach (var d in Visible(c))
                yield return d;
    }

    static bool CatchesTaps(GameObject o) =>
        o.Rect != null && (o.GetComponent<Button>() != null || o.GetComponent<InputField>() != null || o.GetComponent<Image>() is { raycastTarget: true });

    public void Press(float x, float y) => pressed = HitTest(x, y);

    public void Release(float x, float y)
    {
        var target = HitTest(x, y);
        var was = pressed;
        pressed = null;
        if (was == null || !ReferenceEquals(was, target)) return;
        if (target is GameObject ui)
        {
            var field = ui.GetComponent<InputField>();
            InputField.Focused = field;
            ui.GetComponent<Button>()?.Click();
        }
        else if (target is BoxCollider box)
        {
            InputField.Focused = null;
            box.RaiseTapped();
        }
    }

    public void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }
}
