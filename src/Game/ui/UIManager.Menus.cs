/*
 * Tap handlers that open and close panels over the running game and change the saved settings. A
 * settings handler first writes the new value to Data, then saves it and redraws its switch; the
 * sound ones also have AudioManager take up the new volume. The switch pictures are worked out
 * from Data alone, so the value has to change before the redraw.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;

namespace ClosingTime.Game.UI;

// The in-game menu, the settings switches, the memo panel, the outbound links and the tracking explanation.
public sealed partial class UIManager
{
    public void OnTapMenu()
    {
        Se(Click);
        MenuPanel.SetActive(true);
    }

    public void OnTapMenuBack()
    {
        Se(Click);
        MenuPanel.SetActive(false);
    }

    public void OnTapHint()
    {
        // The menu closes here, so Back from the hint leads to the game and not to the menu.
        MenuPanel.SetActive(false);
        Se(Click);
        BtnHint_Back.SetActive(true);
        HintPanel.SetActive(true);
        HintClass.SetHint();
    }

    public void OnTapHintBack()
    {
        Se(Click);
        HintPanel.SetActive(false);
        HintClass.ResetHint();
    }

    public void OnTapEdit()
    {
        Se(Click);
        MenuPanel.SetActive(false);
        EditPanel.SetActive(true);
    }

    public void OnTapEditBack()
    {
        Se(Click);
        EditPanel.SetActive(false);
    }

    public void OnTapEditBGM()
    {
        // Zero doubles as the off state. Any other volume goes to 0, and switching on again gives
        // 0.2, not an earlier value.
        Data.VolumeBGM = Data.VolumeBGM == 0 ? 0.2f : 0;
        SaveLoadSystem.Instance.Save();
        ChangeBGMToggle();
        AudioManager.Instance.ChangeVolumeBGM();
    }

    public void OnTapEditSE()
    {
        Data.VolumeSE = Data.VolumeSE == 0 ? 0.8f : 0;
        SaveLoadSystem.Instance.Save();
        ChangeSEToggle();
        // Comes before the confirming click, so that the click is heard at the new volume.
        AudioManager.Instance.ChangeVolumeSE();
        // Switching effects on is confirmed by a click; switching them off stays silent.
        if (Data.VolumeSE != 0) Se(Click);
    }

    public void OnTapEditCamera()
    {
        Data.isCameraMove = !Data.isCameraMove;
        SaveLoadSystem.Instance.Save();
        ChangeCameraToggle();
        Se(Click);
    }

    /// <summary>
    /// Run by Start when a save exists: brings both audio sources and all three switches, the
    /// camera's included, into line with the loaded data.
    /// </summary>
    public void ChangeSound()
    {
        audioBGM.GetComponent<AudioSource>()!.Volume = Data.VolumeBGM;
        audioSE.GetComponent<AudioSource>()!.Volume = Data.VolumeSE;
        ChangeBGMToggle();
        ChangeSEToggle();
        ChangeCameraToggle();
    }

    void ChangeBGMToggle() => ShowSwitch(BtnEdit_BGM, Data.VolumeBGM != 0);

    void ChangeSEToggle() => ShowSwitch(BtnEdit_SE, Data.VolumeSE != 0);

    void ChangeCameraToggle() => ShowSwitch(BtnEdit_Camera, Data.isCameraMove);

    static void ShowSwitch(GameObject toggle, bool on) =>
        Img(toggle).texture = World.Resources.LoadTexture(on ? "02_UI/Btn_on" : "02_UI/Btn_off");

    public void OnTapHeadMemo()
    {
        Se(Click);
        MemoPanel.SetActive(true);
    }

    public void OnTapMemoClose()
    {
        Se(Click);
        MemoPanel.SetActive(false);
    }

    public void OnTapOtherApp()
    {
        Se(Click);
        World.Platform.OpenUrl(Links.OtherApps);
    }

    public void OnTapX()
    {
        Se(Click);
        World.Platform.OpenUrl(Links.X);
    }

    public void OnTapLINE()
    {
        Se(Click);
        World.Platform.OpenUrl(Links.LINE);
    }

    public void HideATTAPnel()
    {
        ATTPanel.SetActive(false);
        // Stored before ShowIDFA is called, so the flag is already saved whatever follows from
        // that call.
        Data.isATT = true;
        SaveLoadSystem.Instance.Save();
        _IDFA.ShowIDFA();
    }
}
