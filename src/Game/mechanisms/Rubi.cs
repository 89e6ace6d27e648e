using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The jewellery drawer's lock, dialled with the number on the business card.</summary>
public sealed class Rubi_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject Act;
    public GameObject After;

    public void Judge()
    {
        if (Status != "413") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearRubi = true);
    }

    void Aft1()
    {
        CameraManager.Instance.ChangeCameraPosition("Room3Corner_Left");
        Invoke(Aft2, 1.5f);
    }

    void Aft2()
    {
        PuzzleRules.Swap(Before, Act);
        Invoke(Aft3, 1.5f);
    }

    void Aft3()
    {
        PuzzleRules.Sound("PutBook");
        PuzzleRules.Swap(Act, After);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Rubi_Tap : DialTap<Rubi_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearRubi;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, -0.003f, 0);
    // The buttons can be reached from the room view too; only the close-up works them.
    protected override bool MayTap => CameraManager.Instance.CurrentPositionName == "RubiBtn";
}
