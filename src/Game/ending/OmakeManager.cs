using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Ending;

/// <summary>
/// The doll hunt after the escape: twenty dolls hidden in the rooms, a counter on the game screen,
/// progress saved doll by doll; the twentieth ends the round with the bonus ending.
/// </summary>
public sealed class OmakeManager : Component
{
    public static OmakeManager Instance { get; private set; } = null!;

    public GameObject OmakeUI;
    public Text Txt_Count;
    public GameObject OmakeObj;
    public GameObject[] OmakeDolls = [];
    public GameObject[] HideObjects = [];

    public const int DollCount = 20;
    const string FreshStatus = "s00000000000000000000";

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    static GameData Data => SaveLoadSystem.Instance.gameData;

    public void StartOmake()
    {
        OmakeUI.SetActive(true);
        Txt_Count.text = Data.OmakeCnt.ToString();
        OmakeObj.SetActive(true);
        var status = Data.OmakeStatus;
        for (var n = 1; n <= OmakeDolls.Length; n++)
            OmakeDolls[n - 1].SetActive(n < status.Length && status[n] == '0');
        foreach (var o in HideObjects) o.SetActive(false);
    }

    public void ResetOmake()
    {
        OmakeUI.SetActive(false);
        OmakeObj.SetActive(false);
        foreach (var doll in OmakeDolls) doll.SetActive(false);
        foreach (var o in HideObjects) o.SetActive(true);
    }

    public void GetDoll(int Idx)
    {
        var status = Data.OmakeStatus;
        // Character 0 is the leading "s": doll numbers are the positions after it.
        if (Idx < 1 || Idx >= status.Length) return;
        Data.OmakeStatus = status[..Idx] + "1" + status[(Idx + 1)..];
        Data.OmakeCnt++;
        SaveLoadSystem.Instance.Save();
        Txt_Count.text = Data.OmakeCnt.ToString();
        if (Data.OmakeCnt != DollCount) return;

        // Cleared at once, so leaving during the ending still starts a full round next time.
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Clear");
        Data.OmakeCnt = 0;
        Data.OmakeStatus = FreshStatus;
        SaveLoadSystem.Instance.Save();
        Invoke(After1, 1.5f);
    }

    public void After1()
    {
        ClearManager.Instance.EscapeOmake();
        BlockPanel.Instance.HideBlock();
    }
}
