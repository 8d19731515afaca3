using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Birchwick.Engine;

/// <summary>
/// Plays clips through Raylib's audio device. Each clip is decoded once into a sound;
/// every play is an alias of it, so plays of one clip overlap. Looping plays are music
/// streams, which loop without a gap and need <see cref="Tick"/> every frame.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    /// <summary>A music stream reads its WAV bytes in place, so they live in native memory until it is unloaded.</summary>
    sealed record Stream(Music Music, nint Bytes);

    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Sound> aliases = new();
    readonly Dictionary<int, Stream> streams = new();
    readonly List<int> ended = new();
    int nextVoice;

    RaylibAudioBackend() { }

    /// <summary>Opens the default audio device; null when there is none (or no native library).</summary>
    public static RaylibAudioBackend? TryStart()
    {
        try
        {
            InitAudioDevice();
            if (IsAudioDeviceReady()) return new RaylibAudioBackend();
            Log.Info("Audio: no audio device; running silently");
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn($"Audio: the audio library could not be loaded ({e.Message}); running silently");
            return null;
        }
    }

    public bool HasDevice => true;
    public bool IsAnimating => false;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        int id = ++nextVoice;
        if (loop)
        {
            var stream = OpenStream(clip);
            if (stream == null) return id;
            SetMusicVolume(stream.Music, volume);
            PlayMusicStream(stream.Music);
            streams[id] = stream;
        }
        else
        {
            var alias = LoadSoundAlias(SoundFor(clip));
            SetSoundVolume(alias, volume);
            PlaySound(alias);
            aliases[id] = alias;
        }
        return id;
    }

    public void SetVolume(int voice, float volume)
    {
        if (aliases.TryGetValue(voice, out var alias)) SetSoundVolume(alias, volume);
        else if (streams.TryGetValue(voice, out var stream)) SetMusicVolume(stream.Music, volume);
    }

    public void Stop(int voice)
    {
        if (aliases.Remove(voice, out var alias))
        {
            StopSound(alias);
            UnloadSoundAlias(alias);
        }
        else if (streams.Remove(voice, out var stream))
        {
            Close(stream);
        }
    }

    public void Tick(float deltaTime)
    {
        foreach (var stream in streams.Values) UpdateMusicStream(stream.Music);
        // One-shots nobody stops (the source may be gone) are released when they fall silent.
        ended.Clear();
        foreach (var (id, alias) in aliases) if (!IsSoundPlaying(alias)) ended.Add(id);
        foreach (int id in ended) Stop(id);
    }

    Sound SoundFor(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        var wave = LoadWaveFromMemory(".wav", WavFile.ToBytes(clip.Pcm));
        sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        sounds[clip] = sound;
        return sound;
    }

    static Stream? OpenStream(AudioClip clip)
    {
        byte[] wav = WavFile.ToBytes(clip.Pcm);
        nint bytes = Marshal.AllocHGlobal(wav.Length);
        Marshal.Copy(wav, 0, bytes, wav.Length);
        Music music;
        fixed (byte* type = ".wav\0"u8)
            music = LoadMusicStreamFromMemory((sbyte*)type, (byte*)bytes, wav.Length);
        if (!IsMusicValid(music))
        {
            Marshal.FreeHGlobal(bytes);
            Log.Warn($"Audio: {clip.Name} could not be opened as a stream");
            return null;
        }
        music.Looping = true;
        return new Stream(music, bytes);
    }

    static void Close(Stream stream)
    {
        StopMusicStream(stream.Music);
        UnloadMusicStream(stream.Music);
        Marshal.FreeHGlobal(stream.Bytes);
    }

    public void Dispose()
    {
        foreach (var alias in aliases.Values) UnloadSoundAlias(alias);
        foreach (var stream in streams.Values) Close(stream);
        foreach (var sound in sounds.Values) UnloadSound(sound);
        aliases.Clear();
        streams.Clear();
        sounds.Clear();
        if (IsAudioDeviceReady()) CloseAudioDevice();
    }
}
