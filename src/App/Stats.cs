using System.Diagnostics;

namespace ClosingTime.App;

/// <summary>
/// Start-up time and frame times, printed for benchmarks: the game's own work per frame (update and
/// draw calls), and the whole frame including the wait for the picture to be shown.
/// </summary>
sealed class Stats
{
    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    readonly List<double> work = new();
    readonly List<double> whole = new();
    readonly Stopwatch frame = new();
    double? firstFrameMs;

    public void BeginFrame() => frame.Restart();

    /// <summary>The update and the draw calls are done.</summary>
    public void WorkDone() => work.Add(frame.Elapsed.TotalMilliseconds);

    /// <summary>The frame is on screen.</summary>
    public void Presented()
    {
        whole.Add(frame.Elapsed.TotalMilliseconds);
        firstFrameMs ??= sinceLaunch.Elapsed.TotalMilliseconds;
    }

    public void Print(TextWriter w)
    {
        if (work.Count == 0) { w.WriteLine("stats: no frame"); return; }
        w.WriteLine($"stats: first frame {firstFrameMs ?? 0:F0} ms after launch; {work.Count} frames");
        w.WriteLine($"stats: update+draw  {Figures(work)}");
        if (whole.Count > 0) w.WriteLine($"stats: whole frame  {Figures(whole)}");
    }

    static string Figures(List<double> ms)
    {
        var s = ms.OrderBy(f => f).ToArray();
        double At(double q) => s[Math.Min(s.Length - 1, (int)(q * s.Length))];
        return $"median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {s[^1]:F2} ms";
    }
}
