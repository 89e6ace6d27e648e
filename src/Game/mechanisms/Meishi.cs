using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The business-card lock; the number to dial comes from the stock search, so it waits for that.</summary>
public sealed class Meishi_Judge : Component
{
    public string Status = "00000";
    public GameObject Before;
    public GameObject After2;
    public GameObject Meishi;

    public void Judge()
    {
        if (!PuzzleRules.Data.isClearZaiko || Status != "71225") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearMeishi = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide3");
        PuzzleRules.Swap(Before, After2, Meishi);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Meishi_Tap : DialTap<Meishi_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearMeishi;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, 0, -0.003f);
}
