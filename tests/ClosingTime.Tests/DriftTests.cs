using System.Globalization;
using System.Reflection;
using ClosingTime.Engine;
using ClosingTime.Game.Play;
using ClosingTime.Game.View;
using ClosingTime.Tests.TestSupport;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>
/// Restore and reset cannot drift from play: each puzzle is solved through its scripted play, then the
/// game is relaunched and continued, or taken back to the title for a new game, and the whole state is
/// compared with the live run or a fresh launch: what every object shows, where it stands, and every
/// value of every game component (state strings, directions, selections).
/// </summary>
[Collection("Game")]
public sealed class DriftTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    public static TheoryData<string> Scripts => PuzzlePlayTests.Scripts;

    /// <summary>The exit door and the ending, then the bonus round: both ways back to a new game that pass the ending.</summary>
    static readonly string[] Ending =
    [
        "tap BtnTitle_Continue", "wait 4.5", "goto LastKey", "tap item Key2", "tap LastDoor_Tap", "wait 21",
        "tap ClearManager.ToOmake", "wait 6", "tap BtnStory_Close",
    ];

    /// <summary>Everything of the main game solved, the last key in the bag.</summary>
    static string ReadyToEscape() => GameHarness.SaveOf(d =>
    {
        foreach (var f in typeof(Game.State.GameData).GetFields().Where(f => f.FieldType == typeof(bool) && (f.Name.StartsWith("isClear") || f.Name.StartsWith("isGet"))))
            f.SetValue(d, true);
        d.isClearAll = false;
        d.isClearMajor = "111";
        d.StatusHang = "011100";
        d.StatusShoe = "123";
        d.getItems = "Key2;";
    });

    /// <summary>
    /// Everything a view can show and every game component's own values, by place in the scene. With
    /// shownOnly an object counts by whether it is drawn, so what hides under a hidden parent is left out.
    /// </summary>
    static Dictionary<string, string> State(IEnumerable<GameObject> roots, bool shownOnly)
    {
        var state = new Dictionary<string, string>();
        void Walk(GameObject o, string path)
        {
            // The rooms' lamps follow the camera, not the game.
            if (o.Name == "Lights" && path.StartsWith("Rooms/", StringComparison.Ordinal)) return;
            var drawn = o.ActiveInHierarchy;
            if (shownOnly && !drawn) return;
            state[path] = string.Create(CultureInfo.InvariantCulture,
                $"{(shownOnly ? drawn : o.ActiveSelf)} at {Round(o.LocalPosition)} turned {Round(o.LocalEuler)} scaled {Round(o.LocalScale)}");
            foreach (var c in o.Components.Where(c => c.GetType().Namespace?.StartsWith("ClosingTime.Game.") == true))
                foreach (var f in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => IsValue(f.FieldType)))
                    state[$"{path}#{c.GetType().Name}.{f.Name}"] = Format(f.GetValue(c));
            foreach (var group in o.Children.GroupBy(ch => ch.Name))
                foreach (var (child, i) in group.Select((ch, i) => (ch, i)))
                    Walk(child, $"{path}/{child.Name}[{i}]");
        }
        foreach (var r in roots) Walk(r, r.Name);
        return state;
    }

    static string Round(System.Numerics.Vector3 v) => FormattableString.Invariant($"({v.X:F3}, {v.Y:F3}, {v.Z:F3})");

    static bool IsValue(Type t) => t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(string[]) || t == typeof(int[]);

    static string Format(object? v) => v switch
    {
        string[] a => string.Join(";", a),
        int[] a => string.Join(";", a),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v?.ToString() ?? "null",
    };

    static string[] Differences(Dictionary<string, string> want, Dictionary<string, string> have) =>
    [
        .. want.Where(kv => !have.TryGetValue(kv.Key, out var h) || h != kv.Value)
            .Select(kv => $"{kv.Key}: {kv.Value} -> {(have.TryGetValue(kv.Key, out var h) ? h : "missing")}"),
        .. have.Keys.Except(want.Keys).Select(k => $"{k}: missing -> {have[k]}"),
    ];

    static IEnumerable<GameObject> Rooms() => World.Scene.Roots.Where(r => r.Name == "Rooms");

    static void Run(GameHarness game, IEnumerable<string> lines)
    {
        var runner = new ScriptRunner([.. lines], null);
        var end = World.Time + 120;
        while (!runner.Done && World.Time < end) World.Step(GameHarness.Frame, runner.Tick);
        Assert.Null(runner.Failure);
        Assert.True(runner.Done, "the script did not finish");
    }

    /// <summary>Whatever the script's last step started runs to its end; a story it brought is closed.</summary>
    static void Settle(GameHarness game)
    {
        game.Seconds(6);
        if (game.UI.StoryPanel.ActiveSelf) game.Click(game.UI.BtnStory_Close);
        game.Seconds(1);
    }

    // The values of the last swap and the last fade, read only while they run.
    static readonly string[] Scratch = ["Sort_Judge.NewIdx", "Sort_Judge.NewStatus", "Sort_Judge.OldStatus", "FadeManager.Positions"];

    static void Same(Dictionary<string, string> want, Dictionary<string, string> have)
    {
        var differences = Differences(want, have).Where(d => !Scratch.Any(s => d.Contains("#" + s + ":"))).ToArray();
        Assert.True(differences.Length == 0, string.Join("\n", differences));
    }

    static (string? save, string[] lines) Script(string name)
    {
        var save = Path.Combine(Folder, name + ".save.json");
        return (File.Exists(save) ? File.ReadAllText(save) : null, File.ReadAllLines(Path.Combine(Folder, name + ".script")));
    }

    /// <summary>Both runs looked at from the same viewpoint, so the arrows and tap areas of that view agree.</summary>
    static void StandAt(GameHarness game, string view)
    {
        CameraManager.Instance.ChangeCameraPosition(view);
        game.Frames(2);
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Continue_after_solving_shows_every_view_as_the_player_left_it(string name)
    {
        var (save, lines) = Script(name);
        Dictionary<string, string> live;
        string record, view;
        using (var game = new GameHarness(save))
        {
            Run(game, lines);
            Settle(game);
            // The player walks away from the close-up, as Back would take them.
            if (game.UI.BtnFooter_Back.ActiveInHierarchy) game.Click(game.UI.BtnFooter_Back);
            game.Seconds(2);
            view = CameraManager.Instance.CurrentPositionName;
            StandAt(game, view);
            live = State(Rooms(), shownOnly: false);
            record = game.SaveText();
        }

        using var again = new GameHarness(record);
        Run(again, ["tap BtnTitle_Continue", "wait 4.5"]);
        StandAt(again, view);
        Same(live, State(Rooms(), shownOnly: false));
    }

    static Dictionary<string, string> NewGame(GameHarness game)
    {
        Run(game, ["tap BtnTitle_Start", "wait 0.5"]);
        // Over a record in progress, the title asks first.
        if (game.UI.StartCheckPanel.ActiveInHierarchy) Run(game, ["tap BtnStart_Yes"]);
        Run(game, ["wait 6", "tap BtnStory_Close", "wait 1"]);
        return State(World.Scene.Roots, shownOnly: false);
    }

    static Dictionary<string, string> FreshNewGame()
    {
        using var fresh = new GameHarness();
        return NewGame(fresh);
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_new_game_after_solving_is_a_fresh_launch_s_new_game(string name)
    {
        var fresh = FreshNewGame();
        var (save, lines) = Script(name);
        using var game = new GameHarness(save);
        Run(game, lines);
        Settle(game);
        Run(game, ["tap BtnHeader_Menu", "tap BtnMenu_Title", "wait 3"]);
        Same(fresh, NewGame(game));
    }

    [Fact]
    public void A_new_game_after_the_ending_and_the_bonus_round_is_a_fresh_launch_s_new_game()
    {
        var fresh = FreshNewGame();
        using var game = new GameHarness(ReadyToEscape());
        Run(game, Ending);
        Settle(game);
        Run(game, ["tap BtnHeader_Menu", "tap BtnMenu_Title", "wait 3"]);
        Same(fresh, NewGame(game));
    }

    [Fact]
    public void A_new_game_after_puzzles_left_half_worked_is_a_fresh_launch_s_new_game()
    {
        var fresh = FreshNewGame();
        using var game = new GameHarness();
        // The clip's right marker walks into the left one and turns; a shirt and a ring are lifted; dials are turned.
        Run(game, [
            "tap BtnTitle_Start", "wait 6", "tap BtnStory_Close",
            "goto Fit1_Hanger", "tap Clip_Tap[Idx=5]", "tap Clip_Tap[Idx=4]", "tap Clip_Tap[Idx=3]",
            "tap Clip_Tap[Idx=2]", "tap Clip_Tap[Idx=1]", "expect value Clip_Judge.directionR \"r\"",
            "goto SortT", "tap Sort_Tap[Idx=1]", "goto Ring", "tap Ring_Tap[isSet=false,Idx=3]",
            "goto T_Btn", "tap TBtn_Tap[Idx=0]", "goto Meishi", "tap Meishi_Tap[Idx=2]",
            "tap BtnHeader_Menu", "tap BtnMenu_Title", "wait 3",
        ]);
        Same(fresh, NewGame(game));
    }
}
