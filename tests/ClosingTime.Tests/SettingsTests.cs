/*
 * These tests play the settings, menu, memo and link buttons through a simulated game and check
 * the panels, the audio, the save and the opened addresses. Most of them go through InGame, which
 * continues a saved game from the title, and some then through OpenSettings, which needs the game
 * screen to be up already. Managers such as AudioManager are reached through static instances, so
 * each harness is disposed before the next one starts, and the shared collection keeps xUnit from
 * running these classes side by side.
 */
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class SettingsTests
{
    /// <summary>
    /// The save is built once and handed to every InGame call that brings no save of its own.
    /// </summary>
    static readonly string Saved = GameHarness.SaveOf(d => d.isGetKey1 = true);

    /// <summary>Continues the saved game and waits for the game screen.</summary>
    static GameHarness InGame(string? save = null)
    {
        var game = new GameHarness(save ?? Saved);
        game.Click(game.UI.BtnTitle_Continue);
        // The wait lets the change from title to game finish, since the header buttons clicked
        // next belong to the game screen.
        game.Seconds(5);
        return game;
    }

    static void OpenSettings(GameHarness game)
    {
        // The settings button sits in the menu, so the menu has to be opened first.
        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Edit);
    }

    /// <summary>
    /// Gives null when the image has no texture, but fails when the object has no Image at all.
    /// </summary>
    static string? Picture(GameObject o) => o.GetComponent<Image>()!.texture?.Name;

    /// <summary>
    /// A volume counts as on only at its exact full value, 0.2 for music and 0.8 for effects. Any
    /// other name falls through to the camera setting, so a new switch needs its own case here.
    /// </summary>
    static bool IsOn(GameData d, string toggle) => toggle switch
    {
        "BtnEdit_BGM" => d.VolumeBGM == 0.2f,
        "BtnEdit_SE" => d.VolumeSE == 0.8f,
        _ => d.isCameraMove,
    };

    [Theory]
    [InlineData("BtnEdit_BGM")]
    [InlineData("BtnEdit_SE")]
    [InlineData("BtnEdit_Camera")]
    public void Each_switch_flips_its_setting_saves_it_and_shows_it(string toggle)
    {
        using var game = InGame();
        OpenSettings(game);
        Assert.True(game.UI.EditPanel.ActiveSelf);
        Assert.False(game.UI.MenuPanel.ActiveSelf);

        game.Click(game.Ui(toggle));
        // The first click must switch off, so the test relies on all three settings starting out
        // on. Reading the save back after each click shows that the change was written at once and
        // not only held in memory.
        Assert.False(IsOn(game.ReadSave(), toggle));
        Assert.Equal("02_UI/Btn_off", Picture(game.Ui(toggle)));

        game.Click(game.Ui(toggle));
        Assert.True(IsOn(game.ReadSave(), toggle));
        Assert.Equal("02_UI/Btn_on", Picture(game.Ui(toggle)));
    }

    [Fact]
    public void Switching_effects_on_is_confirmed_by_a_click_and_switching_them_off_is_silent()
    {
        using var game = InGame();
        OpenSettings(game);
        var effects = AudioManager.Instance.audioSE;

        // Drops the sounds made on the way to the settings, so that only those of the next clicks
        // are compared.
        game.Audio.Played.Clear();
        game.Click(game.UI.BtnEdit_SE);
        Assert.Equal(0, effects.Volume);
        Assert.Empty(game.Audio.Played);

        game.Click(game.UI.BtnEdit_SE);
        Assert.Equal(0.8f, effects.Volume);
        // The list is not cleared between the two clicks, so exactly one entry also shows that
        // switching off added nothing.
        Assert.Equal(["03_SE/TapUIBtn"], game.Audio.Played);
    }

    [Fact]
    public void Music_switched_off_stays_off_after_a_relaunch()
    {
        string save;
        // The first game must be disposed before the second is launched, so its save text is taken
        // out inside the block.
        using (var game = InGame())
        {
            OpenSettings(game);
            game.Click(game.UI.BtnEdit_BGM);
            Assert.Equal(0, game.Audio.MusicVolume);
            save = game.SaveText();
        }

        using var relaunched = new GameHarness(save);

        Assert.Equal(0, relaunched.Audio.MusicVolume);
        Assert.Equal(0, AudioManager.Instance.audioBGM.Volume);
        Assert.Equal("02_UI/Btn_off", Picture(relaunched.UI.BtnEdit_BGM));
        // The effects switch was not touched, so its picture shows that only the music setting was
        // carried over as off.
        Assert.Equal("02_UI/Btn_on", Picture(relaunched.UI.BtnEdit_SE));
    }

    [Fact]
    public void First_launch_keeps_the_scene_volumes_and_starts_the_music_by_itself()
    {
        // Without a save the harness starts as a first launch, and nothing is clicked before the
        // music is checked.
        using var game = new GameHarness();

        Assert.Equal("07_BGM/Shop", game.Audio.Music);
        Assert.Equal(0.2f, game.Audio.MusicVolume);
        Assert.Equal(0.8f, AudioManager.Instance.audioSE.Volume);
    }

    [Theory]
    [InlineData("BtnMenu_Hint", "HintPanel", "BtnHint_Back")]
    [InlineData("BtnMenu_Edit", "EditPanel", "BtnEdit_Back")]
    public void Hint_and_settings_close_the_menu_and_their_back_does_not_reopen_it(string open, string panel, string back)
    {
        using var game = InGame();
        game.Click(game.UI.BtnHeader_Menu);
        Assert.True(game.UI.MenuPanel.ActiveSelf);

        game.Click(game.Ui(open));
        Assert.True(game.Ui(panel).ActiveSelf);
        Assert.False(game.UI.MenuPanel.ActiveSelf);

        game.Click(game.Ui(back));
        Assert.False(game.Ui(panel).ActiveSelf);
        Assert.False(game.UI.MenuPanel.ActiveSelf);
        Assert.True(game.UI.GamePanel.ActiveSelf);
    }

    [Theory]
    [InlineData("BtnMemo_Close")]
    [InlineData("BtnMemo_Close2")]
    public void Memo_opens_from_the_header_and_either_close_button_shuts_it(string close)
    {
        using var game = InGame();
        game.Click(game.UI.BtnHeader_Memo);
        Assert.True(game.UI.MemoPanel.ActiveSelf);

        game.Click(game.Ui(close));

        Assert.False(game.UI.MemoPanel.ActiveSelf);
    }

    [Fact]
    public void Menu_back_closes_the_menu()
    {
        using var game = InGame();
        game.Click(game.UI.BtnHeader_Menu);

        game.Click(game.UI.BtnMenu_Back);

        Assert.False(game.UI.MenuPanel.ActiveSelf);
    }

    [Theory]
    [InlineData("BtnMenu_Other", Links.OtherApps)]
    [InlineData("BtnMenu_X", Links.X)]
    [InlineData("BtnMenu_LINE", Links.LINE)]
    [InlineData("BtnClear_OtherApp", Links.OtherApps)]
    [InlineData("BtnClear_OtherApp2", Links.OtherApps)]
    [InlineData("BtnClear_X", Links.X)]
    [InlineData("BtnClear_LINE", Links.LINE)]
    public void Link_buttons_open_the_makers_pages(string button, string url)
    {
        using var game = InGame();
        // The name's prefix decides which panel is shown: BtnMenu_X opens the menu panel and hides
        // the clear panel, and BtnClear_X does the reverse. This reaches the clear panel's buttons
        // without playing to an ending.
        game.UI.MenuPanel.SetActive(button.StartsWith("BtnMenu"));
        game.UI.ClearPanel.SetActive(button.StartsWith("BtnClear"));
        game.Ui(button).SetActive(true);

        game.Click(game.Ui(button));

        Assert.Equal([url], game.Platform.OpenedUrls);
        Assert.StartsWith("https://", url);
    }

    [Fact]
    public void Closing_the_tracking_explanation_records_it()
    {
        using var game = new GameHarness();
        // Called directly, so the test need not wait for whatever would normally trigger the
        // panel.
        game.UI._IDFA.DelayShowATTPanel();
        Assert.True(game.UI.ATTPanel.ActiveSelf);

        game.Click(game.UI.BtnATT);

        Assert.False(game.UI.ATTPanel.ActiveSelf);
        Assert.True(game.ReadSave().isATT);
    }
}
