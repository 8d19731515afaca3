namespace Birchwick.Lab.Run;

/// <summary>The outcome of one simulated round.</summary>
public readonly record struct RoundResult(
    bool Won,
    int Stars,
    int Score,
    int ScoreAtEnd,
    int TableLeft,
    int StockLeft,
    int LongestStreak,
    float Seconds,
    bool TimedOut);
