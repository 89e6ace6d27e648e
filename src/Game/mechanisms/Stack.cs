/*
 * Swaps a shut drawer for an open one once its dials are solved; StackScene.Build must fill the
 * fields first, since Look switches all three objects.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The six-button lock under the sweater stacks; inside lies the tape measure.</summary>
public sealed class Stack_Judge() : DialLock("000000", "132221")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Major;

    public override ref bool Solved(GameData data) => ref data.isClearStack;
    protected override GameObject? Reward => Major;
    protected override bool Taken(GameData data) => data.isGetMajor;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        // Major sits inside After but is also hidden in its own right, so showing After alone
        // would leave it unseen.
        Major.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("OpenCover");
        Look(true);
        BlockPanel.Instance.HideBlock();
        // Makes the method an iterator; the steps above run together, with no wait.
        yield break;
    }
}

public sealed class Stack_Tap : DialTap<Stack_Judge>
{
    protected override Vector3 Push => new(0, 0, -0.003f);
}
