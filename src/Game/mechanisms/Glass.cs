using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The glass case's four dials, two read off the gift pack and two off the business card.</summary>
public sealed class Glass_Judge : Component
{
    public string Status = "0000";
    public GameObject Before1;
    public GameObject Before2;
    public GameObject After1;
    public GameObject After2;
    public GameObject Key1;
    public GameObject Key2;

    public void Judge()
    {
        var data = PuzzleRules.Data;
        if (!data.isGetMeishi || !data.isGetPack || Status != "3113") return;
        PuzzleRules.StartClear(Aft1, d => d.isClearGlass = true);
    }

    void Aft1()
    {
        PuzzleRules.Sound("Slide1");
        Before1.SetActive(false);
        Before2.SetActive(false);
        After1.SetActive(true);
        After2.SetActive(true);
        Key1.SetActive(true);
        Key2.SetActive(true);
        Invoke(Aft2, 2f);
    }

    // The key is handed over directly; the objects only show it lying there for a moment.
    void Aft2()
    {
        ItemManager.Instance.GetItem("Key2");
        Key1.SetActive(false);
        Key2.SetActive(false);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Glass_Tap : DialTap<Glass_Judge>
{
    protected override bool Solved => PuzzleRules.Data.isClearGlass;
    protected override ref string Status => ref JudgeClass.Status;
    protected override void Check() => JudgeClass.Judge();
    protected override string TapSound => "Slide3";
}
