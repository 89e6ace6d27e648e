/*
 * Times frames that only clear and present, then writes them in the format FrameLog.Read parses.
 * Run keeps the frame times in memory and opens the log once the window is closed, so file writing
 * never falls inside a timed frame. Program starts it in a process of its own.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace ClosingTime.Bench;

/// <summary>
/// The yardstick: a Raylib-cs window of the game's window size that only clears and presents,
/// uncapped. It writes the same log as the game's --frame-log.
/// </summary>
static class Bare
{
    public static int Run(int width, int height, int frames, string log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "bare");
        var ms = new List<double>();
        var sw = new Stopwatch();
        double first = 0;
        for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(18, 14, 22, 255));
            Raylib.EndDrawing();
            ms.Add(sw.Elapsed.TotalMilliseconds);
            // Read after the first EndDrawing, so it spans process start to the first presented
            // frame.
            if (i == 0) first = SinceStart();
        }
        var size = $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}";
        Raylib.CloseWindow();

        var inv = CultureInfo.InvariantCulture;
        using var w = new StreamWriter(log);
        w.WriteLine($"window {size}");
        w.WriteLine(string.Create(inv, $"first {first:F1}"));
        using (var p = Process.GetCurrentProcess()) w.WriteLine($"peak {p.PeakWorkingSet64}");
        // The time field is a constant 0, so only the milliseconds carry a measurement here.
        foreach (var m in ms) w.WriteLine(string.Create(inv, $"0 {m:F3} 1 bare"));
        return 0;
    }

    static double SinceStart()
    {
        using var p = Process.GetCurrentProcess();
        return (DateTime.Now - p.StartTime).TotalMilliseconds;
    }
}
