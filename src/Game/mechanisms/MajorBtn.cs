using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The measuring-tape lock: its code counts only after the panel is fitted and all three bags are measured.</summary>
public sealed class MajorBtn_Judge : Component
{
    public string Status = "000";
    public GameObject Before;
    public GameObject After;
    public GameObject Shoe2;

    public void Judge()
    {
        var data = PuzzleRules.Data;
        if (!data.isClearPanel || data.isClearMajor != "111" || Status != "243") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearMajorBtn = true);
    }

    void Aft1()
    {
        CameraManager.Instance.MoveCamera("MajorBtn_After");
        Invoke(Aft2, 2.2f);
    }

    // The tape has done its work: it leaves the inventory as the shoe appears.
    void Aft2()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, Shoe2);
        ItemManager.Instance.DeleteItem("Major2");
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class MajorBtn_Tap : DialTap<MajorBtn_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearMajorBtn;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override Vector3 Push => new(0, -0.003f, 0);
}
