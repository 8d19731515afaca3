namespace Birchwick.Data;

/// <summary>Ids with a fixed meaning in the configuration.</summary>
public static class ConfigIds
{
    /// <summary>Marks a purchase of hearts.</summary>
    public const string HEARTS = "hearts";
    public const string BOOSTERS = "boosters";
}
