using static AssetGen.Syn;

namespace AssetGen;

// 07_BGM/Shop.wav: a calm 84 bpm loop of electric-piano chords, soft bass and a celesta arpeggio.
// Everything is written into a wrapping buffer and the reverb runs over two laps, so the loop has no seam.
static class Music
{
    const int Rate = 22050;
    const double Bpm = 84, Beat = 60 / Bpm, Bar = Beat * 4;

    // Chord tones as MIDI notes, bass root first. Sixteen bars, F major.
    static readonly int[][] Chords =
    [
        [41, 57, 60, 64, 69],  // Fmaj7
        [40, 55, 59, 62, 67],  // Em7
        [38, 57, 60, 65, 69],  // Dm7
        [36, 55, 58, 64, 67],  // C7
        [46, 57, 62, 65, 70],  // Bbmaj7
        [45, 55, 60, 64, 67],  // Am7
        [43, 58, 62, 65, 70],  // Gm7
        [36, 58, 60, 65, 67],  // C7sus4
        [41, 57, 60, 64, 69],  // Fmaj7
        [45, 55, 60, 64, 67],  // Am7
        [46, 57, 62, 65, 69],  // Bbmaj7
        [46, 56, 61, 65, 68],  // Bbm6
        [45, 55, 60, 64, 69],  // Am7
        [38, 57, 60, 62, 65],  // Dm7
        [43, 58, 62, 65, 69],  // Gm9
        [36, 58, 62, 64, 67],  // C9
    ];

    // Electric piano: a sine carrier lightly frequency-modulated, the modulation fading as the note rings.
    static void Ep(Buf b, double t0, double dur, int midi, double amp)
    {
        double f = Note(midi), ph = 0, mph = 0;
        int i0 = b.Idx(t0), n = (int)((dur + 0.6) * b.Rate);
        for (int k = 0; k < n; k++)
        {
            double t = k / (double)b.Rate;
            double idx = 0.25 + 1.1 * Math.Exp(-t / 0.25);
            double env = Env(t, 0.006, 1.6) * (t > dur ? Math.Exp(-(t - dur) / 0.15) : 1);
            double v = Math.Sin(2 * Math.PI * ph + idx * Math.Sin(2 * Math.PI * mph));
            v += 0.15 * Math.Sin(2 * Math.PI * ph * 2) * Math.Exp(-t / 0.4);
            b.Add(i0 + k, amp * env * v);
            ph += f / b.Rate;
            mph += f / b.Rate;
        }
    }

    static void Celesta(Buf b, double t0, int midi, double amp)
    {
        double f = Note(midi);
        Tone(b, t0, 1.6, _ => f, t => amp * Env(t, 0.003, 0.45));
        Tone(b, t0, 0.5, _ => f * 4, t => amp * 0.18 * Env(t, 0.001, 0.06));
        Tone(b, t0, 0.8, _ => f * 2, t => amp * 0.2 * Env(t, 0.002, 0.2));
    }

    static void Bass(Buf b, double t0, double dur, int midi, double amp)
    {
        double f = Note(midi);
        Tone(b, t0, dur + 0.3, _ => f, t => amp * Env(t, 0.01, 0.9) * (t > dur ? Math.Exp(-(t - dur) / 0.08) : 1));
        Tone(b, t0, dur + 0.3, _ => f * 2, t => amp * 0.22 * Env(t, 0.01, 0.4) * (t > dur ? Math.Exp(-(t - dur) / 0.08) : 1));
    }

    public static void Make()
    {
        const string rel = "07_BGM/Shop.wav";
        if (!Out.Wanted(rel)) return;
        double length = Bar * Chords.Length;
        var dry = new Buf(length, Rate, loop: true);
        var rng = new Rand(84);
        int[] arp = [1, 2, 3, 4, 3, 2, 4, 3];
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            var ch = Chords[bar];
            double t = bar * Bar;
            // chord on beat one, a softer re-strike on beat three
            for (int v = 1; v < ch.Length; v++)
            {
                double spread = v * 0.012; // a gently rolled chord
                Ep(dry, t + spread, Bar * 0.5 - spread, ch[v], 0.16);
                Ep(dry, t + Bar * 0.5 + spread, Bar * 0.5 - spread, ch[v], 0.1);
            }
            Bass(dry, t, Beat * 2.5, ch[0], 0.42);
            Bass(dry, t + Beat * 3, Beat * 0.9, ch[0] + 7, 0.26);
            // eighth-note celesta an octave up; second half climbs a little higher
            int up = bar >= 8 ? 24 : 12;
            for (int e = 0; e < 8; e++)
            {
                if (bar % 4 == 3 && e >= 6) continue; // breathe at the end of each phrase
                int note = ch[arp[e]] + up;
                double swing = e % 2 == 1 ? Beat * 0.04 : 0;
                Celesta(dry, t + e * Beat / 2 + swing + rng.R(-0.004, 0.004), note, e % 2 == 0 ? 0.075 : 0.055);
            }
        }

        // soft room: a few damped combs and allpasses, run for two laps so the tail entering the
        // start comes from the end of the loop
        var wet = Reverb(dry.D, Rate);
        var outBuf = new Buf(length, Rate);
        for (int i = 0; i < outBuf.Len; i++) outBuf.D[i] = dry.D[i] * 0.8f + wet[i] * 0.35f;
        // a gentle low-pass to keep it warm, also over two laps
        LowPassLoop(outBuf.D, 5500, Rate);
        Finish(outBuf, 0.45, 0, 0); // quiet, and no fades: it must loop
        Wav(rel, outBuf);
    }

    static float[] Reverb(float[] x, int rate)
    {
        int n = x.Length;
        int[] combs = new[] { 1557, 1617, 1491, 1422 }.Select(d => d * rate / 44100).ToArray();
        int[] alls = new[] { 556, 441 }.Select(d => d * rate / 44100).ToArray();
        var acc = new double[n];
        foreach (var d in combs)
        {
            var line = new double[d];
            int p = 0; double lp = 0;
            for (int lap = 0; lap < 2; lap++)
                for (int i = 0; i < n; i++)
                {
                    double y = line[p];
                    lp = y * 0.6 + lp * 0.4;
                    line[p] = x[i] + lp * 0.8;
                    p = (p + 1) % d;
                    if (lap == 1) acc[i] += y;
                }
        }
        var cur = acc.Select(v => v / combs.Length).ToArray();
        foreach (var d in alls)
        {
            var line = new double[d];
            var o = new double[n];
            int p = 0;
            for (int lap = 0; lap < 2; lap++)
                for (int i = 0; i < n; i++)
                {
                    double bufv = line[p];
                    double y = -cur[i] * 0.5 + bufv;
                    line[p] = cur[i] + bufv * 0.5;
                    p = (p + 1) % d;
                    if (lap == 1) o[i] = y;
                }
            cur = o;
        }
        return cur.Select(v => (float)v).ToArray();
    }

    static void LowPassLoop(float[] x, double f, int rate)
    {
        var q = new Biquad(rate).LowPass(f);
        var o = new float[x.Length];
        for (int lap = 0; lap < 2; lap++)
            for (int i = 0; i < x.Length; i++)
            {
                double y = q.Run(x[i]);
                if (lap == 1) o[i] = (float)y;
            }
        Array.Copy(o, x, x.Length);
    }
}
