using System.Collections.Concurrent;
using System.Diagnostics;

namespace ClosingTime.Soak;

/// <summary>
/// SIGKILL at a random moment of one of the game's own scripted plays (headless, each in a process of its
/// own), then: the save must parse, a relaunch must carry on from it (Continue, or the bonus round once
/// escaped), and no progress mark of the killed run may be lost.
/// </summary>
static class KillSoak
{
    public static void Run(Report report, int count, int seed)
    {
        // the photo scripts belong to the window tests, which set up their own saves
        var scripts = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "scripts"), "*.script")
            .Where(f => !f.EndsWith("-shot.script")).Order().ToArray();
        // how long each script runs uncut, learnt as it goes, so the kills spread over the whole play
        var length = new ConcurrentDictionary<string, double>();
        var jobs = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        report.Note($"{count} kills over {scripts.Length} scripts, seed {seed}, {jobs} at a time");
        var finishedFirst = 0;
        // A kill lands where the real time goes; a close after a random line also reaches the moments that
        // pass in a few frames headless, such as the seconds between the last key and the ending.
        var closes = count / 4;
        report.Note($"and {closes} plays closed after a random line of their script");
        Parallel.For(0, count + closes, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var rng = new Random(unchecked(seed * 1_000_003 + i));
            var script = scripts[rng.Next(scripts.Length)];
            if (i >= count)
            {
                var all = File.ReadAllLines(script);
                var k = rng.Next(1, all.Length + 1);
                var (p, _, _, how) = Case(script, [.. all[..k], "quit"], double.MaxValue, rng);
                report.Case($"closed, {how}", $"#{i} {Path.GetFileName(script)} after line {k}", p);
                return;
            }
            var after = rng.NextDouble() * length.GetValueOrDefault(script, 1.0);
            var name = $"#{i} {Path.GetFileName(script)} at {after:F2} s";
            var (problem, killed, took, relaunch) = Case(script, null, after, rng);
            if (!killed)
            {
                Interlocked.Increment(ref finishedFirst);
                // a run that ended before its kill says how long the script runs uncut
                length.AddOrUpdate(script, took, (_, old) => Math.Max(old, took));
            }
            report.Case($"{(killed ? "killed" : "ended first")}, {relaunch}", name, problem);
        });
        report.Note($"{count - finishedFirst} runs killed mid-play, {finishedFirst} ended before their kill (and were relaunched the same way)");
    }

    /// <returns>What failed, if anything; whether the kill came before the end; how long the run took; how the relaunch went on.</returns>
    /// <param name="lines">The script cut short, or null for the whole of it.</param>
    static (string? problem, bool killed, double took, string relaunch) Case(string script, string[]? lines, double after, Random rng)
    {
        using var dir = new GameProcess.Folder();
        var save = Path.Combine(dir.Path, "gameSaveData.json");
        var fixture = Path.ChangeExtension(script, ".save.json");
        byte[] start = File.Exists(fixture) ? File.ReadAllBytes(fixture) : [];
        if (start.Length > 0) File.WriteAllBytes(save, start);

        var play = script;
        if (lines != null) File.WriteAllLines(play = dir.File("cut.script"), lines);
        var clock = Stopwatch.StartNew();
        bool killed;
        using (var p = GameProcess.Start(dir.Path, play))
        {
            var err = p.StandardError.ReadToEndAsync();
            _ = p.StandardOutput.ReadToEndAsync();
            killed = !p.WaitForExit(TimeSpan.FromSeconds(Math.Min(after, 120)));
            if (killed) p.Kill(entireProcessTree: true);
            p.WaitForExit();
            if (!killed && p.ExitCode != 0) return ($"the script failed uncut (exit {p.ExitCode}): {err.Result.Trim()}", false, 0, "no relaunch");
        }
        var took = clock.Elapsed.TotalSeconds;

        // a hand-written fixture the run never got to save over is what it started with, not the game's writing
        if (!(File.Exists(save) && File.ReadAllBytes(save).AsSpan().SequenceEqual(start)) && SaveCheck.Problem(save) is { } bad)
            return ($"after the kill: {bad}", killed, took, "no relaunch");
        var before = SaveCheck.FlagsIn(save);
        var relaunch = dir.File("relaunch.script");
        var (path, again) = RelaunchScript(save, before, rng);
        File.WriteAllLines(relaunch, again);
        var (code, stderr) = GameProcess.Run(dir.Path, relaunch);
        if (code != 0) return ($"relaunch exit {code}: {stderr}", killed, took, path);
        if (Directory.GetFiles(dir.Path, "gameSaveData.json.damaged*").Length > 0) return ("the relaunch found the save damaged", killed, took, path);
        if (SaveCheck.Problem(save) is { } bad2) return ($"after the relaunch: {bad2}", killed, took, path);
        if (before.Except(SaveCheck.FlagsIn(save)).ToList() is { Count: > 0 } lost) return ($"the relaunch lost {string.Join(", ", lost)}", killed, took, path);
        return (null, killed, took, path);
    }

    /// <summary>
    /// Back into play from the title: the saved game while it is unfinished, the bonus round once escaped
    /// (or both, picked at random), else a new game.
    /// </summary>
    static (string path, List<string> lines) RelaunchScript(string save, HashSet<string> flags, Random rng)
    {
        var lines = new List<string> { "wait 0.5", "expect shown TitlePanel" };
        string path;
        var canContinue = File.Exists(save) && !flags.Contains("isClearAll");
        // the last key turned is the escape, whether or not the ending got to run
        var canBonus = flags.Contains("isClear") || flags.Contains("isClearAll");
        if (canContinue && (!canBonus || rng.Next(2) == 0))
        {
            path = "relaunch to Continue";
            lines.AddRange(["tap BtnTitle_Continue", "wait 4", "expect hidden TitlePanel", "expect shown GamePanel"]);
        }
        else if (canBonus)
        {
            path = "relaunch to the bonus round";
            lines.AddRange(["tap BtnTitle_Omake", "wait 5", "expect hidden TitlePanel"]);
        }
        else
        {
            path = "relaunch to a new game";
            lines.AddRange(["tap BtnTitle_Start", "wait 6", "expect hidden TitlePanel"]);
        }
        lines.Add("wait 1");
        lines.Add("quit");
        return (path, lines);
    }
}
