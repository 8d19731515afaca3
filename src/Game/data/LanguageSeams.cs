using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// TEMPORARY SEAM until the saved record (PlayerDataManager.Language) exists: where the
/// language manager reads and stores the player's choice, and reads the device language.
/// </summary>
public static class LanguageSeams
{
    const string CHOICE_FILE = "language_choice.txt";

    /// <summary>The player's stored choice; empty when none was made.</summary>
    public static Func<string> ReadSavedLanguage = () => "";

    /// <summary>Stores the player's choice for later starts.</summary>
    public static Action<string> WriteSavedLanguage = _ => { };

    /// <summary>The device language as a code ("uk", "pt-BR", "cs_CZ.UTF-8") or an English name.</summary>
    public static Func<string> DeviceLanguage = () => "";

    /// <summary>Wires the seam for one run: the choice lives in the data folder (memory only without one).</summary>
    public static void Configure(HostOptions options)
    {
        string? file = options.DataDir != null ? Path.Combine(options.DataDir, CHOICE_FILE) : null;
        string memory = "";
        ReadSavedLanguage = () =>
        {
            if (file == null || !File.Exists(file)) return memory;
            try { return File.ReadAllText(file).Trim(); }
            catch (IOException) { return memory; }
        };
        WriteSavedLanguage = lang =>
        {
            memory = lang;
            if (file == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, lang);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn("Language choice not stored: " + e.Message); }
        };
        string device = Engine.DeviceLanguage.Detect(options.Language) ?? "";
        DeviceLanguage = () => device;
    }
}
