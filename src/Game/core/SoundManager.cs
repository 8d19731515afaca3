using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Plays the music and every sound effect by id, each on its own prepared source. The
/// two groups mute separately as the player chose; in the background everything is muted,
/// and a muted source plays on silently, so unmuting resumes it where it is.
/// </summary>
public class SoundManager : BaseManager
{
    public List<GameSound> sounds = new();

    /// <summary>Where the saved mute choices come from; none yet (see <see cref="ISavedMuteSettings"/>), so both groups stay on.</summary>
    public ISavedMuteSettings? savedMuteSettings;

    public override void Init()
    {
        PlaySound(SoundIds.MUSIC, false);
        ApplyFocus(true);
    }

    /// <summary>Plays from the start, cutting off a play under way; with <paramref name="duplicate"/> plays once more on top instead.</summary>
    public void PlaySound(SoundIds id, bool duplicate)
    {
        var sound = Find(id);
        if (sound == null) return;
        if (duplicate) sound.audio.PlayOneShot();
        else sound.audio.Play();
    }

    /// <summary>Plays one of <paramref name="ids"/>, chosen uniformly at random.</summary>
    public void PlaySound(List<SoundIds> ids, bool duplicate)
    {
        if (ids.Count == 0) return;
        PlaySound(ids[RandomGenerator.Shared.Range(0, ids.Count)], duplicate);
    }

    public void StopSound(SoundIds id) => Find(id)?.audio.Stop();

    public void Mute(SoundGroupIds groupId, bool mute)
    {
        foreach (var sound in sounds)
            if (sound.groupId == groupId) sound.audio.Mute = mute;
    }

    protected override void OnApplicationFocus(bool hasFocus) => ApplyFocus(hasFocus);

    /// <summary>Back in focus the saved choices apply; out of focus everything is muted.</summary>
    void ApplyFocus(bool hasFocus)
    {
        Mute(SoundGroupIds.MUSIC, !hasFocus || (savedMuteSettings?.MuteMusic ?? false));
        Mute(SoundGroupIds.SOUND, !hasFocus || (savedMuteSettings?.MuteSounds ?? false));
    }

    GameSound? Find(SoundIds id)
    {
        foreach (var sound in sounds)
            if (sound.id == id) return sound;
        return null;
    }
}
