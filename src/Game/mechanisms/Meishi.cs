/*
 * Opens the card box when its five dials read 71225: each tap steps one character of the judge's
 * state and has the judge compare it.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The business-card lock; the number to dial comes from the stock search, so it waits for that.</summary>
public sealed class Meishi_Judge() : DialLock("00000", "71225")
{
    public GameObject Before;
    public GameObject After2;
    public GameObject Meishi;

    public override ref bool Solved(GameData data) => ref data.isClearMeishi;
    /// <summary>
    /// Until isClearZaiko is set, the right code does nothing and Back returns the dials to 00000.
    /// </summary>
    protected override bool Ready(GameData data) => data.isClearZaiko;
    protected override GameObject? Reward => Meishi;
    protected override bool Taken(GameData data) => data.isGetMeishi;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After2.SetActive(solved);
        Meishi.SetActive(solved);
    }

    public override string[] BackViews => ["Meishi"];

    protected override IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("Slide3");
        Look(true);
        BlockPanel.Instance.HideBlock();
        // Nothing is waited for here, but the yield makes this an iterator, so its body runs only
        // after StartClear's delay.
        yield break;
    }
}

public sealed class Meishi_Tap : DialTap<Meishi_Judge>
{
    protected override Vector3 Push => new(0, 0, -0.003f);
}
