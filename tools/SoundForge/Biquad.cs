/*
 * Filters samples one at a time, each output depending on the two previous inputs and outputs.
 * SetFrequency replaces only the coefficients and keeps that history, so a sweep continues without
 * a restart. Since the history also outlives Apply, an unrelated sound needs its own instance.
 */
namespace Birchwick.SoundForge;

/// <summary>A second-order filter whose frequency may move every sample (sweeps).</summary>
public sealed class Biquad
{
    public enum Kind { LowPass, HighPass, BandPass }

    readonly Kind kind;
    readonly double q;
    double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    public Biquad(Kind kind, double frequency, double q = 0.707)
    {
        this.kind = kind;
        this.q = q;
        SetFrequency(frequency);
    }

    public void SetFrequency(double f)
    {
        // The upper limit stays below half the sample rate, beyond which the frequency would
        // alias.
        f = Math.Clamp(f, 20, Signal.Rate * 0.45);
        double w = 2 * Math.PI * f / Signal.Rate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        double a0 = 1 + alpha;
        switch (kind)
        {
            case Kind.LowPass: b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2; break;
            case Kind.HighPass: b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2; break;
            default: b0 = alpha; b1 = 0; b2 = -alpha; break;
        }
        a1 = -2 * cos; a2 = 1 - alpha;
        // Dividing by a0 here lets Step omit it.
        b0 /= a0; b1 /= a0; b2 /= a0; a1 /= a0; a2 /= a0;
    }

    public float Step(float x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1; x1 = x; y2 = y1; y1 = y;
        return (float)y;
    }

    /// <summary>
    /// Overwrites the given signal's samples.
    /// </summary>
    public Signal Apply(Signal s)
    {
        for (int i = 0; i < s.Length; i++) s.Data[i] = Step(s.Data[i]);
        return s;
    }
}
