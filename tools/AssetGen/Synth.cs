/*
 * Builds sounds in memory and saves them as WAV files. Generators add their samples to a shared
 * buffer, so layers mix simply by being written to the same one, at start times given in seconds.
 * Once all layers are in, the buffer is faded and scaled to its final peak, and only then written
 * out. Noise takes its values from a seeded generator passed in by the caller, so the order of
 * calls affects the result.
 */
namespace AssetGen;

// A tiny offline synthesiser: buffers of float samples, oscillators, noise, filters and envelopes.
sealed class Buf
{
    public readonly int Rate;
    public readonly float[] D;
    public readonly bool Loop; // writes past the end wrap to the start, so a loop joins without a seam

    public Buf(double seconds, int rate = 44100, bool loop = false)
    {
        Rate = rate;
        D = new float[(int)Math.Round(seconds * rate)];
        Loop = loop;
    }

    public int Len => D.Length;

    /// <summary>
    /// Mixes into what is already there. In a loop of 100 samples, index 103 lands on 3 and -2 on
    /// 98; otherwise samples outside the buffer are dropped, so a long tail needs no check by the
    /// caller.
    /// </summary>
    public void Add(int i, double v)
    {
        if (Loop) { i %= D.Length; if (i < 0) i += D.Length; D[i] += (float)v; }
        else if (i >= 0 && i < D.Length) D[i] += (float)v;
    }

    public int Idx(double t) => (int)Math.Round(t * Rate);
}

/// <summary>
/// A xorshift generator: the same seed repeats the same sequence. Zero is replaced by 1 because
/// shifts and XORs of zero stay zero for good.
/// </summary>
sealed class Rand(uint seed)
{
    uint s = seed == 0 ? 1u : seed;
    public double Next() { s ^= s << 13; s ^= s >> 17; s ^= s << 5; return s / 4294967296.0; }
    public double White() => Next() * 2 - 1;
    public double R(double a, double b) => a + (b - a) * Next();
}

// RBJ biquad; coefficients may be changed per sample for sweeps.
sealed class Biquad
{
    /// <summary>
    /// The x and y values are the last two inputs and outputs. Setting new coefficients leaves them
    /// alone, which is what lets a sweep run smoothly, so use one instance per signal.
    /// </summary>
    double b0, b1, b2, a1, a2, x1, x2, y1, y2;
    readonly int rate;
    public Biquad(int rate) { this.rate = rate; }

    public Biquad BandPass(double f, double q)
    {
        // The frequency is capped at 0.45 of the sample rate, 19845 Hz at 44100, to stay below
        // half the rate. q must not be zero. The gain is 1 at the centre frequency.
        double w = 2 * Math.PI * Math.Min(f, rate * 0.45) / rate, al = Math.Sin(w) / (2 * q), a0 = 1 + al;
        b0 = al / a0; b1 = 0; b2 = -al / a0; a1 = -2 * Math.Cos(w) / a0; a2 = (1 - al) / a0;
        return this;
    }
    public Biquad LowPass(double f, double q = 0.707)
    {
        double w = 2 * Math.PI * Math.Min(f, rate * 0.45) / rate, al = Math.Sin(w) / (2 * q), c = Math.Cos(w), a0 = 1 + al;
        b0 = (1 - c) / 2 / a0; b1 = (1 - c) / a0; b2 = b0; a1 = -2 * c / a0; a2 = (1 - al) / a0;
        return this;
    }
    public Biquad HighPass(double f, double q = 0.707)
    {
        double w = 2 * Math.PI * Math.Min(f, rate * 0.45) / rate, al = Math.Sin(w) / (2 * q), c = Math.Cos(w), a0 = 1 + al;
        b0 = (1 + c) / 2 / a0; b1 = -(1 + c) / a0; b2 = b0; a1 = -2 * c / a0; a2 = (1 - al) / a0;
        return this;
    }
    /// <summary>
    /// Older values must be shifted before newer ones overwrite them. Until one of the filter types
    /// is set, all coefficients are zero and so is the output.
    /// </summary>
    public double Run(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1; x1 = x; y2 = y1; y1 = y;
        return y;
    }
}

static class Syn
{
    public static double Sine(double ph) => Math.Sin(2 * Math.PI * ph);
    /// <summary>
    /// Phase is counted in cycles, not radians. This wave starts at its top: 0 gives 1, 0.25 gives
    /// 0 and 0.5 gives -1.
    /// </summary>
    public static double Tri(double ph) { double f = ph - Math.Floor(ph); return 4 * Math.Abs(f - 0.5) - 1; }
    public static double Square(double ph) => ph - Math.Floor(ph) < 0.5 ? 1 : -1;

    // Attack then exponential decay.
    public static double Env(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>
    /// Twelve steps double the frequency: 69 gives 440 Hz, 81 gives 880, and fractions fall in
    /// between.
    /// </summary>
    public static double Note(double midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    // A tone with a frequency curve and an amplitude envelope, added at t0.
    public static void Tone(Buf b, double t0, double dur, Func<double, double> freq, Func<double, double> amp, Func<double, double>? wave = null)
    {
        wave ??= Sine;
        double ph = 0;
        int i0 = b.Idx(t0), n = (int)(dur * b.Rate);
        for (int k = 0; k < n; k++)
        {
            double t = k / (double)b.Rate;
            b.Add(i0 + k, wave(ph) * amp(t));
            // Phase is accumulated step by step, so a changing frequency bends the pitch without
            // jumps. Both freq and amp receive time since t0, not time in the buffer.
            ph += freq(t) / b.Rate;
        }
    }

    // A struck bell or metal: a few inharmonic partials, each with its own decay.
    public static void Bell(Buf b, double t0, double f, double amp, double tau, double[] ratios, double[] gains, double attack = 0.002)
    {
        for (int p = 0; p < ratios.Length; p++)
        {
            // Higher partials fade sooner: the second lasts tau / 1.6, the fourth tau / 2.8. gains
            // needs an entry for every ratio.
            double r = ratios[p], g = gains[p] * amp, tp = tau / (1 + p * 0.6);
            Tone(b, t0, Math.Min(tau * 6, 4), _ => f * r, t => g * Env(t, attack, tp));
        }
    }

    public static readonly double[] Metal = [1, 2.76, 5.40, 8.93];
    public static readonly double[] MetalGain = [1, 0.6, 0.35, 0.2];

    // Filtered noise with an envelope; the filter may follow time.
    public static void Noise(Buf b, double t0, double dur, Rand r, Func<double, double> amp, Func<Biquad, double, Biquad> filter, Func<Biquad, double, Biquad>? second = null)
    {
        var f1 = new Biquad(b.Rate);
        var f2 = new Biquad(b.Rate);
        int i0 = b.Idx(t0), n = (int)(dur * b.Rate);
        for (int k = 0; k < n; k++)
        {
            double t = k / (double)b.Rate;
            // The filter is set again for every sample but must return the same instance, or its
            // history would be lost. The second filter, if given, works on the output of the
            // first.
            double x = filter(f1, t).Run(r.White());
            if (second != null) x = second(f2, t).Run(x);
            b.Add(i0 + k, x * amp(t));
        }
    }

    // A short filtered noise burst: clicks, ticks and knocks.
    public static void Click(Buf b, double t0, Rand r, double f, double q, double tau, double amp)
        => Noise(b, t0, tau * 8, r, t => amp * Env(t, 0.0004, tau), (bq, _) => bq.BandPass(f, q));

    // A body that rings briefly when hit: wood, plastic, cardboard.
    public static void Knock(Buf b, double t0, double f, double tau, double amp, double drop = 0)
        => Tone(b, t0, tau * 8, t => f * (1 + drop * Math.Exp(-t / 0.01)), t => amp * Env(t, 0.0008, tau));

    // Short fades at both ends (no clicks), then peak-normalise.
    public static void Finish(Buf b, double peak = 0.708, double fadeIn = 0.002, double fadeOut = 0.012)
    {
        // A fade of zero length is skipped by the tests below, so nothing divides by zero. Looping
        // buffers get no special treatment: the default fades pull both ends to silence, so pass
        // zeros to keep the seam level.
        int fi = (int)(fadeIn * b.Rate), fo = (int)(fadeOut * b.Rate);
        for (int i = 0; i < b.Len; i++)
        {
            double e = 1;
            if (i < fi) e = i / (double)fi;
            if (i >= b.Len - fo) e = Math.Min(e, (b.Len - 1 - i) / (double)fo);
            b.D[i] = (float)(b.D[i] * e);
        }
        double max = 0;
        foreach (var v in b.D) max = Math.Max(max, Math.Abs(v));
        // Measured after the fades, so the loudest remaining sample lands on peak. A silent buffer
        // gets a gain of 0 and stays silent.
        double g = max > 0 ? peak / max : 0;
        for (int i = 0; i < b.Len; i++) b.D[i] = (float)(b.D[i] * g);
    }

    public static void Wav(string rel, Buf b)
    {
        if (!Out.Wanted(rel)) return;
        var path = Path.Combine(Out.Root, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        int data = b.Len * 2;
        w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
        // The casts set the field widths the header requires: PCM format, one channel, sample
        // rate, bytes per second, bytes per sample frame and bits per sample.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(b.Rate); w.Write(b.Rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(data);
        // Clamping keeps samples beyond full scale from wrapping round: 1.5 would give about 49151
        // and is stored as 32767.
        foreach (var v in b.D) w.Write((short)Math.Clamp(Math.Round(v * 32767), -32768, 32767));
        w.Flush();
        File.WriteAllBytes(path, ms.ToArray());
        Out.Written++;
    }
}
