using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The six on/off buttons by the curtain to Room 3; usable once the hangers hang right.</summary>
public sealed class HangBtn_Judge() : DialLock("000000", "011100")
{
    public UIManager UI;
    public GameObject Before;
    public GameObject After;

    public override ref bool Solved(GameData data) => ref data.isClearHangBtn;
    protected override bool Ready(GameData data) => data.isClearHang;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
    }

    public override string[] BackViews => ["HangBtn"];

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.ChangeCameraPosition("Room2Door");
        yield return 1.5f;
        PuzzleRules.Sound("Curtain");
        Look(true);
        yield return 2f;
        FadeManager.Instance.FadeChangePositon(["Room3Fit"]);
        yield return 2f;
        // The fade has lifted its own block by now; this one ends the sequence's.
        BlockPanel.Instance.HideBlock();
        UI.MidStory();
    }
}

public sealed class HangBtn_Tap : DialTap<HangBtn_Judge>
{
    protected override Vector3 Push => new(0, 0, -0.003f);
}
