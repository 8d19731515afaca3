namespace Birchwick.Engine;

/// <summary>A named sound: PCM samples loaded from a WAV file under content/sounds or made in memory.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public PcmData Pcm { get; }

    public double Duration => Pcm.Duration;

    public AudioClip(string name, PcmData pcm)
    {
        Name = name;
        Pcm = pcm;
    }

    public static AudioClip FromSamples(string name, short[] samples, int sampleRate, int channels = 1) =>
        new(name, new PcmData(samples, sampleRate, channels));

    /// <summary>The shipped sound "content/sounds/NAME.wav"; null (with a warning) when missing or unreadable.</summary>
    public static AudioClip? LoadSound(string name, string? contentRoot = null) =>
        Load(Path.Combine(contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content"), "sounds", name + ".wav"));

    /// <summary>A WAV file; null (with a warning) when missing or unreadable, so a bad sound never stops the game.</summary>
    public static AudioClip? Load(string path)
    {
        try
        {
            return new AudioClip(Path.GetFileNameWithoutExtension(path), WavFile.Read(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warn($"Sound {path} could not be loaded: {e.Message}");
            return null;
        }
    }

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
