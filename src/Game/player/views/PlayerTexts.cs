namespace Birchwick.Player;

/// <summary>Language keys of the wallet views.</summary>
public static class PlayerTexts
{
    public const string BUY = "buy";
    public const string BUY_HEARTS_TITLE = "buy_hearts_title";
    public const string BUY_BOOSTER_TITLE = "buy_booster_title";
}
