using System.Collections.Concurrent;

namespace Birchwick.Engine;

/// <summary>
/// Character rigs by name, read from content/characters/NAME.json once and cached. A
/// missing or broken file logs a warning and yields null, never a crash.
/// </summary>
public static class CharacterLibrary
{
    static readonly ConcurrentDictionary<string, CharacterRig?> rigs = new();

    public static string PathOf(string name) => $"characters/{name}.json";

    public static CharacterRig? Get(string name) => rigs.GetOrAdd(name, Load);

    /// <summary>Forgets cached rigs (files changed on disk, or tests).</summary>
    public static void Clear() => rigs.Clear();

    static CharacterRig? Load(string name)
    {
        var path = ContentPaths.Resolve(PathOf(name));
        if (path == null || !File.Exists(path))
        {
            Log.Warn($"character '{name}' not found ({PathOf(name)})");
            return null;
        }
        string text;
        try { text = File.ReadAllText(path); }
        catch (IOException e)
        {
            Log.Warn($"character '{name}' could not be read: {e.Message}");
            return null;
        }
        var rig = Parse(text, name);
        return rig;
    }

    /// <summary>Builds a rig from a file's text; null (and a warning) when it cannot be one.</summary>
    public static CharacterRig? Parse(string json, string name)
    {
        if (!JsonMapper.TryFromJson<CharacterData>(json, out var data, out var error) || data == null)
        {
            Log.Warn($"character '{name}' is broken: {error}");
            return null;
        }
        try
        {
            var rig = new CharacterRig(data);
            foreach (var p in rig.Problems) Log.Warn($"character '{name}': {p}");
            return rig;
        }
        catch (FormatException e)
        {
            Log.Warn($"character '{name}' is broken: {e.Message}");
            return null;
        }
    }
}
