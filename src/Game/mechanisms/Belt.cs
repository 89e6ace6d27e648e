using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The belt-hole counters on the cabinet that holds the label.</summary>
public sealed class Belt_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;

    public void Judge()
    {
        if (Status != "332") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearBelt = true);
    }

    void Aft1()
    {
        CameraManager.Instance.ChangeCameraPosition("Room3Corner");
        Invoke(Aft2, 1.5f);
    }

    void Aft2()
    {
        // The cabinet plays the clear sound a second time as it opens.
        PuzzleRules.Sound("Clear");
        PuzzleRules.Swap(Before, After);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Belt_Tap : DialTap<Belt_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearBelt;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override string TapSound => "Dial";
}
