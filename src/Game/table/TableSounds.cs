using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The round's sounds by their sound-id names. A seam until the sound manager's ids land:
/// then Play forwards to PlaySound. Until then it logs; tests listen to <see cref="Played"/>.
/// </summary>
public static class TableSounds
{
    public const string CARD_FLIP_1 = nameof(CARD_FLIP_1);
    public const string CARD_FLIP_2 = nameof(CARD_FLIP_2);
    public const string CARD_FLIP_3 = nameof(CARD_FLIP_3);
    public const string CARD_SLIDE = nameof(CARD_SLIDE);
    public const string CARD_SHUFFLE = nameof(CARD_SHUFFLE);
    public const string CARD_WRONG = nameof(CARD_WRONG);
    public const string CARD_MISSED = nameof(CARD_MISSED);
    public const string HURRICANE_MIDDLE = nameof(HURRICANE_MIDDLE);
    public const string LEVEL_WON = nameof(LEVEL_WON);
    public const string LEVEL_LOST = nameof(LEVEL_LOST);

    public static event Action<string>? Played;

    public static void Play(string id)
    {
        Played?.Invoke(id);
    }
}
