using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The jewellery drawer's lock, dialled with the number on the business card.</summary>
public sealed class Rubi_Judge() : DialLock("000", "413")
{
    public GameObject Before;
    public GameObject Act;
    public GameObject After;

    public override ref bool Solved(GameData data) => ref data.isClearRubi;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
    }

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.ChangeCameraPosition("Room3Corner_Left");
        yield return 1.5f;
        PuzzleRules.Swap(Before, Act);
        yield return 1.5f;
        PuzzleRules.Sound("PutBook");
        PuzzleRules.Swap(Act, After);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Rubi_Tap : DialTap<Rubi_Judge>
{
    protected override Vector3 Push => new(0, -0.003f, 0);
    // The buttons can be reached from the room view too; only the close-up works them.
    protected override bool MayTap => CameraManager.Instance.CurrentPositionName == "RubiBtn";
}
