namespace Birchwick.Core;

public static class TimeTools
{
    /// <summary>Seconds as minutes and seconds ("01:01"); "00:00" at zero or less. Minutes are not capped.</summary>
    public static string ParseTimeDiff(int diff)
    {
        int minutes = diff / 60, seconds = diff % 60;
        if (minutes <= 0 && seconds <= 0) return "00:00";
        return string.Format("{0:00}:{1:00}", minutes, seconds);
    }
}
