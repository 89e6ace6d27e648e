using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Play;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Soak;

/// <summary>
/// Seeded random clicks, drags and typing over the whole screen, in this process, from a new game, a
/// saved game (Continue) and the bonus round in turn. After every event: nothing threw, the save parses,
/// no progress mark of the play-through was lost, and the item slots are filled from the first one on.
/// </summary>
static class MonkeySoak
{
    const int EventsPerRun = 2000;

    static readonly string[] Texts =
    [
        "a", "Z", "7", " ", "red box left shelf", "赤い箱", "메모", "café", "e\u0301", "😀", "👍🏽", "🇯🇵", "\u200d", "\t",
        string.Concat(Enumerable.Repeat("あ", 1999)) + "😀", string.Concat(Enumerable.Repeat("😀", 1200)), new string('x', 2500),
    ];

    static readonly string[] Keys =
        ["Left", "Right", "Down", "Backspace", "Enter", "Escape", "1", "2", "3", "4", "5", "6", "7", "M", "H", "F11", "Space", "Tab", "A", "Z"];

    public static void Run(Report report, int events, int seed)
    {
        var runs = Math.Max(3, (events + EventsPerRun - 1) / EventsPerRun);
        report.Note($"{events} events in {runs} runs from a new game, Continue and the bonus round, seed {seed}");
        Mode[] starts = [Mode.NewGame, Mode.Continue, Mode.Bonus];
        var done = 0;
        var survived = 0L;
        for (var run = 0; run < runs; run++)
        {
            var n = (events - done) / (runs - run);
            var mode = starts[run % 3];
            var problem = OneRun(report, run, new Random(unchecked(seed * 1_000_003 + run)), mode, n, out var reached);
            report.Case(mode.ToString(), $"run {run} (seed {seed}) event {reached}", problem);
            done += n;
            survived += problem == null ? n : Math.Max(0, reached - 1);
        }
        report.Note($"{survived} of {events} events passed every check");
    }

    static string? OneRun(Report report, int run, Random rng, Mode mode, int events, out int reached)
    {
        reached = 0;
        using var dir = new GameProcess.Folder();
        var save = dir.File("gameSaveData.json");
        if (mode == Mode.Continue) File.WriteAllBytes(save, RealSaves.MidGame);
        if (mode == Mode.Bonus) File.WriteAllBytes(save, RealSaves.Cleared);
        try
        {
            using var game = new Launch(dir.Path);
            game.Frames(2);
            game.Enter(mode);
            // the file as it stands once the entry's saves are down
            SaveLoadSystem.Flush();
            var watch = new Invariants(save);
            if (watch.Broken() is { } first) return $"on entering: {first}";
            var views = new HashSet<string>();
            for (reached = 1; reached <= events; reached++)
            {
                Event(game, rng);
                if (watch.Broken() is { } p) return p;
                views.Add(CameraManager.Instance.CurrentPositionName);
            }
            reached = events;
            // where the run got to, so a monkey stuck on one screen shows
            if (run < 3 || run % 50 == 0)
                report.Note($"run {run} ({mode}): {events} events, {watch.Saves} saves, {views.Count} viewpoints, {SaveCheck.FlagsIn(SaveLoadSystem.Instance.gameData).Count} progress marks");
            return null;
        }
        catch (Exception e)
        {
            return DamageSoak.Describe(e);
        }
    }

    static void Event(Launch game, Random rng)
    {
        float X() => rng.NextSingle() * Launch.Width;
        float Y() => rng.NextSingle() * Launch.Height;
        var roll = rng.Next(100);
        if (roll < 40) game.Click(X(), Y());
        else if (roll < 65) { var (x, y) = OnSomething(rng); game.Click(x, y); }
        else if (roll < 71)
        {
            World.Step(Launch.Frame, () => World.Input.Press(X(), Y()));
            game.Frames(rng.Next(0, 4));
            World.Step(Launch.Frame, () => World.Input.Release(X(), Y()));
        }
        else if (roll < 76) World.Step(Launch.Frame, () => World.Input.Hover(X(), Y()));
        else if (roll < 84) Type(Texts[rng.Next(Texts.Length)]);
        else if (roll < 99) Key(game, Keys[rng.Next(Keys.Length)], rng);
        else game.Seconds(rng.Next(2, 6));
        // mostly a frame or two between events, now and then long enough for a move or a fade to end
        game.Frames(rng.Next(10) == 0 ? rng.Next(20, 60) : rng.Next(0, 3));
    }

    /// <summary>A key held for a few frames; Backspace and Enter also reach a focused text input, as the window sends them.</summary>
    static void Key(Launch game, string key, Random rng)
    {
        var typed = key switch { "Backspace" => "\b", "Enter" => "\n", _ => "" };
        World.Step(Launch.Frame, () =>
        {
            if (typed.Length > 0) InputField.Focused?.Type(typed);
            World.Keys.Press(key);
        });
        game.Frames(rng.Next(0, 3));
        World.Step(Launch.Frame, () => World.Keys.Release(key));
    }

    /// <summary>Text arrives inside a frame at the focused field, as the window hands it over.</summary>
    static void Type(string text) => World.Step(Launch.Frame, () => InputField.Focused?.Type(text));

    /// <summary>Where a shown button or a tap area lies, so taps reach past the first screens; anywhere when none is hit.</summary>
    static (float, float) OnSomething(Random rng)
    {
        var buttons = World.Scene.FindAll<Button>().Where(b => b.gameObject.ActiveInHierarchy && b.gameObject.Rect != null).ToList();
        var areas = World.Scene.FindAll<BoxCollider>().Where(c => c.enabled && c.gameObject.ActiveInHierarchy).ToList();
        if (rng.Next(2) == 0 && buttons.Count > 0)
        {
            var c = Canvas.ScreenRect(buttons[rng.Next(buttons.Count)].gameObject).Center;
            return (c.X, c.Y);
        }
        if (areas.Count > 0 && TargetFinder.TapPoint(areas[rng.Next(areas.Count)].gameObject) is { } p) return (p.X, p.Y);
        return (rng.NextSingle() * Launch.Width, rng.NextSingle() * Launch.Height);
    }

    /// <summary>What must hold after every event.</summary>
    sealed class Invariants(string save)
    {
        GameData record = SaveLoadSystem.Instance.gameData;
        HashSet<string> liveFlags = SaveCheck.FlagsIn(SaveLoadSystem.Instance.gameData);
        HashSet<string> fileFlags = SaveCheck.FlagsIn(save);
        byte[] lastFile = File.Exists(save) ? File.ReadAllBytes(save) : [];
        bool cleared = SaveLoadSystem.Instance.gameData.isClear;

        public int Saves { get; private set; }

        public string? Broken()
        {
            var data = SaveLoadSystem.Instance.gameData;
            // a new play-through starts a new record: its marks start over, but the escape is kept
            if (!ReferenceEquals(data, record))
            {
                if (cleared && !data.isClear) return "a new play-through lost the escape (isClear)";
                record = data;
                liveFlags = [];
                fileFlags = [];
            }
            cleared |= data.isClear;
            var live = SaveCheck.FlagsIn(data);
            if (liveFlags.Except(live).ToList() is { Count: > 0 } lost) return $"the record lost {string.Join(", ", lost)}";
            liveFlags = live;

            SaveLoadSystem.Flush();
            var bytes = File.Exists(save) ? File.ReadAllBytes(save) : [];
            if (!bytes.AsSpan().SequenceEqual(lastFile))
            {
                Saves++;
                if (SaveCheck.Problem(bytes) is { } bad) return bad;
                var inFile = SaveCheck.FlagsIn(save);
                if (fileFlags.Except(inFile).ToList() is { Count: > 0 } gone) return $"the save lost {string.Join(", ", gone)}";
                fileFlags = inFile;
                lastFile = bytes;
            }

            var slots = ItemManager.Instance.getItemsArray.Select(s => s.GetComponent<ItemSlot>()!.Picture).ToList();
            var firstEmpty = slots.FindIndex(p => p.Length == 0);
            if (firstEmpty >= 0 && slots.Skip(firstEmpty).Any(p => p.Length > 0))
                return $"item slots not contiguous: [{string.Join(", ", slots)}]";
            return null;
        }
    }
}
