using Xunit;
using ClosingTime.Tests.TestSupport;

namespace ClosingTime.Tests;

/// <summary>The real window under a display: what a player sees at launch.</summary>
[Collection("Game")]
public class WindowTests
{
    [WindowFact]
    public void Launch_shows_the_title_screen_not_a_blank_frame()
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--script \"{AppProcess.Script("title-shot.script")}\" --data-dir \"{dir}\" --lang en", workDir: dir);
        Assert.True(code == 0, err);
        var png = Png.Read(Path.Combine(dir, "title.png"));
        Assert.Equal((1080, 1920), (png.Width, png.Height));

        // the title plate is a light card in the upper third; the 3D room behind it is not flat either
        var light = 0;
        var samples = 0;
        var distinct = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < png.Height; y += 8)
            for (var x = 0; x < png.Width; x += 8)
            {
                var p = png.Pixel(x, y);
                distinct.Add(((byte)(p.r & 0xF0), (byte)(p.g & 0xF0), (byte)(p.b & 0xF0)));
                if (y < png.Height / 3)
                {
                    samples++;
                    if (p.r > 200 && p.g > 185 && p.b > 160) light++;
                }
            }
        Assert.True(light > samples / 10, $"only {light} of {samples} light pixels where the title should be");
        Assert.True(distinct.Count > 40, $"only {distinct.Count} colours: a blank frame?");
    }

    [WindowFact]
    public void The_gallery_of_viewpoints_touches_no_save()
    {
        var home = AppProcess.TempDir();
        var shots = Path.Combine(home, "shots");
        var data = Path.Combine(home, "data");
        var (code, _, err) = AppProcess.Run($"--shots \"{shots}\" --data-dir \"{data}\" --screen 108x192", workDir: home,
            env: new() { ["HOME"] = home, ["XDG_DATA_HOME"] = null });
        Assert.True(code == 0, err);
        Assert.NotEmpty(Directory.GetFiles(shots, "*.png"));
        Assert.False(Directory.Exists(data));
        Assert.False(Directory.Exists(Path.Combine(home, ".local", "share", "ClosingTime")));
    }
}

/// <summary>A landscape screen in the real window: the portrait game between black bars.</summary>
[Collection("Game")]
public class LandscapeWindowTests
{
    [WindowFact]
    public void A_landscape_screen_shows_the_whole_portrait_game_between_black_bars()
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--screen 1920x1080 --script \"{AppProcess.Script("title-shot.script")}\" --data-dir \"{dir}\" --lang en", workDir: dir);
        Assert.True(code == 0, err);
        var png = Png.Read(Path.Combine(dir, "title.png"));
        Assert.Equal((1920, 1080), (png.Width, png.Height));

        // a 3:4 game 810 pixels wide in the middle; the bars are black from top to bottom
        int bar = 0, game = 0;
        for (var y = 0; y < 1080; y += 6)
            for (var x = 0; x < 1920; x += 6)
            {
                var black = png.Pixel(x, y) == (0, 0, 0);
                if (x < 555 || x >= 1365) bar += black ? 0 : 1;
                else game += black ? 1 : 0;
            }
        Assert.Equal(0, bar);
        Assert.True(game < 50, $"{game} black points inside the game");
    }
}
