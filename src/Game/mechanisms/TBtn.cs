using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The three-button lock on the first door; it uncovers the keyhole.</summary>
public sealed class TBtn_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;

    public void Judge()
    {
        if (Status != "432") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearTBtn = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("Door1");
        Invoke(Aft2, 2.2f);
    }

    void Aft2()
    {
        PuzzleRules.Sound("PushKey");
        PuzzleRules.Swap(Before, After);
        Invoke(Aft3, 1.5f);
    }

    void Aft3()
    {
        CameraManager.Instance.ChangeCameraPosition("T_Btn");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class TBtn_Tap : DialTap<TBtn_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearTBtn;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(-0.007f, 0, 0);
}
