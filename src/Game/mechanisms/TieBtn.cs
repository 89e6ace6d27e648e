/*
 * Opens a cabinet door once its dials are solved and shows the panel as the reward, which counts
 * as taken when isGetPanel is set.
 */
using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The tie display's three buttons, one per tie colour; inside lies the star panel.</summary>
public sealed class TieBtn_Judge() : DialLock("000", "342")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Panel;

    public override ref bool Solved(GameData data) => ref data.isClearTie;
    protected override GameObject? Reward => Panel;
    protected override bool Taken(GameData data) => data.isGetPanel;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        // Panel hangs on the cabinet, not under After, so it needs its own switch to appear with
        // the open door.
        Panel.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("TieBtn_After");
        yield return 2.2f;
        PuzzleRules.Sound("Slide3");
        Look(true);
        // Holds the open door in view for 1.5 s before cutting back to the buttons.
        yield return 1.5f;
        CameraManager.Instance.ChangeCameraPosition("TieBtn");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class TieBtn_Tap : DialTap<TieBtn_Judge>
{
    /// <summary>
    /// The same offset TieBtnScene passes to DialsOn; change the two together.
    /// </summary>
    protected override Vector3 Push => new(0.003f, 0, 0);
}
