using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The necklace stand's press-sequence lock: it remembers the last four buttons pressed, oldest first,
/// but only once the T-shirt's back print has been seen.
/// </summary>
public sealed class Neck_Judge : Component, IPuzzle
{
    public GameObject Before;
    public GameObject KeyT;

    public const string Initial = "0000";
    public const string Solution = "1213";

    public string Status = Initial;

    public void NewGame()
    {
        Status = Initial;
        Before.SetActive(true);
        KeyT.SetActive(false);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearNeck)) { Status = Solution; Before.SetActive(false); KeyT.SetActive(true); }
        if (PuzzleRules.Done(data, data.isGetKeyT)) KeyT.SetActive(false);
    }

    public string[] BackViews => ["Neck"];

    // The presses so far are forgotten on every way out, until the lock is open.
    public void Back(GameData data, string view)
    {
        if (!data.isClearNeck) Status = Initial;
    }

    public void Judge(int Idx)
    {
        if (!PuzzleRules.Data.isClearT1) return;
        Status = Status[1..] + Idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Status != Solution) return;
        PuzzleRules.StartClear(Cleared(), d => d.isClearNeck = true);
    }

    IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("PutSmall2");
        PuzzleRules.Swap(Before, KeyT);
        BlockPanel.Instance.HideBlock();
        yield break;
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
