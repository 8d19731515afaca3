/*
 * Stands in for a sound device: Play appends an entry to a list, SetVolume and Stop change that
 * entry through the id Play returned, and the two queries show what has not been stopped.
 */
using Birchwick.Engine;

namespace Birchwick.Tests.Shared;

/// <summary>An audio device for tests: it only records what the sources ask of it.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public sealed record Voice(int Id, AudioClip Clip, bool Loop)
    {
        public float Volume { get; set; }
        public bool Stopped { get; set; }
    }

    /// <summary>
    /// A voice's id is its index plus one, so entries must not be removed or reordered.
    /// </summary>
    public List<Voice> Voices { get; } = new();

    /// <summary>
    /// Nothing ends by itself: even a voice that does not loop counts as sounding until Stop.
    /// </summary>
    public IEnumerable<Voice> Sounding => Voices.Where(v => !v.Stopped);

    public IEnumerable<Voice> SoundingOf(string clip) => Sounding.Where(v => v.Clip.Name == clip);

    public bool HasDevice => true;
    public bool IsAnimating => false;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new Voice(Voices.Count + 1, clip, loop) { Volume = volume });
        return Voices.Count;
    }

    public void SetVolume(int voice, float volume) => Voices[voice - 1].Volume = volume;

    public void Stop(int voice) => Voices[voice - 1].Stopped = true;

    public void Tick(float deltaTime) { }

    public void Dispose() { }
}
