namespace Birchwick.SoundForge;

/// <summary>Amplitude shapes over time.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to the sustain level, hold until the note ends, then release.</summary>
    public static float Adsr(double t, double attack, double decay, float sustain, double release, double noteLength)
    {
        if (t < 0) return 0;
        float level;
        if (t < attack) level = (float)(t / attack);
        else if (t < attack + decay) level = 1f - (1f - sustain) * (float)((t - attack) / decay);
        else level = sustain;
        if (t > noteLength)
        {
            double r = (t - noteLength) / release;
            if (r >= 1) return 0;
            level *= (float)(1 - r) * (float)(1 - r);
        }
        return level;
    }

    /// <summary>A struck sound: a short linear rise, then an exponential fall with time constant <paramref name="tau"/>.</summary>
    public static float Strike(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return (float)(t / attack);
        return (float)Math.Exp(-(t - attack) / tau);
    }

    /// <summary>A smooth bump: rises to 1 at <paramref name="peakAt"/> (0..1 of the length) and falls back to 0.</summary>
    public static float Swell(double t, double length, double peakAt)
    {
        if (t < 0 || t > length) return 0;
        double x = t / length;
        double y = x < peakAt ? x / peakAt : (1 - x) / (1 - peakAt);
        return (float)(y * y * (3 - 2 * y));
    }
}
