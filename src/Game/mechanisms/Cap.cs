/*
 * Runs the cap cabinet's lock on top of DialLock, with the loafer as its reward. Cleared shows the
 * opening close up, then returns the camera to the dials before hiding the block panel.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The cap display's lock; it accepts the code only once the cap has been lifted and read.</summary>
public sealed class Cap_Judge() : DialLock("000", "132")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Shoe3;

    /// <summary>
    /// Returned by ref, so the caller can set the saved flag as well as read it.
    /// </summary>
    public override ref bool Solved(GameData data) => ref data.isClearCap;
    protected override bool Ready(GameData data) => data.isClearCapHint;
    protected override GameObject? Reward => Shoe3;
    protected override bool Taken(GameData data) => data.isGetShoe3;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        // The loafer belongs to the cabinet and not to After, so it has to be switched on its own.
        Shoe3.SetActive(solved);
    }

    public override string[] BackViews => ["Room3Disp_Left", "Room3Disp_Right"];

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("Cap_After");
        yield return 2.2f;
        PuzzleRules.Sound("Slide1");
        Look(true);
        yield return 1.5f;
        CameraManager.Instance.ChangeCameraPosition("Cap");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Cap_Tap : DialTap<Cap_Judge>
{
    protected override string TapSound => "Slide3";
}
