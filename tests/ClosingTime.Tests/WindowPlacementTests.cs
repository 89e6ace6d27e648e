/*
 * Starts the real application with a prepared window.json in its data directory, lets a short
 * script quit it, and reads the same file back. Launch does that round trip; the tests differ in
 * what they put in the file first and what they expect afterwards.
 */
using System.Text.Json;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The window comes back where the player left it, from a small file beside the save.</summary>
[Collection("Game")]
public class WindowPlacementTests
{
    /// <summary>
    /// Being a record, it compares by value, so one Assert.Equal covers all five fields.
    /// </summary>
    record Placement(int X, int Y, int Width, int Height, bool FullScreen);

    static Placement? Launch(string dir)
    {
        var script = Path.Combine(dir, "short.script");
        File.WriteAllLines(script, ["wait 0.2", "quit"]);
        var (code, _, err) = AppProcess.Run($"--script \"{script}\" --data-dir \"{dir}\"", workDir: dir);
        Assert.True(code == 0, err);
        return JsonSerializer.Deserialize<Placement>(File.ReadAllText(Path.Combine(dir, "window.json")));
    }

    [WindowFact]
    public void Size_position_and_full_screen_survive_a_relaunch_and_stay_out_of_the_save()
    {
        var dir = AppProcess.TempDir();
        // Both placements use one directory, so the second launch also starts with the save data
        // left by the first.
        foreach (var placed in new[] { new Placement(40, 30, 300, 540, false), new Placement(60, 20, 360, 640, true) })
        {
            File.WriteAllText(Path.Combine(dir, "window.json"), JsonSerializer.Serialize(placed));
            Assert.Equal(placed, Launch(dir));
        }
        Assert.DoesNotContain("Width", File.ReadAllText(Path.Combine(dir, "gameSaveData.json")));
    }

    [WindowFact]
    public void A_damaged_or_unusable_file_gives_the_fitted_window_and_is_replaced()
    {
        var dir = AppProcess.TempDir();
        Placement? fitted = null;
        // In turn: text that does not parse, a 20 by 20 window, and a usable size at a far-off
        // position.
        foreach (var text in new[] { "{ not json", """{"X":0,"Y":0,"Width":20,"Height":20,"FullScreen":false}""", """{"X":-9000,"Y":-9000,"Width":300,"Height":540,"FullScreen":false}""" })
        {
            File.WriteAllText(Path.Combine(dir, "window.json"), text);
            var now = Launch(dir)!;
            Assert.False(now.FullScreen);
            Assert.True(now.Height > now.Width && now.Width >= 180, $"{now}");
            // The first pass stores its result and compares it with itself; the two later passes
            // must then give that same placement.
            Assert.Equal(fitted ??= now, now);
        }
    }
}
