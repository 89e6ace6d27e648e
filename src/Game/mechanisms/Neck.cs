using ClosingTime.Engine;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The necklace stand's press-sequence lock: it remembers the last four buttons pressed, oldest first,
/// but only once the T-shirt's back print has been seen.
/// </summary>
public sealed class Neck_Judge : Component
{
    public string Status = "0000";
    public GameObject Before;
    public GameObject KeyT;

    public void Judge(int Idx)
    {
        if (!PuzzleRules.Data.isClearT1) return;
        Status = Status[1..] + Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Status != "1213") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearNeck = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("PutSmall2");
        PuzzleRules.Swap(Before, KeyT);
        BlockPanel.Instance.HideBlock();
    }
}

/// <summary>A button without a value: Btns[0] resting, Btns[1] pressed.</summary>
public sealed class Neck_Tap : TapCollider
{
    public int Idx;
    public GameObject[] Btns = [];
    public Neck_Judge JudgeClass;

    // The press holds the block, so presses never overlap and always arrive in order.
    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearNeck)) return;
        BlockPanel.Instance.ShowBlockNoIcon();
        PuzzleRules.Swap(Btns[0], Btns[1]);
        Invoke(AfterPush, 0.7f);
    }

    void AfterPush()
    {
        PuzzleRules.Swap(Btns[1], Btns[0]);
        BlockPanel.Instance.HideBlock();
        JudgeClass.Judge(Idx);
    }
}
