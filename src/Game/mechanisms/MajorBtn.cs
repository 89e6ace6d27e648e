using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The measuring-tape lock: its code counts only after the panel is fitted and all three bags are measured.</summary>
public sealed class MajorBtn_Judge() : DialLock("000", "243")
{
    public GameObject Before;
    public GameObject After;
    public GameObject Shoe2;

    public override ref bool Solved(GameData data) => ref data.isClearMajorBtn;
    protected override bool Ready(GameData data) => data.isClearPanel && data.isClearMajor == "111";
    protected override GameObject? Reward => Shoe2;
    protected override bool Taken(GameData data) => data.isGetShoe2;

    protected override void Look(bool solved)
    {
        Before.SetActive(!solved);
        After.SetActive(solved);
        Shoe2.SetActive(solved);
    }

    public override string[] BackViews => ["MajorBtn"];

    protected override IEnumerable<float> Cleared()
    {
        CameraManager.Instance.MoveCamera("MajorBtn_After");
        yield return 2.2f;
        // The tape has done its work: it leaves the inventory as the shoe appears.
        PuzzleRules.Sound("Slide1");
        Look(true);
        ItemManager.Instance.DeleteItem("Major2");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class MajorBtn_Tap : DialTap<MajorBtn_Judge>
{
    protected override Vector3 Push => new(0, -0.003f, 0);
}
