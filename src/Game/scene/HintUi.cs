using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Hints;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The hint panel's content, built inside the interface's HintPanel above its Back button:
/// three sections, each a caption over a text area with a cover and its reveal button on top;
/// the third section also holds the answer picture under its text.
/// </summary>
public static class HintUi
{
    // Inside the panel's stitched border, so the captions stand clear of it, and clear of the Back button at the foot.
    const float TopInset = 56f, BottomInset = 140f, SideInset = 56f;
    const float CaptionHeight = 46f;
    // Shares of the content height; the third section also carries the picture.
    const float Section2Top = 0.73f, Section3Top = 0.46f;
    // The answer picture takes the foot of the third section, its text the part above.
    const float PictureShare = 0.40f;
    // The reveal button's height against the drawn cover's.
    const float ButtonShare = 0.62f;

    static readonly Color Ink = Color.Hex(0x3A2E42);
    static readonly Color Caption = Color.Hex(0xB5773A);
    static readonly Color Plate = Color.Hex(0xFFFFFF, 0.7f);

    public static void Build(GameObject hintPanel, HintManager hint)
    {
        // The canvas height is the device's, known as the scene is built: the longest hints
        // (five lines) must fit the third section on a short tablet panel as on a tall phone.
        var content = new GameObject("HintContent", hintPanel)
        {
            Rect = new UIRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, (BottomInset - TopInset) / 2),
                SizeDelta = new(-2 * SideInset, -(TopInset + BottomInset)),
            },
        };
        var fontSize = Math.Clamp(ContentHeight(hintPanel) / 28f, 22f, 30f);

        var s1 = Section("Hint1", content, Section2Top, 1f);
        var s2 = Section("Hint2", content, Section3Top, Section2Top);
        var s3 = Section("Hint3", content, 0f, Section3Top);

        var area1 = Area(s1, 0f);
        var area2 = Area(s2, 0f);
        var area3 = Area(s3, PictureShare);

        hint.Hint2 = s2;
        hint.Hint3 = s3;
        hint.HintTXTs = [CaptionOf(s1, fontSize), CaptionOf(s2, fontSize), CaptionOf(s3, fontSize)];
        (hint.TxtObject1, hint.HintTxt1) = TextArea(area1, fontSize);
        (hint.TxtObject2, hint.HintTxt2) = TextArea(area2, fontSize);
        (hint.TxtObject3, hint.HintTxt3) = TextArea(area3, fontSize);
        (hint.Cover1, hint.BtnReveal1) = Cover(area1, 1);
        (hint.Cover2, hint.BtnReveal2) = Cover(area2, 2);
        (hint.Cover3, hint.BtnReveal3) = Cover(area3, 3);

        var picture = new GameObject("ImgHint3", s3)
        {
            Rect = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new(1, PictureShare), AnchoredPosition = new(0, -4), SizeDelta = new(0, -8) },
        };
        hint.ImgHint3 = picture.AddComponent(new Image { preserveAspect = true, raycastTarget = false });
        picture.SetActive(false);

        s2.SetActive(false);
        s3.SetActive(false);
    }

    static float ContentHeight(GameObject hintPanel) => Canvas.LayoutRect(hintPanel).H - TopInset - BottomInset;

    static GameObject Section(string name, GameObject content, float bottom, float top) => new(name, content)
    {
        Rect = new UIRect { AnchorMin = new(0, bottom), AnchorMax = new(1, top), SizeDelta = new(0, -12) },
    };

    static Text CaptionOf(GameObject section, float fontSize)
    {
        var o = new GameObject("HintTXT", section)
        {
            Rect = new UIRect { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-8, CaptionHeight) },
        };
        return o.AddComponent(new Text { fontSize = fontSize + 2, color = Caption, align = TextAlign.Left });
    }

    // Below the caption, down to the given share of the section's height (0: its foot).
    static GameObject Area(GameObject section, float bottomShare) => new("Area", section)
    {
        Rect = new UIRect
        {
            AnchorMin = new(0, bottomShare),
            AnchorMax = Vector2.One,
            AnchoredPosition = new(0, -CaptionHeight / 2),
            SizeDelta = new(0, -CaptionHeight),
        },
    };

    static (GameObject, Text) TextArea(GameObject area, float fontSize)
    {
        var plate = new GameObject("TxtObject", area) { Rect = UIRect.Stretch() };
        plate.AddComponent(new Image { color = Plate, raycastTarget = false });
        var text = new GameObject("HintTxt", plate) { Rect = UIRect.Stretch(-28, -20) };
        plate.SetActive(false);
        return (plate, text.AddComponent(new Text { fontSize = fontSize, color = Ink, align = TextAlign.TopLeft }));
    }

    // The cover keeps its picture's shape; its button, sized to the drawn cover, hides the cover's
    // question badge and carries the language's caption (set again on opening).
    static (GameObject, Button) Cover(GameObject area, int level)
    {
        var cover = new GameObject($"Cover{level}", area) { Rect = UIRect.Stretch() };
        var picture = World.Resources.LoadTexture("02_UI/HintCover");
        cover.AddComponent(new Image { texture = picture, preserveAspect = true, raycastTarget = true });
        var caption = World.Resources.LoadTexture("02_UI/HintBtn2_other");
        var r = Canvas.LayoutRect(area);
        var coverHeight = picture == null ? r.H : MathF.Min(r.H, r.W * picture.Height / picture.Width);
        var h = coverHeight * ButtonShare;
        var w = caption == null ? h * 10 / 3 : h * caption.Width / caption.Height;
        var button = new GameObject($"BtnReveal{level}", cover) { Rect = UIRect.Centered(0, 0, w, h) };
        button.AddComponent(new Image { texture = caption });
        return (cover, button.AddComponent<Button>());
    }
}
