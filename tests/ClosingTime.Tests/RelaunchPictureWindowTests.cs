using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// Shapes that stand still are drawn merged, and one whose look changes in play leaves its batch to be
/// drawn alone. Either way the picture must be the same: a lock solved live looks as a fresh launch of
/// the same record draws it, where nothing changed after the start.
/// </summary>
[Collection("Game")]
public class RelaunchPictureWindowTests
{
    const int SceneTop = 390, SceneBottom = 1370;

    [WindowFact]
    public void A_lock_solved_live_looks_as_after_a_relaunch()
    {
        var dir = AppProcess.TempDir();
        var solve = File.ReadAllLines(AppProcess.Script("puzzle-tbtn.script"))
            .TakeWhile(l => !l.StartsWith("expect hidden", StringComparison.Ordinal))
            .Concat(["goto Door1", "wait 0.5", "shot live.png", "quit"]);
        var live = Path.Combine(dir, "live.script");
        File.WriteAllLines(live, solve);
        var (code, _, err) = AppProcess.Run($"--script \"{live}\" --data-dir \"{dir}\" --lang en", workDir: dir, timeoutSeconds: 120);
        Assert.True(code == 0, err);

        var fresh = Path.Combine(dir, "fresh.script");
        File.WriteAllLines(fresh, ["tap BtnTitle_Continue", "wait 5", "goto Door1", "wait 0.5", "shot fresh.png", "quit"]);
        (code, _, err) = AppProcess.Run($"--script \"{fresh}\" --data-dir \"{dir}\" --lang en", workDir: dir, timeoutSeconds: 120);
        Assert.True(code == 0, err);

        var a = Png.Read(Path.Combine(dir, "live.png"));
        var b = Png.Read(Path.Combine(dir, "fresh.png"));
        var differ = 0;
        for (var y = SceneTop; y < SceneBottom; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var (r0, g0, b0) = a.Pixel(x, y);
                var (r1, g1, b1) = b.Pixel(x, y);
                if (Math.Max(Math.Abs(r0 - r1), Math.Max(Math.Abs(g0 - g1), Math.Abs(b0 - b1))) > 40) differ++;
            }
        // the same picture, but for the odd edge pixel
        Assert.True(differ < 200, $"{differ} pixels of the scene differ between the live view and the relaunch");
        Directory.Delete(dir, recursive: true);
    }
}
