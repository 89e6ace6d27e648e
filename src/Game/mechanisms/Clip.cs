using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>
/// The balance clip: two markers on a bar of six positions. Each tap walks one marker a step in its
/// direction; markers turn at the bar's ends (0 and 5) and at each other. Status is left then right position.
/// </summary>
public sealed class Clip_Judge : Component, IPuzzle
{
    public const string Initial = "05";
    public const string Solution = "34";
    // The solving walk (left marker to 3, right marker one step in) keeps both starting directions.
    const string StartL = "r", StartR = "l";

    public string Status = Initial;
    public string directionL = StartL;
    public string directionR = StartR;
    public GameObject[] Btns = [];
    public GameObject Before;
    public GameObject After;
    public GameObject Act;
    public GameObject Key1;

    /// <summary>Both markers where the state says, every other position empty.</summary>
    void Markers(string status)
    {
        PuzzleRules.Hide(Btns);
        PuzzleRules.Show(Btns[status[0] - '0'], Btns[status[1] - '0']);
    }

    void Put(string status)
    {
        Status = status;
        directionL = StartL;
        directionR = StartR;
        Markers(status);
    }

    public void NewGame()
    {
        Put(Initial);
        Before.SetActive(true);
        PuzzleRules.Hide(After, Key1);
    }

    public void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, data.isClearClip))
        {
            Put(Solution);
            Before.SetActive(false);
            PuzzleRules.Show(After, Key1);
        }
        if (PuzzleRules.Done(data, data.isGetKey1)) Key1.SetActive(false);
    }

    public string[] BackViews => ["Fit1_Hanger"];

    // Once the engraving has been seen, the markers stay where the player left them.
    public void Back(GameData data, string view)
    {
        if (!data.isClearShoehorn) Put(Initial);
    }

    public void Judge(int Idx)
    {
        var L = Status[0] - '0';
        var R = int.Parse(Status.AsSpan(1), System.Globalization.CultureInfo.InvariantCulture);
        if (Idx == L)
        {
            Btns[L].SetActive(false);
            if (directionL == "r")
            {
                if (L + 1 != R)
                {
                    PuzzleRules.Sound("BalanceMove2");
                    L++;
                }
                else if (L != 0)
                {
                    directionL = "l";
                    PuzzleRules.Sound("BalanceMove2");
                    L--;
                    if (L == 0) directionL = "r";
                }
            }
            else
            {
                PuzzleRules.Sound("BalanceMove2");
                L--;
                if (L == 0) directionL = "r";
            }
            Btns[L].SetActive(true);
        }
        else
        {
            Btns[R].SetActive(false);
            if (directionR == "l")
            {
                if (R - 1 != L)
                {
                    PuzzleRules.Sound("BalanceMove2");
                    R--;
                }
                else if (R != 5)
                {
                    directionR = "r";
                    PuzzleRules.Sound("BalanceMove2");
                    R++;
                    if (R == 5) directionR = "l";
                }
            }
            else
            {
                PuzzleRules.Sound("BalanceMove2");
                R++;
                if (R == 5) directionR = "l";
            }
            Btns[R].SetActive(true);
        }
        Status = $"{L}{R}";

        // Before the shoehorn's engraving has been seen, the markers move but the clip stays shut.
        if (!PuzzleRules.Data.isClearShoehorn || Status != Solution) return;
        PuzzleRules.StartClear(Cleared(), d => d.isClearClip = true);
    }

    IEnumerable<float> Cleared()
    {
        PuzzleRules.Swap(Before, Act);
        yield return 0.7f;
        PuzzleRules.Sound("PushKey");
        PuzzleRules.Swap(Act, After, Key1);
        BlockPanel.Instance.HideBlock();
    }
}

/// <summary>One per bar position; tappable only while a marker stands there.</summary>
public sealed class Clip_Tap : TapCollider
{
    public int Idx;
    public Clip_Judge JudgeClass;

    public override void OnTap()
    {
        if (PuzzleRules.Refuses(PuzzleRules.Data.isClearClip)) return;
        JudgeClass.Judge(Idx);
    }
}
