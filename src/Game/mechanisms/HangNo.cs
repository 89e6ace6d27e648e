/*
 * Supplies the sewing box's start code, solution, saved flags and looks to the shared DialLock,
 * and plays the opening once the lock is solved. The thread is the reward, with its own flag for
 * having been taken.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The hanger-number dials in fitting room 2; the cover hides the thread.</summary>
public sealed class HangNo_Judge() : DialLock("000", "273")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Ito;

    public override ref bool Solved(GameData data) => ref data.isClearHangNo;
    protected override GameObject? Reward => Ito;
    protected override bool Taken(GameData data) => data.isGetIto;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        Ito.SetActive(solved);
    }

    /// <summary>
    /// Has no waits: the lid opens and the block lifts in one step.
    /// </summary>
    protected override IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("OpenCover");
        Look(true);
        BlockPanel.Instance.HideBlock();
        yield break;
    }
}

public sealed class HangNo_Tap : DialTap<HangNo_Judge>
{
    protected override string TapSound => "Dial";
}
