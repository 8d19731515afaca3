using Birchwick.Engine;

namespace Birchwick.Lab.Run;

/// <summary>
/// How long a simulated player takes per move, for the countdown of timed levels: a table
/// card 1.0 to 2.2 s, a stock tap 0.6 to 1.4 s (looking, tapping and the card's flight),
/// drawn from the player's generator. The deal is not counted: the countdown waits for it.
/// </summary>
public static class Pace
{
    public const float PlayMin = 1.0f, PlayMax = 2.2f;
    public const float DrawMin = 0.6f, DrawMax = 1.4f;

    public static float Seconds(bool play, RandomGenerator rng) =>
        play ? rng.Range(PlayMin, PlayMax) : rng.Range(DrawMin, DrawMax);
}
