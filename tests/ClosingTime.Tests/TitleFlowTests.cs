/*
 * Drives the game from its title screen and checks what Start, Continue and the bonus button show,
 * play and save, and how play and the endings lead back there. A test builds a GameHarness from a
 * save text, or from none for a first launch, taps buttons through it, lets game time pass with
 * Seconds, Until or Frames, then reads the panels, the camera view and the saved record. The
 * managers and World.Time are statics, so they are read after the harness is built, and one
 * harness is disposed before the next begins. Tables of saves feed the theories.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Hints;
using ClosingTime.Game.Play;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>
/// Classes in one xunit collection do not run in parallel with each other. These tests need that,
/// because the managers, the save system and World.Time are shared statics.
/// </summary>
[Collection("Game")]
public sealed class TitleFlowTests
{
    /// <summary>
    /// A game in progress that has also been cleared once before: isClearAll is left unset, so
    /// Continue is offered, and isClear opens the bonus round. It mixes what a new game drops
    /// (item, key, door, memo) with what it keeps (volume, camera setting, isATT, bonus count and
    /// status, isClear), so one save can test both sides.
    /// </summary>
    static readonly string Unfinished = GameHarness.SaveOf(d =>
    {
        d.getItems = "Key1;";
        d.isGetKey1 = true;
        d.isClearDoor1 = true;
        d.MemoStr = "red box, left shelf";
        d.VolumeBGM = 0;
        d.isCameraMove = false;
        d.isATT = true;
        d.OmakeCnt = 4;
        d.OmakeStatus = "s10010010100000000000";
        d.isClear = true;
    });

    /// <summary>
    /// A finished play-through: isClearAll is set, so there is nothing to continue although
    /// isGetKey1 is still true. OmakeCnt 2 goes with two marks in the status string, and both
    /// belong to the progress that must survive a new start.
    /// </summary>
    static readonly string Escaped = GameHarness.SaveOf(d =>
    {
        d.isGetKey1 = true;
        d.isClearAll = true;
        d.isClear = true;
        d.OmakeCnt = 2;
        d.OmakeStatus = "s01000000000000000010";
    });

    static bool Interactable(GameObject button) => button.GetComponent<Button>()!.interactable;

    /// <summary>
    /// A property, not a field, so it asks the current FadeManager at each use. A static field
    /// would be filled once for the class and could keep the panel of an earlier test's game.
    /// </summary>
    static GameObject FadePanel => FadeManager.Instance.Panel;

    /// <summary>
    /// The columns are the save, whether Continue can be pressed and whether the bonus button can.
    /// Continue needs a record that exists and is not escaped; the bonus needs isClear or
    /// isClearAll. Unfinished meets both conditions, while a save with only isGetKey1 meets just
    /// the first.
    /// </summary>
    public static TheoryData<string?, bool, bool> Launches => new()
    {
        { null, false, false },
        { GameHarness.SaveOf(d => d.isGetKey1 = true), true, false },
        { Unfinished, true, true },
        { Escaped, false, true },
        // the last key turned, closed before the ending recorded the escape
        { GameHarness.SaveOf(d => d.isClearAll = true), false, true },
    };

    /// <summary>
    /// No time passes between launch and the checks, so the buttons must already be right when the
    /// title first shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Launches))]
    public void Title_offers_continue_for_an_unfinished_game_and_the_bonus_round_once_cleared(string? save, bool canContinue, bool canBonus)
    {
        using var game = new GameHarness(save);

        Assert.True(game.UI.TitlePanel.ActiveSelf);
        Assert.False(game.UI.GamePanel.ActiveSelf);
        Assert.Equal(canContinue, Interactable(game.UI.BtnTitle_Continue));
        Assert.Equal(canBonus, Interactable(game.UI.BtnTitle_Omake));
    }

    /// <summary>
    /// A null save stands for a first launch: the harness starts without a record, and the game
    /// must write one equal to a new GameData before anything is tapped.
    /// </summary>
    [Fact]
    public void First_launch_writes_a_fresh_record_and_start_goes_straight_into_the_fade()
    {
        using var game = new GameHarness();
        Assert.Equal(GameHarness.Fields(new GameData()), GameHarness.Fields(game.ReadSave()));
        // Holds the object itself, so that Assert.Same below can tell a kept record from an equal
        // copy.
        var record = SaveLoadSystem.Instance.gameData;

        game.Click(game.UI.BtnTitle_Start);

        Assert.False(game.UI.StartCheckPanel.ActiveSelf);
        Assert.True(FadePanel.ActiveSelf);
        Assert.True(BlockPanel.Instance.Panel.ActiveSelf);
        // The record written at launch is kept, not replaced by a second play-through's.
        Assert.Same(record, SaveLoadSystem.Instance.gameData);
        Assert.Contains("03_SE/GameStart", game.Audio.Played);
    }

    /// <summary>
    /// With progress to lose, Start swaps the title for the question and begins no fade. The exact
    /// sound list also proves that the start sound has not been played, only the tap.
    /// </summary>
    [Fact]
    public void Start_over_an_unfinished_game_asks_first_and_no_leaves_it_untouched()
    {
        using var game = new GameHarness(Unfinished);

        game.Click(game.UI.BtnTitle_Start);
        Assert.False(game.UI.TitlePanel.ActiveSelf);
        Assert.True(game.UI.StartCheckPanel.ActiveSelf);
        Assert.False(FadePanel.ActiveSelf);
        Assert.Equal(["03_SE/TapUIBtn"], game.Audio.Played);

        game.Click(game.UI.BtnStart_No);
        // Three seconds outlast the 2.13 s a title fade takes to jump, so a fade begun by mistake
        // would have moved the camera away from "Title" by the checks below.
        game.Seconds(3);
        Assert.True(game.UI.TitlePanel.ActiveSelf);
        Assert.False(game.UI.StartCheckPanel.ActiveSelf);
        Assert.Equal(Unfinished, game.SaveText());
        Assert.Equal("Title", CameraManager.Instance.CurrentPositionName);
    }

    /// <summary>
    /// The question depends on what would be lost, not on whether Continue is offered. Here
    /// Continue can be pressed, yet Start does not ask, and the new record comes out as the same
    /// text because these five fields are carried over.
    /// </summary>
    [Fact]
    public void Start_over_a_record_with_nothing_to_lose_goes_straight_into_the_fade()
    {
        // a second play-through begun and left at once: only what a new game keeps differs from a fresh record
        var untouched = GameHarness.SaveOf(d =>
        {
            d.VolumeBGM = 0;
            d.isCameraMove = false;
            d.isClear = true;
            d.OmakeCnt = 3;
            d.OmakeStatus = "s11100000000000000000";
        });
        using var game = new GameHarness(untouched);
        Assert.True(Interactable(game.UI.BtnTitle_Continue));

        game.Click(game.UI.BtnTitle_Start);

        Assert.False(game.UI.StartCheckPanel.ActiveSelf);
        Assert.True(FadePanel.ActiveSelf);
        Assert.Equal(untouched, game.SaveText());
    }

    /// <summary>
    /// Saves are compared field by field after Yes: progress goes back to empty or false, while the
    /// six values in the tuple come through from Unfinished. A field added to GameData that should
    /// survive a new game needs its place here too.
    /// </summary>
    [Fact]
    public void Yes_starts_over_keeping_only_settings_bonus_progress_and_the_cleared_mark()
    {
        using var game = new GameHarness(Unfinished);
        game.Click(game.UI.BtnTitle_Start);
        game.Click(game.UI.BtnStart_Yes);

        // Read straight after the tap, before any time passes, so the new record must already be
        // saved while the fade is only starting.
        var saved = game.ReadSave();
        Assert.Equal("", saved.getItems);
        Assert.False(saved.isGetKey1);
        Assert.False(saved.isClearDoor1);
        Assert.Equal("", saved.MemoStr);
        Assert.Equal((0f, false, true, 4, "s10010010100000000000", true),
            (saved.VolumeBGM, saved.isCameraMove, saved.isATT, saved.OmakeCnt, saved.OmakeStatus, saved.isClear));
        Assert.False(saved.isOmake);

        // The door is shut again in the new game, so play begins at the first viewpoint.
        game.Until(() => !FadePanel.ActiveSelf);
        Assert.Equal("Room1Start", CameraManager.Instance.CurrentPositionName);
        Assert.False(game.UI.StartCheckPanel.ActiveSelf);
    }

    /// <summary>
    /// An escaped record has progress flags too, but isClearAll marks it as finished, so Start does
    /// not ask. The flags are cleared for the new play-through, while isClear and the bonus count
    /// of 2 stay.
    /// </summary>
    [Fact]
    public void After_the_escape_start_begins_a_second_play_through_without_asking()
    {
        using var game = new GameHarness(Escaped);

        game.Click(game.UI.BtnTitle_Start);

        Assert.False(game.UI.StartCheckPanel.ActiveSelf);
        Assert.True(FadePanel.ActiveSelf);
        var saved = game.ReadSave();
        Assert.False(saved.isClearAll);
        Assert.False(saved.isGetKey1);
        Assert.True(saved.isClear);
        Assert.Equal(2, saved.OmakeCnt);
    }

    /// <summary>
    /// Plays the last door through a script, then starts a second game from the save text it left.
    /// At that moment isClearAll is true and isClear still false, so the title must read the first
    /// flag as an escape, and Start must turn it into the lasting isClear mark before it resets
    /// isClearAll.
    /// </summary>
    [Fact]
    public void The_last_key_turned_keeps_the_escape_even_when_the_game_closes_before_the_ending()
    {
        string save;
        // The block disposes the first game before the relaunch below, as both would use the same
        // static managers. The save text is copied out first, because it is needed after the game
        // is gone.
        using (var game = new GameHarness(GameHarness.SaveOf(d => { d.getItems = "Key2;"; d.isGetKey2 = true; })))
        {
            var runner = new ScriptRunner(
                ["tap BtnTitle_Continue", "wait 5", "goto LastKey", "wait 0.3", "tap item Key2", "tap LastDoor_Tap", "wait 3"], null);
            // The runner's Tick is handed to Until so that the script moves on while the game
            // runs. Failure is checked next, since a script that stopped at a bad line would
            // otherwise show up only as a wrong save.
            game.Until(() => runner.Done, 30, runner.Tick);
            Assert.Null(runner.Failure);
            Assert.True(game.ReadSave().isClearAll);
            Assert.False(game.ReadSave().isClear);
            save = game.SaveText();
        }

        using var relaunched = new GameHarness(save);
        Assert.False(Interactable(relaunched.UI.BtnTitle_Continue));
        Assert.True(Interactable(relaunched.UI.BtnTitle_Omake));

        relaunched.Click(relaunched.UI.BtnTitle_Start);
        Assert.False(relaunched.UI.StartCheckPanel.ActiveSelf);
        var saved = relaunched.ReadSave();
        Assert.False(saved.isClearAll);
        Assert.True(saved.isClear);
    }

    /// <summary>
    /// The first two Continue rows differ in the door: with isClearDoor1 play begins at
    /// "Room1Start2", without it at "Room1Start". The bonus round begins at "Room1Start2" even with
    /// the door flag unset, and tells its story only while no bonus progress is saved: OmakeCnt 5
    /// skips it.
    /// </summary>
    public static TheoryData<string?, string, string, string?, bool> Entries => new()
    {
        // save, title button, first viewpoint, story picture, memo button
        { null, "BtnTitle_Start", "Room1Start", "TxtStory_Start", true },
        { GameHarness.SaveOf(d => d.isGetKey1 = true), "BtnTitle_Continue", "Room1Start", null, true },
        { GameHarness.SaveOf(d => d.isClearDoor1 = true), "BtnTitle_Continue", "Room1Start2", null, true },
        { GameHarness.SaveOf(d => d.isClear = true), "BtnTitle_Omake", "Room1Start2", "TxtStory_Omake", false },
        { GameHarness.SaveOf(d => { d.isClear = true; d.OmakeCnt = 5; d.OmakeStatus = "s11111000000000000000"; }), "BtnTitle_Omake", "Room1Start2", null, false },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_way_into_play_lands_at_its_viewpoint_with_its_story(string? save, string button, string viewpoint, string? story, bool memo)
    {
        using var game = new GameHarness(save);

        game.Click(game.Ui(button));
        // Long enough for the slowest way in: the fade is gone at about 4.27 s and a new game's
        // story opens a second later, at about 5.27 s.
        game.Seconds(8);

        Assert.Equal(viewpoint, CameraManager.Instance.CurrentPositionName);
        Assert.False(game.UI.TitlePanel.ActiveSelf);
        Assert.False(game.UI.ForTitle.ActiveSelf);
        Assert.False(BlockPanel.Instance.Panel.ActiveSelf);
        // Story and game panel exclude each other: while a story is open the game panel waits
        // behind it, and without a story the game panel is shown directly.
        Assert.Equal(story != null, game.UI.StoryPanel.ActiveSelf);
        Assert.Equal(story == null, game.UI.GamePanel.ActiveSelf);
        if (story != null) Assert.True(game.Ui(story).ActiveSelf);
        Assert.Equal(memo, game.UI.BtnHeader_Memo.ActiveSelf);
        // The memo button is missing in the bonus round alone, so its column also tells what
        // isOmake must be in the save.
        Assert.Equal(!memo, game.ReadSave().isOmake);
    }

    /// <summary>
    /// The record decides whether the kept view is accepted. "Room1Left" is resumed while only
    /// isGetKey1 is set, but refused once isClearDoor1 is, and "Room3Corner" is accepted with
    /// isClearHangBtn beside the door flag. A refused view falls back to the record's usual start:
    /// "Room1Start" before the door is cleared, "Room1Start2" after.
    /// </summary>
    public static TheoryData<string, string, string> Resumes => new()
    {
        // save, view in the file beside it, where Continue lands
        { GameHarness.SaveOf(d => d.isClearDoor1 = true), "Fit3", "Fit3" },
        { GameHarness.SaveOf(d => { d.isClearDoor1 = true; d.isClearHangBtn = true; }), "Room3Corner", "Room3Corner" },
        { GameHarness.SaveOf(d => d.isGetKey1 = true), "Room1Left", "Room1Left" },
        // a close-up is left by Back, so it is not resumed
        { GameHarness.SaveOf(d => d.isClearDoor1 = true), "Pic2", "Room1Start2" },
        // a view the record has not opened (or no longer stands in) is not believed
        { GameHarness.SaveOf(d => d.isGetKey1 = true), "Room2Fit", "Room1Start" },
        { GameHarness.SaveOf(d => d.isClearDoor1 = true), "Room1Left", "Room1Start2" },
        { GameHarness.SaveOf(d => d.isClearDoor1 = true), "Room3Disp", "Room1Start2" },
        { GameHarness.SaveOf(d => d.isClearDoor1 = true), "Nowhere", "Room1Start2" },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void Continue_resumes_at_the_standing_view_kept_beside_the_save(string save, string kept, string view)
    {
        // The file has to be there before the game starts, hence beforeStart. The added line break
        // checks that the reader trims the name, since the game itself writes it without one.
        using var game = new GameHarness(save, beforeStart: () => File.WriteAllText(ResumeView.FilePath, kept + "\n"));

        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);

        Assert.Equal(view, CameraManager.Instance.CurrentPositionName);
        // Resuming reads the view from its own file and must not alter the save text.
        Assert.Equal(save, game.SaveText());
    }

    /// <summary>
    /// The jump comes at about 2.13 s and the white is gone at about 4.27 s. Half a second after
    /// the jump the panel is therefore still active, and the tap on the footer must get through it.
    /// </summary>
    [Fact]
    public void After_continue_the_first_tap_works_while_the_white_is_still_clearing()
    {
        using var game = new GameHarness(GameHarness.SaveOf(d => d.isGetKey1 = true));
        game.Click(game.UI.BtnTitle_Continue);
        game.Until(() => CameraManager.Instance.CurrentPositionName != "Title");
        game.Seconds(0.5f);
        Assert.True(FadePanel.ActiveSelf);

        game.Click(game.UI.BtnFooter_Left);
        Assert.Equal("Room1Left", CameraManager.Instance.CurrentPositionName);

        // the door fades later still catch taps while they cover the screen
        game.Until(() => !FadePanel.ActiveSelf);
        Assert.True(FadeManager.Instance.fade.raycastTarget);
    }

    /// <summary>
    /// The file beside the save follows the standing views as play moves: "Room1Start", then
    /// "Room1Left". The close-up "Shoehorn" and the return to "Title" leave it alone, so a later
    /// Continue still has a view to stand in.
    /// </summary>
    [Fact]
    public void Play_keeps_the_last_standing_view_but_not_close_ups_or_the_title()
    {
        using var game = new GameHarness();
        game.Click(game.UI.BtnTitle_Start);
        game.Until(() => game.UI.StoryPanel.ActiveSelf);
        game.Click(game.UI.BtnStory_Close);
        Assert.Equal("Room1Start", File.ReadAllText(ResumeView.FilePath));

        game.Click(game.UI.BtnFooter_Left);
        Assert.Equal("Room1Left", File.ReadAllText(ResumeView.FilePath));
        CameraManager.Instance.ChangeCameraPosition("Shoehorn");
        Assert.Equal("Room1Left", File.ReadAllText(ResumeView.FilePath));

        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);
        Assert.Equal("Title", CameraManager.Instance.CurrentPositionName);
        Assert.Equal("Room1Left", File.ReadAllText(ResumeView.FilePath));
    }

    /// <summary>
    /// Times are taken from just before the tap. The fade takes about 2.13 s to reach full cover
    /// and the same again to clear, and the camera jump must happen at full cover, where the player
    /// cannot see it.
    /// </summary>
    [Fact]
    public void Title_fade_covers_the_screen_at_2_13_s_jumps_then_and_clears_by_4_27_s()
    {
        using var game = new GameHarness();
        var fade = FadeManager.Instance.fade;
        var alphas = new List<float>();
        var t0 = World.Time;

        game.Click(game.UI.BtnTitle_Start);
        // Until returns the game time at which its condition held, so subtracting t0 gives the
        // seconds since the tap. The condition also notes each new alpha before it tests for 1, so
        // the last step is in the list.
        var opaque = game.Until(() =>
        {
            if (alphas.Count == 0 || alphas[^1] != fade.color.a) alphas.Add(fade.color.a);
            return fade.color.a == 1;
        }) - t0;
        Assert.Equal("Room1Start", CameraManager.Instance.CurrentPositionName);
        Assert.False(game.UI.TitlePanel.ActiveSelf);
        Assert.Equal(2.133f, opaque, 0.05f);
        // The fade rises in steps of 17/255 rather than smoothly: 0, 17, 34 and so on to 15 * 17 =
        // 255, sixteen values in all. The comparison is exact, so a skipped or an extra step
        // fails.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => i * 17 / 255f), alphas);
        Assert.Equal((1f, 1f, 1f), (fade.color.r, fade.color.g, fade.color.b));

        game.Frames(1);
        Assert.Equal("Room1Start", CameraManager.Instance.CurrentPositionName);
        var gone = game.Until(() => !FadePanel.ActiveSelf) - t0;
        Assert.Equal(4.267f, gone, 0.05f);
        Assert.Equal(0, fade.color.a);
        // A new game keeps the block up until its story shows.
        Assert.True(BlockPanel.Instance.Panel.ActiveSelf);

        var story = game.Until(() => game.UI.StoryPanel.ActiveSelf) - t0;
        // The story waits one more second after the panel is gone, which puts it at about 5.27 s
        // after the tap. The block is lifted only then, so taps cannot reach the room in between.
        Assert.Equal(gone + 1, story, 0.05f);
        Assert.False(BlockPanel.Instance.Panel.ActiveSelf);
    }

    /// <summary>
    /// No time passes between the tap and the checks, so the switch must bypass the fade
    /// altogether. The record has isClearDoor1, which would normally lead to "Room1Start2", but
    /// this path goes to "Room1Start" whatever the door says.
    /// </summary>
    [Fact]
    public void With_the_ui_debug_switch_continue_jumps_at_once_to_the_first_viewpoint()
    {
        // The switch is set before the game starts, through beforeStart, so it is in force from
        // the first frame.
        using var game = new GameHarness(GameHarness.SaveOf(d => d.isClearDoor1 = true),
            beforeStart: () => GameHarness.Find<DebugManager>().UIDebug = true);

        game.Click(game.UI.BtnTitle_Continue);

        Assert.Equal("Room1Start", CameraManager.Instance.CurrentPositionName);
        Assert.True(game.UI.GamePanel.ActiveSelf);
        Assert.False(FadePanel.ActiveSelf);
        Assert.False(BlockPanel.Instance.Panel.ActiveSelf);
    }

    /// <summary>
    /// Continue works in two stages: at about 2.13 s the camera jumps and the game panel shows, and
    /// at about 2.4 s the saved state is put back. For the quarter of a second between them the
    /// memo is still empty, which is why its text marks the second stage.
    /// </summary>
    [Fact]
    public void Continue_shows_the_game_at_the_jump_and_restores_the_saved_state_at_2_4_s()
    {
        using var game = new GameHarness(Unfinished);
        var t0 = World.Time;

        game.Click(game.UI.BtnTitle_Continue);
        var jump = game.Until(() => CameraManager.Instance.CurrentPositionName != "Title") - t0;
        Assert.True(game.UI.GamePanel.ActiveSelf);
        Assert.False(BlockPanel.Instance.Panel.ActiveSelf);
        Assert.Equal("", MemoManager.Instance.Memo.text);

        var restored = game.Until(() => MemoManager.Instance.Memo.text != "") - t0;
        Assert.Equal(2.133f, jump, 0.05f);
        Assert.Equal(2.4f, restored, 0.05f);
        Assert.Equal("red box, left shelf", MemoManager.Instance.Memo.text);
        // Four more seconds reach about 6.4 s, past the 5.27 s at which a new game would open its
        // story, so a story wrongly started by Continue would be seen here.
        game.Seconds(4);
        Assert.False(game.UI.StoryPanel.ActiveSelf);
    }

    /// <summary>
    /// The three images fade in together but end differently: the black backdrop stops at 102/255 =
    /// 0.4 so the room shows through, while the picture and the close button go on to 1 after
    /// 31/15, or about 2.07 s.
    /// </summary>
    [Fact]
    public void Story_backdrop_stops_at_102_while_picture_and_close_button_become_opaque()
    {
        using var game = new GameHarness();
        game.Click(game.UI.BtnTitle_Start);
        var shown = game.Until(() => game.UI.StoryPanel.ActiveSelf);
        var backdrop = game.UI.StoryPanel.GetComponent<Image>()!;
        var picture = game.UI.TxtStory_Start.GetComponent<Image>()!;
        var close = game.UI.BtnStory_Close.GetComponent<Image>()!;

        var opaque = game.Until(() =>
        {
            // Checked at each pass of the wait, so the button may not run ahead of the picture or
            // lag behind it at any step.
            Assert.Equal(picture.color, close.color);
            return picture.color.a == 1;
        }) - shown;

        Assert.Equal(31 / 15f, opaque, 0.05f);
        Assert.Equal(102 / 255f, backdrop.color.a, 1e-5f);
        Assert.Equal((0f, 0f, 0f), (backdrop.color.r, backdrop.color.g, backdrop.color.b));
        game.Seconds(1);
        Assert.Equal(102 / 255f, backdrop.color.a, 1e-5f);

        game.Click(game.UI.BtnStory_Close);
        Assert.False(game.UI.StoryPanel.ActiveSelf);
        Assert.True(game.UI.GamePanel.ActiveSelf);
        // Closing puts the picture back to transparent, so that the next story can fade in from
        // nothing.
        Assert.Equal(0, picture.color.a);
    }

    /// <summary>
    /// Closes the story in the same frame it appears, long before the 2.07 s it needs to become
    /// opaque. The close button must work while it is still nearly invisible.
    /// </summary>
    [Fact]
    public void Story_can_be_closed_before_it_has_faded_in()
    {
        using var game = new GameHarness();
        game.Click(game.UI.BtnTitle_Start);
        game.Until(() => game.UI.StoryPanel.ActiveSelf);

        game.Click(game.UI.BtnStory_Close);

        Assert.False(game.UI.StoryPanel.ActiveSelf);
        Assert.True(game.UI.GamePanel.ActiveSelf);
    }

    /// <summary>
    /// isGetT2 picks the picture: Mid1 without it, Mid2 with it. Comparing the list of active
    /// pictures with a single name also catches another picture left on beside the right one.
    /// </summary>
    [Theory]
    [InlineData(false, "TxtStory_Mid1")]
    [InlineData(true, "TxtStory_Mid2")]
    public void Mid_game_story_tells_the_part_the_player_has_reached(bool hasT2, string story)
    {
        using var game = new GameHarness(GameHarness.SaveOf(d => d.isGetT2 = hasT2));

        game.UI.MidStory();
        // Three seconds cover the 2.07 s fade, as the last check wants the picture fully opaque.
        game.Seconds(3);

        Assert.True(game.UI.StoryPanel.ActiveSelf);
        string[] all = ["TxtStory_Start", "TxtStory_Mid1", "TxtStory_Mid2", "TxtStory_Omake"];
        Assert.Equal([story], all.Where(s => game.Ui(s).ActiveSelf));
        Assert.Equal(1, game.Ui(story).GetComponent<Image>()!.color.a);
    }

    /// <summary>
    /// Leaving for the title clears what is shown, such as the memo text, but not the save. The
    /// second Continue must therefore rebuild the state from the record, within the same run and
    /// without a relaunch.
    /// </summary>
    [Fact]
    public void Back_to_the_title_from_the_menu_keeps_the_save_and_continue_restores_it()
    {
        using var game = new GameHarness(Unfinished);
        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);
        var saved = game.SaveText();

        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);

        Assert.True(game.UI.TitlePanel.ActiveSelf);
        Assert.True(game.UI.ForTitle.ActiveSelf);
        Assert.False(game.UI.GamePanel.ActiveSelf);
        Assert.False(game.UI.MenuPanel.ActiveSelf);
        Assert.Equal("Title", CameraManager.Instance.CurrentPositionName);
        Assert.Equal("", MemoManager.Instance.Memo.text);

        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);
        Assert.Equal("Room1Start2", CameraManager.Instance.CurrentPositionName);
        Assert.Equal("red box, left shelf", MemoManager.Instance.Memo.text);
        Assert.Equal(saved, game.SaveText());
    }

    /// <summary>
    /// The buttons are set at launch, when a fresh record gives nothing to continue. Returning from
    /// the menu must work them out again, or Continue would stay off until the next launch.
    /// </summary>
    [Fact]
    public void After_a_new_game_has_begun_the_title_offers_continue()
    {
        using var game = new GameHarness();
        game.Click(game.UI.BtnTitle_Start);
        game.Until(() => game.UI.StoryPanel.ActiveSelf);
        game.Click(game.UI.BtnStory_Close);

        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);

        Assert.True(Interactable(game.UI.BtnTitle_Continue));
    }

    /// <summary>
    /// The ending is staged by hand instead of being played: ForEnd on, NotEnd off, and the clear
    /// panel with its bonus button showing. The save and the title buttons must change at the tap,
    /// while the ending stays on the screen until the swap at about 2.4 s, behind the fade.
    /// </summary>
    [Fact]
    public void Bonus_button_of_the_ending_enters_the_bonus_round_and_the_title_offers_it_from_then_on()
    {
        using var game = new GameHarness(GameHarness.SaveOf(d => { d.isClearAll = true; d.isClear = true; }));
        var clear = ClearManager.Instance;
        clear.ForEnd.SetActive(true);
        clear.NotEnd.SetActive(false);
        game.UI.ClearPanel.SetActive(true);
        game.UI.BtnClear_Omake.SetActive(true);
        var t0 = World.Time;

        game.Click(game.UI.BtnClear_Omake);
        Assert.True(game.ReadSave().isOmake);
        Assert.False(Interactable(game.UI.BtnTitle_Continue));
        Assert.True(Interactable(game.UI.BtnTitle_Omake));

        var swapped = game.Until(() => !game.UI.ClearPanel.ActiveSelf) - t0;
        Assert.Equal(2.4f, swapped, 0.05f);
        Assert.False(clear.ForEnd.ActiveSelf);
        Assert.True(clear.NotEnd.ActiveSelf);

        game.Until(() => game.UI.StoryPanel.ActiveSelf);
        Assert.True(game.UI.TxtStory_Omake.ActiveSelf);
        Assert.Equal("Room1Start2", CameraManager.Instance.CurrentPositionName);
    }

    /// <summary>
    /// Stages the end of the bonus round by hand, with the title hidden and the camera moved away
    /// from "Title", so that the checks cannot pass merely because nothing changed. No time passes
    /// after the tap: this return happens at once, without a fade.
    /// </summary>
    [Fact]
    public void Title_button_of_the_bonus_ending_returns_to_a_reset_title()
    {
        using var game = new GameHarness(GameHarness.SaveOf(d => { d.isClear = true; d.isOmake = true; d.OmakeCnt = 20; }));
        var clear = ClearManager.Instance;
        clear.ForOmakeEnd.SetActive(true);
        clear.NotEnd.SetActive(false);
        game.UI.TitlePanel.SetActive(false);
        game.UI.ForTitle.SetActive(false);
        game.UI.ClearPanel.SetActive(true);
        game.UI.BtnClear_Title.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition("Room1Start2");

        game.Click(game.UI.BtnClear_Title);

        Assert.False(game.UI.ClearPanel.ActiveSelf);
        Assert.True(game.UI.TitlePanel.ActiveSelf);
        Assert.True(game.UI.ForTitle.ActiveSelf);
        Assert.False(clear.ForOmakeEnd.ActiveSelf);
        Assert.True(clear.NotEnd.ActiveSelf);
        Assert.Equal("Title", CameraManager.Instance.CurrentPositionName);
    }
}
