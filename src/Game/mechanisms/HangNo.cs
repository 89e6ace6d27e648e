using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The hanger-number dials in fitting room 2; the cover hides the thread.</summary>
public sealed class HangNo_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject Ito;

    public void Judge()
    {
        if (Status != "273") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearHangNo = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("OpenCover");
        PuzzleRules.Swap(Before, After, Ito);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class HangNo_Tap : DialTap<HangNo_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearHangNo;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override string TapSound => "Dial";
}
