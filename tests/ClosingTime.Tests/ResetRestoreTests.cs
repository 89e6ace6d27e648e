/*
 * Takes snapshots of which room objects are active, keyed by scene path, and compares them between
 * a launch, a continued record and a return to the title. Each snapshot reads the static
 * World.Scene, so it describes the game running at that moment. The tests that compare take the
 * launch snapshot first and only then start their own harness with a prepared record. The bonus
 * round test needs no snapshot and checks the scene's components directly.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.State;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// The title always stands on the new-game scene; continue shows what the record says was done.
/// Compared object by object over the rooms, so a mechanism the reset or the restore forgets shows up.
/// </summary>
[Collection("Game")]
public sealed class ResetRestoreTests
{
    /// <summary>Which room objects are shown, by their place in the scene; the lamps follow the camera, not the game.</summary>
    static Dictionary<string, bool> Rooms() =>
        World.Scene.Roots.Single(r => r.Name == "Rooms").SelfAndDescendants()
            .Where(o => !o.ToString().Contains("/Lights"))
            .GroupBy(o => o.ToString()).ToDictionary(g => g.Key, g => g.First().ActiveSelf);

    /// <summary>
    /// Walks the keys of a and looks each up in b, so a path absent from b throws. An entry reads
    /// "path: True -&gt; False", with the state in a first.
    /// </summary>
    static string[] Differences(Dictionary<string, bool> a, Dictionary<string, bool> b) =>
        [.. a.Where(kv => b[kv.Key] != kv.Value).Select(kv => $"{kv.Key}: {kv.Value} -> {b[kv.Key]}")];

    /// <summary>
    /// The dictionary holds plain strings and flags, so it stays usable after the harness is
    /// disposed on return.
    /// </summary>
    static Dictionary<string, bool> AtLaunch()
    {
        using var fresh = new GameHarness();
        return Rooms();
    }

    static string Everything(bool bonus) => GameHarness.SaveOf(d =>
    {
        // Reflection picks up a newly added isClear or isGet flag without a change here.
        foreach (var f in typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && (f.Name.StartsWith("isClear") || f.Name.StartsWith("isGet"))))
            f.SetValue(d, true);
        // The loop has just set this flag too, so it must be turned off afterwards.
        d.isClearAll = false;
        d.isClearMajor = "111";
        d.StatusHang = "011100";
        d.StatusShoe = "123";
        d.isClear = true;
        d.getItems = bonus ? "" : "Key2;";
        d.isOmake = bonus;
    });

    /// <summary>
    /// The story panel is closed only if it is open, so both rounds can share these steps.
    /// </summary>
    static void Continue(GameHarness game, bool bonus)
    {
        game.Click(bonus ? game.UI.BtnTitle_Omake : game.UI.BtnTitle_Continue);
        game.Seconds(6.5f);
        // the first entry into the bonus round tells its story first
        if (game.UI.StoryPanel.ActiveSelf) game.Click(game.UI.BtnStory_Close);
    }

    [Fact]
    public void Continuing_a_fresh_record_changes_only_the_shoe_rack_s_empty_looks()
    {
        var launch = AtLaunch();
        using var game = new GameHarness(GameHarness.SaveOf(_ => { }));
        Continue(game, bonus: false);
        var changed = Differences(launch, Rooms());
        var shoe = GameHarness.Find<Shoe_Judge>();
        // The colon ends the path, so an object named Shoe1 cannot vouch for a change to Shoe10.
        Assert.All(changed, c => Assert.Contains(shoe.Sets.Select(s => s.Objs[0].ToString()), o => c.StartsWith(o + ":")));
        Assert.All(shoe.Sets, s => Assert.True(s.Objs[0].ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_to_the_title_after_everything_was_solved_is_the_launch_scene_again(bool bonus)
    {
        var launch = AtLaunch();
        using var game = new GameHarness(Everything(bonus));
        Continue(game, bonus);
        // Proves that continuing changed the rooms; otherwise the comparison after the return
        // could pass with nothing to reset.
        Assert.NotEmpty(Differences(launch, Rooms()));

        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);
        game.Frames(2);
        Assert.True(game.UI.TitlePanel.ActiveSelf, "the menu's title button did not lead to the title");

        Assert.Equal([], Differences(launch, Rooms()));
        Assert.All(GameHarness.Find<ItemManager>().getItemsArray, s => Assert.False(s.ActiveSelf));
        // the record is untouched: continuing again shows the same progress
        Assert.Contains("\"isClearGlass\":true", game.SaveText());
    }

    [Fact]
    public void The_bonus_round_shows_every_mechanism_solved_and_no_item_in_the_rooms_or_the_bar()
    {
        // Only isClear is set, so the solved looks must come from entering the bonus round and not
        // from saved mechanism flags.
        using var game = new GameHarness(GameHarness.SaveOf(d => { d.isClear = true; }));
        Continue(game, bonus: true);

        foreach (var pick in World.Scene.FindAll<TapItemGet>())
            Assert.False(pick.gameObject.ActiveInHierarchy, $"{pick.item_Name} still lies in the room");
        // Judges are found by type name, and those without a filled public Before object are
        // passed over.
        foreach (var c in World.Scene.AllComponents.Where(c => c.GetType().Name.EndsWith("_Judge")))
            if (c.GetType().GetField("Before")?.GetValue(c) is GameObject before && c is not Shoe_Judge)
                Assert.False(before.ActiveSelf, $"{c.GetType().Name} still shows its unsolved look");
        Assert.All(GameHarness.Find<ItemManager>().getItemsArray, s => Assert.False(s.ActiveSelf));
        Assert.True(GameHarness.Find<OmakeManager>().OmakeUI.ActiveSelf);
    }
}
