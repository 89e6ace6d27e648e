using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The price dial lock in fitting room 3; it starts at 1 2 3, not at zeros.</summary>
public sealed class Price_Judge : Component
{
    public string Status = "123";
    public GameObject Before;
    public GameObject After;
    public GameObject Hari;

    public void Judge()
    {
        if (Status != "550") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearPrice = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, Hari);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Pice_Tap : DialTap<Price_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearPrice;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, 0, -0.003f);
}
