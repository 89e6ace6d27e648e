using System.Diagnostics;
using System.Globalization;

namespace ClosingTime.App;

/// <summary>
/// Start-up time and frame times, printed for benchmarks: the game's own work per frame (update and
/// draw calls), and the whole frame including the wait for the picture to be shown. The first frame
/// is timed from the process start, so runtime start-up and JIT count too.
/// </summary>
sealed class Stats(bool keep)
{
    /// <summary>One frame, kept small: a benchmark's uncapped run records a few hundred thousand.</summary>
    readonly record struct Frame(float Time, float Work, float Whole, bool Drawn, short View);

    // in blocks, so a long run never copies the whole record to grow it
    const int Block = 4096;
    readonly List<Frame[]> blocks = new();
    readonly List<string> views = new();
    int count;
    readonly Stopwatch frame = new();
    float work;
    double? firstFrameMs;

    public void BeginFrame()
    {
        if (keep) frame.Restart();
    }

    /// <summary>The update and the draw calls are done.</summary>
    public void WorkDone()
    {
        if (keep) work = (float)frame.Elapsed.TotalMilliseconds;
    }

    /// <summary>The frame is on screen (or the last picture stands, when nothing changed).</summary>
    public void Presented(bool drawn = true)
    {
        if (!keep) return;
        var view = Game.View.CameraManager.Instance?.CurrentPositionName ?? "";
        var at = views.IndexOf(view);
        if (at < 0) { at = views.Count; views.Add(view); }
        if (count % Block == 0) blocks.Add(new Frame[Block]);
        blocks[^1][count % Block] = new Frame(Engine.World.Time, work, (float)frame.Elapsed.TotalMilliseconds, drawn, (short)at);
        count++;
        firstFrameMs ??= SinceProcessStart();
    }

    IEnumerable<Frame> Frames() => Enumerable.Range(0, count).Select(i => blocks[i / Block][i % Block]);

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
        if (count == 0) { w.WriteLine("stats: no frame"); return; }
        w.WriteLine($"stats: first frame {firstFrameMs ?? 0:F0} ms after launch; {count} frames; peak memory {PeakBytes() / 1048576.0:F0} MB");
        w.WriteLine($"stats: update+draw  {Figures(Frames().Select(f => f.Work))}");
        w.WriteLine($"stats: whole frame  {Figures(Frames().Select(f => f.Whole))}");
    }

    /// <summary>Every frame's game time, length, whether it was drawn and the viewpoint, for tools/Bench.</summary>
    public void WriteLog(string path, string window)
    {
        var inv = CultureInfo.InvariantCulture;
        using var w = new StreamWriter(path);
        w.WriteLine($"window {window}");
        w.WriteLine(string.Create(inv, $"first {firstFrameMs ?? 0:F1}"));
        w.WriteLine(string.Create(inv, $"peak {PeakBytes()}"));
        foreach (var f in Frames())
            w.WriteLine(string.Create(inv, $"{f.Time:F4} {f.Whole:F3} {(f.Drawn ? 1 : 0)} {views[f.View]}"));
    }

    static string Figures(IEnumerable<float> ms)
    {
        var s = ms.OrderBy(f => f).ToArray();
        double At(double q) => s[Math.Min(s.Length - 1, (int)(q * s.Length))];
        return $"median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {s[^1]:F2} ms";
    }
}
