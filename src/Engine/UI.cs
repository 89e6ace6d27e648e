using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>
/// Placement of a UI element relative to its parent: anchors and pivot as fractions of the parent,
/// the anchored position (y up) and the size offset from the anchored rectangle, in canvas units.
/// </summary>
public sealed class UIRect
{
    public Vector2 AnchorMin { get; set => World.Show(ref field, value); } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set => World.Show(ref field, value); } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set => World.Show(ref field, value); } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set => World.Show(ref field, value); }
    public Vector2 SizeDelta { get; set => World.Show(ref field, value); } = new(100, 100);

    public static UIRect Centered(float x, float y, float w, float h) => new() { AnchoredPosition = new(x, y), SizeDelta = new(w, h) };

    /// <summary>Stretched over the parent, inset by the size offset.</summary>
    public static UIRect Stretch(float dw = 0, float dh = 0) => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(dw, dh) };

    public static UIRect Anchored(Vector2 anchor, float x, float y, float w, float h) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = new(0.5f, 0.5f), AnchoredPosition = new(x, y), SizeDelta = new(w, h) };
}

/// <summary>An axis-aligned rectangle; in canvas units y grows upward, in screen pixels downward.</summary>
public readonly record struct RectF(float X, float Y, float W, float H)
{
    public bool Contains(float px, float py) => px >= X && px <= X + W && py >= Y && py <= Y + H;
    public Vector2 Center => new(X + W / 2, Y + H / 2);
}

/// <summary>
/// The root of a UI tree. It covers the game area: its reference width is 750 units scaled to the
/// area's width; its height follows the area's ratio.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 750f;

    public static float Height => ReferenceWidth * World.Platform.GameArea.H / World.Platform.GameArea.W;
    public static float UnitsToPixels => World.Platform.GameArea.W / ReferenceWidth;

    /// <summary>The element's rectangle in canvas units (origin bottom-left), before scale.</summary>
    public static RectF LayoutRect(GameObject o)
    {
        var parent = o.Parent?.Rect != null ? LayoutRect(o.Parent) : new RectF(0, 0, ReferenceWidth, Height);
        var r = o.Rect ?? UIRect.Stretch();
        var aMinX = parent.X + parent.W * r.AnchorMin.X;
        var aMinY = parent.Y + parent.H * r.AnchorMin.Y;
        var aMaxX = parent.X + parent.W * r.AnchorMax.X;
        var aMaxY = parent.Y + parent.H * r.AnchorMax.Y;
        var w = aMaxX - aMinX + r.SizeDelta.X;
        var h = aMaxY - aMinY + r.SizeDelta.Y;
        var pivotX = aMinX + (aMaxX - aMinX) * r.Pivot.X + r.AnchoredPosition.X;
        var pivotY = aMinY + (aMaxY - aMinY) * r.Pivot.Y + r.AnchoredPosition.Y;
        return new RectF(pivotX - w * r.Pivot.X, pivotY - h * r.Pivot.Y, w, h);
    }

    /// <summary>The element's drawn rectangle in screen pixels (origin top-left), with the scales of it and its parents.</summary>
    public static RectF ScreenRect(GameObject o)
    {
        var r = LayoutRect(o);
        var pivot = o.Rect?.Pivot ?? new Vector2(0.5f, 0.5f);
        var sx = 1f;
        var sy = 1f;
        for (var p = o; p != null && p.Rect != null; p = p.Parent)
        {
            sx *= p.LocalScale.X;
            sy *= p.LocalScale.Y;
        }
        var px = r.X + r.W * pivot.X;
        var py = r.Y + r.H * pivot.Y;
        var w = r.W * sx;
        var h = r.H * sy;
        var x = px - w * pivot.X;
        var y = py - h * pivot.Y;
        var area = World.Platform.GameArea;
        var k = area.W / ReferenceWidth;
        return new RectF(area.X + x * k, area.Y + area.H - (y + h) * k, w * k, h * k);
    }
}

public enum TextAlign { TopLeft, Center, Left }

/// <summary>A picture (or a plain colour when it has none) with a colour and alpha.</summary>
public sealed class Image : Component
{
    public Texture? texture { get; set => World.Show(ref field, value); }
    public Color color { get; set => World.Show(ref field, value); } = Color.white;
    /// <summary>Catches taps, keeping them from what lies below.</summary>
    public bool raycastTarget = true;
    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool preserveAspect { get; set => World.Show(ref field, value); }
}

public sealed class Text : Component
{
    public string text { get; set => World.Show(ref field, value); } = "";
    public float fontSize { get; set => World.Show(ref field, value); } = 32f;
    public Color color { get; set => World.Show(ref field, value); } = Color.black;
    public TextAlign align { get; set => World.Show(ref field, value); } = TextAlign.Center;
}

/// <summary>A clickable element; dimmed and deaf to clicks while not interactable.</summary>
public sealed class Button : Component
{
    readonly List<Action> handlers = new();
    public bool interactable { get; set => World.Show(ref field, value); } = true;

    public void AddListener(Action handler) => handlers.Add(handler);

    internal void Click()
    {
        if (!interactable) return;
        foreach (var h in handlers.ToArray()) h();
    }
}

/// <summary>A multi-line text input; it takes typed text while focused.</summary>
public sealed class InputField : Component
{
    public static InputField? Focused { get; internal set => World.Show(ref field, value); }

    public string text { get; set => World.Show(ref field, value); } = "";
    public float fontSize { get; set => World.Show(ref field, value); } = 30f;
    public Color color { get; set => World.Show(ref field, value); } = Color.black;
    /// <summary>In characters (code points), so an emoji is never cut in half.</summary>
    public int characterLimit = 2000;

    /// <summary>Called after every change of the text by typing.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Sets the text as typing would leave it: cut at the limit, never inside a character.</summary>
    public void SetText(string s) => text = Cut(s, characterLimit);

    static string Cut(string s, int limit)
    {
        var units = 0;
        foreach (var r in s.EnumerateRunes())
        {
            if (limit-- == 0) break;
            units += r.Utf16SequenceLength;
        }
        return s[..units];
    }

    /// <summary>Typed or pasted text; a half character in it (a lone surrogate) comes in as U+FFFD.</summary>
    public void Type(string s)
    {
        var count = text.EnumerateRunes().Count();
        var typed = new System.Text.StringBuilder(text);
        foreach (var r in s.Replace("\r\n", "\n").Replace('\r', '\n').EnumerateRunes())
        {
            if (r.Value == '\b')
            {
                if (typed.Length == 0) continue;
                var pair = typed.Length > 1 && char.IsLowSurrogate(typed[^1]) && char.IsHighSurrogate(typed[^2]);
                typed.Length -= pair ? 2 : 1;
                count--;
            }
            else if ((r.Value == '\n' || !System.Text.Rune.IsControl(r)) && count < characterLimit)
            {
                typed.Append(r.ToString());
                count++;
            }
        }
        text = typed.ToString();
        ValueChanged?.Invoke(text);
    }
}
