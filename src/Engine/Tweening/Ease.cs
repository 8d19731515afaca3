namespace Birchwick.Engine;

/// <summary>Easing curves: how a tween's progress maps to its value over time.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    /// <summary>Pulls back a little before going (the value dips below the start).</summary>
    InBack,
    /// <summary>Overshoots a little and settles (the value passes the end).</summary>
    OutBack,
    InOutBack,
}
