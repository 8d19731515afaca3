namespace Birchwick.Core;

/// <summary>The two groups the player can mute separately.</summary>
public enum SoundGroupIds
{
    MUSIC = 1,
    SOUND = 2,
}
