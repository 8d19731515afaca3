namespace Birchwick.Engine;

/// <summary>
/// Plays a clip on the host's audio backend. The source keeps its own state on the frame
/// clock, so <see cref="IsPlaying"/> is right with or without a device: a play that does
/// not loop ends after the clip's duration. Muting keeps the plays running silently, so
/// unmuting resumes them where they are.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>One play under way: its backend, voice, end time on the frame clock, and volume scale.</summary>
    sealed record Voice(IAudioBackend Backend, int Id, double End, float Scale);

    readonly List<Voice> oneShots = new();
    Voice? main;
    float volume = 1;
    bool mute;

    public AudioClip? Clip { get; set; }

    /// <summary>Applies from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value) return;
            mute = value;
            ApplyVolume();
        }
    }

    double Now => Runtime.Clock.TimeAsDouble;

    /// <summary>True while the main play or a one-shot is under way.</summary>
    public bool IsPlaying => Live(main) || oneShots.Any(Live);

    /// <summary>Plays <see cref="Clip"/> from the start, cutting off the main play under way.</summary>
    public void Play()
    {
        StopVoice(ref main);
        if (Clip == null || !IsActiveAndEnabled) return;
        main = Start(Clip, Loop, 1f);
    }

    /// <summary>Plays a clip (by default <see cref="Clip"/>) once more on top of what is playing.</summary>
    public void PlayOneShot(AudioClip? clip = null, float volumeScale = 1f)
    {
        clip ??= Clip;
        if (clip == null || !IsActiveAndEnabled) return;
        oneShots.Add(Start(clip, false, Math.Clamp(volumeScale, 0f, 1f)));
    }

    /// <summary>Stops the main play and every one-shot.</summary>
    public void Stop()
    {
        StopVoice(ref main);
        foreach (var v in oneShots) v.Backend.Stop(v.Id);
        oneShots.Clear();
    }

    protected override void Update()
    {
        // Release voices whose time is up, so the backend can reuse them.
        if (main != null && !Live(main)) StopVoice(ref main);
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (Live(oneShots[i])) continue;
            oneShots[i].Backend.Stop(oneShots[i].Id);
            oneShots.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    Voice Start(AudioClip clip, bool loop, float scale)
    {
        var backend = Runtime.Services.Get<IAudioBackend>() ?? NullBackend;
        int id = backend.Play(clip, Effective(scale), loop);
        return new Voice(backend, id, loop ? double.PositiveInfinity : Now + clip.Duration, scale);
    }

    static readonly NullAudioBackend NullBackend = new();

    bool Live(Voice? v) => v != null && Now < v.End;

    float Effective(float scale) => mute ? 0f : volume * scale;

    void ApplyVolume()
    {
        if (main != null) main.Backend.SetVolume(main.Id, Effective(main.Scale));
        foreach (var v in oneShots) v.Backend.SetVolume(v.Id, Effective(v.Scale));
    }

    static void StopVoice(ref Voice? v)
    {
        v?.Backend.Stop(v.Id);
        v = null;
    }
}
