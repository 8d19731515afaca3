using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>One registered sound: its id, its group, and the prepared source that plays it.</summary>
public sealed class GameSound
{
    public SoundIds id;
    public SoundGroupIds groupId = SoundGroupIds.SOUND;
    public AudioSource audio = null!;
}
