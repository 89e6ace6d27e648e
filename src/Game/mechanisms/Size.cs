/*
 * Supplies what is particular to this lock, its codes, solved flag, reward and looks, while
 * DialLock and DialTap provide the dialling shared with other locks.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The S/M/L dials on the trousers' alteration box; inside lies the button.</summary>
public sealed class Size_Judge() : DialLock("000", "413")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Botan;

    /// <summary>
    /// Returned by reference, so the caller can set the flag in the record as well as read it.
    /// </summary>
    public override ref bool Solved(GameData data) => ref data.isClearSize;
    protected override GameObject? Reward => Botan;
    protected override bool Taken(GameData data) => data.isGetBotan;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        Botan.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("Slide1");
        Look(true);
        BlockPanel.Instance.HideBlock();
        // There is nothing to wait for, but an iterator needs at least one yield to compile.
        yield break;
    }
}

public sealed class Size_Tap : DialTap<Size_Judge>
{
    protected override Vector3 Push => new(0.004f, 0, 0);
}
