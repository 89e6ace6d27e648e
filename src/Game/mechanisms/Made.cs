using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The tablet's "Made in?" keyboard: six letters are typed, then judged after a short pause under the
/// block. The word counts only once the care label has been uncovered.
/// </summary>
public sealed class Made_Judge : Component, IPuzzle
{
    const string Word = "waoqxy";
    /// <summary>The keys in the order of their Idx, which is also the order of each position's letter looks.</summary>
    public const string Letters = "qwertyuiopasdfghjklzxcvbnm";

    public string Status = "";
    public GameObject Before;
    public GameObject After;
    /// <summary>One row per position of the word; in each row the letter of every key, by the key's Idx.</summary>
    public Obj_Set[] Scrs = [];

    public void NewGame()
    {
        Status = "";
        Before.SetActive(true);
        After.SetActive(false);
        PuzzleRules.Clear(Scrs);
    }

    public void Restore(GameData data)
    {
        if (!PuzzleRules.Done(data, data.isClearMadeIn)) return;
        Status = Word;
        for (var i = 0; i < Word.Length; i++) Scrs[i].Objs[Letters.IndexOf(Word[i])].SetActive(true);
        Before.SetActive(false);
        After.SetActive(true);
    }

    public string[] BackViews => ["Tablet"];

    // The keyboard comes first on the tablet; once it is solved the stock search takes its Back.
    public void Back(GameData data, string view)
    {
        if (data.isClearMadeIn) return;
        Status = "";
        PuzzleRules.Clear(Scrs);
    }

    public void Tap(int Idx, string Txt)
    {
        Scrs[Status.Length].Objs[Idx].SetActive(true);
        Status += Txt;
        if (Status.Length > Word.Length - 1)
        {
            BlockPanel.Instance.ShowBlockNoIcon();
            Invoke(Judge, 1.2f);
        }
    }

    public void Judge()
    {
        if (Status == Word && PuzzleRules.Data.isClearLabel)
        {
            PuzzleRules.StartClear(Cleared(), d => d.isClearMadeIn = true);
            return;
        }
        AudioManager.Instance.SoundSE("NotClear");
        foreach (var row in Scrs)
            foreach (var letter in row.Objs)
                letter.SetActive(false);
        Status = "";
        BlockPanel.Instance.HideBlock();
    }

    IEnumerable<float> Cleared()
    {
        AudioManager.Instance.SoundSE("Pi");
        Before.SetActive(false);
        After.SetActive(true);
        BlockPanel.Instance.HideBlock();
        yield break;
    }
}

/// <summary>One key of the tablet's keyboard.</summary>
public sealed class Made_Tap : TapCollider
{
    public int Idx;
    public string Txt = "";
    public Made_Judge JudgeClass;

    public override void OnTap()
    {
        var data = PuzzleRules.Data;
        if (PuzzleRules.Refuses(data.isClearMadeIn)) return;
        AudioManager.Instance.SoundSE("Pon");
        JudgeClass.Tap(Idx, Txt);
    }
}
