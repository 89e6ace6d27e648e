using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The program as a shell runs it: a bad command line or a missing display ends in one line on stderr.</summary>
[Collection("Game")]
public class CommandLineTests
{
    /// <summary>Stands for a folder of the test's own, holding a script "quit.script" and a plain file "file".</summary>
    const string Dir = "{dir}";

    static string Fixture()
    {
        var dir = AppProcess.TempDir();
        File.WriteAllText(Path.Combine(dir, "quit.script"), "quit\n");
        File.WriteAllText(Path.Combine(dir, "file"), "not a folder\n");
        return dir;
    }

    /// <summary>The one line the program wrote, and what it holds; a machine without a sound card adds the sound library's own lines.</summary>
    internal static void AssertOneLine(string stderr, string start, string expected = "")
    {
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("ALSA lib ")).ToArray();
        Assert.True(lines.Length == 1, $"expected one line, got:\n{stderr}");
        Assert.StartsWith(start, lines[0]);
        Assert.Contains(expected, lines[0]);
    }

    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("--script", "--script needs a value")]
    [InlineData("--script \"\"", "--script needs a value")]
    [InlineData("--script /tmp", "is a folder")]
    [InlineData("--headless --script " + Dir + "/missing.script", "cannot read the script")]
    [InlineData("--headless --script " + Dir + "/quit.script --data-dir \"\"", "--data-dir needs a value")]
    [InlineData("--headless --script " + Dir + "/quit.script --data-dir " + Dir + "/file", "is a file, not a folder")]
    [InlineData("--headless --script " + Dir + "/quit.script --data-dir " + Dir + "/file/save", "--data-dir: cannot make the folder")]
    [InlineData("--shots " + Dir + "/file/pictures", "--shots: cannot make the folder")]
    [InlineData("--shots " + Dir + " --script " + Dir + "/quit.script", "give one")]
    [InlineData("--headless", "--headless needs --script")]
    [InlineData("--screen 100000x100000", "from 100 to 4096")]
    [InlineData("--screen 99x1920", "from 100 to 4096")]
    [InlineData("--screen 1080x", "--screen takes WxH")]
    [InlineData("--screen +1080x1920", "--screen takes WxH")]
    [InlineData("--language-no 9", "--language-no takes 0 to 4")]
    [InlineData("--language-no -1", "--language-no takes 0 to 4")]
    public void A_bad_option_exits_2_with_one_line(string args, string expected)
    {
        var dir = Fixture();
        var (code, _, err) = AppProcess.Run(args.Replace(Dir, dir), workDir: dir, timeoutSeconds: 30);
        Assert.True(code == 2, $"exit {code}: {err}");
        AssertOneLine(err, "", expected);
    }

    [Theory]
    [InlineData(null, "no display (DISPLAY is not set)")]
    [InlineData(":12345", "the display :12345 does not answer")]
    public void Without_a_display_the_window_says_why_and_exits_1(string? display, string expected)
    {
        // elsewhere the window opens without DISPLAY
        if (!OperatingSystem.IsLinux()) return;
        var dir = Fixture();
        var (code, _, err) = AppProcess.Run($"--data-dir \"{dir}\"", workDir: dir, timeoutSeconds: 30,
            env: new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.True(code == 1, $"exit {code}: {err}");
        AssertOneLine(err, "cannot open the window: " + expected);
    }
}
