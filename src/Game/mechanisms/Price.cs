/*
 * Opens the safe when its three dials read 550. Ready is not overridden, so no other puzzle is
 * needed first and Back leaves the dials as the player set them.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The price dial lock in fitting room 3; it starts at 1 2 3, not at zeros.</summary>
public sealed class Price_Judge() : DialLock("123", "550")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Hari;

    public override ref bool Solved(GameData data) => ref data.isClearPrice;
    protected override GameObject? Reward => Hari;
    /// <summary>
    /// Look(true) shows the needle even if it was taken; Restore then hides it by this flag.
    /// </summary>
    protected override bool Taken(GameData data) => data.isGetHari;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        Hari.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("Slide1");
        Look(true);
        // StartClear put the block up, so the sequence has to take it down.
        BlockPanel.Instance.HideBlock();
        yield break;
    }
}

public sealed class Pice_Tap : DialTap<Price_Judge>
{
    protected override Vector3 Push => new(0, 0, -0.003f);
}
