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

    /// <summary>Each dial on its digit of the value: all its looks hidden, then the digit's shown.</summary>
    public static void DialsTo(IEnumerable<DialTap> dials, string digits)
    {
        foreach (var (dial, digit) in dials.Zip(digits))
        {
            foreach (var b in dial.Btns) b.SetActive(false);
            dial.Btns[digit - '0'].SetActive(true);
        }
    }

    public static void Show(params GameObject[] objs) { foreach (var o in objs) o.SetActive(true); }

    public static void Hide(params GameObject[] objs) { foreach (var o in objs) o.SetActive(false); }

    /// <summary>Every object of every set hidden.</summary>
    public static void Clear(IEnumerable<Obj_Set> sets)
    {
        foreach (var s in sets) Hide(s.Objs);
    }

    /// <summary>Shown in a new game, or by a record once its flag is set (and always in the bonus round).</summary>
    public static bool Done(GameData data, bool flag) => flag || data.isOmake;

    /// <summary>The state with the character at idx replaced by the digit n.</summary>
    public static string Replace(string status, int idx, int n) =>
        string.Concat(status.AsSpan(0, idx), n.ToString(System.Globalization.CultureInfo.InvariantCulture), status.AsSpan(idx + 1));

    /// <summary>
    /// The start of every clear sequence: block input, play "Clear", start the sequence's steps after
    /// the delay, then record the flag and save, so quitting during the animation keeps the progress.
    /// </summary>
    public static void StartClear(IEnumerable<float> steps, Action<GameData> setFlag, float delay = 1.5f)
    {
        BlockPanel.Instance.ShowBlock();
        Sound("Clear");
        World.Scheduler.StartRoutine(After(delay, steps));
        setFlag(Data);
        SaveLoadSystem.Instance.Save();
    }

    static IEnumerable<float> After(float delay, IEnumerable<float> steps)
    {
        yield return delay;
        foreach (var wait in steps) yield return wait;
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
/// A lock of dials or buttons: its state string starts at Initial and opens at Solution. Both are stated
/// here once and used by the judging, the new-game reset, the restore and the Back reset alike.
/// </summary>
public abstract class DialLock(string start, string solution) : Component, IPuzzle
{
    public readonly string Initial = start;
    public readonly string Solution = solution;
    public string Status = start;
    /// <summary>The dials in the order of the characters they own.</summary>
    public DialTap[] Dials = [];

    /// <summary>The record's flag of this lock: read by the taps and the restore, set by the clear.</summary>
    public abstract ref bool Solved(GameData data);

    /// <summary>What the lock waits for besides its code.</summary>
    protected virtual bool Ready(GameData data) => true;

    /// <summary>The clear sequence's steps, from 1.5 s after the code is right; each yield waits that many seconds.</summary>
    protected abstract IEnumerable<float> Cleared();

    /// <summary>The unsolved or the solved look, with what lies inside shown with the solved one.</summary>
    protected abstract void Look(bool solved);

    /// <summary>What lies inside for the taking, and whether the record says it was taken.</summary>
    protected virtual GameObject? Reward => null;
    protected virtual bool Taken(GameData data) => false;

    public void Judge()
    {
        if (Status != Solution || !Ready(PuzzleRules.Data)) return;
        PuzzleRules.StartClear(Cleared(), d => Solved(d) = true);
    }

    public virtual void NewGame()
    {
        Status = Initial;
        Look(false);
        PuzzleRules.DialsTo(Dials, Initial);
    }

    public virtual void Restore(GameData data)
    {
        if (PuzzleRules.Done(data, Solved(data)))
        {
            Status = Solution;
            Look(true);
            PuzzleRules.DialsTo(Dials, Solution);
        }
        if (Reward != null && PuzzleRules.Done(data, Taken(data))) Reward.SetActive(false);
    }

    public virtual string[] BackViews => [];

    /// <summary>Once what the lock waits for is there, the dials keep what the player has set.</summary>
    public virtual void Back(GameData data, string view)
    {
        if (Ready(data)) return;
        Status = Initial;
        PuzzleRules.DialsTo(Dials, Initial);
    }
}

/// <summary>A dial or button: its index in the lock's state and one look per value, in value order.</summary>
public abstract class DialTap : TapCollider
{
    public int Idx;
    public GameObject[] Btns = [];
}

/// <summary>
/// A dial or button of a lock: each tap steps its digit of the checker's state one value on (after the
/// common guard), plays its sound, moves it in and back out when it is a push button, and lets the checker look.
/// </summary>
public abstract class DialTap<TJudge> : DialTap where TJudge : DialLock
{
    public TJudge JudgeClass;

    protected virtual string TapSound => "TapButton";
    /// <summary>How far a push button moves in along its own axes; zero for a dial.</summary>
    protected virtual Vector3 Push => Vector3.Zero;
    protected virtual bool MayTap => true;

    public override void OnTap()
    {
        if (!MayTap || PuzzleRules.Refuses(JudgeClass.Solved(PuzzleRules.Data))) return;
        PuzzleRules.Sound(TapSound);
        JudgeClass.Status = PuzzleRules.StepDial(JudgeClass.Status, Idx, Btns);
        if (Push != Vector3.Zero)
        {
            gameObject.Translate(Push);
            Invoke(AfterPush, 0.1f);
        }
        JudgeClass.Judge();
    }

    void AfterPush() => gameObject.Translate(-Push);
}
