using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The S/M/L dials on the trousers' alteration box; inside lies the button.</summary>
public sealed class Size_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject Botan;

    public void Judge()
    {
        if (Status != "413") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearSize = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, Botan);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Size_Tap : DialTap<Size_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearSize;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0.004f, 0, 0);
}
