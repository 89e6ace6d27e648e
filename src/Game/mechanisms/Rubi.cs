using System.Numerics;
using ClosingTime.Engine;

namespace ClosingTime;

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

public sealed class Rubi_Tap : TapCollider
{
    static readonly Vector3 Push = new(0, -0.003f, 0);

    public int Idx;
    public GameObject[] Btns = [];
    public Rubi_Judge JudgeClass;

    public override void OnTap()
    {
        // The buttons can be reached from the room view too; only the close-up works them.
        if (CameraManager.Instance.CurrentPositionName != "RubiBtn") return;
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearRubi)) return;
        PuzzleRules.Sound("TapButton");
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        gameObject.Translate(Push);
        Invoke(AfterPush, 0.1f);
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
