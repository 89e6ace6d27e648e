using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The on-screen interface, portrait, on one canvas 750 units wide, built in its new-game state:
/// the title up, everything of play hidden. Later children are drawn on top, so the fade,
/// the input block and its busy icon come last.
/// </summary>
public static class UiScene
{
    public static void Build(GameObject canvas, UIManager ui, ClearManager clear, FadeManager fade, BlockPanel block, MemoManager memo)
    {
        BuildTitle(canvas, ui);
        BuildGame(canvas, ui);
        BuildMenu(canvas, ui);
        BuildSettings(canvas, ui);
        BuildMemo(canvas, ui, memo);
        BuildEnding(canvas, ui, clear);
        BuildStory(canvas, ui);
        BuildSaveNotice(canvas, ui);

        var white = Hide(Picture("White", canvas, UIRect.Stretch()));
        clear.White = white.GetComponent<Image>()!;

        // The fade panel catches taps too: the bonus-round entry fades without the block.
        fade.Panel = Hide(Picture("FadePanel", canvas, UIRect.Stretch(), taps: true));
        block.Panel = Hide(Picture("Block", canvas, UIRect.Stretch(), taps: true, color: Color.clear));
        // On the header bar beside the menu button, never over the scene where a solving sequence shows
        // its result, and clear of the middle, where a save failure and the bonus round's counter show.
        block.LightIcon = ui.LightIcon = Hide(Picture("LightIcon", ui.GameHeader, UIRect.Centered(-190, 0, 96, 96), "02_UI/Busy"));
    }

    static void BuildTitle(GameObject canvas, UIManager ui)
    {
        ui.TitlePanel = Panel("TitlePanel", canvas);
        ui.Title = Picture("Title", ui.TitlePanel, AboveCentre(0, 440, 640, 300));
        ui.BtnTitle_Start = ButtonAt("BtnTitle_Start", ui.TitlePanel, TitleButton(-290));
        ui.BtnTitle_Continue = ButtonAt("BtnTitle_Continue", ui.TitlePanel, TitleButton(-450));
        ui.BtnTitle_Omake = ButtonAt("BtnTitle_Omake", ui.TitlePanel, TitleButton(-630));

        ui.StartCheckPanel = Hide(Panel("StartCheckPanel", canvas));
        ui.Title2 = Picture("Title2", ui.StartCheckPanel, AboveCentre(0, 440, 640, 300));
        // Between the title's foot and the buttons even where the tablet class draws them close together.
        ui.CheckTxt = Picture("CheckTxt", ui.StartCheckPanel, AboveCentre(0, -47, 480, 208));
        ui.YesNo = Panel("YesNo", ui.StartCheckPanel, AboveCentre(0, -350, 520, 110));
        ui.BtnStart_Yes = ButtonAt("BtnStart_Yes", ui.YesNo, UIRect.Centered(-140, 0, 240, 110), "02_UI/Btn_Yes");
        ui.BtnStart_No = ButtonAt("BtnStart_No", ui.YesNo, UIRect.Centered(140, 0, 240, 110), "02_UI/Btn_No");
    }

    // The title screens hang from a point a little above the centre, so that the tablet class's
    // lowest button (-480) still fits a canvas only 1000 units high.
    const float TitleAnchor = 0.55f;

    static UIRect AboveCentre(float x, float y, float w, float h) => UIRect.Anchored(new(0.5f, TitleAnchor), x, y, w, h);

    // A band 300 units wide and 7% of the height, grown by the size offset to about 420 x 120 on a phone;
    // so the tablet class's offset (120, 25) keeps the buttons at a usable size.
    static UIRect TitleButton(float y) => new()
    {
        AnchorMin = new(0.3f, TitleAnchor - 0.035f),
        AnchorMax = new(0.7f, TitleAnchor + 0.035f),
        AnchoredPosition = new(0, y),
        SizeDelta = new(120, 25),
    };

    static void BuildGame(GameObject canvas, UIManager ui)
    {
        ui.GamePanel = Hide(Panel("GamePanel", canvas));
        // first child of the game screen: the header and footer stay above it, so Back can always close it
        BuildItemView(ui.GamePanel, ui);

        ui.GameHeader = Picture("GameHeader", ui.GamePanel, UIRect.Anchored(new(0.5f, 1), 0, -182, 750, 150), "02_UI/Header", taps: true);
        ui.BtnHeader_Menu = ButtonAt("BtnHeader_Menu", ui.GameHeader, UIRect.Centered(-300, 0, 110, 110), "02_UI/Header_Menu");
        ui.BtnHeader_Memo = ButtonAt("BtnHeader_Memo", ui.GameHeader, UIRect.Centered(300, 0, 110, 110), "02_UI/Header_Memo");

        // Two rows: the arrows and Back above; the lower row (anchor height 0.25, between x -330 and 330)
        // is kept free for the six item slots of the inventory.
        ui.GameFooter = Picture("GameFooter", ui.GamePanel, UIRect.Anchored(new(0.5f, 0), 0, 240, 750, 260), "02_UI/Footer", taps: true);
        ui.BtnFooter_Left = ButtonAt("BtnFooter_Left", ui.GameFooter, UIRect.Anchored(new(0, 0.75f), 70, 0, 120, 120), "02_UI/Arrow_Left");
        ui.BtnFooter_Left2 = Hide(ButtonAt("BtnFooter_Left2", ui.GameFooter, UIRect.Anchored(new(0, 0.75f), 70, 0, 120, 120), "02_UI/Arrow_Left"));
        ui.BtnFooter_Right = ButtonAt("BtnFooter_Right", ui.GameFooter, UIRect.Anchored(new(1, 0.75f), -70, 0, 120, 120), "02_UI/Arrow_Right");
        ui.BtnFooter_Right2 = Hide(ButtonAt("BtnFooter_Right2", ui.GameFooter, UIRect.Anchored(new(1, 0.75f), -70, 0, 120, 120), "02_UI/Arrow_Right"));
        ui.BtnFooter_Back = ButtonAt("BtnFooter_Back", ui.GameFooter, UIRect.Anchored(new(0.5f, 0.75f), 0, 0, 160, 100), "02_UI/Arrow_Back");
    }

    static void BuildMenu(GameObject canvas, UIManager ui)
    {
        ui.MenuPanel = Hide(Picture("MenuPanel", canvas, UIRect.Stretch(0, -200), taps: true, color: Dim));
        ui.BtnMenu_Hint = ButtonAt("BtnMenu_Hint", ui.MenuPanel, UIRect.Centered(-140, 350, 240, 240));
        ui.BtnMenu_Edit = ButtonAt("BtnMenu_Edit", ui.MenuPanel, UIRect.Centered(140, 350, 240, 240));
        ui.BtnMenu_Title = ButtonAt("BtnMenu_Title", ui.MenuPanel, UIRect.Centered(-140, 50, 240, 240));
        ui.BtnMenu_Other = ButtonAt("BtnMenu_Other", ui.MenuPanel, UIRect.Centered(140, 50, 240, 240));
        ui.BtnMenu_X = ButtonAt("BtnMenu_X", ui.MenuPanel, UIRect.Centered(-140, -255, 240, 240));
        ui.BtnMenu_LINE = ButtonAt("BtnMenu_LINE", ui.MenuPanel, UIRect.Centered(140, -255, 240, 240));
        ui.BtnMenu_Back = ButtonAt("BtnMenu_Back", ui.MenuPanel, UIRect.Centered(0, -535, 360, 110));
        // Decorations beside the buttons; no picture of them has been drawn yet.
        ui.BtnMenu_Doll1 = Picture("BtnMenu_Doll1", ui.MenuPanel, UIRect.Centered(-320, 250, 80, 120), color: Color.clear);
        ui.BtnMenu_Doll2 = Picture("BtnMenu_Doll2", ui.MenuPanel, UIRect.Centered(320, -300, 80, 120), color: Color.clear);

        ui.HintPanel = Hide(Picture("HintPanel", canvas, UIRect.Stretch(0, -200), "02_UI/Panel", taps: true));
        // From the panel's foot: no layout class places it, and the tablet's panel is short.
        ui.BtnHint_Back = ButtonAt("BtnHint_Back", ui.HintPanel, UIRect.Anchored(new(0.5f, 0), 0, 60, 360, 110));
    }

    static void BuildSettings(GameObject canvas, UIManager ui)
    {
        ui.EditPanel = Hide(Picture("EditPanel", canvas, UIRect.Stretch(0, -200), "02_UI/Panel", taps: true));
        // the title at the top, the three switches under it
        ui.ImgEdit_Title = Picture("ImgEdit_Title", ui.EditPanel, UIRect.Centered(0, 430, 480, 110));
        ui.ImgEdit_BGM = Picture("ImgEdit_BGM", ui.EditPanel, UIRect.Centered(0, 270, 400, 90));
        ui.BtnEdit_BGM = ButtonAt("BtnEdit_BGM", ui.EditPanel, UIRect.Centered(0, 172, 180, 80), "02_UI/Btn_on");
        ui.ImgEdit_SE = Picture("ImgEdit_SE", ui.EditPanel, UIRect.Centered(0, 70, 400, 90));
        ui.BtnEdit_SE = ButtonAt("BtnEdit_SE", ui.EditPanel, UIRect.Centered(0, -28, 180, 80), "02_UI/Btn_on");
        ui.ImgEdit_Camera = Picture("ImgEdit_Camera", ui.EditPanel, UIRect.Centered(0, -130, 400, 90));
        ui.BtnEdit_Camera = ButtonAt("BtnEdit_Camera", ui.EditPanel, UIRect.Centered(0, -228, 180, 80), "02_UI/Btn_on");
        ui.BtnEdit_Back = ButtonAt("BtnEdit_Back", ui.EditPanel, UIRect.Centered(0, -535, 360, 110));

        ui.ATTPanel = Hide(Picture("ATTPanel", canvas, UIRect.Stretch(), taps: true, color: Dim));
        ui.BtnATT = ButtonAt("BtnATT", ui.ATTPanel, UIRect.Centered(0, 0, 400, 600));
    }

    static void BuildMemo(GameObject canvas, UIManager ui, MemoManager memo)
    {
        ui.MemoPanel = Hide(Picture("MemoPanel", canvas, UIRect.Stretch(0, -200), "02_UI/Panel", taps: true));
        // As wide as the panel but of a fixed height between the buttons above and below it, which hang
        // from the panel's centre: stretched with a very tall panel it would grow over them.
        var field = new UIRect { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f), AnchoredPosition = new(0, -20), SizeDelta = new(-110, 760) };
        ui.BtnMemo_InputField = Picture("BtnMemo_InputField", ui.MemoPanel, field);
        memo.Memo = ui.BtnMemo_InputField.AddComponent(new InputField { fontSize = 30 });
        memo.Memo.ValueChanged += _ => memo.SaveMemo();
        ui.BtnMemo_Trash = ButtonAt("BtnMemo_Trash", ui.MemoPanel, UIRect.Centered(130, 450, 90, 90), "02_UI/Memo_Trash");
        ui.BtnMemo_Close2 = ButtonAt("BtnMemo_Close2", ui.MemoPanel, UIRect.Centered(235, 450, 90, 90), "02_UI/Memo_Close");
        ui.BtnMemo_Close = ButtonAt("BtnMemo_Close", ui.MemoPanel, UIRect.Centered(0, -530, 360, 110), "02_UI/StoryClose");
    }

    static void BuildSaveNotice(GameObject canvas, UIManager ui)
    {
        // In the header, so it moves with it; the notice itself places it there.
        var failed = Hide(Picture("SaveFailed", ui.GameHeader, UIRect.Centered(0, 0, 280, 80)));
        // On the title, over the room between the title picture and the first button.
        var kept = Hide(Picture("SaveKept", ui.TitlePanel, AboveCentre(0, 150, 640, 200)));
        // the lower half of the card, below its sentence
        var name = Panel("SaveKeptName", kept, new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, AnchoredPosition = new(0, -40), SizeDelta = new(-60, -100) });
        canvas.AddComponent(new SaveNotice
        {
            Failed = failed,
            Kept = kept,
            KeptName = name.AddComponent(new Text { fontSize = 22, color = Color.Hex(0xF6EBDD) }),
            TitlePanel = ui.TitlePanel,
        });
    }

    static void BuildItemView(GameObject gamePanel, UIManager ui)
    {
        // Centred on the room between the header and the footer, which every layout class leaves a little above the middle.
        var band = new UIRect { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f), AnchoredPosition = new(0, 60), SizeDelta = new(0, 650) };
        ui.ItemPanel = Hide(Picture("ItemPanel", gamePanel, band, taps: true, color: Color.clear));
        // The dimming reaches past the band to the header and the footer, which are drawn over it.
        Picture("Backdrop", ui.ItemPanel, UIRect.Stretch(0, 4000), color: Dim);
        ui.ItemImage = Picture("ItemImage", ui.ItemPanel, UIRect.Centered(0, 0, 540, 540));
    }

    static void BuildEnding(GameObject canvas, UIManager ui, ClearManager clear)
    {
        // Transparent, but it keeps taps off the rooms behind the ending.
        ui.ClearPanel = Hide(Picture("ClearPanel", canvas, UIRect.Stretch(), taps: true, color: Color.clear));
        // a 100-unit square: the bounce to (7.2, 2.9) gives the title picture its own 720 x 290 shape
        ui.ImageClear = Picture("ImageClear", ui.ClearPanel, UIRect.Centered(0, 350, 100, 100));
        ui.ImageClear.LocalScale = new Vector3(0, 0, 1);
        ui.BtnClear_OtherApp = Hide(ButtonAt("BtnClear_OtherApp", ui.ClearPanel, UIRect.Centered(0, -350, 360, 110)));
        ui.BtnClear_Omake = Hide(ButtonAt("BtnClear_Omake", ui.ClearPanel, UIRect.Centered(0, -500, 360, 110)));
        ui.BtnClear_OtherApp2 = Hide(ButtonAt("BtnClear_OtherApp2", ui.ClearPanel, UIRect.Centered(-205, -300, 200, 180)));
        ui.ImgClear_Txt = Hide(Picture("ImgClear_Txt", ui.ClearPanel, UIRect.Centered(160, -245, 300, 90)));
        ui.BtnClear_X = Hide(ButtonAt("BtnClear_X", ui.ClearPanel, UIRect.Centered(55, -355, 90, 90), "02_UI/M_X_other"));
        ui.BtnClear_LINE = Hide(ButtonAt("BtnClear_LINE", ui.ClearPanel, UIRect.Centered(240, -355, 90, 90), "02_UI/M_LINE_other"));
        ui.BtnClear_Title = Hide(ButtonAt("BtnClear_Title", ui.ClearPanel, UIRect.Centered(0, -500, 360, 110)));

        clear.ClearPanel = ui.ClearPanel;
        clear.GamePanel = ui.GamePanel;
        clear.ClearImage = ui.ImageClear;
        clear.ToOtherApp = ui.BtnClear_OtherApp.GetComponent<Image>()!;
        clear.ToOmake = ui.BtnClear_Omake.GetComponent<Image>()!;
        clear.ToOtherApp2 = ui.BtnClear_OtherApp2.GetComponent<Image>()!;
        clear.SNSTxt = ui.ImgClear_Txt.GetComponent<Image>()!;
        clear.X = ui.BtnClear_X.GetComponent<Image>()!;
        clear.LINE = ui.BtnClear_LINE.GetComponent<Image>()!;
        clear.ToTitle = ui.BtnClear_Title.GetComponent<Image>()!;
    }

    static void BuildStory(GameObject canvas, UIManager ui)
    {
        ui.StoryPanel = Hide(Picture("StoryPanel", canvas, UIRect.Stretch(), taps: true, color: new Color(0, 0, 0, 0)));
        GameObject Story(string name) =>
            Hide(Picture(name, ui.StoryPanel, UIRect.Centered(0, 60, 600, 600), color: new Color(1, 1, 1, 0)));
        ui.TxtStory_Start = Story("TxtStory_Start");
        ui.TxtStory_Mid1 = Story("TxtStory_Mid1");
        ui.TxtStory_Mid2 = Story("TxtStory_Mid2");
        ui.TxtStory_Arrow = Story("TxtStory_Arrow");
        ui.TxtStory_Omake = Story("TxtStory_Omake");
        ui.BtnStory_Close = ButtonAt("BtnStory_Close", ui.StoryPanel, UIRect.Centered(0, -535, 360, 110), "02_UI/StoryClose");
    }

    static readonly Color Dim = new(0, 0, 0, 0.6f);

    static GameObject Panel(string name, GameObject parent, UIRect? rect = null) => new(name, parent) { Rect = rect ?? UIRect.Stretch() };

    /// <summary>Pictures of the language tables get theirs from the language's start-up.</summary>
    static GameObject Picture(string name, GameObject parent, UIRect rect, string? texture = null, bool taps = false, Color? color = null)
    {
        var o = Panel(name, parent, rect);
        o.AddComponent(new Image
        {
            texture = texture == null ? null : World.Resources.LoadTexture(texture),
            raycastTarget = taps,
            color = color ?? Color.white,
        });
        return o;
    }

    static GameObject ButtonAt(string name, GameObject parent, UIRect rect, string? texture = null)
    {
        var o = Picture(name, parent, rect, texture, taps: true);
        o.AddComponent<Button>();
        return o;
    }

    static GameObject Hide(GameObject o)
    {
        o.SetActive(false);
        return o;
    }
}
