/*
 * Holds sound samples with their format, checked once in the constructor so that the frame count
 * and duration can divide without guarding against zero.
 */
namespace Birchwick.Engine;

/// <summary>16-bit PCM samples, interleaved when there are two channels.</summary>
public sealed record PcmData
{
    public short[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>
    /// The array is kept, not copied, so later changes by the caller show here.
    /// </summary>
    public PcmData(short[] samples, int sampleRate, int channels)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "mono or stereo only");
        if (samples.Length % channels != 0) throw new ArgumentException("a stereo sample count must be even", nameof(samples));
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Sample frames: one sample per channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>
    /// The cast keeps fractions: 33075 stereo frames at 22050 Hz last 1.5 seconds, where integer
    /// division would give 1.
    /// </summary>
    public double Duration => (double)FrameCount / SampleRate;
}
