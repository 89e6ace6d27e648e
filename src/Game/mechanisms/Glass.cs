using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>The glass case's four dials, two read off the gift pack and two off the business card.</summary>
public sealed class Glass_Judge() : DialLock("0000", "3113")
{
    public GameObject Before1;
    public GameObject Before2;
    public GameObject After1;
    public GameObject After2;
    public GameObject Key1;
    public GameObject Key2;

    public override ref bool Solved(GameData data) => ref data.isClearGlass;
    protected override bool Ready(GameData data) => data.isGetMeishi && data.isGetPack;

    protected override void Look(bool solved)
    {
        Before1.SetActive(!solved);
        Before2.SetActive(!solved);
        After1.SetActive(solved);
        After2.SetActive(solved);
    }

    public override string[] BackViews => ["Glass1", "Glass2"];

    // Each case's pair of dials keeps its digits once its own clue is owned.
    public override void Back(GameData data, string view)
    {
        if (view == "Glass1" && !data.isGetPack)
        {
            PuzzleRules.DialsTo(Dials.Take(2), Initial[..2]);
            Status = Initial[..2] + Status[2..4];
        }
        else if (view == "Glass2" && !data.isGetMeishi)
        {
            PuzzleRules.DialsTo(Dials.Skip(2), Initial[2..]);
            Status = Status[..2] + Initial[2..];
        }
    }

    protected override IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("Slide1");
        Look(true);
        Key1.SetActive(true);
        Key2.SetActive(true);
        yield return 2f;
        // The key is handed over directly; the objects only show it lying there for a moment.
        ItemManager.Instance.GetItem("Key2");
        Key1.SetActive(false);
        Key2.SetActive(false);
        BlockPanel.Instance.HideBlock();
    }
}

public sealed class Glass_Tap : DialTap<Glass_Judge>
{
    protected override string TapSound => "Slide3";
}
