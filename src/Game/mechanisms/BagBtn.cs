/*
 * Runs the bag's lock on top of DialLock: Look switches between the closed and the open bag, and
 * Cleared moves the camera, waits 2.2 seconds for it, swaps the models and hides the block panel
 * last.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The bag's three-button lock; opens onto the navy T-shirt.</summary>
public sealed class BagBtn_Judge() : DialLock("000", "342")
{
    public GameObject Before;
    public GameObject After;
    public GameObject T2;

    public override ref bool Solved(GameData data) => ref data.isClearBag;
    protected override GameObject? Reward => T2;
    protected override bool Taken(GameData data) => data.isGetT2;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        // The builder hides the shirt separately from the open bag, so showing After alone would
        // leave it hidden.
        T2.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("BagBtn_After");
        yield return 2.2f;
        PuzzleRules.Sound("PutBox");
        Look(true);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class BagBtn_Tap : DialTap<BagBtn_Judge>
{
    protected override Vector3 Push => new(0, 0, -0.003f);
}
