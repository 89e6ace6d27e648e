using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Ending;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.Scenes;
using ClosingTime.Game.State;
using ClosingTime.Game.View;
using Xunit;
using ClosingTime.Tests.TestSupport;
using static ClosingTime.Tests.TestSupport.RoomRig;

namespace ClosingTime.Tests;

/// <summary>The escape ending and the bonus-round ending on the game clock.</summary>
[Collection("Game")]
public sealed class EndingTests : IDisposable
{
    readonly RoomRig rig = new();

    public void Dispose() => rig.Dispose();

    static ClearManager Clear => ClearManager.Instance;

    /// <summary>The white overlay's alpha on the 0..255 scale, or null while it is hidden.</summary>
    static float? White => Clear.White.gameObject.ActiveInHierarchy ? Clear.White.color.a * 255 : null;

    static float? Shown(Image image) => image.gameObject.ActiveSelf ? image.color.a : null;

    static Image[] MainButtons => [Clear.ToOtherApp, Clear.ToOmake];

    static Image[] BonusButtons => [Clear.ToOtherApp2, Clear.SNSTxt, Clear.X, Clear.LINE, Clear.ToTitle];

    static void Near(float want, float? have, float within)
    {
        Assert.NotNull(have);
        Assert.InRange(have!.Value, want - within, want + within);
    }

    [Fact]
    public void The_escape_drifts_and_zooms_flashes_white_cuts_to_the_end_springs_the_title_up_and_fades_the_buttons_in()
    {
        var camera = Clear.MainCamera;
        var from = camera.gameObject.LocalPosition;
        var startView = View;
        BlockPanel.Instance.ShowBlock();
        Clear.GamePanel.SetActive(true);

        rig.Begin(Clear.Escape);
        Assert.True(Clear.ClearPanel.ActiveSelf);
        Assert.True(Clear.ForEnd.ActiveSelf);
        Assert.False(Clear.NotEnd.ActiveSelf);
        Assert.True(rig.Saved().isClear);

        rig.To(1.65f);
        Assert.Null(White);
        Assert.InRange(camera.fieldOfView, 30.5f, 59f);
        rig.To(1.72f);
        Near(0, White, 0.01f);
        rig.To(3.01f);
        Near(127.5f, White, 5.2f);
        rig.To(5f);
        Near(249.9f, White, 0.1f);

        rig.To(5.76f);
        Near(249.9f, White, 0.1f);
        rig.To(5.8f);
        Near(255f, White, 0.1f);

        // the drift and the zoom are done just before the cut; the white has only begun to fall
        rig.To(5.95f);
        Near(247f, White, 8f);
        Assert.Equal(30f, camera.fieldOfView, 0.01f);
        Assert.True(Vector3.Distance(from + new Vector3(-0.18f, 0.2f, -0.1f), camera.gameObject.LocalPosition) < 1e-4f);
        Assert.Equal(startView, View);
        Assert.True(Clear.GamePanel.ActiveSelf);
        Assert.DoesNotContain("Ending", rig.Sounds);

        rig.To(6.02f);
        Assert.Equal("End", View);
        Assert.False(Clear.GamePanel.ActiveSelf);
        Assert.True(Clear.ClearImage.ActiveSelf);
        Assert.Equal(["Ending"], rig.Sounds);
        Near(240f, White, 6f);
        rig.To(6.45f);
        Assert.Equal(new Vector3(0, 0, 1), Clear.ClearImage.LocalScale);
        rig.To(8f);
        Near(122.4f, White, 5.2f);
        Assert.InRange(Clear.ClearImage.LocalScale.X, 0.5f, 7.2f);
        rig.To(10f);
        Assert.Null(White);
        rig.To(10.52f);
        Assert.Equal(new Vector3(7.2f, 2.9f, 2f), Clear.ClearImage.LocalScale);

        rig.To(11.85f);
        Assert.True(Blocked);
        rig.To(11.95f);
        Assert.False(Blocked);

        rig.To(12.45f);
        Assert.All(MainButtons, b => Assert.Null(Shown(b)));
        rig.To(12.52f);
        Assert.All(MainButtons, b => Near(0, Shown(b), 0.001f));
        rig.To(14.5f);
        Assert.All(MainButtons, b => Near(0.48f, Shown(b), 0.03f));
        rig.To(17f);
        Assert.All(MainButtons, b => Near(249.9f / 255, Shown(b), 0.001f));
        Assert.All(BonusButtons, b => Assert.Null(Shown(b)));
        Assert.Equal(["Ending"], rig.Sounds);
    }

    [Fact]
    public void The_bonus_ending_flashes_at_once_stays_where_the_last_doll_was_and_records_nothing()
    {
        Data.isOmake = true;
        SaveLoadSystem.Instance.Save();
        var camera = Clear.MainCamera;
        var from = camera.gameObject.LocalPosition;
        var fov = camera.fieldOfView;
        var startView = View;
        BlockPanel.Instance.ShowBlock();

        rig.Begin(Clear.EscapeOmake);
        Assert.True(Clear.ClearPanel.ActiveSelf);
        Assert.False(Clear.ForEnd.ActiveSelf);
        rig.To(0.15f);
        Assert.Null(White);
        rig.To(0.27f);
        Near(0, White, 0.01f);

        rig.To(4.45f);
        Assert.Equal(startView, View);
        Assert.Equal(from, camera.gameObject.LocalPosition);
        Assert.Equal(fov, camera.fieldOfView);
        Assert.True(Clear.NotEnd.ActiveSelf);
        Assert.False(Clear.ForOmakeEnd.ActiveSelf);
        rig.To(4.52f);
        Assert.Equal("End_Omake", View);
        Assert.False(Clear.NotEnd.ActiveSelf);
        Assert.True(Clear.ForOmakeEnd.ActiveSelf);
        Assert.Equal(["Ending"], rig.Sounds);

        rig.To(4.95f);
        Assert.Equal(new Vector3(0, 0, 1), Clear.ClearImage.LocalScale);
        rig.To(9.02f);
        Assert.Equal(new Vector3(7.2f, 2.9f, 2f), Clear.ClearImage.LocalScale);
        rig.To(10.35f);
        Assert.True(Blocked);
        rig.To(10.45f);
        Assert.False(Blocked);
        rig.To(10.95f);
        Assert.All(BonusButtons, b => Assert.Null(Shown(b)));
        rig.To(11.02f);
        Assert.All(BonusButtons, b => Near(0, Shown(b), 0.001f));
        rig.To(16f);
        Assert.All(BonusButtons, b => Near(249.9f / 255, Shown(b), 0.001f));
        Assert.All(MainButtons, b => Assert.Null(Shown(b)));
        Assert.False(rig.Saved().isClear);
    }

    [Fact]
    public void The_exit_door_saves_the_escape_as_the_key_turns_and_hands_over_to_the_ending_two_seconds_after_it_opens()
    {
        var door = rig.Place<LastDoor_Tap>();
        rig.Give("Key2");

        var timeline = rig.Begin(door.OnTap);
        var saved = rig.Saved();
        Assert.True(saved.isClearAll);
        Assert.False(saved.isClear);
        rig.To(5.3f);
        At(timeline, 0, "-Def", "+Act1", "block");
        At(timeline, 1.5f, "sound Key", "-Act1", "+Act2");
        At(timeline, 3f, "view LastDoor");
        At(timeline, 5.2f, "sound OpenShelf", "-Before", "+After", "-Act2", "+Def");
        Assert.Empty(Carried);

        rig.To(7.15f);
        Assert.False(rig.Saved().isClear);
        Assert.False(Clear.ClearPanel.ActiveSelf);
        rig.To(7.25f);
        At(timeline, 7.2f, "unblock");
        Assert.True(rig.Saved().isClear);
        Assert.True(Clear.ClearPanel.ActiveSelf);
        Assert.True(Clear.ForEnd.ActiveSelf);
        Assert.False(Clear.NotEnd.ActiveSelf);

        rig.To(13.3f);
        Assert.Equal("End", View);
        Assert.Contains("Ending", rig.Sounds);
    }
}

/// <summary>
/// The game played from the title to the ending screen by taps alone, as its own process: headless at
/// a smooth, a slow and a very slow frame rate, on other phones, a tablet and a landscape screen, and in the
/// real window. Sequences run on game time, so the same script holds at any rate.
/// </summary>
[Collection("Game")]
public sealed class WalkthroughTests
{
    [Theory]
    [InlineData("16.67", "1080x1920")]
    [InlineData("100", "1080x1920")]
    [InlineData("250", "1080x1920")]
    // a small phone and a 19.5:9 one see every view at least as a 16:9 one does
    [InlineData("16.67", "750x1334")]
    [InlineData("16.67", "1125x2436")]
    // a tablet, and a landscape window, which shows the game as a tablet between bars
    [InlineData("16.67", "1536x2048")]
    [InlineData("16.67", "1920x1080")]
    public void A_new_game_is_played_through_to_the_ending_screen(string frameMs, string screen)
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--headless --screen {screen} --frame-ms {frameMs} --script \"{AppProcess.Script("walkthrough.script")}\" --data-dir \"{dir}\"", timeoutSeconds: 300);
        Assert.True(code == 0, err);
    }

    // Every frame drawn, each a quarter second of game time: the window's own clock would take the
    // script's four minutes of waits in real time.
    [WindowFact]
    public void A_new_game_is_played_through_to_the_ending_screen_in_the_window()
    {
        var dir = AppProcess.TempDir();
        var (code, _, err) = AppProcess.Run($"--frame-ms 250 --script \"{AppProcess.Script("walkthrough.script")}\" --data-dir \"{dir}\"", workDir: dir, timeoutSeconds: 600);
        Assert.True(code == 0, err);
    }
}

/// <summary>The ending screen in the real window.</summary>
[Collection("Game")]
public sealed class EndingWindowTests
{
    [WindowFact]
    public void The_exit_door_ends_on_the_day_lit_hall_with_the_title_and_the_two_buttons()
    {
        var dir = AppProcess.TempDir();
        File.WriteAllText(Path.Combine(dir, "gameSaveData.json"),
            GameHarness.SaveOf(d => { d.getItems = "Key2;"; d.isGetKey2 = true; }), new System.Text.UTF8Encoding(true));
        var (code, _, err) = AppProcess.Run($"--script \"{AppProcess.Script("ending-shot.script")}\" --data-dir \"{dir}\" --lang en", workDir: dir);
        Assert.True(code == 0, err);

        // The white flash is over: the room shows again in many colours, and the title's rose ribbon is up.
        var png = Png.Read(Path.Combine(dir, "ending.png"));
        var distinct = new HashSet<(byte, byte, byte)>();
        var white = 0;
        var samples = 0;
        for (var y = 0; y < png.Height; y += 8)
            for (var x = 0; x < png.Width; x += 8)
            {
                var p = png.Pixel(x, y);
                distinct.Add(((byte)(p.r & 0xF0), (byte)(p.g & 0xF0), (byte)(p.b & 0xF0)));
                samples++;
                if (p.r > 245 && p.g > 245 && p.b > 245) white++;
            }
        Assert.True(distinct.Count > 40, $"only {distinct.Count} colours");
        Assert.True(white < samples / 4, $"{white} of {samples} pixels still white");
    }
}
