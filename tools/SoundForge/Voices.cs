namespace Birchwick.SoundForge;

/// <summary>
/// The instruments: struck bars, bells, plucked strings, soft pads, wood knocks and
/// filtered noise. Each renders one note; the recipes and the music place them.
/// </summary>
public static class Voices
{
    const double TwoPi = 2 * Math.PI;

    /// <summary>Equal-tempered frequency of a note name such as "C5", "F#4" or "Bb3".</summary>
    public static double Note(string name)
    {
        int[] steps = { 9, 11, 0, 2, 4, 5, 7 };
        int semis = steps[char.ToUpperInvariant(name[0]) - 'A'];
        int i = 1;
        if (name[i] == '#') { semis++; i++; }
        else if (name[i] == 'b') { semis--; i++; }
        int octave = int.Parse(name[i..]);
        int midi = 12 * (octave + 1) + semis;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }

    /// <summary>
    /// Sum of sine partials, each with its own ratio, level and decay, started with a short
    /// attack. A <paramref name="beat"/> in Hz adds a quieter twin to each partial, slightly
    /// sharp, whose slow beating gives metal its shimmer.
    /// </summary>
    static Signal Partials(double freq, double seconds, float velocity, double attack, (double ratio, float amp, double tau)[] partials, double beat = 0)
    {
        var s = new Signal(seconds);
        foreach (var (ratio, amp, tau) in partials)
        {
            double f = freq * ratio;
            if (f >= Signal.Rate * 0.45) continue;
            double twin = f + beat * ratio;
            for (int i = 0; i < s.Length; i++)
            {
                double t = (double)i / Signal.Rate;
                double wave = Math.Sin(TwoPi * f * t);
                if (beat != 0) wave = (wave + 0.45 * Math.Sin(TwoPi * twin * t)) / 1.45;
                s.Data[i] += amp * velocity * Envelope.Strike(t, attack, tau) * (float)wave;
            }
        }
        return s.FadeEnd();
    }

    /// <summary>A wooden bar struck with a soft mallet: a round fundamental, a bright fourth partial that dies fast, a faint knock.</summary>
    public static Signal Marimba(double freq, float velocity = 1f, double seconds = 1.6)
    {
        double body = 0.55 * Math.Pow(260 / freq, 0.35);
        var s = Partials(freq, seconds, velocity, 0.002, new[]
        {
            (1.0, 1f, body), (3.99, 0.28f, body * 0.18), (9.9, 0.08f, 0.02), (2.0, 0.06f, body * 0.5),
        });
        return s.Mix(Knock(3200, 0.006, velocity * 0.12f, 11), 0);
    }

    /// <summary>A small warm bell: near-harmonic partials with a slight shimmer, ringing a long time.</summary>
    public static Signal Bell(double freq, float velocity = 1f, double seconds = 2.2)
    {
        return Partials(freq, seconds, velocity, 0.003, new[]
        {
            (1.0, 1f, 0.9), (2.0, 0.45f, 0.55), (3.01, 0.22f, 0.35), (4.17, 0.12f, 0.22), (5.43, 0.07f, 0.14), (0.5, 0.15f, 1.1),
        }, beat: 1.3);
    }

    /// <summary>A bright metal ding (a coin, a small cymbal bar): inharmonic partials of a free bar.</summary>
    public static Signal Ding(double freq, float velocity = 1f, double seconds = 1.0)
    {
        var s = Partials(freq, seconds, velocity, 0.001, new[]
        {
            (1.0, 1f, 0.32), (2.76, 0.55f, 0.2), (5.40, 0.3f, 0.11), (8.93, 0.16f, 0.06),
        }, beat: 2.1);
        return s.Mix(Knock(6000, 0.003, velocity * 0.2f, 23), 0);
    }

    /// <summary>A plucked string (Karplus–Strong with a fractional delay so high notes stay in tune).</summary>
    public static Signal Pluck(double freq, float velocity = 1f, double seconds = 1.5, double brightness = 0.5, int seed = 1)
    {
        var s = new Signal(seconds);
        double period = Signal.Rate / freq;
        int size = (int)Math.Ceiling(period) + 4;
        var ring = new float[size];
        var random = new Random(seed);
        int excite = (int)Math.Round(period);
        double delay = period - 0.5; // the two-point average adds half a sample
        double loss = 0.998 - 0.000004 * freq;
        float soft = 0;
        float Read(double pos)
        {
            if (pos < 0) return 0;
            int i0 = (int)Math.Floor(pos);
            double f = pos - i0;
            return (float)(ring[i0 % size] * (1 - f) + ring[(i0 + 1) % size] * f);
        }
        for (int n = 0; n < s.Length; n++)
        {
            float x = 0;
            if (n < excite)
            {
                // Softened noise makes a rounder, less wiry pluck.
                soft += (float)(brightness * ((random.NextDouble() * 2 - 1) - soft));
                x = soft;
            }
            float y = x + (float)(loss * 0.5 * (Read(n - delay) + Read(n - delay - 1)));
            ring[n % size] = y;
            s.Data[n] = y * velocity;
        }
        int tail = Math.Min(s.Length, (int)(0.05 * Signal.Rate));
        for (int i = 0; i < tail; i++) s.Data[s.Length - 1 - i] *= (float)i / tail;
        return s;
    }

    /// <summary>A soft sustained chord tone: three slightly detuned triangles under a gentle low-pass.</summary>
    public static Signal Pad(double freq, double noteLength, float velocity = 1f, double attack = 0.6, double release = 1.0, double cutoff = 1400)
    {
        var s = new Signal(noteLength + release);
        double[] detunes = { -0.006, 0, 0.0065 };
        var phases = new double[detunes.Length];
        var lp = new Biquad(Biquad.Kind.LowPass, cutoff, 0.6);
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / Signal.Rate;
            float sum = 0;
            for (int k = 0; k < detunes.Length; k++)
            {
                phases[k] += freq * (1 + detunes[k]) / Signal.Rate;
                phases[k] -= Math.Floor(phases[k]);
                double p = phases[k];
                sum += (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
            }
            float env = Envelope.Adsr(t, attack, 0.4, 0.8f, release, noteLength);
            s.Data[i] = lp.Step(sum / detunes.Length * env * velocity);
        }
        return s;
    }

    /// <summary>A hollow wooden knock (woodblock, clock tick, wheel peg): two short modes and a click.</summary>
    public static Signal Wood(double freq, float velocity = 1f, double decay = 0.035)
    {
        var s = Partials(freq, decay * 8, velocity, 0.0008, new[]
        {
            (1.0, 1f, decay), (2.63, 0.35f, decay * 0.5), (4.4, 0.12f, decay * 0.3),
        });
        return s.Mix(Knock(freq * 3, 0.004, velocity * 0.3f, 5), 0);
    }

    /// <summary>A very short band of noise: the contact of a mallet, a nail or a card edge.</summary>
    public static Signal Knock(double centre, double seconds, float velocity, int seed)
    {
        var s = new Signal(seconds * 6);
        var bp = new Biquad(Biquad.Kind.BandPass, centre, 1.2);
        var random = new Random(seed);
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / Signal.Rate;
            float n = (float)(random.NextDouble() * 2 - 1);
            s.Data[i] = bp.Step(n) * velocity * Envelope.Strike(t, 0.0005, seconds) * 2.5f;
        }
        return s.FadeEnd();
    }

    /// <summary>
    /// Noise through a band-pass whose centre glides from <paramref name="from"/> to
    /// <paramref name="to"/> Hz (exponentially), shaped by <paramref name="envelope"/> of the time.
    /// </summary>
    public static Signal NoiseSweep(double seconds, double from, double to, double q, Func<double, float> envelope, int seed, float velocity = 1f)
    {
        var s = new Signal(seconds);
        var bp = new Biquad(Biquad.Kind.BandPass, from, q);
        var random = new Random(seed);
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / Signal.Rate;
            if (i % 16 == 0) bp.SetFrequency(from * Math.Pow(to / from, t / seconds));
            float n = (float)(random.NextDouble() * 2 - 1);
            s.Data[i] = bp.Step(n) * envelope(t) * velocity;
        }
        return s.FadeEnd();
    }

    /// <summary>A sine whose pitch glides from <paramref name="from"/> to <paramref name="to"/> Hz, with a little second harmonic.</summary>
    public static Signal Glide(double seconds, double from, double to, Func<double, float> envelope, float velocity = 1f, float harmonic = 0.15f)
    {
        var s = new Signal(seconds);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / Signal.Rate;
            double f = from * Math.Pow(to / from, t / seconds);
            phase += TwoPi * f / Signal.Rate;
            s.Data[i] = (float)(Math.Sin(phase) + harmonic * Math.Sin(2 * phase)) * envelope(t) * velocity;
        }
        return s.FadeEnd();
    }
}
