namespace ClosingTime.Engine;

/// <summary>
/// The game clock and everything that waits on it: delayed steps, timed routines and tweens.
/// One thread; advanced frame by frame, so tests can step it deterministically. A long frame
/// runs everything that came due within it in the order of its due times, each at its own time,
/// so a sequence keeps its length and order at any frame rate.
/// </summary>
public sealed class Scheduler
{
    /// <summary>The shortest wait of a routine: one frame at 60 Hz, the pace the fades were made for.</summary>
    public const float MinWait = 1f / 60f;

    const double Slack = 1e-6;

    sealed record Pending(double Due, long Seq, Action Step);

    /// <summary>A routine that has been started: Stop ends it before its next step.</summary>
    public sealed class Routine
    {
        internal Routine(IEnumerator<float> steps) => Steps = steps;
        internal readonly IEnumerator<float> Steps;
        internal double Due;
        internal long Seq;
    }

    sealed class Running(Tween tween, double at)
    {
        public readonly Tween Tween = tween;
        public double At = at;
    }

    readonly List<Pending> pending = new();
    readonly List<Routine> routines = new();
    readonly List<Running> tweens = new();
    long seq;
    double now;

    public float Time => (float)now;
    public float DeltaTime { get; private set; }

    public void Invoke(Action step, float delaySeconds) =>
        pending.Add(new Pending(now + Math.Max(0, delaySeconds), seq++, step));

    public Routine StartRoutine(IEnumerable<float> routine)
    {
        var r = new Routine(routine.GetEnumerator());
        // A routine runs up to its first wait at once, like any other call.
        if (!r.Steps.MoveNext()) return r;
        Wait(r, r.Steps.Current);
        routines.Add(r);
        return r;
    }

    /// <summary>Ends a routine where it waits: none of its later steps runs. Stopping an ended one does nothing.</summary>
    public void Stop(Routine routine) => routines.Remove(routine);

    public Tween Add(Tween tween)
    {
        tweens.Add(new Running(tween, now));
        return tween;
    }

    void Wait(Routine r, float seconds)
    {
        r.Due = now + Math.Max(MinWait, seconds);
        r.Seq = seq++;
    }

    /// <summary>Advances the clock by one frame and runs what has come due, in due order.</summary>
    public void Tick(float dt)
    {
        DeltaTime = dt;
        var end = now + dt;
        while (Next(end) is var (due, run) && run != null)
        {
            // Between two due times the tweens move on, so a step sees them where they stand at its time.
            now = Math.Clamp(due, now, end);
            AdvanceTweens();
            run();
        }
        now = end;
        AdvanceTweens();
    }

    /// <summary>The earliest step or routine due by the end of the frame; ties go in the order they were asked for.</summary>
    (double due, Action? run) Next(double end)
    {
        Pending? step = null;
        foreach (var p in pending)
            if (p.Due <= end + Slack && (step == null || p.Due < step.Due || (p.Due == step.Due && p.Seq < step.Seq)))
                step = p;
        Routine? routine = null;
        foreach (var r in routines)
            if (r.Due <= end + Slack && (routine == null || r.Due < routine.Due || (r.Due == routine.Due && r.Seq < routine.Seq)))
                routine = r;

        if (routine != null && (step == null || routine.Due < step.Due || (routine.Due == step.Due && routine.Seq < step.Seq)))
            return (routine.Due, () =>
            {
                if (routine.Steps.MoveNext()) Wait(routine, routine.Steps.Current);
                else routines.Remove(routine);
            });
        if (step != null)
            return (step.Due, () =>
            {
                pending.Remove(step);
                step.Step();
            });
        return (0, null);
    }

    void AdvanceTweens()
    {
        foreach (var t in tweens.ToArray())
        {
            var dt = (float)(now - t.At);
            if (dt <= 0) continue;
            t.At = now;
            if (t.Tween.Advance(dt)) tweens.Remove(t);
        }
    }
}
