using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime.Game.Play;

/// <summary>
/// Whether the player can see a thing where it is used, decided from what is drawn: at the point where a
/// tap would land (a tap target) or over every part of it (a clue), the thing's own meshes must be the
/// nearest drawn shapes, no drawn interface element may lie over it, and it must lie on the screen.
/// </summary>
public static class Visibility
{
    /// <summary>Why the player cannot see the object now, or null when they can.</summary>
    public static string? WhyNotSeen(GameObject o)
    {
        if (!o.ActiveInHierarchy) return "hidden";
        var drawn = DrawnShapes.Capture();
        var own = OwnParts(o);
        if (ScreenBox(o) is not { } box) return "behind the camera";

        if (o.GetComponent<BoxCollider>() is { } area)
        {
            var tap = TargetFinder.TapPoint(o);
            var at = tap ?? box.Center;
            // a target with a look of its own must show most of it, not only the spot a tap finds
            // (a doll may peek out of a shoe, not hide behind an arrow)
            if (WhyNotSeenAt(at, drawn, own, area) is { } why) return why;
            if (tap == null) return $"not tappable here (at {Px(at)})";
            var hidden = HiddenParts(own, drawn);
            return hidden.Count > 0 && hidden.Count * 2 >= own.Count ? $"half of it or more hidden: {hidden[0]}" : null;
        }

        // a clue: whole on the screen, clear of the interface, and every part seen
        if (own.Count == 0) return "draws nothing";
        if (!InGameArea(box)) return $"runs off the screen ({Box(box)})";
        if (UiOver(box) is { } ui) return $"under {ui.Name} ({Box(box)})";
        return HiddenParts(own, drawn).FirstOrDefault();
    }

    /// <summary>The parts whose middle is off the screen, under the interface or hidden by something else drawn (their own parts may hide it).</summary>
    static List<string> HiddenParts(HashSet<Component> own, DrawnShapes drawn)
    {
        var cam = Engine.Camera.Main!;
        var hidden = new List<string>();
        foreach (var c in own)
        {
            if (DrawnShapes.PieceOf(c) is not { } piece || cam.WorldToScreen(piece.Centre) is not { } p) continue;
            if (!InGameArea(new RectF(p.X, p.Y, 0, 0)))
                hidden.Add($"{c.gameObject.Name} off the screen (at {Px(p)})");
            else if (UiOver(new RectF(p.X, p.Y, 0, 0)) is { } ui)
                hidden.Add($"{c.gameObject.Name} under {ui.Name} (at {Px(p)})");
            else if (drawn.First(cam.ScreenRay(p.X, p.Y), own.Contains) is { } first && !own.Contains(first.Piece.Drawn))
                hidden.Add($"{c.gameObject.Name} hidden by {first.Piece.Drawn.gameObject} (at {Px(p)})");
        }
        return hidden;
    }

    /// <summary>The meshes and labels the object draws now, its own and those of the objects below it.</summary>
    static HashSet<Component> OwnParts(GameObject o) =>
        o.SelfAndDescendants().SelectMany(d => d.Components).Where(c => DrawnShapes.PieceOf(c) != null).ToHashSet();

    /// <summary>
    /// At a tap point the eye must meet the target first: one of its own parts, or, for a tap area laid over
    /// something, nothing drawn before the ray enters the area.
    /// </summary>
    static string? WhyNotSeenAt(Vector2 p, DrawnShapes drawn, HashSet<Component> own, BoxCollider area)
    {
        if (!InGameArea(new RectF(p.X, p.Y, 0, 0))) return $"off the screen (at {Px(p)})";
        if (UiOver(new RectF(p.X, p.Y, 0, 0)) is { } ui) return $"under {ui.Name} (at {Px(p)})";
        var ray = Engine.Camera.Main!.ScreenRay(p.X, p.Y);
        if (drawn.First(ray, own.Contains) is not { } first) return $"nothing drawn there (at {Px(p)})";
        // a millimetre of slack for a surface lying on the area's face
        if (own.Contains(first.Piece.Drawn) || first.Distance >= (area.Intersect(ray) ?? float.MaxValue) - 0.001f) return null;
        return $"hidden by {first.Piece.Drawn.gameObject} (at {Px(p)})";
    }

    /// <summary>
    /// Where the thing lies on the logical screen: a tap target's tap area, or the box round a clue's drawn
    /// parts; null when any of it is behind the eye.
    /// </summary>
    public static RectF? ScreenBox(GameObject o)
    {
        var cam = Engine.Camera.Main;
        if (cam == null) return null;
        IEnumerable<Vector3> corners;
        if (o.GetComponent<BoxCollider>() is { } b)
        {
            var m = o.WorldMatrix;
            corners = DrawnShapes.Corners(Shape.Box).Select(c => Vector3.Transform(b.Center + c * b.Size, m));
        }
        else
            corners = o.SelfAndDescendants().SelectMany(d => d.Components).Select(DrawnShapes.PieceOf).OfType<DrawnShapes.Piece>()
                .SelectMany(p => DrawnShapes.Corners(p.Shape).Select(c => Vector3.Transform(c, p.World)));
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            if (cam.WorldToScreen(c) is not { } s) return null;
            (x0, y0, x1, y1) = (MathF.Min(x0, s.X), MathF.Min(y0, s.Y), MathF.Max(x1, s.X), MathF.Max(y1, s.Y));
        }
        return x0 > x1 ? null : new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    static bool InGameArea(RectF r) =>
        World.Platform.GameArea is var a && r.X >= a.X && r.Y >= a.Y && r.X + r.W <= a.X + a.W && r.Y + r.H <= a.Y + a.H;

    /// <summary>The topmost shown interface element that draws something over the rectangle.</summary>
    static GameObject? UiOver(RectF r)
    {
        GameObject? top = null;
        foreach (var canvas in World.Scene.FindAll<Canvas>())
            foreach (var e in TapInput.Visible(canvas.gameObject))
                if (e.Rect != null && Draws(e) && Canvas.ScreenRect(e) is { W: > 0, H: > 0 } s
                    && s.X < r.X + r.W && r.X < s.X + s.W && s.Y < r.Y + r.H && r.Y < s.Y + s.H)
                    top = e;
        return top;
    }

    static bool Draws(GameObject e) =>
        e.GetComponent<Image>() is { color.a: > 0.002f }
        || e.GetComponent<Text>() is { text.Length: > 0, color.a: > 0.002f }
        || e.GetComponent<InputField>() != null;

    static string Px(Vector2 p) => $"{p.X:0},{p.Y:0}";

    static string Box(RectF r) => $"{r.X:0},{r.Y:0} {r.W:0}x{r.H:0}";
}
