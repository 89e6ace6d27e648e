using ClosingTime.Engine;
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

    const string Key = "\U0001F511";

    // the saved memo (so many letters, then a tail), what is typed or pasted, and the memo after it (the same way)
    public static TheoryData<int, string, string, int, string> Limits => new()
    {
        // the limit counts characters: an emoji as the 2000th fits whole, as the 2001st not at all
        { 1999, "", Key, 1999, Key },
        { 2000, "", Key, 2000, "" },
        { 1998, "", Key + Key + Key, 1998, Key + Key },
        // Backspace takes a whole emoji
        { 1, Key, "\b", 1, "" },
        { 1, Key, "\b\b\b", 0, "" },
        // half an emoji pasted comes in as the replacement character
        { 1, "", "\ud83d", 1, "\uFFFD" },
        // a saved memo past the limit is cut at it on load, never inside the emoji
        { 1999, Key + "bbb", "", 1999, Key },
        { 1998, "b" + Key, "", 1998, "b" + Key },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void The_limit_Backspace_and_a_paste_never_split_a_character(int letters, string tail, string typed, int lettersAfter, string tailAfter)
    {
        using var game = MemoOpen(GameHarness.SaveOf(d => d.MemoStr = new string('a', letters) + tail));

        ClosingTime.Engine.InputField.Focused!.Type(typed);

        var expected = new string('a', lettersAfter) + tailAfter;
        Assert.Equal(expected, MemoManager.Instance.Memo.text);
        Assert.Equal(expected, game.ReadSave().MemoStr);
    }

    [WindowFact]
    public void An_emoji_typed_as_the_last_character_is_drawn_and_saved()
    {
        var dir = AppProcess.TempDir();
        var memo = string.Concat(Enumerable.Repeat("shelf 3 ", 250))[..1999];
        File.WriteAllText(Path.Combine(dir, "gameSaveData.json"), GameHarness.SaveOf(d => d.MemoStr = memo), new System.Text.UTF8Encoding(true));
        var script = Path.Combine(dir, "memo.script");
        File.WriteAllLines(script,
        [
            "wait 1.5", "tap BtnTitle_Continue", "wait 6", "tap BtnHeader_Memo", "tap BtnMemo_InputField",
            "type " + Key, "wait 0.5", "shot memo.png",
            "expect save MemoStr " + System.Text.Json.JsonSerializer.Serialize(memo + Key),
        ]);

        var (code, _, err) = AppProcess.Run($"--script \"{script}\" --data-dir \"{dir}\" --lang en", workDir: dir);

        Assert.True(code == 0, err);
        Assert.True(File.Exists(Path.Combine(dir, "memo.png")));
    }
}

/// <summary>The memo field in the real window: a long memo stays inside it, scrolled to its last line.</summary>
[Collection("Game")]
public sealed class MemoWindowTests
{
    [WindowFact]
    public void A_memo_longer_than_its_field_is_clipped_to_it_and_shows_its_last_line()
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--script \"{AppProcess.Script("memo-shot.script")}\" --data-dir \"{dir}\" --lang en", workDir: dir);
        Assert.True(code == 0, err);
        var empty = Png.Read(Path.Combine(dir, "memo-empty.png"));
        var full = Png.Read(Path.Combine(dir, "memo-long.png"));
        RectF field;
        using (var game = new GameHarness()) field = Canvas.ScreenRect(game.UI.BtnMemo_InputField);

        // Outside the field (OK, the panel, the room behind) the picture has not changed.
        var changed = 0;
        for (var y = 0; y < full.Height; y += 4)
            for (var x = 0; x < full.Width; x += 4)
                if (!field.Contains(x, y) && full.Pixel(x, y) != empty.Pixel(x, y)) changed++;
        Assert.True(changed == 0, $"{changed} pixels outside the memo field changed");

        // The lowest line with ink is the short last one: it keeps to the field's left quarter.
        bool Ink(int x, int y) => full.Pixel(x, y) is var p && p.r + p.g + p.b < 200;
        var bottom = Enumerable.Range((int)field.Y, (int)field.H).Last(y => Enumerable.Range((int)field.X, (int)field.W).Any(x => Ink(x, y)));
        var band = Enumerable.Range(bottom - 20, 21).SelectMany(y => Enumerable.Range((int)field.X, (int)field.W).Where(x => Ink(x, y))).ToList();
        Assert.True(band.Max() < field.X + field.W / 4, $"the lowest line reaches x = {band.Max()}, not the short last line");
    }
}
