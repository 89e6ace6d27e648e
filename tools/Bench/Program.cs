/*
 * Measures the game against a bare window and prints the result as a Markdown table. Main picks
 * the mode, and Measure alternates game and bare runs, each a child process that leaves a log for
 * FrameLog to read. The same program also serves as the bare child: RunSelf starts it again with
 * --bare, which Main hands to Bare.Run. Headless walkthroughs follow, and SaveRows adds the save
 * figures, measured in this process. Targets are printed but not checked, so exit code 1 means a
 * failed child, not a missed target.
 */
using System.Diagnostics;
using System.Globalization;

namespace ClosingTime.Bench;

/// <summary>
/// Runs a bare Raylib-cs window and the game alternately under the current display, uncapped, and
/// prints one table of the game's figures against the bare window's.
/// </summary>
static class Program
{
    /// <summary>
    /// Has to match a view name in the game's log: if no frame carries it, Glides returns nothing
    /// and the glide rows show NaN.
    /// </summary>
    const string StillView = "Room1Left";
    const float StillSeconds = 4;
    /// <summary>
    /// Glides trims both ends of this span: with 1.2 it keeps frames from 0.05 s to 1.1 s after the
    /// view's name changes.
    /// </summary>
    const float GlideSeconds = 1.2f;


    static int Main(string[] args)
    {
        // The form RunSelf uses, for example --bare 1280x720 400 and a log path. It comes before
        // the usage check, which would reject it.
        if (args.Length == 4 && args[0] == "--bare")
        {
            var wh = args[1].Split('x');
            return Bare.Run(int.Parse(wh[0], CultureInfo.InvariantCulture), int.Parse(wh[1], CultureInfo.InvariantCulture),
                int.Parse(args[2], CultureInfo.InvariantCulture), args[3]);
        }
        // Handled before the display check, since timing saves opens no window.
        if (args is ["--save-only"])
        {
            SaveRows();
            return 0;
        }
        var rounds = 3;
        if (args.Length == 2 && args[0] == "--rounds" && int.TryParse(args[1], out var r) && r > 0) rounds = r;
        else if (args.Length > 0)
        {
            Console.Error.WriteLine("usage: Bench [--rounds N | --save-only]   (needs a display: xvfb-run -a -s \"-screen 0 1280x1024x24\" ...)");
            return 2;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("Bench needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return 2;
        }

        var work = Path.Combine(Path.GetTempPath(), "closingtime-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(work);
        try
        {
            return Measure(work, rounds);
        }
        finally
        {
            // Runs on failure too, so the logs are gone afterwards and the message from Run is
            // what remains to explain a failed child.
            Directory.Delete(work, true);
        }
    }

    static int Measure(string work, int rounds)
    {
        var script = Path.Combine(AppContext.BaseDirectory, "bench.script");
        var games = new List<FrameLog>();
        var bares = new List<FrameLog>();
        for (var i = 0; i < rounds; i++)
        {
            // A fresh data folder per round keeps one round's save from changing what the next one
            // plays.
            var dataDir = Path.Combine(work, "data" + i);
            var log = Path.Combine(work, $"game{i}.log");
            if (!RunGame($"--script \"{script}\" --data-dir \"{dataDir}\" --lang en --frame-log \"{log}\"")) return 1;
            var game = FrameLog.Read(log);
            games.Add(game);
            Console.Error.WriteLine($"round {i + 1}: game {game.Frames.Count} frames, window {game.Window}");

            var bareLog = Path.Combine(work, $"bare{i}.log");
            // The game has to run first: the bare window takes its size from the game's log.
            if (!RunSelf($"--bare {game.Window} 400 \"{bareLog}\"")) return 1;
            bares.Add(FrameLog.Read(bareLog));
        }

        var walks = new List<double>();
        for (var i = 0; i < rounds; i++)
        {
            var log = Path.Combine(work, $"walk{i}.log");
            var walkScript = Path.Combine(AppContext.BaseDirectory, "walkthrough.script");
            if (!RunGame($"--headless --script \"{walkScript}\" --data-dir \"{Path.Combine(work, "walk" + i)}\" --frame-log \"{log}\"")) return 1;
            var walk = FrameLog.Read(log);
            // Game time over the summed frame times: 300 game seconds computed in 1.5 s of frames
            // give 200×.
            walks.Add(walk.GameSeconds / walk.WalkSeconds);
        }

        // the bare window's first frames settle the GL context; its steady frames are the yardstick
        var bareFrames = bares.SelectMany(b => b.Frames.Skip(20).Select(f => f.ms)).ToList();
        var still = games.SelectMany(g => g.Still(StillView, StillSeconds)).ToList();
        var glide = games.SelectMany(g => g.Glides(StillView, GlideSeconds)).ToList();
        var bareMedian = Figures.Median(bareFrames);
        var bareP95 = Figures.Quantile(bareFrames, 0.95);
        var mb = 1048576.0;

        Console.WriteLine($"{rounds} rounds each, window {games[0].Window}, {Environment.ProcessorCount} cores, load average {LoadAverage()}");
        Console.WriteLine();
        Console.WriteLine("| What | Game | Bare window | Game / bare | Target |");
        Console.WriteLine("|---|---|---|---|---|");
        // There is one first frame per run, so this is a median over rounds, while the frame rows
        // below pool the frames of all rounds.
        Row("First frame after launch", Figures.Median(games.Select(g => g.FirstMs)), Figures.Median(bares.Select(b => b.FirstMs)), "ms", "≤ 3×");
        Row($"Still view ({StillView}), median frame", Figures.Median(still), bareMedian, "ms", "≤ 1.5×");
        Row($"Still view ({StillView}), p95 frame", Figures.Quantile(still, 0.95), bareP95, "ms", "≤ 3×");
        Row($"Glide over {StillView}, median frame", Figures.Median(glide), bareMedian, "ms", "≤ 4×");
        Row($"Glide over {StillView}, p95 frame", Figures.Quantile(glide, 0.95), bareP95, "ms", "");
        Console.WriteLine($"| Headless walkthrough, × real time | {Figures.Median(walks):F0}× | | | ≥ 200× |");
        Row("Peak memory, window run", games.Max(g => g.PeakBytes) / mb, bares.Max(b => b.PeakBytes) / mb, "MB", "≤ 250 MB");
        SaveRows();
        return 0;
    }

    static void SaveRows()
    {
        // The raw write fills the bare column in both rows, so the ratio reads as save cost over
        // plain write cost.
        var (frame, onDisk, raw) = SaveBench.Run(200);
        Row("A save's cost to the frame against a raw write of its bytes (median)", frame, raw, "ms", "≤ 2×");
        Row("A save until on disk against a raw write of its bytes (median)", onDisk, raw, "ms", "≤ 2×");
    }

    /// <summary>
    /// Prints the ratio from the unrounded values: 3 ms against 2 ms gives 1.50×. The invariant
    /// culture keeps the decimal point the same on every machine.
    /// </summary>
    static void Row(string what, double game, double bare, string unit, string target) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {what} | {game:F2} {unit} | {bare:F2} {unit} | {game / bare:F2}× | {target} |"));

    static string LoadAverage()
    {
        // Keeps the first three fields, the averages over 1, 5 and 15 minutes; a system without
        // this file gets a question mark.
        try { return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "?"; }
    }

    static bool RunGame(string args) => Run(Path.Combine(AppContext.BaseDirectory, "ClosingTime.dll"), args);

    static bool RunSelf(string args) => Run(Path.Combine(AppContext.BaseDirectory, "Bench.dll"), args);

    static bool Run(string dll, string args)
    {
        var psi = new ProcessStartInfo("dotnet", $"\"{dll}\" {args}") { RedirectStandardError = true, RedirectStandardOutput = true };
        using var p = Process.Start(psi)!;
        // Standard error is drained in the background while standard output is read to its end.
        // Reading them one after the other could block the child on a full pipe, and WaitForExit
        // would then never return.
        var err = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode == 0) return true;
        var lines = err.Result.Split('\n').Where(l => l.Length > 0 && !l.StartsWith("ALSA lib", StringComparison.Ordinal));
        Console.Error.WriteLine($"{Path.GetFileName(dll)} {args} failed ({p.ExitCode}): {string.Join(" / ", lines.Take(3))}");
        return false;
    }
}
