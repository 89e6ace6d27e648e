using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The six on/off buttons by the curtain to Room 3; usable once the hangers hang right.</summary>
public sealed class HangBtn_Judge : Component
{
    public UIManager UI;
    public string Status = "000000";
    public GameObject Before;
    public GameObject After;

    public void Judge()
    {
        if (!PuzzleRules.Data.isClearHang || Status != "011100") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearHangBtn = true);
    }

    void Aft1()
    {
        CameraManager.Instance.ChangeCameraPosition("Room2Door");
        Invoke(Aft2, 1.5f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("Curtain");
        PuzzleRules.Swap(Before, After);
        Invoke(Aft3, 2f);
    }

    void Aft3()
    {
        FadeManager.Instance.FadeChangePositon(["Room3Fit"]);
        Invoke(Aft4, 2f);
    }

    // The fade has lifted its own block by now; this one ends the sequence's.
    void Aft4()
    {
        BlockPanel.Instance.HideBlock();
        UI.MidStory();
    }
}

public sealed class HangBtn_Tap : DialTap<HangBtn_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearHangBtn;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, 0, -0.003f);
}
