namespace Birchwick.SoundForge;

/// <summary>Levels of a sound, in dB below full scale.</summary>
public static class Meter
{
    public static float Peak(Signal s)
    {
        float p = 0;
        foreach (var v in s.Data) p = Math.Max(p, Math.Abs(v));
        return p;
    }

    public static float Rms(Signal s)
    {
        double sum = 0;
        foreach (var v in s.Data) sum += v * v;
        return (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>The loudest stretch of 300 ms: how loud a short effect sounds, whatever its tail.</summary>
    public static float LoudestRms(Signal s)
    {
        int window = Math.Min(s.Length, (int)(0.3 * Signal.Rate));
        double sum = 0, best = 0;
        for (int i = 0; i < s.Length; i++)
        {
            sum += s.Data[i] * s.Data[i];
            if (i >= window) sum -= s.Data[i - window] * s.Data[i - window];
            if (i >= window - 1) best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(best / window);
    }

    public static double Db(float level) => 20 * Math.Log10(Math.Max(level, 1e-9f));
}
