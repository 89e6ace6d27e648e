using System.Diagnostics;
using System.Globalization;

namespace ClosingTime.App;

/// <summary>
/// Start-up time and frame times, printed for benchmarks: the game's own work per frame (update and
/// draw calls), and the whole frame including the wait for the picture to be shown. The first frame
/// is timed from the process start, so runtime start-up and JIT count too.
/// </summary>
sealed class Stats
{
    readonly List<double> work = new();
    readonly List<double> whole = new();
    readonly List<(float time, bool drawn, string view)> frames = new();
    readonly Stopwatch frame = new();
    double? firstFrameMs;

    public void BeginFrame() => frame.Restart();

    /// <summary>The update and the draw calls are done.</summary>
    public void WorkDone() => work.Add(frame.Elapsed.TotalMilliseconds);

    /// <summary>The frame is on screen (or the last picture stands, when nothing changed).</summary>
    public void Presented(bool drawn = true)
    {
        whole.Add(frame.Elapsed.TotalMilliseconds);
        frames.Add((Engine.World.Time, drawn, Game.View.CameraManager.Instance?.CurrentPositionName ?? ""));
        firstFrameMs ??= SinceProcessStart();
    }

    static double SinceProcessStart()
    {
        using var p = Process.GetCurrentProcess();
        return (DateTime.Now - p.StartTime).TotalMilliseconds;
    }

    static long PeakBytes()
    {
        using var p = Process.GetCurrentProcess();
        return p.PeakWorkingSet64;
    }

    public void Print(TextWriter w)
    {
        if (work.Count == 0) { w.WriteLine("stats: no frame"); return; }
        w.WriteLine($"stats: first frame {firstFrameMs ?? 0:F0} ms after launch; {work.Count} frames; peak memory {PeakBytes() / 1048576.0:F0} MB");
        w.WriteLine($"stats: update+draw  {Figures(work)}");
        if (whole.Count > 0) w.WriteLine($"stats: whole frame  {Figures(whole)}");
    }

    /// <summary>Every frame's game time, length, whether it was drawn and the viewpoint, for tools/Bench.</summary>
    public void WriteLog(string path, string window)
    {
        var inv = CultureInfo.InvariantCulture;
        using var w = new StreamWriter(path);
        w.WriteLine($"window {window}");
        w.WriteLine(string.Create(inv, $"first {firstFrameMs ?? 0:F1}"));
        w.WriteLine(string.Create(inv, $"peak {PeakBytes()}"));
        for (var i = 0; i < frames.Count; i++)
            w.WriteLine(string.Create(inv, $"{frames[i].time:F4} {whole[i]:F3} {(frames[i].drawn ? 1 : 0)} {frames[i].view}"));
    }

    static string Figures(List<double> ms)
    {
        var s = ms.OrderBy(f => f).ToArray();
        double At(double q) => s[Math.Min(s.Length - 1, (int)(q * s.Length))];
        return $"median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {s[^1]:F2} ms";
    }
}
