namespace Birchwick.SoundForge;

/// <summary>A mono buffer of samples at the forge's one rate, with the mixing steps the recipes need.</summary>
public sealed class Signal
{
    public const int Rate = 22050;

    public float[] Data { get; }

    public Signal(double seconds) => Data = new float[Math.Max(1, (int)Math.Ceiling(seconds * Rate))];

    public Signal(float[] data) => Data = data;

    public int Length => Data.Length;
    public double Seconds => (double)Length / Rate;

    /// <summary>Adds <paramref name="s"/> starting at <paramref name="at"/> seconds; what runs past the end is dropped.</summary>
    public Signal Mix(Signal s, double at, float gain = 1f)
    {
        int o = (int)Math.Round(at * Rate);
        for (int i = 0; i < s.Length; i++)
        {
            int j = o + i;
            if (j >= Length) break;
            if (j >= 0) Data[j] += s.Data[i] * gain;
        }
        return this;
    }

    /// <summary>Adds <paramref name="s"/> around a loop: what runs past the end comes in again at the start.</summary>
    public Signal MixWrapped(Signal s, double at, float gain = 1f)
    {
        int o = (int)Math.Round(at * Rate);
        for (int i = 0; i < s.Length; i++) Data[((o + i) % Length + Length) % Length] += s.Data[i] * gain;
        return this;
    }

    public Signal Gain(float g)
    {
        for (int i = 0; i < Length; i++) Data[i] *= g;
        return this;
    }

    /// <summary>Fades the last stretch to silence, so a note cut at its buffer's end does not click.</summary>
    public Signal FadeEnd(double seconds = 0.03)
    {
        int n = Math.Min(Length, Math.Max(1, (int)(Math.Min(seconds, Seconds * 0.1) * Rate)));
        for (int i = 0; i < n; i++) Data[Length - 1 - i] *= (float)i / n;
        return this;
    }

    /// <summary>Cuts the quiet tail below <paramref name="floor"/> and fades the last few milliseconds so the end never clicks.</summary>
    public Signal TrimTail(float floor = 0.0005f, double fadeSeconds = 0.006)
    {
        float peak = 0;
        foreach (var v in Data) peak = Math.Max(peak, Math.Abs(v));
        int end = Length;
        while (end > 1 && Math.Abs(Data[end - 1]) < floor * Math.Max(peak, 1e-6f)) end--;
        end = Math.Min(Length, end + (int)(0.01 * Rate));
        var d = new float[end];
        Array.Copy(Data, d, end);
        int fade = Math.Min(end, (int)(fadeSeconds * Rate));
        for (int i = 0; i < fade; i++) d[end - 1 - i] *= (float)i / fade;
        return new Signal(d);
    }
}
