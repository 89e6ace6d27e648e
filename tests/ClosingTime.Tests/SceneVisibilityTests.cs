using System.Text.RegularExpressions;
using ClosingTime.Engine;
using ClosingTime.Game.Play;
using ClosingTime.Game.View;
using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// What the player sees, over the whole shop: every tap target at every view where it can be tapped, and
/// every clue object of the design at the view it is read at, in a new game and in the bonus round (where
/// every mechanism stands open and the dolls and their arrows are out), on phones, a tablet and a landscape window.
/// </summary>
[Collection("Game")]
public sealed partial class SceneVisibilityTests
{
    static CameraManager Cameras => CameraManager.Instance;

    static readonly string[] StateNames = ["new game", "bonus round"];

    public static TheoryData<string> States => new(StateNames);

    // the phone, a tablet, a landscape window (a tablet's shape between bars), a 19.5:9 phone and a small one
    static readonly string[] Screens = ["1080x1920", "1536x2048", "1920x1080", "1125x2436", "750x1334"];

    public static TheoryData<string> ScreenSizes => new(Screens);

    public static TheoryData<string, string> StatesAndScreens
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var state in StateNames)
                foreach (var screen in Screens) rows.Add(state, screen);
            return rows;
        }
    }

    static Action<Platform> Screen(string size) => p =>
    {
        var wh = size.Split('x');
        (p.ScreenWidth, p.ScreenHeight) = (int.Parse(wh[0]), int.Parse(wh[1]));
    };

    static GameHarness Enter(string state, string screen = "1080x1920")
    {
        if (state == "new game")
        {
            var fresh = new GameHarness(device: Screen(screen));
            fresh.Click(fresh.UI.BtnTitle_Start);
            fresh.Seconds(6);
            fresh.Click(fresh.UI.BtnStory_Close);
            return fresh;
        }
        var game = new GameHarness(GameHarness.SaveOf(d => d.isClear = true), Screen(screen));
        game.Click(game.UI.BtnTitle_Omake);
        game.Seconds(8);
        if (game.UI.StoryPanel.ActiveSelf) game.Click(game.UI.BtnStory_Close);
        return game;
    }

    static void StandAt(GameHarness game, string view)
    {
        Cameras.ChangeCameraPosition(view);
        game.Frames(1);
    }

    /// <summary>Everything wrong with how the thing shows at this view; empty when the player sees it.</summary>
    static IEnumerable<string> Problems(GameObject thing)
    {
        if (Visibility.WhyNotSeen(thing) is { } why) yield return why;
    }

    [Theory]
    [MemberData(nameof(StatesAndScreens))]
    public void Every_tap_target_is_visible_at_every_view_where_it_can_be_tapped(string state, string screen)
    {
        using var game = Enter(state, screen);
        var taps = World.Scene.FindAll<TapCollider>().ToList();
        var bad = new List<string>();
        foreach (var view in Cameras.CameraPositionInfoes.Keys)
        {
            StandAt(game, view);
            foreach (var t in taps.Where(t => t.gameObject.ActiveInHierarchy && TapCollider.IsEnabledAt(t.EnableCameraPositionName, view)))
                bad.AddRange(Problems(t.gameObject).Select(p => $"{t.GetType().Name} {t.gameObject} at {view}: {p}"));
        }
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }

    // A fingertip: a tap target smaller than this on the logical screen is missed or never found.
    const float Fingertip = 90;

    [Theory]
    [MemberData(nameof(States))]
    public void Every_tap_target_is_at_least_a_fingertip_on_screen_where_it_can_be_tapped(string state)
    {
        using var game = Enter(state);
        var taps = World.Scene.FindAll<TapCollider>().ToList();
        var area = World.Platform.GameArea;
        var bad = new List<string>();
        foreach (var view in Cameras.CameraPositionInfoes.Keys)
        {
            StandAt(game, view);
            foreach (var t in taps.Where(t => t.gameObject.ActiveInHierarchy && TapCollider.IsEnabledAt(t.EnableCameraPositionName, view)))
            {
                if (Visibility.ScreenBox(t.gameObject) is not { } box) continue;
                var w = MathF.Min(box.X + box.W, area.X + area.W) - MathF.Max(box.X, area.X);
                var h = MathF.Min(box.Y + box.H, area.Y + area.H) - MathF.Max(box.Y, area.Y);
                if (w < Fingertip || h < Fingertip) bad.Add($"{t.GetType().Name} {t.gameObject} at {view}: {w:0}x{h:0}");
            }
        }
        Assert.True(bad.Count == 0, $"{bad.Count} targets smaller than {Fingertip}x{Fingertip}:\n" + string.Join("\n", bad));
    }

    /// <summary>The design's clue objects: rows of its table of clue objects, the object's name and its view.</summary>
    static List<(string name, string view)> Clues()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "design.md"));
        var table = text[text.IndexOf("## Clue objects", StringComparison.Ordinal)..];
        return [.. ClueRow().Matches(table).Select(m => (m.Groups[1].Value, m.Groups[2].Value))];
    }

    [GeneratedRegex("""^\| `([^`]+)` \| "([^"]+)" \|""", RegexOptions.Multiline)]
    private static partial Regex ClueRow();

    [Theory]
    [MemberData(nameof(ScreenSizes))]
    public void Every_clue_object_of_the_design_is_visible_at_its_view(string screen)
    {
        var clues = Clues();
        Assert.NotEmpty(clues);
        var bad = new List<string>();
        var seen = new HashSet<(string name, string view)>();
        foreach (var state in StateNames)
        {
            using var game = Enter(state, screen);
            foreach (var (name, view) in clues)
            {
                var objects = World.Scene.AllObjects().Where(o => o.Name == name).ToList();
                if (objects.Count != 1)
                {
                    bad.Add($"{name}: {objects.Count} scene objects have that name");
                    continue;
                }
                // a clue that is not out in this state (a card inside a closed box) is read in the other
                if (!objects[0].ActiveInHierarchy) continue;
                seen.Add((name, view));
                StandAt(game, view);
                bad.AddRange(Problems(objects[0]).Select(p => $"{name} at {view} ({state}): {p}"));
            }
        }
        bad.AddRange(clues.Except(seen).Select(c => $"{c.name} is out in neither state"));
        Assert.True(bad.Count == 0, string.Join("\n", bad.Distinct()));
    }
}
