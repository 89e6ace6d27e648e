namespace ClosingTime.Engine;

/// <summary>
/// The game clock and everything that waits on it: delayed steps, timed routines and tweens.
/// One thread; advanced frame by frame, so tests can step it deterministically.
/// </summary>
public sealed class Scheduler
{
    sealed record Pending(float Due, long Seq, Action Step);

    sealed class Routine(IEnumerator<float> steps)
    {
        public readonly IEnumerator<float> Steps = steps;
        public float Due;
        public long ReadyFrame;
    }

    readonly List<Pending> pending = new();
    readonly List<Routine> routines = new();
    readonly List<Tween> tweens = new();
    long seq;

    public float Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }

    public void Invoke(Action step, float delaySeconds) =>
        pending.Add(new Pending(Time + Math.Max(0, delaySeconds), seq++, step));

    public void StartRoutine(IEnumerable<float> routine)
    {
        var r = new Routine(routine.GetEnumerator());
        // A routine runs up to its first wait at once, like any other call.
        if (r.Steps.MoveNext()) Wait(r, r.Steps.Current);
        else return;
        routines.Add(r);
    }

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    void Wait(Routine r, float seconds)
    {
        r.Due = Time + seconds;
        r.ReadyFrame = Frame + 1;
    }

    /// <summary>Advances the clock by one frame and runs what has come due, in due order.</summary>
    public void Tick(float dt)
    {
        Frame++;
        DeltaTime = dt;
        Time += dt;

        while (true)
        {
            Pending? next = null;
            foreach (var p in pending)
                if (p.Due <= Time + 1e-6f && (next == null || p.Due < next.Due || (p.Due == next.Due && p.Seq < next.Seq)))
                    next = p;
            if (next == null) break;
            pending.Remove(next);
            next.Step();
        }

        foreach (var r in routines.ToArray())
        {
            if (r.ReadyFrame > Frame || r.Due > Time + 1e-6f) continue;
            if (r.Steps.MoveNext()) Wait(r, r.Steps.Current);
            else routines.Remove(r);
        }

        foreach (var t in tweens.ToArray())
            if (t.Advance(dt)) tweens.Remove(t);
    }
}
