using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The tie display's three buttons, one per tie colour; inside lies the star panel.</summary>
public sealed class TieBtn_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject Panel;

    public void Judge()
    {
        if (Status != "342") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearTie = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("TieBtn_After");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("Slide3");
        PuzzleRules.Swap(Before, After, Panel);
        Invoke(Aft3, 1.5f);
    }

    void Aft3()
    {
        CameraManager.Instance.ChangeCameraPosition("TieBtn");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class TieBtn_Tap : DialTap<TieBtn_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearTie;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0.003f, 0, 0);
}
