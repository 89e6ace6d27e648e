namespace ClosingTime.Soak;

/// <summary>What a tool tried and what failed, by kind of case, printed as it goes and summed up at the end.</summary>
sealed class Report(string tool)
{
    // The first failures of a kind are printed in full; the rest only counted, so one fault does not bury the others.
    const int PrintedPerKind = 10;

    readonly Dictionary<string, (int tried, int failed)> kinds = [];
    readonly object gate = new();

    public int Failed => kinds.Values.Sum(k => k.failed);

    /// <summary>Records one case; a null problem means it survived.</summary>
    public void Case(string kind, string name, string? problem)
    {
        lock (gate)
        {
            var (tried, failed) = kinds.GetValueOrDefault(kind);
            if (problem != null)
            {
                failed++;
                if (failed <= PrintedPerKind) Console.WriteLine($"FAIL {tool} {kind} {name}: {problem}");
                else if (failed == PrintedPerKind + 1) Console.WriteLine($"FAIL {tool} {kind}: more failures of this kind are only counted");
            }
            kinds[kind] = (tried + 1, failed);
        }
    }

    public void Note(string line)
    {
        lock (gate) Console.WriteLine($"{tool}: {line}");
    }

    /// <summary>Prints the tally and gives the exit code: 1 when anything failed.</summary>
    public int Finish(TimeSpan took)
    {
        foreach (var (kind, (tried, failed)) in kinds)
            Console.WriteLine($"{tool}: {kind,-36} {tried,8} tried {tried - failed,8} survived {failed,6} failed");
        var all = kinds.Values.Sum(k => k.tried);
        Console.WriteLine($"{tool}: {"all",-36} {all,8} tried {all - Failed,8} survived {Failed,6} failed  ({took.TotalSeconds:F0} s)");
        return Failed == 0 && all > 0 ? 0 : 1;
    }
}
