using System.Diagnostics;

namespace ClosingTime.App;

/// <summary>Start-up time and frame times (update and draw), printed for benchmarks.</summary>
sealed class Stats
{
    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    readonly List<double> frames = new();
    readonly Stopwatch frame = new();
    double? firstFrameMs;

    public void BeginFrame() => frame.Restart();

    public void EndFrame()
    {
        frames.Add(frame.Elapsed.TotalMilliseconds);
        firstFrameMs ??= sinceLaunch.Elapsed.TotalMilliseconds;
    }

    public void Print(TextWriter w)
    {
        if (frames.Count == 0) { w.WriteLine("stats: no frame"); return; }
        var sorted = frames.OrderBy(f => f).ToArray();
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        w.WriteLine($"stats: first frame {firstFrameMs:F0} ms after launch; {frames.Count} frames; " +
                    $"frame time median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {sorted[^1]:F2} ms");
    }
}
