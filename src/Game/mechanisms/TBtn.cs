/*
 * Swaps the keyhole's shut cover for the swung-out one once the dials are solved, with no item to
 * hand out; TBtnScene.Build supplies both objects.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The three-button lock on the first door; it uncovers the keyhole.</summary>
public sealed class TBtn_Judge() : DialLock("000", "432")
{
    public GameObject Before;
    public GameObject After;

    public override ref bool Solved(GameData data) => ref data.isClearTBtn;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("Door1");
        // Gives the view 2.2 s to reach the door, so the swap happens on screen.
        yield return 2.2f;
        PuzzleRules.Sound("PushKey");
        Look(true);
        yield return 1.5f;
        CameraManager.Instance.ChangeCameraPosition("T_Btn");
        // The block goes last, after 3.7 s of waits and the return to the buttons.
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class TBtn_Tap : DialTap<TBtn_Judge>
{
    protected override Vector3 Push => new(-0.007f, 0, 0);
}
