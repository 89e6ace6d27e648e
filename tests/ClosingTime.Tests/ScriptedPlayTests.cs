using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The scripted plays kept in tests/scripts, run headless as their own process.</summary>
[Collection("Game")]
public class ScriptedPlayTests
{
    [Theory]
    [InlineData("start-game.script")]
    public void Script_holds_from_a_first_launch(string script)
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--headless --script \"{AppProcess.Script(script)}\" --data-dir \"{dir}\"");
        Assert.True(code == 0, err);
    }

    [Fact]
    public void A_failing_check_names_its_line_and_exits_with_1()
    {
        var dir = AppProcess.TempDir();
        var script = Path.Combine(dir, "bad.script");
        File.WriteAllLines(script, ["# a comment", "expect view Title", "expect view Room1Start"]);
        var (code, _, err) = AppProcess.Run($"--headless --script \"{script}\" --data-dir \"{dir}\"");
        Assert.Equal(1, code);
        Assert.Contains("line 3: view is Title, expected Room1Start", err);
    }
}
