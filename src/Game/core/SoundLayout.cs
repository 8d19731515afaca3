using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Prepares one audio source per sound id on the service hub's object, with the clip
/// "content/sounds/ID.wav" (the id in lower case), its volume and, for the music, looping.
/// </summary>
public static class SoundLayout
{
    public const float MusicVolume = 0.5f;
    public const float EffectVolume = 0.9f;

    // Clips are plain sample data: one read per process serves every game started in it.
    static readonly Dictionary<string, AudioClip?> clips = new();

    public static void Build(SceneObject hub, SoundManager manager)
    {
        var root = new SceneObject("Sounds", hub);
        foreach (var id in Enum.GetValues<SoundIds>())
        {
            var o = new SceneObject(id.ToString(), root);
            var source = o.AddComponent<AudioSource>();
            source.Clip = Clip(id.ToString().ToLowerInvariant());
            bool music = id == SoundIds.MUSIC;
            source.Loop = music;
            source.Volume = music ? MusicVolume : EffectVolume;
            manager.sounds.Add(new GameSound { id = id, groupId = music ? SoundGroupIds.MUSIC : SoundGroupIds.SOUND, audio = source });
        }
    }

    /// <summary>Starts reading every clip on a worker; <see cref="Build"/> then finds them read.</summary>
    public static void Prefetch() => Task.Run(() =>
    {
        foreach (var id in Enum.GetValues<SoundIds>()) Clip(id.ToString().ToLowerInvariant());
    });

    static AudioClip? Clip(string name)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(name, out var clip)) clips[name] = clip = AudioClip.LoadSound(name);
            return clip;
        }
    }
}
