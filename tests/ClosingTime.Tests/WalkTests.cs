/*
 * Replays a recorded script against an in-process game, noting the camera position name after each
 * step, then checks that the walk finished without failure and left no expected position unseen.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Play;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class WalkTests
{
    // Reached only through the doors' puzzles, the screens or the bonus round.
    static readonly string[] NotOnFoot = ["Title", "End", "End_Omake", "Room1Start2", "Room1Right2", "Wallet", "Casher2"];

    [Fact]
    public void A_player_walks_every_room_and_every_open_close_up_by_taps_alone()
    {
        using var game = new GameHarness();
        var runner = new ScriptRunner(File.ReadAllLines(AppProcess.Script("walk-the-shop.script")), null);
        var seen = new HashSet<string>();
        // Bounds the loop in world time, so a script that stalls ends at the first assertion
        // below.
        var limit = World.Time + 900;
        while (!runner.Done && World.Time < limit)
        {
            World.Step(GameHarness.Frame, runner.Tick);
            seen.Add(CameraManager.Instance.CurrentPositionName);
        }

        Assert.True(runner.Done, "the walk did not finish");
        Assert.Null(runner.Failure);
        // Only names absent from all three filters are reported, so a new camera position fails
        // this test until the script visits it or it is excluded.
        var missed = CameraManager.Instance.CameraPositionInfoes.Keys
            .Where(v => !NotOnFoot.Contains(v) && !v.StartsWith("Doll", StringComparison.Ordinal) && !seen.Contains(v));
        Assert.Empty(missed);
    }
}
