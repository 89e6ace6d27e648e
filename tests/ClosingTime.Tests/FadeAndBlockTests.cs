/*
 * Drives FadeManager and BlockPanel through a running GameHarness and reads the result off the
 * panels, the cover image and CameraManager. A fade raises the block, changes the viewpoint while
 * the cover is opaque and drops the block when it is done, so the tests take the block's panel
 * going inactive as the end of the fade. Both managers are reached through static instances, so
 * each test builds its own harness before touching them.
 */
using ClosingTime.Engine;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class FadeAndBlockTests
{
    /// <summary>
    /// With this save the title's start button opens StartCheckPanel, which the tap test uses as
    /// proof that a tap got through.
    /// </summary>
    static readonly string Unfinished = GameHarness.SaveOf(d => d.isGetKey1 = true);

    public static TheoryData<string[], float> Fades => new()
    {
        { ["Room1Start"], 1.53f },
        { ["Room1Start", "Room1Start2"], 3.07f },
    };

    /// <summary>
    /// One viewpoint takes 1.53 s and two take 3.07 s, so a further viewpoint costs about 1.54 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fades))]
    public void Fade_changes_each_viewpoint_under_full_cover_and_blocks_input_to_the_end(string[] positions, float seconds)
    {
        using var game = new GameHarness(Unfinished);
        var fade = FadeManager.Instance;
        var visited = new List<string>();
        var t0 = World.Time;

        fade.FadeChangePositon(positions);
        var end = game.Until(() =>
        {
            // The condition doubles as a probe: whenever it is evaluated it also notes a change of
            // viewpoint and checks that the cover is fully opaque at that moment.
            var at = CameraManager.Instance.CurrentPositionName;
            if (at != "Title" && (visited.Count == 0 || visited[^1] != at))
            {
                visited.Add(at);
                Assert.Equal(1, fade.fade.color.a);
            }
            return !BlockPanel.Instance.Panel.ActiveSelf;
        }) - t0;

        Assert.Equal(positions, visited);
        Assert.Equal(seconds, end, 0.05f);
        Assert.False(fade.Panel.ActiveSelf);
        Assert.Equal((48 / 255f, 48 / 255f, 48 / 255f), (fade.fade.color.r, fade.fade.color.g, fade.fade.color.b));
    }

    [Fact]
    public void Taps_during_a_fade_are_swallowed_and_reach_the_buttons_after_it()
    {
        using var game = new GameHarness(Unfinished);

        FadeManager.Instance.FadeChangePositon(["Title"]);
        // 0.3 s falls inside the 1.53 s fade; the further 1.5 s below brings the total to 1.8 s,
        // just past its end.
        game.Seconds(0.3f);
        game.Click(game.UI.BtnTitle_Start);
        Assert.False(game.UI.StartCheckPanel.ActiveSelf);

        game.Seconds(1.5f);
        game.Click(game.UI.BtnTitle_Start);
        Assert.True(game.UI.StartCheckPanel.ActiveSelf);
    }

    [Fact]
    public void A_second_fade_asked_for_while_one_runs_is_ignored()
    {
        using var game = new GameHarness();
        var t0 = World.Time;

        FadeManager.Instance.FadeChangePositon(["Room1Start"]);
        game.Frames(10);
        FadeManager.Instance.FadeChangePositon(["Room1Start2"]);
        var end = game.Until(() => !BlockPanel.Instance.Panel.ActiveSelf) - t0;

        Assert.Equal("Room1Start", CameraManager.Instance.CurrentPositionName);
        Assert.Equal(1.53f, end, 0.05f);
        // Two more seconds outlast a whole fade, so a request that had been queued instead of
        // dropped would show here.
        game.Seconds(2);
        Assert.Equal("Room1Start", CameraManager.Instance.CurrentPositionName);
    }

    [Fact]
    public void Fade_through_no_viewpoint_lifts_the_block_at_once()
    {
        using var game = new GameHarness();
        // The block is raised first, so that the empty list has something to lift.
        BlockPanel.Instance.ShowBlock();

        FadeManager.Instance.FadeChangePositon([]);

        Assert.False(BlockPanel.Instance.Panel.ActiveSelf);
        Assert.False(BlockPanel.Instance.LightIcon.ActiveSelf);
        Assert.False(FadeManager.Instance.Panel.ActiveSelf);
    }

    /// <summary>
    /// The icon stays on once ShowBlock has lit it, whichever call comes last, and two shows need
    /// only one hide because nothing is counted.
    /// </summary>
    [Theory]
    [InlineData("ShowBlock", true, true)]
    [InlineData("ShowBlockNoIcon", true, false)]
    [InlineData("ShowBlock ShowBlockNoIcon", true, true)]
    [InlineData("ShowBlockNoIcon ShowBlock", true, true)]
    [InlineData("ShowBlock ShowBlockNoIcon HideBlock", false, false)]
    [InlineData("ShowBlock ShowBlock HideBlock", false, false)]
    public void Block_is_one_switch_that_a_single_hide_ends(string calls, bool panel, bool icon)
    {
        using var game = new GameHarness();
        var block = BlockPanel.Instance;

        foreach (var call in calls.Split(' '))
            typeof(BlockPanel).GetMethod(call)!.Invoke(block, null);

        Assert.Equal((panel, icon), (block.Panel.ActiveSelf, block.LightIcon.ActiveSelf));
    }

    [Fact]
    public void Block_lies_over_every_button_of_every_screen()
    {
        using var game = new GameHarness();
        var buttons = World.Scene.AllObjects().Where(o => o.GetComponent<Button>() != null).ToList();
        // Buttons of hidden screens cannot be hit, so each is switched on along with its ancestors
        // before the block has to cover them.
        foreach (var button in buttons)
            for (var o = button; o != null; o = o.Parent) o.SetActive(true);

        BlockPanel.Instance.ShowBlock();

        foreach (var button in buttons)
        {
            var c = Canvas.ScreenRect(button).Center;
            Assert.Same(BlockPanel.Instance.Panel, World.Input.HitTest(c.X, c.Y));
        }
    }
}
