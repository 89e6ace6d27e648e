/*
 * Runs timed changes: each factory pairs a setter with a start action and hands the tween to
 * World.Scheduler. Advance spends any delay first, runs the start action once, then feeds the
 * eased progress to the setter until it reports the end. Delay and easing are only read in
 * Advance, so callers can chain SetDelay and SetEase on the tween a factory returns.
 */
using System.Numerics;

namespace ClosingTime.Engine;

public enum Ease { OutQuad, OutBounce }

/// <summary>A value animated over time on the game clock, with optional start delay and easing.</summary>
public sealed class Tween
{
    readonly float duration;
    readonly Action<float> apply;
    Action? onStart;
    float delay;
    float elapsed;
    bool begun;
    Ease ease = Ease.OutQuad;

    Tween(float duration, Action<float> apply, Action? onStart = null)
    {
        this.duration = duration;
        this.apply = apply;
        this.onStart = onStart;
    }

    public Tween SetDelay(float seconds) { delay = seconds; return this; }
    public Tween SetEase(Ease e) { ease = e; return this; }

    /// <summary>Returns true once finished.</summary>
    internal bool Advance(float dt)
    {
        if (delay > 0)
        {
            // Time left over from the delay counts towards the animation: with 0.02 left and a dt
            // of 0.05, delay becomes -0.03 and 0.03 is played.
            delay -= dt;
            if (delay > 0) return false;
            dt = -delay;
            delay = 0;
        }
        // Must run before apply, whose closure reads the start values captured here.
        if (!begun) { begun = true; onStart?.Invoke(); onStart = null; }
        elapsed += dt;
        // A duration of zero or less finishes on the first step instead of dividing by zero.
        var t = duration <= 0 ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);
        apply(Evaluate(ease, t));
        return t >= 1f;
    }

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.OutBounce => OutBounce(t),
        _ => 1f - (1f - t) * (1f - t),
    };

    static float OutBounce(float t)
    {
        // Since n equals d squared, each arc ends at exactly 1: at t = 2/d the second gives 0.25 +
        // 0.75.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    // The start values are taken when the tween begins (after its delay), as a player would expect.

    public static Tween Move(GameObject o, Vector3 to, float duration)
    {
        // Shared by both lambdas; the zero is overwritten before the setter first reads it.
        var from = Vector3.Zero;
        return World.Scheduler.Add(new Tween(duration, k => o.LocalPosition = k >= 1 ? to : Vector3.Lerp(from, to, k), () => from = o.LocalPosition));
    }

    /// <summary>Turns to the target Euler angles the shortest way round each axis; ends exactly on the target values.</summary>
    public static Tween Rotate(GameObject o, Vector3 to, float duration)
    {
        var from = Vector3.Zero;
        var delta = Vector3.Zero;
        return World.Scheduler.Add(new Tween(duration, k => o.LocalEuler = k >= 1 ? to : from + delta * k, () =>
        {
            // Going from 350 to 10 gives a delta of 20: the angle climbs towards 370, then the
            // last step writes 10.
            from = o.LocalEuler;
            delta = new Vector3(Transforms.DeltaAngle(from.X, to.X), Transforms.DeltaAngle(from.Y, to.Y), Transforms.DeltaAngle(from.Z, to.Z));
        }));
    }

    public static Tween Scale(GameObject o, Vector3 to, float duration)
    {
        var from = Vector3.Zero;
        return World.Scheduler.Add(new Tween(duration, k => o.LocalScale = k >= 1 ? to : Vector3.Lerp(from, to, k), () => from = o.LocalScale));
    }

    public static Tween Value(Func<float> get, Action<float> set, float to, float duration)
    {
        // Read through get when the tween begins, so changes made during a delay are respected.
        var from = 0f;
        return World.Scheduler.Add(new Tween(duration, k => set(k >= 1 ? to : from + (to - from) * k), () => from = get()));
    }
}
