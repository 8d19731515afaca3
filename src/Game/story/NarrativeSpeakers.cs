namespace Birchwick.Story;

/// <summary>
/// Who tells each story line, and with what face: Pip the beaver by default, Hazel the
/// hedgehog (the village baker) and Olive the owl (the keeper of the birch wood's lanterns)
/// for the lines that are theirs. Keyed by the line's text key, or by the key's story part.
/// </summary>
public static class NarrativeSpeakers
{
    public const string Pip = "pip", Hazel = "hazel", Olive = "olive";
    public const string Happy = "happy", Surprised = "surprised";

    static readonly (string prefix, string speaker, string face)[] Lines =
    {
        ("narrative_main_halfway", Hazel, Happy),
        ("narrative_decoration_intro_1", Hazel, Happy),
        ("narrative_decoration_intro_2", Hazel, Surprised),
        ("narrative_kitchen_intro", Hazel, Happy),
        ("narrative_kitchen_set", Hazel, Surprised),
        ("narrative_welcome_back", Hazel, Happy),
        ("narrative_game_room_intro_1", Olive, Surprised),
        ("narrative_game_room_intro_2", Olive, Happy),
        ("narrative_game_room_sofa", Olive, Happy),
        ("narrative_bedroom_intro", Olive, Happy),
        ("narrative_bed", Olive, Surprised),
        ("event_forest_fair_story", Hazel, Happy),
        ("event_starry_night_story_1", Olive, Surprised),
        ("event_starry_night_story_2", Olive, Happy),
    };

    /// <summary>The speaker and face of a line.</summary>
    public static (string speaker, string face) For(string key)
    {
        foreach (var (prefix, speaker, face) in Lines)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return (speaker, face);
        return (Pip, Happy);
    }

    /// <summary>The portrait of a speaker other than Pip (Pip is drawn by his own rig).</summary>
    public static string Portrait(string speaker, string face) => $"art/characters/portraits/{speaker}_{face}.svg";

    /// <summary>The text key of the speaker's name plate.</summary>
    public static string NameKey(string speaker) => "speaker_" + speaker;
}
