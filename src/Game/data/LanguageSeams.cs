using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// Where the language manager reads and stores the player's choice (the saved record's
/// language member) and reads the device language. Tests replace the delegates to run
/// the manager on its own.
/// </summary>
public static class LanguageSeams
{
    /// <summary>The player's stored choice; empty when none was made.</summary>
    public static Func<string> ReadSavedLanguage = () => "";

    /// <summary>Stores the player's choice; the record is written with the next save.</summary>
    public static Action<string> WriteSavedLanguage = _ => { };

    /// <summary>The device language as a code ("uk", "pt-BR", "cs_CZ.UTF-8") or an English name.</summary>
    public static Func<string> DeviceLanguage = () => "";

    /// <summary>Wires the seam for one run: the choice lives in the player's record.</summary>
    public static void Configure(HostOptions options)
    {
        ReadSavedLanguage = () => Facade.Instance?.PlayerDataManager.Language ?? "";
        WriteSavedLanguage = lang =>
        {
            if (Facade.Instance?.PlayerDataManager is { } player) player.Language = lang;
        };
        string device = Engine.DeviceLanguage.Detect(options.Language);
        DeviceLanguage = () => device;
    }
}
