using ClosingTime.Game.Hints;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

[Collection("Game")]
public sealed class MemoTests
{
    static GameHarness MemoOpen(string save)
    {
        var game = new GameHarness(save);
        game.Click(game.UI.BtnTitle_Continue);
        game.Seconds(5);
        game.Click(game.UI.BtnHeader_Memo);
        game.Click(game.UI.BtnMemo_InputField);
        return game;
    }

    static readonly string Saved = GameHarness.SaveOf(d => d.MemoStr = "4 3 2");

    [Fact]
    public void Every_change_of_the_memo_is_saved_and_a_relaunch_shows_it()
    {
        string save;
        using (var game = MemoOpen(Saved))
        {
            Assert.Equal("4 3 2", MemoManager.Instance.Memo.text);
            ClosingTime.Engine.InputField.Focused!.Type("\n鍵 \"x\"");
            Assert.Equal("4 3 2\n鍵 \"x\"", game.ReadSave().MemoStr);
            ClosingTime.Engine.InputField.Focused!.Type("\b");
            Assert.Equal("4 3 2\n鍵 \"x", game.ReadSave().MemoStr);
            save = game.SaveText();
        }

        using var relaunched = MemoOpen(save);
        Assert.Equal("4 3 2\n鍵 \"x", MemoManager.Instance.Memo.text);
    }

    [Fact]
    public void Trash_empties_the_memo_and_the_file_at_once()
    {
        using var game = MemoOpen(Saved);

        game.Click(game.UI.BtnMemo_Trash);

        Assert.Equal("", MemoManager.Instance.Memo.text);
        Assert.Equal("", game.ReadSave().MemoStr);
    }

    [Fact]
    public void A_new_game_begins_with_an_empty_memo()
    {
        using var game = MemoOpen(Saved);
        game.Click(game.UI.BtnMemo_Close);
        game.Click(game.UI.BtnHeader_Menu);
        game.Click(game.UI.BtnMenu_Title);

        game.Click(game.UI.BtnTitle_Start);
        game.Click(game.UI.BtnStart_Yes);
        game.Seconds(8);

        Assert.Equal("", MemoManager.Instance.Memo.text);
        Assert.Equal("", game.ReadSave().MemoStr);
    }
}
