using ClosingTime.Engine;
using Xunit;

namespace ClosingTime.Tests;

/// <summary>The game clock: what comes due runs at its own time and in time order, however long the frames are.</summary>
[Collection("Game")]
public sealed class SchedulerTests
{
    /// <summary>
    /// A fade-like routine of short waits, delayed steps chained off it and off each other, and a tween
    /// started by a step and read by a later one; returns what ran, when, and what the tween showed then.
    /// </summary>
    static List<string> Run(float frame)
    {
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        var clock = World.Scheduler;
        var log = new List<string>();
        void Note(string what) => log.Add($"{what}@{clock.Time:0.000}");
        var value = 0f;

        IEnumerable<float> Fade()
        {
            for (var alpha = 0; alpha <= 4; alpha++)
            {
                yield return 0.01f;
                Note($"alpha{alpha}");
            }
            Note("covered");
            clock.Invoke(() => Note("after-cover"), 0.2f);
        }

        clock.Invoke(() =>
        {
            Note("step1");
            Tween.Value(() => value, v => value = v, 1f, 1f);
            clock.Invoke(() => Note($"step2 tween={value:0.00}"), 0.5f);
        }, 0.3f);
        clock.Invoke(() => Note("early"), 0.04f);
        clock.StartRoutine(Fade());

        while (clock.Time < 2f) clock.Tick(frame);
        log.Add($"end tween={value:0.00}");
        return log;
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void A_long_frame_runs_the_same_steps_at_the_same_times_in_the_same_order(float frame)
    {
        var reference = Run(1f / 60);
        var log = Run(frame);

        // The routine waits a 60 Hz frame at the least: five steps in 5/60 s, the delayed step between them.
        Assert.Equal(["alpha0@0.017", "alpha1@0.033", "early@0.040", "alpha2@0.050", "alpha3@0.067", "alpha4@0.083", "covered@0.083",
            "after-cover@0.283", "step1@0.300", "step2 tween=0.75@0.800", "end tween=1.00"], reference);
        Assert.Equal(reference, log);
    }

    [Fact]
    public void A_stopped_routine_runs_none_of_its_later_steps_and_the_others_run_on()
    {
        World.Reset(new Platform(), new Resources(AppContext.BaseDirectory), new SilentAudio());
        var clock = World.Scheduler;
        var log = new List<string>();
        IEnumerable<float> Steps(string name)
        {
            log.Add(name + "0");
            yield return 0.5f;
            log.Add(name + "1");
            yield return 0.5f;
            log.Add(name + "2");
        }

        var stopped = clock.StartRoutine(Steps("a"));
        clock.StartRoutine(Steps("b"));
        while (clock.Time < 0.7f) clock.Tick(1f / 60);
        clock.Stop(stopped);
        while (clock.Time < 2f) clock.Tick(1f / 60);
        clock.Stop(stopped);

        Assert.Equal(["a0", "b0", "a1", "b1", "b2"], log);
    }
}
