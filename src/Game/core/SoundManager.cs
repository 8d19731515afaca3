using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Plays the music and the sound effects by id; the audio sources arrive with the engine's audio.</summary>
public class SoundManager : BaseManager
{
    public void PlaySound(SoundIds id, bool duplicate) { }
}
