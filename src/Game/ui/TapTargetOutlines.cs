using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Play;

namespace ClosingTime.Game.UI;

/// <summary>
/// Where the tap targets of the current view lie on screen: every tap area a tap could reach now, and the
/// invisible spots over the enlarged item. Buttons with a picture of their own are left alone; they show
/// themselves.
/// </summary>
public static class TapTargetOutlines
{
    public static IEnumerable<RectF> InView()
    {
        foreach (var box in World.Scene.FindAll<BoxCollider>())
        {
            if (!box.enabled || !box.gameObject.ActiveInHierarchy || TargetFinder.TapPoint(box.gameObject) == null) continue;
            if (ScreenBounds(box) is { } r) yield return r;
        }
        foreach (var button in World.Scene.FindAll<Button>())
        {
            var o = button.gameObject;
            if (o.GetComponent<Image>() is not { texture: null, color.a: < 0.01f } || TargetFinder.TapPoint(o) == null) continue;
            yield return Canvas.ScreenRect(o);
        }
    }

    /// <summary>The box's outline on screen, cut to the game area; null when part of it lies behind the eye.</summary>
    static RectF? ScreenBounds(BoxCollider box)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        var e = box.Size / 2;
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Center + new Vector3((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y, (i & 4) == 0 ? -e.Z : e.Z);
            if (cam.WorldToScreen(Vector3.Transform(corner, box.gameObject.WorldMatrix)) is not { } p) return null;
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        var a = World.Platform.GameArea;
        x0 = MathF.Max(x0, a.X);
        y0 = MathF.Max(y0, a.Y);
        x1 = MathF.Min(x1, a.X + a.W);
        y1 = MathF.Min(y1, a.Y + a.H);
        return x1 > x0 && y1 > y0 ? new RectF(x0, y0, x1 - x0, y1 - y0) : null;
    }
}
