/*
 * Fits the interface to the screen by overwriting anchored positions and sizes that the scene set.
 * AjudstSizePosition is the way in: Android gets a handful of offsets worked out from its safe
 * area, while other platforms are sorted by the game area's proportions and width into a column of
 * two tables, or into a layout that moves just the header and footer. On those other platforms the
 * camera is then told which band of the picture header and footer leave free, so that step has to
 * follow the moves.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.UI;

// Once per launch the layout is corrected for the screen's shape; a later change of size is not followed.
public sealed partial class UIManager
{
    /// <summary>One element's value per shape class; null leaves the scene's own value.</summary>
    readonly record struct Row(GameObject Element, Vector2? Narrow, Vector2? Tall, Vector2? Tablet);

    /// <summary>
    /// Each value selects a column of Row. Tablet also serves screens over 1300 pixels wide that
    /// are not in the tall range, so it does not always mean a squat screen.
    /// </summary>
    enum Shape { Narrow, Tall, Tablet }

    public void AjudstSizePosition()
    {
        // The two panels take the root's size ahead of the platform branch, so Android gets this
        // as well.
        GamePanel.Rect!.SizeDelta = gameObject.Rect!.SizeDelta;
        ClearPanel.Rect!.SizeDelta = gameObject.Rect!.SizeDelta;
        if (World.Platform.IsAndroid)
        {
            AndroidLayout(World.Platform.ScreenHeight);
            return;
        }
        var area = World.Platform.GameArea;
        var (w, h) = ((int)area.W, (int)area.H);
        // The cast comes before the division, which keeps the fraction. 750x1334 gives 1.78 and is
        // Narrow by its width; 1080x1920 has the same ratio but is Tall; 1080x2340 gives 2.17 and
        // goes to WideLayout; 1536x2048 gives 1.33 and is Tablet.
        var r = (float)h / w;
        var tallRatio = r > 1.6f && r < 2.0f;
        // The scene's own layout, which the narrow and wide classes keep, wants a canvas at least 1.6
        // times as high as wide: a squatter one takes the tablet's, whatever its width.
        if (r <= 1.6f) Apply(Shape.Tablet);
        else if (w <= 750) Apply(Shape.Narrow);
        else if (tallRatio) Apply(Shape.Tall);
        else if (w <= 1300) WideLayout();
        else Apply(Shape.Tablet);
        // Reads the header's and footer's positions back from their rects, so it must come after
        // whichever layout was applied.
        FrameViews();
    }

    /// <summary>Tells the camera where the header and footer leave the picture free, here and on the phone.</summary>
    void FrameViews()
    {
        var cameras = CameraManager.Instance;
        if (cameras == null) return;
        cameras.FreeBand = FreeBand(Canvas.Height, GameHeader.Rect!.AnchoredPosition, GameFooter.Rect!.AnchoredPosition);
        // The phone's canvas has the reference width and the phone's proportions. Its offsets come
        // from the table, since the live rects hold this screen's.
        cameras.PhoneFreeBand = FreeBand(Canvas.ReferenceWidth * CameraManager.PhoneHeight / CameraManager.PhoneWidth,
            PhoneRow(GameHeader), PhoneRow(GameFooter));
        // Comes last so that it runs with both bands already set.
        cameras.UpdateFOV();
    }

    /// <summary>Between the footer's top and the header's foot, as fractions of a canvas of this height.</summary>
    (float Foot, float Top) FreeBand(float canvasHeight, Vector2 headerAt, Vector2 footerAt)
    {
        // Side 1 asks for the top edge and 0 for the bottom. With anchor 0, offset 240, pivot 0.5
        // and height 100, the top lies at 240 + 0.5 * 100 = 290. SizeDelta.Y is taken as the full
        // height, which holds only while the anchors do not stretch vertically.
        float Edge(GameObject e, Vector2 at, float side)
        {
            var r = e.Rect!;
            return r.AnchorMin.Y * canvasHeight + at.Y + (side - r.Pivot.Y) * r.SizeDelta.Y;
        }
        return (Edge(GameFooter, footerAt, 1) / canvasHeight, Edge(GameHeader, headerAt, 0) / canvasHeight);
    }

    /// <summary>Where the phone's layout puts the element.</summary>
    Vector2 PhoneRow(GameObject element) => Positions().First(r => r.Element == element).Tall!.Value;

    // The safe area keeps the header clear of notches and system bars.
    void AndroidLayout(int h)
    {
        // The header drops by the height the safe area lacks: a screen of 2400 with a safe area of
        // 2300 gives -100 - 185 = -285. With nothing lacking it is -185, as in the Narrow column.
        GameHeader.Rect!.AnchoredPosition = new(0, World.Platform.SafeArea.H - h - 185);
        GameFooter.Rect!.AnchoredPosition = new(0, 250);
        MenuPanel.Rect!.SizeDelta = new(0, h);
        HintPanel.Rect!.SizeDelta = new(0, -200);
        EditPanel.Rect!.SizeDelta = new(0, -200);
        ItemPanel.Rect!.SizeDelta = new(0, 940);
    }

    /// <summary>
    /// For screens at least twice as high as wide: header and footer move further in than in the
    /// Tall column (-295 against -182, 300 against 240), and everything else keeps the scene's
    /// values.
    /// </summary>
    void WideLayout()
    {
        GameHeader.Rect!.AnchoredPosition = new(0, -295);
        GameFooter.Rect!.AnchoredPosition = new(0, 300);
    }

    /// <summary>
    /// Values are absolute, so repeating a shape changes nothing. Going from one shape to another
    /// would not undo entries that are null in the second: after Tablet, Narrow would leave
    /// BtnFooter_Left at (160, 0).
    /// </summary>
    void Apply(Shape shape)
    {
        foreach (var row in Positions())
            if (Pick(row, shape) is { } p) row.Element.Rect!.AnchoredPosition = p;
        foreach (var row in Sizes())
            if (Pick(row, shape) is { } s) row.Element.Rect!.SizeDelta = s;
    }

    static Vector2? Pick(Row row, Shape shape) => shape switch
    {
        Shape.Narrow => row.Narrow,
        Shape.Tall => row.Tall,
        _ => row.Tablet,
    };

    /// <summary>
    /// Offsets from each element's own anchor. PhoneRow also reads the Tall values of GameHeader
    /// and GameFooter, so changing those two alters the phone's free band on every screen that
    /// reaches FrameViews.
    /// </summary>
    Row[] Positions() =>
    [
        new(Title, new(0, 440), new(0, 440), new(0, 210)),
        new(BtnTitle_Start, new(0, -260), new(0, -290), new(0, -200)),
        new(BtnTitle_Continue, new(0, -430), new(0, -450), new(0, -340)),
        new(BtnTitle_Omake, new(0, -600), new(0, -630), new(0, -480)),
        new(Title2, new(0, 440), new(0, 440), new(0, 210)),
        new(YesNo, new(0, -350), new(0, -350), new(0, -210)),
        new(GameHeader, new(0, -185), new(0, -182), new(0, -135)),
        new(GameFooter, new(0, 250), new(0, 240), new(0, 200)),
        new(BtnFooter_Left, null, null, new(160, 0)),
        new(BtnFooter_Right, null, null, new(-160, 0)),
        new(BtnMenu_Hint, new(-140, 350), new(-140, 350), new(-140, 240)),
        new(BtnMenu_Edit, new(140, 350), new(140, 350), new(140, 240)),
        new(BtnMenu_Title, new(-140, 50), new(-140, 50), new(-140, 30)),
        new(BtnMenu_Other, new(140, 50), new(140, 50), new(140, 30)),
        new(BtnMenu_X, new(-140, -255), new(-140, -255), new(-140, -200)),
        new(BtnMenu_LINE, new(140, -255), new(140, -255), new(140, -200)),
        new(BtnMenu_Back, new(0, -530), new(0, -535), new(0, -405)),
        new(BtnMenu_Doll1, null, null, new(-320, 250)),
        new(BtnMenu_Doll2, null, null, new(320, -300)),
        new(ImgEdit_Title, new(0, 430), new(0, 430), new(0, 330)),
        new(ImgEdit_BGM, new(0, 270), new(0, 270), new(0, 190)),
        new(BtnEdit_BGM, new(0, 172), new(0, 172), new(0, 130)),
        new(ImgEdit_SE, new(0, 70), new(0, 70), new(0, 40)),
        new(BtnEdit_SE, new(0, -28), new(0, -28), new(0, -20)),
        new(ImgEdit_Camera, new(0, -130), new(0, -130), new(0, -110)),
        new(BtnEdit_Camera, new(0, -228), new(0, -228), new(0, -170)),
        new(BtnEdit_Back, new(0, -530), new(0, -535), new(0, -405)),
        new(ImageClear, null, null, new(0, 300)),
        new(BtnClear_OtherApp, new(0, -360), new(0, -350), new(0, -230)),
        new(BtnClear_Omake, new(0, -510), new(0, -500), new(0, -360)),
        new(BtnClear_OtherApp2, new(-205, -315), new(-205, -300), new(-155, -185)),
        new(ImgClear_Txt, new(160, -260), new(160, -245), new(150, -140)),
        new(BtnClear_X, new(55, -360), new(55, -355), new(70, -230)),
        new(BtnClear_LINE, new(240, -360), new(240, -355), new(225, -230)),
        new(BtnClear_Title, new(0, -510), new(0, -500), new(0, -360)),
        new(BtnStory_Close, new(0, -530), new(0, -535), new(0, -405)),
        new(BtnMemo_InputField, null, null, new(0, 125)),
        new(BtnMemo_Trash, null, null, new(130, 375)),
        new(BtnMemo_Close2, null, null, new(235, 375)),
        new(BtnMemo_Close, new(0, -520), new(0, -530), new(0, -400)),
    ];

    /// <summary>
    /// These are SizeDelta values, relative to the anchors, which is why some are negative.
    /// Elements without a row keep the scene's size in all three shapes.
    /// </summary>
    Row[] Sizes() =>
    [
        new(MenuPanel, new(0, -200), new(0, -200), new(0, 920)),
        new(HintPanel, new(0, -200), new(0, -200), new(0, -140)),
        new(EditPanel, new(0, -200), new(0, -200), new(0, -140)),
        new(ItemPanel, new(0, 940), new(0, 650), new(0, 680)),
        new(BtnTitle_Start, null, null, new(120, 25)),
        new(BtnTitle_Continue, null, null, new(120, 25)),
        new(BtnTitle_Omake, null, null, new(120, 25)),
        new(BtnFooter_Left, null, null, new(100, 80)),
        new(BtnFooter_Right, null, null, new(100, 80)),
        new(BtnFooter_Back, null, null, new(70, 90)),
        new(BtnMenu_Hint, null, null, new(140, 190)),
        new(BtnMenu_Edit, null, null, new(120, 170)),
        new(BtnMenu_Title, null, null, new(170, 180)),
        new(BtnMenu_Other, null, null, new(190, 180)),
        new(BtnMenu_X, null, null, new(120, 170)),
        new(BtnMenu_LINE, null, null, new(140, 170)),
        new(BtnMenu_Back, null, null, new(300, 100)),
        new(BtnHint_Back, null, null, new(300, 100)),
        new(BtnEdit_Back, null, null, new(300, 100)),
        new(ImgEdit_BGM, null, null, new(400, 100)),
        new(ImgEdit_SE, null, null, new(400, 100)),
        new(ImgEdit_Camera, null, null, new(400, 100)),
        new(BtnEdit_BGM, null, null, new(180, 80)),
        new(BtnEdit_SE, null, null, new(180, 80)),
        new(BtnEdit_Camera, null, null, new(180, 80)),
        // 440, not 500: the tablet's header and footer leave 460 units between them.
        new(ItemImage, null, null, new(440, 440)),
        new(BtnClear_OtherApp, null, null, new(300, 100)),
        new(BtnClear_Omake, null, null, new(300, 100)),
        new(BtnClear_Title, null, null, new(300, 100)),
        new(BtnClear_OtherApp2, null, null, new(200, 180)),
        new(ImgClear_Txt, null, null, new(300, 90)),
        new(BtnClear_X, null, null, new(90, 90)),
        new(BtnClear_LINE, null, null, new(90, 90)),
        new(TxtStory_Start, null, null, new(550, 550)),
        new(TxtStory_Mid1, null, null, new(550, 550)),
        new(TxtStory_Mid2, null, null, new(550, 550)),
        new(TxtStory_Arrow, null, null, new(550, 550)),
        new(TxtStory_Omake, null, null, new(550, 550)),
        new(BtnATT, null, null, new(400, 600)),
        // the field is of a fixed height: on the tablet it fits between the buttons the rows above move
        new(BtnMemo_InputField, null, null, new(-110, 380)),
    ];
}
