namespace Birchwick.Engine;

/// <summary>
/// Plays clips on a device. The host picks one and publishes it through the runtime's
/// services; audio sources keep their own playing state, so a backend only makes sound.
/// Voices are the backend's handles for one play of a clip (never 0).
/// </summary>
public interface IAudioBackend : IFrameSystem, IDisposable
{
    /// <summary>False for the silent backend.</summary>
    bool HasDevice { get; }

    /// <summary>Starts the clip from its beginning; a looping voice plays until stopped.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    /// <summary>Stops and releases a voice; an ended or unknown voice is ignored.</summary>
    void Stop(int voice);
}
