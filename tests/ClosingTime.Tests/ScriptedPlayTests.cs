/*
 * These tests start the application as a separate process, feed it a script file and judge it by
 * its exit code and error output alone. Each test takes its own temporary directory for the data
 * and, where the script is made up on the spot, for the script too. Scripts that hold must end
 * with code 0, while a failed check or a bad line must end with 1 and name the line. Line numbers
 * count from 1 and include comment lines, which is why the made-up scripts place the bad line at a
 * known position.
 */
using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The scripted plays kept in tests/scripts, run headless as their own process.</summary>
[Collection("Game")]
public class ScriptedPlayTests
{
    [Theory]
    [InlineData("start-game.script")]
    [InlineData("bench.script")]
    public void Script_holds_from_a_first_launch(string script)
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--headless --script \"{AppProcess.Script(script)}\" --data-dir \"{dir}\"");
        // The error output serves as the assertion message, so a failing script shows its own line
        // and reason in the test report.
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

    [Theory]
    [InlineData("tap Ring_Tap[Idx=0", "bad target Ring_Tap[Idx=0: one [ and one ] around the filter")]
    [InlineData("tap Ring_Tap[Idx]", "the filter Idx is not FIELD=VALUE")]
    [InlineData("expect shown UIManager.", "no field name after .")]
    [InlineData("seek [Idx=0]", "no class name")]
    [InlineData("wait Infinity", "wait takes seconds from 0 to 600, not Infinity")]
    [InlineData("wait 1e9", "wait takes seconds from 0 to 600, not 1e9")]
    [InlineData("wait -5", "wait takes seconds from 0 to 600, not -5")]
    [InlineData("wait NaN", "wait takes seconds from 0 to 600, not NaN")]
    [InlineData("wait", "wait takes seconds from 0 to 600")]
    [InlineData("wait soon", "wait takes seconds from 0 to 600, not soon")]
    [InlineData("click 540", "click needs X Y")]
    [InlineData("click 540 1e40", "click Y from 0 to 1920, not 1e40")]
    [InlineData("goto Nowhere", "no such viewpoint: Nowhere")]
    [InlineData("goto Nowhere-m", "no such viewpoint: Nowhere-m")]
    [InlineData("expect item -1 Key1", "no slot -1")]
    [InlineData("expect value BagBtn_Judge.Status", "expected NAME JSON")]
    [InlineData("expect save getItems {", "not JSON: {")]
    [InlineData("shot", "shot needs a file name")]
    [InlineData("leap 3", "unknown command: leap")]
    public void A_bad_line_exits_1_naming_its_line(string bad, string expected)
    {
        var dir = AppProcess.TempDir();
        var script = Path.Combine(dir, "bad.script");
        File.WriteAllLines(script, ["# a first line that does nothing", "wait 0.1", bad, "quit"]);
        // The timeout ends a run in which a bad wait, such as Infinity, was accepted instead of
        // refused.
        var (code, _, err) = AppProcess.Run($"--headless --script \"{script}\" --data-dir \"{dir}\"", timeoutSeconds: 30);
        Assert.True(code == 1, $"exit {code}: {err}");
        CommandLineTests.AssertOneLine(err, "line 3: ", expected);
    }

    [WindowFact]
    public void A_shot_into_a_folder_that_cannot_be_made_fails_at_its_line()
    {
        var dir = AppProcess.TempDir();
        // A plain file takes the name that the shot's path needs as a folder, so making that
        // folder must fail.
        File.WriteAllText(Path.Combine(dir, "file"), "");
        var script = Path.Combine(dir, "shot.script");
        File.WriteAllLines(script, ["wait 0.1", $"shot {dir}/file/title.png", "quit"]);
        var (code, _, err) = AppProcess.Run($"--script \"{script}\" --data-dir \"{dir}\"", timeoutSeconds: 60);
        Assert.True(code == 1, $"exit {code}: {err}");
        CommandLineTests.AssertOneLine(err, $"line 2: shot {dir}/file/title.png: cannot make the folder {dir}/file");
    }
}
