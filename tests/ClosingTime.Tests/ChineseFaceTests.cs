/*
 * Reads the code points of the two font files and compares them with the texts of a game started
 * in Chinese, then checks what the cut face itself holds. A new text with a character outside the
 * cut makes the first test fail and name it.
 */
using ClosingTime.Backend;
using ClosingTime.Engine;
using ClosingTime.Game.Hints;
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>Chinese is drawn with the cut Simplified Chinese face; what it lacks falls back to the Japanese one.</summary>
[Collection("Game")]
public sealed class ChineseFaceTests
{
    static string Font(string name) => Path.Combine(AppContext.BaseDirectory, "Resources", "Font", name);

    [Fact]
    public void Every_text_the_game_draws_in_Chinese_has_its_mainland_glyph()
    {
        var sc = FontCoverage.Codepoints(File.ReadAllBytes(Font("NotoSansCJKsc-Regular.otf")));
        using var game = new GameHarness(device: p => p.Language = SystemLanguage.ChineseSimplified);
        var texts = World.Scene.FindAll<Text>().Select(t => t.text)
            .Concat(World.Scene.FindAll<TextLabel>().Select(t => t.text))
            .Concat(HintManager.ShownTexts());

        // Runes are used so that a character made of two chars counts once. Spaces, control
        // characters and the zero-width space need no glyph.
        var missing = texts.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value)
            .Where(c => c > ' ' && c != 0x200B && !sc.Contains(c)).Distinct().Select(char.ConvertFromUtf32);
        Assert.Empty(missing);
    }

    [Fact]
    public void The_cut_face_holds_the_common_hanzi_and_leaves_kana_to_the_japanese_face()
    {
        var sc = FontCoverage.Codepoints(File.ReadAllBytes(Font("NotoSansCJKsc-Regular.otf")));
        var jp = FontCoverage.Codepoints(File.ReadAllBytes(Font("NotoSansCJKjp-Regular.otf")));

        Assert.All("门间这说的一我AZaz09，。！？", c => Assert.Contains(c, sc));
        Assert.DoesNotContain('あ', sc);
        Assert.Contains('あ', jp);
        Assert.Contains('한', jp);
        // The lower bound catches a face cut too far, the upper one a face that was not cut.
        Assert.InRange(sc.Count, 7000, 12000);
        Assert.True(jp.Count > 40000, $"{jp.Count}");
    }
}
