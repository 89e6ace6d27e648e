/*
 * Plays the game through GameHarness and checks the two cards of SaveNotice: Failed, up while
 * saves do not reach the disk, and Kept, up on the title when a save had to be put aside at
 * launch. A test spoils the store before, at or after launch, clicks its way on and then reads the
 * cards' visibility, place or texture. Saves are written behind the caller, so
 * SaveLoadSystem.Flush and then a frame must come before a look at what a write did to the Failed
 * card.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>What the player is told when the save store cannot do its work.</summary>
[Collection("Game")]
public sealed class SaveNoticeTests
{
    /// <summary>
    /// Looked up at each read instead of being stored, because every test builds a game of its own.
    /// </summary>
    static SaveNotice Notice => GameHarness.Find<SaveNotice>();

    static bool Shown(GameObject o) => o.ActiveInHierarchy;

    /// <summary>
    /// True when the rectangles cross on both axes. Edges that merely touch do not count: with a
    /// from 0 to 100 and b starting at 100, 100 &lt; 100 is false.
    /// </summary>
    static bool Overlap(GameObject a, GameObject b)
    {
        var (r, q) = (Canvas.ScreenRect(a), Canvas.ScreenRect(b));
        return r.X < q.X + q.W && q.X < r.X + r.W && r.Y < q.Y + q.H && q.Y < r.Y + r.H;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_save_is_said_in_the_header_until_a_save_succeeds_again(bool bonusRound)
    {
        using var game = new GameHarness(GameHarness.SaveOf(d => { d.isGetKey1 = true; d.isClear = true; }));
        // a folder in place of the file: the entry's save cannot replace it
        File.Delete(game.SavePath);
        // Done after launch, so the game has already loaded the good file and it is the later
        // writes that fail.
        Directory.CreateDirectory(game.SavePath);
        game.Click(bonusRound ? game.UI.BtnTitle_Omake : game.UI.BtnTitle_Continue);
        game.Until(() => game.UI.GamePanel.ActiveSelf || game.UI.StoryPanel.ActiveSelf);
        if (game.UI.StoryPanel.ActiveSelf) game.Click(game.UI.BtnStory_Close);
        // the card shows the frame after the failed write ends
        SaveLoadSystem.Flush();
        game.Frames(1);

        Assert.True(Shown(Notice.Failed));
        // it covers no control of the header, nor the bonus round's counter
        var header = game.UI.GameHeader;
        Assert.All(new[] { game.UI.BtnHeader_Menu, game.UI.BtnHeader_Memo, OmakeManager.Instance.OmakeUI }.Where(Shown),
            o => Assert.False(Overlap(Notice.Failed, o), o.Name));
        var (card, band) = (Canvas.ScreenRect(Notice.Failed), Canvas.ScreenRect(header));
        // Y grows downwards, so band.Y + band.H is the header's lower edge.
        if (bonusRound) Assert.True(card.Y >= band.Y + band.H, "under the header");
        else Assert.True(card.Y >= band.Y && card.Y + card.H <= band.Y + band.H, "within the header");

        // Without the recursive flag this throws if the folder holds anything, so it also shows
        // that the failed save put nothing inside.
        Directory.Delete(game.SavePath);
        SaveLoadSystem.Instance.gameData.isATT = true;
        // Called for the save it makes; finding isATT in the file then proves that this write
        // arrived.
        game.UI.OmakeSwitch();
        SaveLoadSystem.Flush();
        game.Frames(1);

        Assert.True(game.ReadSave().isATT);
        Assert.False(Shown(Notice.Failed));
    }

    [Fact]
    public void With_nowhere_to_save_play_goes_on_and_the_card_says_so()
    {
        // nor does the view stood at land anywhere else (it once went to the root folder)
        var stray = Path.Combine(Path.GetPathRoot(Path.GetTempPath())!, "resumeView.txt");
        // A missing file gives the default date, so both creating the file and rewriting it change
        // the stamp.
        DateTime Stamp() => File.Exists(stray) ? File.GetLastWriteTimeUtc(stray) : default;
        var before = Stamp();
        using var game = new GameHarness(beforeStart: () => SaveLoadSystem.DataFolder = null);
        game.Click(game.UI.BtnTitle_Start);
        game.Until(() => game.UI.StoryPanel.ActiveSelf);
        game.Click(game.UI.BtnStory_Close);
        game.Click(game.UI.BtnFooter_Left);
        game.Frames(1);

        Assert.True(Shown(game.UI.GamePanel));
        Assert.True(Shown(Notice.Failed));
        Assert.Equal(before, Stamp());
    }

    [Fact]
    public void A_save_kept_aside_at_launch_is_said_once_on_the_title()
    {
        // The JSON stops before the first value, so it cannot be parsed and is put aside during
        // launch.
        using var game = new GameHarness("{\"getItems\":");

        var kept = SaveLoadSystem.Instance.KeptAside!;
        Assert.True(File.Exists(kept));
        Assert.True(Shown(Notice.Kept));
        Assert.Equal(kept, Notice.KeptName.text);

        game.Click(game.UI.BtnTitle_Start);
        game.Until(() => !game.UI.TitlePanel.ActiveSelf);
        Assert.False(Shown(Notice.Kept));
        game.Until(() => game.UI.StoryPanel.ActiveSelf);
        game.Click(game.UI.BtnStory_Close);
        // Going back to the title by the menu checks that the card stays away on a second visit.
        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);

        Assert.True(Shown(game.UI.TitlePanel));
        Assert.False(Shown(Notice.Kept));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "_ja")]
    [InlineData(SystemLanguage.English, "_en")]
    [InlineData(SystemLanguage.ChineseSimplified, "_ch")]
    [InlineData(SystemLanguage.Korean, "_ko")]
    public void The_notices_speak_the_device_language(SystemLanguage language, string suffix)
    {
        using var game = new GameHarness(device: p => p.Language = language);

        // No fault is set up here: the texture is compared whether or not the card is showing.
        Assert.Equal("02_UI/SaveFailed" + suffix, Notice.Failed.GetComponent<Image>()!.texture?.Name);
        Assert.Equal("02_UI/SaveKept" + suffix, Notice.Kept.GetComponent<Image>()!.texture?.Name);
    }
}
