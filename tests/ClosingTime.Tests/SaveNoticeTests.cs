using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>What the player is told when the save store cannot do its work.</summary>
[Collection("Game")]
public sealed class SaveNoticeTests
{
    static SaveNotice Notice => GameHarness.Find<SaveNotice>();

    static bool Shown(GameObject o) => o.ActiveInHierarchy;

    [Fact]
    public void A_failing_save_is_said_under_the_header_until_a_save_succeeds_again()
    {
        using var game = new GameHarness(GameHarness.SaveOf(d => d.isGetKey1 = true));
        // a folder in place of the file: the continue's save cannot replace it
        File.Delete(game.SavePath);
        Directory.CreateDirectory(game.SavePath);
        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);

        Assert.True(Shown(game.UI.GamePanel));
        Assert.True(Shown(Notice.Failed));

        Directory.Delete(game.SavePath);
        game.Click(game.UI.BtnHeader_Memo);
        game.Click(game.UI.BtnMemo_InputField);
        InputField.Focused!.Type("x");
        game.Frames(1);

        Assert.Equal("x", game.ReadSave().MemoStr);
        Assert.False(Shown(Notice.Failed));
    }

    [Fact]
    public void A_save_kept_aside_at_launch_is_said_once_on_the_title()
    {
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

        Assert.Equal("02_UI/SaveFailed" + suffix, Notice.Failed.GetComponent<Image>()!.texture?.Name);
        Assert.Equal("02_UI/SaveKept" + suffix, Notice.Kept.GetComponent<Image>()!.texture?.Name);
    }
}
