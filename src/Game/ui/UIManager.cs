/*
 * Takes the player from the title into play, through the story pictures and back again, by
 * switching whole panels on and off. Start reads the save, greys out what cannot be chosen and
 * wires the buttons. A start handler sets StartMode, lets OmakeSwitch derive and save the bonus
 * flag from it, then runs FadeStart, which reads StartMode to pick the view and either opens the
 * game at once or goes on to FadeStory. StartMode therefore has to be set before either of them
 * runs. Loading the saved state is a separate timed call that runs beside the fade.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.UI;

/// <summary>
/// The screen controller: the title, the start of play, the story pictures and the way back;
/// the menus, settings, language pictures and layout live in the other parts of this class.
/// </summary>
public sealed partial class UIManager : Component
{
    /// <summary>
    /// Sound name handed to SoundSE. CameraManager plays the same name from its own literal, so a
    /// rename has to cover both.
    /// </summary>
    const string Click = "TapUIBtn";

    public GameObject TitlePanel, Title, BtnTitle_Start, BtnTitle_Continue, BtnTitle_Omake;
    public GameObject StartCheckPanel, Title2, CheckTxt, YesNo, BtnStart_Yes, BtnStart_No;
    public GameObject GamePanel, GameHeader, BtnHeader_Menu, BtnHeader_Memo;
    public GameObject GameFooter, BtnFooter_Left, BtnFooter_Right, BtnFooter_Back, BtnFooter_Left2, BtnFooter_Right2;
    public GameObject MenuPanel, BtnMenu_Hint, BtnMenu_Edit, BtnMenu_Title, BtnMenu_Other, BtnMenu_X, BtnMenu_LINE, BtnMenu_Back, BtnMenu_Doll1, BtnMenu_Doll2;
    public GameObject HintPanel, BtnHint_Back;
    public GameObject EditPanel, ImgEdit_Title, ImgEdit_BGM, ImgEdit_SE, ImgEdit_Camera, BtnEdit_BGM, BtnEdit_SE, BtnEdit_Camera, BtnEdit_Back;
    public GameObject MemoPanel, BtnMemo_InputField, BtnMemo_Trash, BtnMemo_Close, BtnMemo_Close2;
    public GameObject ATTPanel, BtnATT;
    public GameObject ItemPanel, ItemImage;
    public GameObject ClearPanel, ImageClear, BtnClear_OtherApp, BtnClear_Omake, BtnClear_OtherApp2, ImgClear_Txt, BtnClear_X, BtnClear_LINE, BtnClear_Title;
    public GameObject StoryPanel, TxtStory_Start, TxtStory_Mid1, TxtStory_Mid2, TxtStory_Arrow, TxtStory_Omake, BtnStory_Close;
    public GameObject LightIcon;
    public GameObject ForTitle;
    public GameObject audioBGM, audioSE;

    public StartResetManager StartResetClass;
    public ClearManager ClearClass;
    public HintManager HintClass;
    public IDFA IDFAClass, _IDFA;

    /// <summary>
    /// True when a save was found at launch, and from the first new game on, so that a later tap on
    /// Start in the same run can ask before progress is lost.
    /// </summary>
    public bool isExistFile;
    /// <summary>0 new game, 1 continue, 2 bonus round from its start, 3 bonus round resumed, 10 a mid-game story.</summary>
    public int StartMode;

    /// <summary>
    /// Looked up on each use and not kept, so handlers work on whichever gameData object is
    /// current.
    /// </summary>
    static GameData Data => SaveLoadSystem.Instance.gameData;

    // After every manager has registered.
    public override int StartOrder => 10;

    public override void Start()
    {
        TitlePanel.SetActive(true);
        GamePanel.SetActive(false);
        isExistFile = SaveLoadSystem.Instance.CheckFileExist();
        if (isExistFile) ChangeSound();
        else SaveLoadSystem.Instance.GameStart();
        // Continue needs a save that is not fully cleared. FadeStart enables the button again once
        // a new game begins.
        if (!isExistFile || Data.isClearAll) Btn(BtnTitle_Continue).interactable = false;
        if (!Data.isClear) Btn(BtnTitle_Omake).interactable = false;
        IDFAClass.Initial();
        AjudstSizePosition();
        WireButtons();
    }

    void WireButtons()
    {
        On(BtnTitle_Start, OnTapStart);
        On(BtnTitle_Continue, OnTapContinue);
        On(BtnTitle_Omake, OnTapTitleOmake);
        On(BtnStart_Yes, OnTapStartYes);
        On(BtnStart_No, OnTapStartNo);
        On(BtnHeader_Menu, OnTapMenu);
        On(BtnHeader_Memo, OnTapHeadMemo);
        On(BtnMenu_Hint, OnTapHint);
        On(BtnMenu_Edit, OnTapEdit);
        On(BtnMenu_Title, OnTapTitle);
        On(BtnMenu_Other, OnTapOtherApp);
        On(BtnMenu_X, OnTapX);
        On(BtnMenu_LINE, OnTapLINE);
        On(BtnMenu_Back, OnTapMenuBack);
        On(BtnHint_Back, OnTapHintBack);
        On(BtnEdit_BGM, OnTapEditBGM);
        On(BtnEdit_SE, OnTapEditSE);
        On(BtnEdit_Camera, OnTapEditCamera);
        On(BtnEdit_Back, OnTapEditBack);
        On(BtnClear_Title, OnTapClearTitle);
        On(BtnClear_Omake, OnTapClearOmake);
        On(BtnClear_OtherApp, OnTapOtherApp);
        On(BtnClear_OtherApp2, OnTapOtherApp);
        On(BtnClear_X, OnTapX);
        On(BtnClear_LINE, OnTapLINE);
        On(BtnStory_Close, OnTapStoryClose);
        On(BtnATT, HideATTAPnel);
        // This handler is bound to the MemoManager instance that exists now, not looked up at the
        // tap, so MemoManager must have registered before this Start runs; StartOrder sees to
        // that.
        On(BtnMemo_Trash, MemoManager.Instance.DeleteMemo);
        On(BtnMemo_Close, OnTapMemoClose);
        On(BtnMemo_Close2, OnTapMemoClose);
    }

    public void OnTapStart()
    {
        // Only ask when there is something to lose.
        if (isExistFile && !Data.isClearAll && SaveLoadSystem.Instance.HoldsProgress())
        {
            Se(Click);
            TitlePanel.SetActive(false);
            StartCheckPanel.SetActive(true);
            return;
        }
        isExistFile = true;
        BlockPanel.Instance.ShowBlockNoIcon();
        Se("GameStart");
        // Only a fully cleared save is started over here. Otherwise the save is new or holds no
        // progress, and is used as it stands.
        if (Data.isClearAll) SaveLoadSystem.Instance.GameStart2nd();
        StartMode = 0;
        OmakeSwitch();
        StartRoutine(FadeStart());
    }

    /// <summary>
    /// The player has agreed to lose the progress, so the save is started over without further
    /// checks. The question panel stays up until FadeStart hides it under the white.
    /// </summary>
    public void OnTapStartYes()
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        Se("GameStart");
        SaveLoadSystem.Instance.GameStart2nd();
        StartMode = 0;
        OmakeSwitch();
        StartRoutine(FadeStart());
    }

    public void OnTapStartNo()
    {
        Se(Click);
        StartCheckPanel.SetActive(false);
        TitlePanel.SetActive(true);
    }

    public void OnTapContinue()
    {
        BlockPanel.Instance.ShowBlockNoIcon();
        Se("GameStart");
        // The white is full after about 2.13 s, when FadeStart jumps the camera, so at 2.4 s the
        // load comes after the jump, with the white only just starting to clear. The two timings
        // are not linked: a change to the fade's step needs a matching change here and in the
        // other 2.4 s calls.
        Invoke(ObjectLoad, 2.4f);
        StartMode = 1;
        OmakeSwitch();
        StartRoutine(FadeStart());
    }

    public void OnTapTitleOmake()
    {
        OmakeInit();
        Invoke(ObjectLoad, 2.4f);
        StartRoutine(FadeStart());
    }

    /// <summary>Runs while the fade covers the screen.</summary>
    public void ObjectLoad() => StartResetClass.GameContinue();

    public void OmakeInit()
    {
        Se("GameStart");
        // With OmakeCnt at 0 the round opens with its story (2); any other count resumes it
        // without one (3).
        StartMode = Data.OmakeCnt != 0 ? 3 : 2;
        OmakeSwitch();
    }

    public void OmakeSwitch()
    {
        // Modes 0 and 1 give false, 2 and 3 give true. Mode 10 would also give true, so this must
        // not be called for a mid-game story; MidStory leaves the flag alone.
        Data.isOmake = StartMode > 1;
        SaveLoadSystem.Instance.Save();
        // No memo in the bonus round.
        BtnHeader_Memo.SetActive(!Data.isOmake);
    }

    /// <summary>From the title into the game: white in, jump while covered, white out, then the story if the mode has one.</summary>
    IEnumerable<float> FadeStart()
    {
        // Alpha moves by 17, so 0 to 255 takes 16 waits, counting the one before the loop: 16 ×
        // 2/15 s, about 2.13 s each way.
        const float step = 2f / 15f;
        var debug = DebugManager.Instance.UIDebug;
        var panel = FadeManager.Instance.Panel;
        var fade = FadeManager.Instance.fade;
        fade.color = new Color(1, 1, 1, 0);
        var alpha = 0f;
        if (!debug)
        {
            panel.SetActive(true);
            yield return step;
            while (true)
            {
                fade.color = fade.color.WithAlpha(alpha / 255f);
                alpha += 17;
                // Tested after the colour is set, so 255 has been drawn before the loop ends and
                // the jump below stays hidden.
                if (alpha > 255) break;
                yield return step;
            }
        }

        // Continue puts the player back at the view they last stood at; past the first door, and in the
        // bonus round, play otherwise resumes on the far side of it.
        var resume = StartMode == 1 && !debug ? ResumeView.For(Data) : null;
        // The first that applies wins: the resumed view, then Room1Start2, then the normal start.
        // A null from ResumeView falls through to the other two, and debug mode uses StartPosition
        // whatever the save says.
        var position = resume ?? (!debug && (Data.isOmake || Data.isClearDoor1) ? "Room1Start2" : CameraManager.Instance.StartPosition);
        CameraManager.Instance.ChangeCameraPosition(position);
        TitlePanel.SetActive(false);
        StartCheckPanel.SetActive(false);
        ForTitle.SetActive(false);
        if (StartMode == 0) Btn(BtnTitle_Continue).interactable = true;
        // Modes 1 and 3 have no story, so play opens here. In modes 0 and 2 the block stays up
        // until FadeStory lifts it, and the game panel waits for the story to be closed.
        if (StartMode is 1 or 3)
        {
            GamePanel.SetActive(true);
            BlockPanel.Instance.HideBlock();
            // The room shows through the clearing white: taps reach it at once.
            fade.raycastTarget = false;
        }

        if (!debug)
        {
            alpha = 255;
            yield return step;
            while (true)
            {
                fade.color = fade.color.WithAlpha(alpha / 255f);
                alpha -= 17;
                if (alpha < 0) break;
                yield return step;
            }
            panel.SetActive(false);
        }
        // Modes 1 and 3 switched this off above; the next fade has to catch taps again.
        fade.raycastTarget = true;

        if (StartMode is 0 or 2)
        {
            yield return 1f;
            StartRoutine(FadeStory());
        }
    }

    /// <summary>Dims the screen and fades the story picture in; the close button works from the first frame.</summary>
    IEnumerable<float> FadeStory()
    {
        const float step = 1f / 15f;
        // OnTapStoryClose only makes the pictures transparent and leaves them active, so the
        // previous one has to be switched off here.
        foreach (var story in new[] { TxtStory_Start, TxtStory_Mid1, TxtStory_Mid2, TxtStory_Omake })
            story.SetActive(false);
        // Mode 10 chooses by isGetT2, so a puzzle that sets this flag must do so before it calls
        // MidStory. The last arm serves mode 2.
        var picture = StartMode switch
        {
            10 => Data.isGetT2 ? TxtStory_Mid2 : TxtStory_Mid1,
            0 => TxtStory_Start,
            _ => TxtStory_Omake,
        };
        picture.SetActive(true);

        var back = Img(StoryPanel);
        var text = Img(picture);
        var close = Img(BtnStory_Close);
        back.color = new Color(0, 0, 0, 0);
        text.color = new Color(1, 1, 1, 0);
        close.color = new Color(1, 1, 1, 0);
        // There is no wait between lifting the block and showing the panel, so both happen in the
        // same step.
        BlockPanel.Instance.HideBlock();
        StoryPanel.SetActive(true);

        var alpha = 0f;
        do
        {
            yield return step;
            // The backdrop stops at 102/255 so the room stays visible behind the picture.
            if (alpha < 110) back.color = back.color.WithAlpha(alpha / 255f);
            text.color = text.color.WithAlpha(alpha / 255f);
            close.color = text.color;
            // 255 is 30 steps of 8.5, so 31 passes end exactly at full opacity after about 2.07 s.
            // The backdrop's last change is at 12 × 8.5 = 102, as the next value, 110.5, fails its
            // test.
            alpha += 8.5f;
        } while (alpha <= 255);
    }

    public void OnTapStoryClose()
    {
        Se(Click);
        foreach (var story in new[] { TxtStory_Start, TxtStory_Mid1, TxtStory_Mid2, TxtStory_Arrow, TxtStory_Omake })
            Img(story).color = new Color(1, 1, 1, 0);
        StoryPanel.SetActive(false);
        // After the opening story of modes 0 and 2 this is what first shows the game panel;
        // FadeStart leaves it off.
        GamePanel.SetActive(true);
    }

    /// <summary>Called by the puzzles that tell the story on; they have lifted the block already.</summary>
    public void MidStory()
    {
        StartMode = 10;
        StartRoutine(FadeStory());
    }

    public void OnTapTitle()
    {
        Se(Click);
        TitlePanel.SetActive(true);
        GamePanel.SetActive(false);
        MenuPanel.SetActive(false);
        ItemPanel.SetActive(false);
        CameraManager.Instance.ChangeCameraPosition("Title");
        StartResetClass.ResetObject();
        // FadeStart hides this on the way in, so a way back to the title has to show it again.
        ForTitle.SetActive(true);
    }

    public void OnTapClearOmake()
    {
        // The finished game can no longer be continued; the bonus round can.
        Btn(BtnTitle_Continue).interactable = false;
        Btn(BtnTitle_Omake).interactable = true;
        OmakeInit();
        // Waits for the white, because FadeStart does not hide the clear panel itself.
        Invoke(ClearToOmake, 2.4f);
        StartRoutine(FadeStart());
    }

    public void ClearToOmake()
    {
        ClearPanel.SetActive(false);
        ClearClass.ForEnd.SetActive(false);
        ClearClass.NotEnd.SetActive(true);
        // Unlike ObjectLoad, this resets the objects before loading: the player comes straight
        // from the finished game, without passing the title handlers that call ResetObject.
        StartResetClass.ResetObject();
        StartResetClass.GameContinue();
    }

    public void OnTapClearTitle()
    {
        Se(Click);
        ClearPanel.SetActive(false);
        TitlePanel.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition("Title");
        ClearClass.ForOmakeEnd.SetActive(false);
        ClearClass.NotEnd.SetActive(true);
        StartResetClass.ResetObject();
        ForTitle.SetActive(true);
    }

    static void Se(string name) => AudioManager.Instance.SoundSE(name);

    static void On(GameObject button, Action handler) => Btn(button).AddListener(handler);

    /// <summary>
    /// The "!" only quiets the null warning. An object without a Button gives null here, and the
    /// failure shows at the caller's first use.
    /// </summary>
    static Button Btn(GameObject o) => o.GetComponent<Button>()!;

    static Image Img(GameObject o) => o.GetComponent<Image>()!;
}
