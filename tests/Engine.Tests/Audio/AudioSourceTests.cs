/*
 * Checks the audio source component against a recording device that notes each voice it is asked
 * to start. The constructor wires a runtime, the device and one source together, and xUnit runs it
 * anew for each test, so voice indexes start at 0 every time. Time passes only through Run, which
 * steps the runtime in 1/60 s frames; a play's end therefore comes from the frame clock and not
 * from real sound. Voices holds the voices started so far, stopped ones included, while Sounding
 * holds those still active.
 */
using Birchwick.Tests.Shared;
namespace Birchwick.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    const double Step = 1.0 / 60;

    readonly Runtime runtime = new(WallClock.Virtual(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc)));
    readonly RecordingAudioBackend device = new();
    readonly AudioSource source;

    // Half a second at 1 kHz.
    static readonly AudioClip Click = AudioClip.FromSamples("click", new short[500], 1000);
    /// <summary>
    /// Outlasts Click, which lets tests tell the two apart by which one is still sounding.
    /// </summary>
    static readonly AudioClip Music = AudioClip.FromSamples("music", new short[4000], 1000, channels: 2);

    public AudioSourceTests()
    {
        Log.EchoToConsole = false;
        // The device is registered before the source exists and before the first frame, so it is
        // in place for the first play.
        runtime.Services.Set<IAudioBackend>(device);
        source = new SceneObject("Sound").AddComponent<AudioSource>();
        source.Clip = Click;
        runtime.Frame(Step);
    }

    void Run(double seconds)
    {
        // Rounding keeps a floating-point error in the division from costing a frame: 0.45 s gives
        // 27 frames and 0.1 s gives 6.
        for (int i = 0; i < (int)Math.Round(seconds / Step); i++) runtime.Frame(Step);
    }

    [Fact]
    public void A_play_ends_after_the_clip_duration_on_the_frame_clock()
    {
        source.Play();
        // 27 frames are 0.45 s, just short of the 0.5 s clip; six more make 0.55 s, just past it.
        Run(0.45);
        Assert.True(source.IsPlaying);
        Run(0.1);
        Assert.False(source.IsPlaying);
        // The finished voice is handed back to the device.
        Assert.Empty(device.Sounding);
    }

    [Fact]
    public void Play_restarts_from_the_start_and_cuts_off_the_play_under_way()
    {
        source.Play();
        Run(0.3);
        source.Play();
        Run(0.3);

        // 0.6 s have passed since the first Play, longer than the clip, so the source is playing
        // only because the second Play began its own count. That one ends within the next 0.25 s,
        // at 0.55 s.
        Assert.True(source.IsPlaying);
        Assert.Equal(2, device.Voices.Count);
        Assert.True(device.Voices[0].Stopped);
        Assert.Single(device.Sounding);
        Run(0.25);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_the_main_play_and_each_other()
    {
        source.Play();
        Run(0.2);
        source.PlayOneShot();
        source.PlayOneShot(Music, volumeScale: 0.5f);

        // Voices are kept in starting order: main play, click one-shot, music one-shot. Index 2 is
        // therefore the music, at source volume 1 times the scale 0.5.
        Assert.Equal(3, device.Sounding.Count());
        Assert.Equal(0.5f, device.Voices[2].Volume);
        Run(0.4);
        // The main play ended; the one-shots started later are still sounding.
        Assert.Equal(["click", "music"], device.Sounding.Select(v => v.Clip.Name));
        Run(0.15);
        // The click one-shot has run 0.55 s and ended. IsPlaying stays true on the strength of a
        // one-shot alone, and Stop below must silence that one too.
        Assert.True(source.IsPlaying);
        Assert.Equal(["music"], device.Sounding.Select(v => v.Clip.Name));

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(device.Sounding);
    }

    [Fact]
    public void A_looping_play_runs_until_stopped()
    {
        source.Clip = Music;
        source.Loop = true;
        source.Play();
        Run(30);
        Assert.True(source.IsPlaying);
        Assert.True(device.Voices[0].Loop);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(device.Voices[0].Stopped);
    }

    [Fact]
    public void Muting_silences_the_plays_without_stopping_them_and_unmuting_resumes_them()
    {
        source.Clip = Music;
        source.Loop = true;
        source.Volume = 0.8f;
        source.Play();

        source.Mute = true;
        Run(1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, device.Voices[0].Volume);
        source.PlayOneShot(Click);
        // A voice started while muted begins at volume 0 but still exists, so it keeps its place
        // in time.
        Assert.Equal(0f, device.Voices[1].Volume);

        source.Mute = false;
        Assert.Equal(0.8f, device.Voices[0].Volume);
        // Still two voices: unmuting restores the volume on the existing voice and starts no new
        // one.
        Assert.Equal(2, device.Voices.Count);
        Assert.False(device.Voices[0].Stopped);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Volume_is_held_between_0_and_1_and_reaches_the_voice_under_way(float set, float expected)
    {
        source.Play();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
        Assert.Equal(expected, device.Voices[0].Volume);
    }

    [Fact]
    public void Without_a_device_the_source_still_tracks_its_state()
    {
        // No audio backend is registered in this runtime. 31 frames are about 0.517 s, just past
        // the clip's 0.5 s, so the end is found by counting frames alone.
        var silent = new Runtime();
        var s = new SceneObject("Sound").AddComponent<AudioSource>();
        silent.Frame(Step);
        s.Clip = Click;

        s.Play();
        Assert.True(s.IsPlaying);
        for (int i = 0; i < 31; i++) silent.Frame(Step);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Nothing_plays_without_a_clip_or_on_an_inactive_object_and_deactivating_stops()
    {
        source.Clip = null;
        source.Play();
        source.PlayOneShot();
        Assert.False(source.IsPlaying);

        source.Clip = Click;
        source.Play();
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Empty(device.Sounding);
        source.Play();
        Assert.False(source.IsPlaying);
        // One voice in the whole test: the calls without a clip and the call on the inactive
        // object never reached the device.
        Assert.Single(device.Voices);
    }

    [Fact]
    public void The_headless_host_installs_the_silent_backend_as_a_service()
    {
        var headless = new Runtime();
        var backend = AudioBackends.Install(headless, useDevice: false);

        Assert.IsType<NullAudioBackend>(backend);
        // One instance serves in both roles, as the service that sources look up and as a system
        // of the runtime.
        Assert.Same(backend, headless.Services.Get<IAudioBackend>());
        Assert.Same(backend, headless.GetSystem<NullAudioBackend>());
    }
}
