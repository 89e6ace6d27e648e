/*
 * Synthesises the sound effects and writes each one as a WAV under 03_SE. All calls Se once per
 * effect with a length, a seed and a recipe; Se creates the buffer and random source, runs the
 * recipe, then calls Finish and Wav. Recipes place layers in the buffer with the helpers imported
 * from Syn, at start times in seconds, so layers can overlap. Ending goes through the same steps
 * by itself. Effects share no buffer or random source, so one can be changed or skipped without
 * altering another.
 */
using static AssetGen.Syn;

namespace AssetGen;

// 03_SE: every effect is built from noise bursts, filtered noise and simple tones, then peak-normalised.
static class Sounds
{
    static void Se(string name, double seconds, uint seed, Action<Buf, Rand> make, double fadeOut = 0.012)
    {
        var rel = $"03_SE/{name}.wav";
        // Checked before anything is synthesised, so an unwanted effect costs nothing.
        if (!Out.Wanted(rel)) return;
        var b = new Buf(seconds);
        // The recipe gets a new Rand from its own seed. Within a recipe the draws come in call
        // order, so adding or moving a call that uses r also changes the random values of the
        // layers after it.
        make(b, new Rand(seed));
        // With peak normalisation at the end, the amplitudes inside a recipe set the balance
        // between its layers more than the final loudness.
        Finish(b, 0.708, 0.002, fadeOut);
        Wav(rel, b);
    }

    /// <summary>
    /// Joins a noisy click at 1.6 times f to a ringing tone at f, with tau passed on to the ring
    /// alone. For f 3200 and amp 0.7, the click is at 5120 with 0.56 and the ring at 3200 with
    /// 0.35.
    /// </summary>
    static void MetalTick(Buf b, double t, Rand r, double f, double amp, double tau = 0.03)
    {
        Click(b, t, r, f * 1.6, 3, 0.0025, amp * 0.8);
        Bell(b, t, f, amp * 0.5, tau, Metal, MetalGain);
    }

    public static void All()
    {
        Se("BalanceMove2", 0.42, 1, (b, r) =>
        {
            // a light slide under four detent ticks
            Noise(b, 0, 0.36, r, t => 0.08 * Math.Sin(Math.PI * t / 0.36), (q, _) => q.BandPass(3200, 1.2));
            // Ticks fall at 0.02, 0.105, 0.19 and 0.275 s, each 60 Hz higher and a little weaker
            // than the one before.
            for (int i = 0; i < 4; i++) MetalTick(b, 0.02 + i * 0.085, r, 2400 + i * 60, 0.9 - i * 0.08, 0.02);
        });

        Se("Clear", 1.3, 2, (b, _) =>
        {
            double[] notes = [84, 88, 91, 96]; // C6 E6 G6 C7
            for (int i = 0; i < notes.Length; i++)
                Bell(b, i * 0.085, Note(notes[i]), i == 3 ? 1.0 : 0.75, 0.45, [1, 2, 3, 4.2], [1, 0.3, 0.12, 0.05]);
            // G7, one more 0.085 s step after the last note.
            Bell(b, 0.34, Note(103), 0.25, 0.3, [1, 2], [1, 0.2]); // sparkle
        }, 0.15);

        Se("Curtain", 0.75, 3, (b, r) =>
        {
            // Min holds the sine's argument at pi once t passes 0.68. Beyond pi the sine would
            // turn negative, and raising a negative number to 1.5 gives NaN, which would spoil the
            // buffer.
            Noise(b, 0, 0.7, r, t => 0.5 * Math.Pow(Math.Sin(Math.PI * Math.Min(1, t / 0.68)), 1.5),
                (q, t) => q.BandPass(900 + 2600 * Math.Sin(Math.PI * t / 0.7), 0.9));
            // rings running along the rod
            for (int i = 0; i < 7; i++) MetalTick(b, 0.05 + i * 0.075 + r.R(-0.01, 0.01), r, r.R(3000, 3800), 0.16, 0.015);
        }, 0.05);

        Se("Dial", 0.09, 4, (b, r) =>
        {
            Click(b, 0.002, r, 2600, 2.5, 0.0025, 1);
            Knock(b, 0.002, 1500, 0.012, 0.5);
            Click(b, 0.012, r, 4200, 3, 0.0015, 0.35);
        });

        Ending();

        Se("GameStart", 1.4, 6, (b, _) =>
        {
            // warm two-note chime over a soft fifth
            Tone(b, 0, 1.35, _ => Note(53), t => 0.22 * Env(t, 0.08, 0.6));
            Tone(b, 0, 1.35, _ => Note(60), t => 0.18 * Env(t, 0.08, 0.6));
            Bell(b, 0.0, Note(77), 0.7, 0.5, [1, 2, 3], [1, 0.25, 0.08], 0.004);
            Bell(b, 0.22, Note(84), 0.8, 0.6, [1, 2, 3], [1, 0.25, 0.08], 0.004);
        }, 0.2);

        Se("Handle1", 0.55, 7, (b, r) =>
        {
            // rattling but not giving: three clacks of a locked latch
            double[] at = [0, 0.13, 0.25, 0.33];
            for (int i = 0; i < at.Length; i++)
            {
                // One factor scales all three layers of a strike, so their balance holds; the
                // strike at 0.33 s has half the strength of the three before it.
                double a = i == 3 ? 0.5 : 1;
                Click(b, at[i], r, 700 + r.R(-60, 60), 1.5, 0.006, a);
                Knock(b, at[i], 420 + r.R(-30, 30), 0.02, 0.5 * a);
                Bell(b, at[i] + 0.001, 1900 + r.R(-100, 100), 0.2 * a, 0.03, Metal, MetalGain);
            }
        }, 0.05);

        Se("Handle2", 0.6, 8, (b, r) =>
        {
            // the lever turns (a short squeak of metal on metal), then the latch snaps back
            Noise(b, 0, 0.26, r, t => 0.25 * Math.Sin(Math.PI * t / 0.26), (q, t) => q.BandPass(1100 + 500 * t / 0.26, 6));
            Tone(b, 0.02, 0.22, t => 900 + 300 * t, t => 0.06 * Math.Sin(Math.PI * t / 0.22), Tri);
            Click(b, 0.3, r, 900, 1.2, 0.008, 1);
            Knock(b, 0.3, 300, 0.03, 0.7, 0.4);
            Bell(b, 0.301, 2300, 0.25, 0.05, Metal, MetalGain);
        }, 0.05);

        Se("ItemGet", 0.7, 9, (b, _) =>
        {
            Bell(b, 0, Note(88), 0.8, 0.28, [1, 2, 3.01], [1, 0.3, 0.1]);
            Bell(b, 0.07, Note(95), 1.0, 0.4, [1, 2, 3.01], [1, 0.3, 0.1]);
        }, 0.1);

        Se("Key", 0.42, 10, (b, r) =>
        {
            // the key turning: a scrape, a first click, then the bolt
            Noise(b, 0, 0.2, r, t => 0.12 * Math.Sin(Math.PI * t / 0.2), (q, _) => q.BandPass(4500, 2));
            MetalTick(b, 0.05, r, 3200, 0.7, 0.03);
            Click(b, 0.22, r, 1500, 1.5, 0.006, 1);
            Knock(b, 0.22, 500, 0.025, 0.5);
            Bell(b, 0.221, 2700, 0.35, 0.05, Metal, MetalGain);
        }, 0.05);

        Se("NotClear", 0.5, 11, (b, _) =>
        {
            // two soft, low, falling buzzes: a mellowed sawtooth
            foreach (var (t0, f) in new[] { (0.0, 146.8), (0.2, 110.0) })
            {
                // Filter and scratch buffer are made anew for each buzz, so the second starts
                // without any filter memory of the first.
                var lp = new Biquad(44100).LowPass(520, 0.8);
                var tmp = new Buf(0.2);
                // The level rises over 12 ms, decays, and is pulled to zero over the last 30 ms.
                // The pitch barely sinks: 146.8 Hz ends near 145.6.
                Tone(tmp, 0, 0.2, t => f * (1 - 0.04 * t), t => Math.Min(1, t / 0.012) * Math.Exp(-t / 0.12) * Math.Min(1, (0.2 - t) / 0.03),
                    ph => 2 * (ph - Math.Floor(ph)) - 1);
                int i0 = b.Idx(t0);
                // Filtering happens during the copy, so it touches this buzz and not what is
                // already in b. Samples must go through in order because the filter carries state
                // from one to the next.
                for (int k = 0; k < tmp.Len; k++) b.Add(i0 + k, 0.5 * lp.Run(tmp.D[k]));
            }
        }, 0.04);

        Se("NotFit", 0.3, 31, (b, r) =>
        {
            // an item pushed where it does not go: two dull, muffled bumps, the second softer
            foreach (var (t0, a) in new[] { (0.0, 1.0), (0.11, 0.6) })
            {
                Knock(b, t0, 180 + r.R(-10, 10), 0.025, a, 0.5);
                Click(b, t0, r, 600, 1.0, 0.008, 0.35 * a);
            }
        }, 0.05);

        Se("OpenCover", 0.35, 12, (b, r) =>
        {
            Click(b, 0, r, 1200, 2, 0.004, 0.6);
            Knock(b, 0, 680, 0.03, 0.8, 0.2);
            Knock(b, 0, 1650, 0.012, 0.3);
            Noise(b, 0.04, 0.22, r, t => 0.15 * Math.Sin(Math.PI * t / 0.22), (q, _) => q.BandPass(1800, 1.5));
            Knock(b, 0.23, 520, 0.025, 0.35);
        }, 0.04);

        Se("OpenShelf", 0.8, 13, (b, r) =>
        {
            // the catch lets go, the hinge creaks, the door swings on its wood
            Click(b, 0, r, 900, 1.5, 0.006, 0.9);
            Knock(b, 0, 240, 0.05, 0.7, 0.3);
            var bp = new Biquad(44100).BandPass(1200, 3);
            var tmp = new Buf(0.5);
            // In the last lambda t is the waveform's phase, not time; it mixes triangle and square
            // equally. The pitch starts at 320 Hz, peaks near 474 at about 0.17 s and sinks to
            // about 223, which makes the creak.
            Tone(tmp, 0, 0.5, t => 320 + 140 * Math.Sin(t * 9) + 80 * t, t => 0.5 * Math.Sin(Math.PI * t / 0.5), t => Syn.Tri(t) * 0.5 + Syn.Square(t) * 0.5);
            int i0 = b.Idx(0.12);
            for (int k = 0; k < tmp.Len; k++) b.Add(i0 + k, 0.3 * bp.Run(tmp.D[k]));
            Noise(b, 0.1, 0.6, r, t => 0.1 * Math.Sin(Math.PI * t / 0.6), (q, _) => q.LowPass(500));
        }, 0.06);

        Se("Pi", 0.16, 14, (b, _) =>
        {
            var lp = new Biquad(44100).LowPass(4500);
            var tmp = new Buf(0.14);
            // After a 3 ms rise the level settles from full towards 0.6, then the last 6 ms ramp
            // to zero to avoid a click.
            Tone(tmp, 0, 0.14, _ => 2000, t => Math.Min(1, t / 0.003) * (0.6 + 0.4 * Math.Exp(-t / 0.04)) * Math.Min(1, (0.14 - t) / 0.006), Square);
            for (int k = 0; k < tmp.Len; k++) b.Add(k + 10, lp.Run(tmp.D[k]));
        });

        Se("Pon", 0.16, 15, (b, r) =>
        {
            // The pitch drops quickly from 940 Hz towards 420; after 12 ms it is near 611.
            Tone(b, 0, 0.15, t => 420 + 520 * Math.Exp(-t / 0.012), t => Env(t, 0.002, 0.035));
            Click(b, 0, r, 2500, 1, 0.001, 0.2);
        });

        Se("PullChair", 0.85, 16, (b, r) =>
        {
            // stick-slip judder of legs on boards
            double ph = 0;
            var f1 = new Biquad(44100);
            for (int k = 0; k < (int)(0.8 * 44100); k++)
            {
                double t = k / 44100.0;
                // The judder rate wanders between 24 and 52 Hz. Adding it up sample by sample
                // keeps the phase continuous, which multiplying a changing rate by t would not do.
                ph += (38 + 14 * Math.Sin(t * 7)) / 44100;
                // Cubing narrows the peaks: a half-way value of 0.5 becomes 0.125, so the noise
                // comes in separate grabs.
                double judder = Math.Pow(0.5 + 0.5 * Math.Sin(2 * Math.PI * ph), 3);
                double env = Math.Sin(Math.PI * t / 0.8);
                // The filter is retuned for every sample, its centre moving between about 311 and
                // 750 Hz.
                double x = f1.BandPass(500 + 250 * Math.Sin(t * 5), 2.5).Run(r.White());
                b.Add(k, x * judder * env);
            }
            Knock(b, 0.0, 160, 0.05, 0.3);
        }, 0.05);

        Se("PushKey", 0.16, 17, (b, r) =>
        {
            Knock(b, 0, 230, 0.03, 0.8, 0.3);
            Click(b, 0, r, 3000, 1.2, 0.003, 0.7);
            Click(b, 0.035, r, 1800, 2, 0.002, 0.4);
        });

        Se("PutBook", 0.38, 18, (b, r) =>
        {
            Tone(b, 0, 0.3, t => 70 + 60 * Math.Exp(-t / 0.02), t => Env(t, 0.002, 0.07));
            Noise(b, 0, 0.2, r, t => 0.8 * Env(t, 0.001, 0.03), (q, _) => q.LowPass(600));
            Noise(b, 0.005, 0.12, r, t => 0.12 * Env(t, 0.01, 0.03), (q, _) => q.BandPass(3000, 1));
        }, 0.04);

        Se("PutBox", 0.38, 19, (b, r) =>
        {
            foreach (var (t0, a) in new[] { (0.0, 1.0), (0.06, 0.45) })
            {
                // The factor a makes the second contact, 60 ms later, 45 percent as strong in all
                // three layers.
                Noise(b, t0, 0.15, r, t => a * Env(t, 0.001, 0.025), (q, _) => q.BandPass(260, 2));
                Knock(b, t0, 170, 0.04, 0.5 * a);
                Click(b, t0, r, 1400, 1.5, 0.003, 0.3 * a);
            }
        }, 0.04);

        Se("PutCloth", 0.45, 20, (b, r) =>
        {
            // The inner sine bends the phase of the outer one, so the flutter is uneven. The half
            // sine closes both ends, and the decay moves the weight towards the start.
            Noise(b, 0, 0.42, r, t => (0.5 + 0.5 * Math.Sin(t * 60 + Math.Sin(t * 23) * 3)) * Math.Sin(Math.PI * t / 0.42) * Math.Exp(-t * 3),
                (q, _) => q.LowPass(2200), (q, _) => q.HighPass(250));
            Noise(b, 0.02, 0.15, r, t => 0.5 * Env(t, 0.01, 0.04), (q, _) => q.LowPass(400));
        }, 0.05);

        Se("PutItem", 0.18, 21, (b, r) =>
        {
            Click(b, 0, r, 1200, 1.5, 0.004, 1);
            Knock(b, 0, 880, 0.018, 0.6);
            Knock(b, 0, 320, 0.02, 0.4);
        });

        Se("PutMetal", 0.55, 22, (b, r) =>
        {
            Click(b, 0, r, 1800, 1.2, 0.003, 0.6);
            Bell(b, 0, 1900, 0.9, 0.12, Metal, MetalGain);
            Click(b, 0.075, r, 2200, 1.2, 0.002, 0.3);
            Bell(b, 0.075, 1930, 0.35, 0.1, Metal, MetalGain);
        }, 0.08);

        Se("PutPaper", 0.32, 23, (b, r) =>
        {
            // crackle: noise gated by random short spikes
            var gate = new Rand(231);
            double g = 0;
            var hp = new Biquad(44100).HighPass(1500);
            for (int k = 0; k < (int)(0.3 * 44100); k++)
            {
                double t = k / 44100.0;
                // A new spike replaces the level instead of adding to it, so g stays within 1. If
                // Next is uniform from 0 to 1, a spike comes about every 250 samples, or some 176
                // times a second.
                if (gate.Next() < 0.004) g = gate.R(0.3, 1);
                // The level halves in about 460 samples, roughly 10 ms, so neighbouring spikes
                // often run together.
                g *= 0.9985;
                b.Add(k, hp.Run(r.White()) * g * Math.Exp(-t * 8));
            }
            Noise(b, 0, 0.1, r, t => 0.3 * Env(t, 0.002, 0.02), (q, _) => q.LowPass(800));
        }, 0.04);

        Se("PutSmall", 0.07, 24, (b, r) =>
        {
            Click(b, 0, r, 3200, 2.5, 0.0025, 1);
            Knock(b, 0, 2100, 0.006, 0.3);
        });

        Se("PutSmall2", 0.65, 25, (b, r) =>
        {
            double[] at = [0, 0.13, 0.22, 0.28, 0.32];
            for (int i = 0; i < at.Length; i++)
            {
                // Gaps shrink from 0.13 to 0.04 s while the strength falls to 1, 0.62, 0.38, 0.24
                // and 0.15, like a small object bouncing to rest.
                double a = Math.Pow(0.62, i);
                Click(b, at[i], r, 6000, 2, 0.0015, 0.5 * a);
                Bell(b, at[i], 5200 + r.R(-150, 150), a, 0.06, Metal, MetalGain);
            }
        }, 0.06);

        Se("Slide1", 0.65, 26, (b, r) =>
        {
            // runners rolling, then the drawer comes to a stop
            Noise(b, 0, 0.52, r, t => 0.6 * (0.7 + 0.3 * Math.Sin(t * 2 * Math.PI * 22)) * Math.Sin(Math.PI * Math.Min(1, t / 0.5)),
                (q, _) => q.LowPass(700), (q, _) => q.HighPass(90));
            Noise(b, 0, 0.5, r, t => 0.12 * Math.Sin(Math.PI * t / 0.5), (q, _) => q.BandPass(2400, 2));
            Knock(b, 0.5, 190, 0.04, 0.6, 0.3);
            Click(b, 0.5, r, 900, 1.5, 0.005, 0.5);
        }, 0.05);

        Se("Slide3", 0.28, 27, (b, r) =>
        {
            // The band rises from 1400 to 4600 Hz, and squaring the sine softens both ends of the
            // swish.
            Noise(b, 0, 0.26, r, t => Math.Pow(Math.Sin(Math.PI * t / 0.26), 2), (q, t) => q.BandPass(1400 + 3200 * t / 0.26, 1.2));
        }, 0.03);

        Se("TapButton", 0.14, 28, (b, r) =>
        {
            Click(b, 0, r, 2200, 2, 0.002, 1);
            Knock(b, 0, 950, 0.012, 0.5);
            Click(b, 0.055, r, 3600, 2, 0.0015, 0.55);
            Knock(b, 0.055, 1300, 0.008, 0.25);
        });

        Se("TapUIBtn", 0.09, 29, (b, r) =>
        {
            // The pitch falls in a straight line to 975 Hz at 0.07 s. It would reach zero at 0.46
            // s, so a much longer tone needs a gentler slope.
            Tone(b, 0, 0.07, t => 1150 - 2500 * t, t => Env(t, 0.003, 0.018));
            Click(b, 0, r, 4000, 1.5, 0.0008, 0.15);
        });
    }

    // ~2.5 s fanfare: brassy pickup notes into a held major chord, with bells on top.
    static void Ending()
    {
        const string rel = "03_SE/Ending.wav";
        if (!Out.Wanted(rel)) return;
        var b = new Buf(2.6);
        // Adds one note to b as eight harmonics, each with gain 1/h and a slight 5 Hz vibrato.
        // Higher ones decay faster, at 0.75 per second for the first and 3.2 for the eighth, so a
        // held note mellows. The lambdas capture the loop variable h, so they have to run before
        // the loop moves on.
        void Brass(double t0, double dur, double midi, double amp)
        {
            double f = Note(midi);
            for (int h = 1; h <= 8; h++)
            {
                double hg = amp / h;
                Tone(b, t0, dur, t => f * h * (1 + 0.003 * Math.Sin(2 * Math.PI * 5 * t)),
                    t => hg * Math.Min(1, t / 0.03) * Math.Exp(-t * (0.4 + h * 0.35)) * Math.Min(1, (dur - t) / 0.08));
            }
        }
        Brass(0.00, 0.16, 67, 0.6);   // G4
        Brass(0.16, 0.16, 67, 0.6);
        Brass(0.32, 0.16, 67, 0.6);
        // Each note starts where the one before it ends, so changing a length means shifting all
        // later starts. The chord ends at 2.57 s, just inside the 2.6 s buffer.
        Brass(0.48, 0.5, 72, 0.8);    // C5
        Brass(0.98, 0.24, 70, 0.6);   // Bb4
        Brass(1.22, 1.35, 72, 0.8);   // C5
        Brass(1.22, 1.35, 76, 0.55);  // E5
        Brass(1.22, 1.35, 79, 0.5);   // G5
        Brass(1.22, 1.35, 60, 0.5);   // C4
        Tone(b, 0.48, 2.0, _ => Note(48), t => 0.35 * Env(t, 0.01, 0.5));
        // Repeats the low C3 with the chord, while the one from 0.48 s is still fading, to renew
        // the bass.
        Tone(b, 1.22, 1.35, _ => Note(48), t => 0.4 * Env(t, 0.01, 0.9));
        double[] sparkle = [84, 88, 91, 96, 100];
        for (int i = 0; i < sparkle.Length; i++) Bell(b, 1.26 + i * 0.07, Note(sparkle[i]), 0.22, 0.4, [1, 2, 3], [1, 0.3, 0.1]);
        // cymbal-like wash on the last chord
        var r = new Rand(55);
        Noise(b, 1.22, 1.35, r, t => 0.12 * Env(t, 0.005, 0.5), (q, _) => q.HighPass(6000));
        Finish(b, 0.708, 0.002, 0.3);
        Wav(rel, b);
    }
}
