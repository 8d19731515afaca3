namespace Birchwick.Settings;

/// <summary>Language keys the settings, consent and ad popups look up.</summary>
public static class SettingsKeys
{
    public const string SETTINGS = "settings";
    public const string SOUND = "sound";
    public const string MUSIC = "music";
    public const string LANGUAGE = "language";
    public const string LEAVE_LEVEL = "leave_level";
    public const string ACCEPT = "accept";
    /// <summary>Each language's column holds that language's own name ("Deutsch" under de).</summary>
    public const string LANGUAGE_OWN_NAME = "language_own_name";
    public const string CONSENT_TITLE = "consent_title";
    public const string CONSENT_DESCRIPTION = "consent_description";
    public const string MY_DATA = "my_data";
    public const string WATCH_AD = "watch_ad";
    public const string FREE_DIAMONDS = "free_diamonds";
}
