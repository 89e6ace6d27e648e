using System.Globalization;

namespace ClosingTime.Bench;

/// <summary>One run's log: window size, first frame after launch, peak memory and every frame.</summary>
sealed class FrameLog
{
    public string Window = "";
    public double FirstMs;
    public long PeakBytes;
    public readonly List<(float time, double ms, bool drawn, string view)> Frames = new();

    public static FrameLog Read(string path)
    {
        var log = new FrameLog();
        var inv = CultureInfo.InvariantCulture;
        foreach (var line in File.ReadLines(path))
        {
            var f = line.Split(' ', 4);
            switch (f[0])
            {
                case "window": log.Window = f[1]; break;
                case "first": log.FirstMs = double.Parse(f[1], inv); break;
                case "peak": log.PeakBytes = long.Parse(f[1], inv); break;
                default:
                    log.Frames.Add((float.Parse(f[0], inv), double.Parse(f[1], inv), f[2] == "1", f.Length > 3 ? f[3] : ""));
                    break;
            }
        }
        return log;
    }

    /// <summary>Frames from one second after the view was first reached, for the given seconds.</summary>
    public IEnumerable<double> Still(string view, float seconds)
    {
        var at = Frames.FirstOrDefault(f => f.view == view).time;
        return Frames.Where(f => f.time > at + 1 && f.time < at + 1 + seconds).Select(f => f.ms);
    }

    /// <summary>Frames inside each glide that starts after the still view: the viewpoint's name changes as one begins.</summary>
    public IEnumerable<double> Glides(string after, float glideSeconds)
    {
        var start = Frames.FindIndex(f => f.view == after);
        var result = new List<double>();
        for (var i = start + 1; i > 0 && i < Frames.Count; i++)
        {
            if (Frames[i].view == Frames[i - 1].view) continue;
            var g = Frames[i].time;
            result.AddRange(Frames.Skip(i).TakeWhile(f => f.time < g + glideSeconds - 0.1f).Where(f => f.time > g + 0.05f).Select(f => f.ms));
        }
        return result;
    }

    public double WalkSeconds => Frames.Sum(f => f.ms) / 1000;
    public double GameSeconds => Frames.Count == 0 ? 0 : Frames[^1].time;
}
