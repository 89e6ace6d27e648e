using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Mechanisms;

/// <summary>What every puzzle of the rooms does the same way: the tap guard, the dial step and the start of the clear sequence.</summary>
public static class PuzzleRules
{
    public static GameData Data => SaveLoadSystem.Instance.gameData;

    /// <summary>True when a tap must do nothing at all: the bonus round, or the puzzle already solved.</summary>
    public static bool Refuses(bool solved) => Data.isOmake || solved;

    /// <summary>
    /// Turns the dial at idx one value on (wrapping after the last of btns), swaps its looks
    /// and returns the new state; every other character stays.
    /// </summary>
    public static string StepDial(string status, int idx, GameObject[] btns)
    {
        var d = status[idx] - '0';
        var n = d + 1;
        if (n >= btns.Length) n = 0;
        btns[d].SetActive(false);
        btns[n].SetActive(true);
        return Replace(status, idx, n);
    }

    /// <summary>Every dial given back on its look of 0, as a new game or a reset leaves it.</summary>
    public static void DialsTo0(IEnumerable<GameObject[]> dials)
    {
        foreach (var btns in dials)
        {
            foreach (var b in btns) b.SetActive(false);
            btns[0].SetActive(true);
        }
    }

    /// <summary>The state with the character at idx replaced by the digit n.</summary>
    public static string Replace(string status, int idx, int n) =>
        string.Concat(status.AsSpan(0, idx), n.ToString(System.Globalization.CultureInfo.InvariantCulture), status.AsSpan(idx + 1));

    /// <summary>
    /// The start of every clear sequence: block input, play "Clear", schedule the first step,
    /// then record the flag and save, so quitting during the animation keeps the progress.
    /// </summary>
    public static void StartClear(Action firstStep, Action<GameData> setFlag)
    {
        BlockPanel.Instance.ShowBlock();
        Sound("Clear");
        World.Scheduler.Invoke(firstStep, 1.5f);
        setFlag(Data);
        SaveLoadSystem.Instance.Save();
    }

    public static void Sound(string name) => AudioManager.Instance.SoundSE(name);

    /// <summary>Hides the first objects and shows the second, in that order.</summary>
    public static void Swap(GameObject hide, params GameObject[] show)
    {
        hide.SetActive(false);
        foreach (var o in show) o.SetActive(true);
    }
}

/// <summary>
/// A dial or button of a lock: each tap steps its digit of the checker's state one value on (after the
/// common guard), plays its sound, moves it in and back out when it is a push button, and lets the checker look.
/// </summary>
public abstract class DialTap<TJudge> : TapCollider where TJudge : Component
{
    public int Idx;
    public GameObject[] Btns = [];
    public TJudge JudgeClass;

    protected abstract bool Solved { get; }
    protected abstract ref string Status { get; }
    protected abstract void Check();
    protected virtual string TapSound => "TapButton";
    /// <summary>How far a push button moves in along its own axes; zero for a dial.</summary>
    protected virtual Vector3 Push => Vector3.Zero;
    protected virtual bool MayTap => true;

    public override void OnTap()
    {
        if (!MayTap || PuzzleRules.Refuses(Solved)) return;
        PuzzleRules.Sound(TapSound);
        Status = PuzzleRules.StepDial(Status, Idx, Btns);
        if (Push != Vector3.Zero)
        {
            gameObject.Translate(Push);
            Invoke(AfterPush, 0.1f);
        }
        Check();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
