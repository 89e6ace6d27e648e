using System.Numerics;
using System.Text;
using ClosingTime.Engine;
using Raylib_cs;
using Color = ClosingTime.Engine.Color;
using Image = ClosingTime.Engine.Image;

namespace ClosingTime.Backend;

/// <summary>Draws every canvas: pictures, colour panels, texts and the text input, in hierarchy order.</summary>
sealed class UiRenderer(TextureStore textures, FontAtlas fonts)
{
    /// <summary>
    /// Draws with each point p of the logical screen at offset + p * zoom of the surface drawn on, kept
    /// inside the game area, which lies at <paramref name="clip"/> of the surface.
    /// </summary>
    public void Draw(Vector2 offset, float zoom, Rectangle clip)
    {
        (this.offset, this.zoom, this.clip) = (offset, zoom, clip);
        Scissor(clip);
        Raylib.BeginMode2D(new Camera2D(offset, Vector2.Zero, 0, zoom));
        foreach (var canvas in World.Scene.FindAll<Canvas>())
            foreach (var o in TapInput.Visible(canvas.gameObject))
                if (o.Rect != null) DrawElement(o);
        DrawOutlines();
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    static void Scissor(Rectangle r) =>
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    // Amber on a dark rim, so they read on the dim rooms and on light panels alike.
    static void DrawOutlines()
    {
        var k = Canvas.UnitsToPixels;
        foreach (var r in World.Input.Outlines)
        {
            var rect = new Rectangle(r.X, r.Y, r.W, r.H);
            Raylib.DrawRectangleRoundedLinesEx(rect, 0.15f, 6, 7 * k, new Raylib_cs.Color(29, 25, 48, 200));
            Raylib.DrawRectangleRoundedLinesEx(rect, 0.15f, 6, 3.5f * k, new Raylib_cs.Color(242, 184, 102, 255));
        }
    }

    Vector2 offset;
    float zoom;
    Rectangle clip;

    void DrawElement(GameObject o)
    {
        var r = Canvas.ScreenRect(o);
        if (r.W <= 0 || r.H <= 0) return;
        var dim = o.GetComponent<Button>() is { interactable: false };
        var img = o.GetComponent<Image>();
        if (img != null)
        {
            var tint = img.color;
            if (dim) tint = new Color(tint.r * 0.5f, tint.g * 0.5f, tint.b * 0.5f, tint.a * 0.6f);
            if (tint.a > 0.002f)
            {
                if (img.texture != null) DrawPicture(textures.Get(img.texture, mipmaps: false), r, img.preserveAspect, tint);
                else Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.W, r.H), SceneRenderer.ToRl(tint));
            }
        }
        var k = Canvas.UnitsToPixels;
        if (o.GetComponent<Text>() is { } t && t.text.Length > 0 && t.color.a > 0.002f)
            DrawText(t.text, r, t.fontSize * k, t.color, t.align);
        if (o.GetComponent<InputField>() is { } f)
        {
            var focused = InputField.Focused == f;
            var caret = focused && (int)(Raylib.GetTime() * 2) % 2 == 0 ? "|" : "";
            var pad = 12 * k;
            var inner = new RectF(r.X + pad, r.Y + pad, r.W - 2 * pad, r.H - 2 * pad);
            // Clipped to the field; a text longer than the field scrolls so the caret's line, the last, stays in view.
            // The scissor takes the surface's own units, which the 2D camera does not map.
            Scissor(Intersect(new Rectangle(offset.X + inner.X * zoom, offset.Y + inner.Y * zoom, inner.W * zoom, inner.H * zoom), clip));
            DrawText(f.text + caret, inner, f.fontSize * k, f.color, TextAlign.TopLeft, keepEndInView: true);
            Scissor(clip);
        }
    }

    static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new Rectangle(x, y, MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - x), MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - y));
    }

    static void DrawPicture(Texture2D tex, RectF r, bool keepAspect, Color tint)
    {
        var dest = new Rectangle(r.X, r.Y, r.W, r.H);
        if (keepAspect)
        {
            var s = MathF.Min(r.W / tex.Width, r.H / tex.Height);
            var w = tex.Width * s;
            var h = tex.Height * s;
            dest = new Rectangle(r.X + (r.W - w) / 2, r.Y + (r.H - h) / 2, w, h);
        }
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, Vector2.Zero, 0, SceneRenderer.ToRl(tint));
    }

    void DrawText(string text, RectF r, float px, Color color, TextAlign align, bool keepEndInView = false)
    {
        var font = fonts.For(text);
        var lines = Wrap(font, text, px, r.W);
        var lineH = px * 1.25f;
        var total = lines.Count * lineH;
        var y = align == TextAlign.TopLeft ? r.Y : r.Y + (r.H - total) / 2;
        // whole lines scrolled away, so the first line shown is not cut in half
        if (keepEndInView && total > r.H) y = r.Y - MathF.Ceiling((total - r.H) / lineH) * lineH;
        foreach (var line in lines)
        {
            var w = Raylib.MeasureTextEx(font, line, px, 0).X;
            var x = align == TextAlign.Center ? r.X + (r.W - w) / 2 : r.X;
            Raylib.DrawTextEx(font, line, new Vector2(x, y), px, 0, SceneRenderer.ToRl(color));
            y += lineH;
        }
    }

    // Closing marks never begin a line: they stay with the word before them, a little past the edge.
    const string NoLineStart = "、。，．,.！？!?）)」』】〕〉》ー…・：；:;％%’”";

    /// <summary>Breaks at spaces where there are some, anywhere in CJK text; keeps explicit line breaks.</summary>
    static List<string> Wrap(Font font, string text, float px, float width)
    {
        var result = new List<string>();
        foreach (var para in text.Split('\n'))
        {
            var line = new StringBuilder();
            var lastSpace = -1;
            var elements = System.Globalization.StringInfo.GetTextElementEnumerator(para);
            while (elements.MoveNext())
            {
                var e = (string)elements.Current;
                line.Append(e);
                if (e == " ") lastSpace = line.Length - 1;
                if (Raylib.MeasureTextEx(font, line.ToString(), px, 0).X <= width || line.Length <= 1 || NoLineStart.Contains(e)) continue;
                if (lastSpace > 0)
                {
                    result.Add(line.ToString(0, lastSpace));
                    var rest = line.ToString(lastSpace + 1, line.Length - lastSpace - 1);
                    line.Clear().Append(rest);
                }
                else
                {
                    result.Add(line.ToString(0, line.Length - e.Length));
                    line.Clear().Append(e);
                }
                lastSpace = -1;
            }
            result.Add(line.ToString());
        }
        return result;
    }
}
