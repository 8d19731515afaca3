using Birchwick.Core;

namespace Birchwick.Settings;

/// <summary>
/// TEMPORARY SEAM until the saved record's mute operations (PlayerDataManager.Mute,
/// MusicMute, SoundsMute) are in main: the player's mute choices, kept for this run only,
/// and handed to the sound manager so its focus rule applies them. Replace the three
/// members' bodies with the record's operations and delete this class.
/// </summary>
public sealed class SavedMuteChoices : ISavedMuteSettings
{
    public static SavedMuteChoices Instance { get; private set; } = new();

    public bool MuteMusic { get; private set; }
    public bool MuteSounds { get; private set; }

    public static void Reset() => Instance = new SavedMuteChoices();

    public void Mute(SoundGroupIds groupId, bool mute)
    {
        if (groupId == SoundGroupIds.MUSIC) MuteMusic = mute;
        else if (groupId == SoundGroupIds.SOUND) MuteSounds = mute;
    }
}
