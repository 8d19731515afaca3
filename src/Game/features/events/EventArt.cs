using System.Globalization;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>The events' shared pictures and the time-left text of their buttons and popups.</summary>
public static class EventArt
{
    /// <summary>The grey of a locked badge.</summary>
    public static readonly Color LockedTint = Color.FromHex("#8a8a8a");

    public const string ClockIcon = "art/ui/hud/icon_clock.svg";
    public const string GlowSprite = "art/ui/hud/glow.svg";

    /// <summary>An event's badge lies beside its map picture (art/events/forest_fair/emblem.svg).</summary>
    public static string Emblem(string mapAssetPath)
    {
        int slash = mapAssetPath.LastIndexOf('/');
        return (slash < 0 ? "" : mapAssetPath[..(slash + 1)]) + "emblem.svg";
    }

    /// <summary>"hh:mm:ss" under a day, "3D:04H" from a day on; "00:00:00" once the time is up.</summary>
    public static string FormatTimeLeft(long seconds)
    {
        if (seconds < 0) seconds = 0;
        var t = TimeSpan.FromSeconds(seconds);
        return t.TotalDays >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:0}D:{1:00}H", (int)t.TotalDays, t.Hours)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)t.TotalHours, t.Minutes, t.Seconds);
    }
}
