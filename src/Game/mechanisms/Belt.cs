using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The belt-hole counters on the cabinet that holds the label.</summary>
public sealed class Belt_Judge() : DialLock("000", "332")
{
    public GameObject Before;
    public GameObject After;

    public override ref bool Solved(GameData data) => ref data.isClearBelt;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.ChangeCameraPosition("Room3Corner");
        yield return 1.5f;
        // The cabinet plays the clear sound a second time as it opens.
        PuzzleRules.Sound("Clear");
        Look(true);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Belt_Tap : DialTap<Belt_Judge>
{
    protected override string TapSound => "Dial";
}
