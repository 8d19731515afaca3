namespace Birchwick.Core;

/// <summary>
/// Seam to the player's saved mute choices (<c>muteMusic</c> and <c>muteSounds</c> of the
/// saved record). The saved record is not built yet; until its manager implements this and
/// the hub's layout hands it to the sound manager, the defaults apply: music and sounds on.
/// </summary>
public interface ISavedMuteSettings
{
    bool MuteMusic { get; }
    bool MuteSounds { get; }
}
