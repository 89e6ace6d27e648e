using ClosingTime.Engine;
using ClosingTime.Game.Inventory;
using ClosingTime.Game.Play;
using ClosingTime.Game.State;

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
            var problem = OneRun(new Random(HashCode.Combine(seed, run)), mode, n, out var reached);
            report.Case(mode.ToString(), $"run {run} (seed {seed}) event {reached}", problem);
            done += n;
            survived += problem == null ? n : reached - 1;
        }
        report.Note($"{survived} of {events} events passed every check");
    }

    static string? OneRun(Random rng, Mode mode, int events, out int reached)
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
            var watch = new Invariants(save);
            if (watch.Broken() is { } first) return $"on entering: {first}";
            for (reached = 1; reached <= events; reached++)
            {
                Event(game, rng);
                if (watch.Broken() is { } p) return p;
            }
            reached = events;
            return null;
        }
        catch (Exception e)
        {
            return DamageSoak.Describe(e);
        }
    }

    static void Event(Launch game, Random rng)
    {
        var roll = rng.Next(100);
        if (roll < 45) game.Click(rng.NextSingle() * Launch.Width, rng.NextSingle() * Launch.Height);
        else if (roll < 75) { var (x, y) = OnSomething(rng); game.Click(x, y); }
        else if (roll < 83)
        {
            World.Step(Launch.Frame, () => World.Input.Press(rng.NextSingle() * Launch.Width, rng.NextSingle() * Launch.Height));
            game.Frames(rng.Next(0, 4));
            World.Step(Launch.Frame, () => World.Input.Release(rng.NextSingle() * Launch.Width, rng.NextSingle() * Launch.Height));
        }
        else if (roll < 91) Type(Texts[rng.Next(Texts.Length)]);
        else if (roll < 99) Type(rng.Next(3) == 0 ? "\n" : new string('\b', rng.Next(1, 4)));
        else game.Seconds(rng.Next(2, 6));
        // mostly a frame or two between events, now and then long enough for a move or a fade to end
        game.Frames(rng.Next(10) == 0 ? rng.Next(20, 60) : rng.Next(0, 3));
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

            var bytes = File.Exists(save) ? File.ReadAllBytes(save) : [];
            if (!bytes.AsSpan().SequenceEqual(lastFile))
            {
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
