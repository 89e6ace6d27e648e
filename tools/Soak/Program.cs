using System.Diagnostics;
using System.Globalization;

namespace ClosingTime.Soak;

/// <summary>
/// Hostile play, for a person to run before a release (CI runs a short version of each):
/// kill: SIGKILL at random moments of scripted plays, then the save must parse and a relaunch must carry on;
/// damage: truncated, flipped, mistyped, misencoded saves and special files, each followed by a launch;
/// monkey: seeded random taps and typing over the whole screen.
/// </summary>
static class Program
{
    const string Usage = "usage: Soak kill|damage|monkey [--count N] [--seed S]";

    static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is not ("kill" or "damage" or "monkey")) return Bad(Usage);
        int? count = null;
        var seed = 1;
        for (var i = 1; i < args.Length; i++)
        {
            if (i + 1 >= args.Length) return Bad($"{args[i]} needs a value ({Usage})");
            var ok = int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n);
            switch (args[i])
            {
                case "--count" when ok && n > 0: count = n; break;
                case "--seed" when ok: seed = n; break;
                default: return Bad($"bad option {args[i]} {args[i + 1]} ({Usage})");
            }
            i++;
        }

        var clock = Stopwatch.StartNew();
        var report = new Report(args[0]);
        switch (args[0])
        {
            case "kill": KillSoak.Run(report, count ?? 2000, seed); break;
            case "damage": DamageSoak.Run(report, count ?? 5000, seed); break;
            case "monkey": MonkeySoak.Run(report, count ?? 500_000, seed); break;
        }
        return report.Finish(clock.Elapsed);
    }

    static int Bad(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
