using ClosingTime.Engine;
using ClosingTime.Game.Play;
using ClosingTime.Game.State;

namespace ClosingTime.Soak;

/// <summary>Saves the game itself writes along its own walkthrough: one in the middle of the game, one after the escape.</summary>
static class RealSaves
{
    public static string Script(string name) => Path.Combine(AppContext.BaseDirectory, "scripts", name);

    static byte[]? mid, cleared;

    /// <summary>With items carried, puzzles half solved and a memo in three scripts.</summary>
    public static byte[] MidGame => mid ??= Play(untilLine: "# the tape measure at the three bags: 20, 40 and 30 cm", memo: "赤い箱、左の棚 — 3 1 2 ✓ 메모 😀");

    public static byte[] Cleared => cleared ??= Play(untilLine: null, memo: null);

    static byte[] Play(string? untilLine, string? memo)
    {
        var lines = File.ReadAllLines(Script("walkthrough.script"));
        if (untilLine != null) lines = lines[..Array.IndexOf(lines, untilLine)];
        using var dir = new GameProcess.Folder();
        using var game = new Launch(dir.Path);
        var runner = new ScriptRunner(lines, null);
        while (!runner.Done) World.Step(Launch.Frame, runner.Tick);
        if (runner.Failure != null) throw new InvalidOperationException($"the walkthrough did not hold: {runner.Failure}");
        if (memo != null)
        {
            SaveLoadSystem.Instance.gameData.MemoStr = memo;
            SaveLoadSystem.Instance.Save();
        }
        SaveLoadSystem.Flush();
        return File.ReadAllBytes(Launch.SavePath);
    }
}
