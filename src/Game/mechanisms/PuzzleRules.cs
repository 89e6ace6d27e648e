using ClosingTime.Engine;

namespace ClosingTime;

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
