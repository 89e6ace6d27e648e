using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The shoe rack's three sized slots. The arrangement lives in the save record (StatusShoe),
/// written at every change, so a continue shows the rack as it was left.
/// </summary>
public sealed class Shoe_Judge : Component, IPuzzle
{
    public Obj_Set[] Sets = [];
    public GameObject Before;
    public GameObject After;
    public GameObject T1;

    public const string Solution = "123";

    /// <summary>In each slot the shoe the rack's state says, or its empty look.</summary>
    void Arrange(string rack)
    {
        PuzzleRules.Clear(Sets);
        for (var i = 0; i < rack.Length && i < Sets.Length; i++)
            Sets[i].Objs[rack[i] - '0'].SetActive(true);
    }

    // The empty rack shows its empty looks, as the scene is built and as a record with nothing placed shows it.
    public void NewGame()
    {
        Before.SetActive(true);
        PuzzleRules.Hide(After, T1);
        Arrange(new GameData().StatusShoe);
    }

    public void Restore(GameData data)
    {
        Arrange(data.StatusShoe);
        if (PuzzleRules.Done(data, data.isClearShoe)) { Before.SetActive(false); PuzzleRules.Show(After, T1); }
        if (PuzzleRules.Done(data, data.isGetT1)) T1.SetActive(false);
    }

    public void Judge(int Idx)
    {
        var data = PuzzleRules.Data;
        var s = Idx;
        var k = data.StatusShoe[s] - '0';
        int n;
        if (k != 0)
        {
            ItemManager.Instance.GetItem(k == 2 ? "Shoe2" : k == 1 ? "Shoe1" : "Shoe3");
            n = 0;
        }
        else
        {
            switch (ItemManager.Instance.SelectItem)
            {
                case "Shoe1": n = 1; PuzzleRules.Sound("PutBox"); break;
                case "Shoe2": n = 2; PuzzleRules.Sound("PutItem"); break;
                case "Shoe3": n = 3; PuzzleRules.Sound("PutPaper"); break;
                default: return;
            }
            ItemManager.Instance.UseItem();
        }
        PuzzleRules.Swap(Sets[s].Objs[k], Sets[s].Objs[n]);
        data.StatusShoe = PuzzleRules.Replace(data.StatusShoe, s, n);
        SaveLoadSystem.Instance.Save();

        if (data.StatusShoe != Solution) return;
        PuzzleRules.StartClear(Cleared(), d => d.isClearShoe = true);
    }

    IEnumerable<float> Cleared()
    {
        PuzzleRules.Sound("Slide1");
        PuzzleRules.Swap(Before, After, T1);
        BlockPanel.Instance.HideBlock();
        yield break;
    }
}

public sealed class Shoe_Tap : TapCollider
{
    public int Idx;
    public Shoe_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearShoe)) return;
        JudgeClass.Judge(Idx);
    }
}
