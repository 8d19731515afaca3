namespace Birchwick.Engine;

/// <summary>No audio device (headless runs, machines without sound): every play is silent.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    int nextVoice;

    public bool HasDevice => false;
    public bool IsAnimating => false;

    public int Play(AudioClip clip, float volume, bool loop) => ++nextVoice;

    public void SetVolume(int voice, float volume) { }

    public void Stop(int voice) { }

    public void Tick(float deltaTime) { }

    public void Dispose() { }
}
