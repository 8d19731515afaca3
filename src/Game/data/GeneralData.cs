namespace Birchwick.Data;

/// <summary>Amounts and the player levels at which the game's features open.</summary>
public class GeneralData
{
    public int pointsPerCard;
    /// <summary>Only used by the best-score estimate logged when a round starts.</summary>
    public int strikeBonus;
    public int pointsPerLeftDeckCard;
    public int minLevelToUnlockEvent;
    public int minLevelToUnlockSale;
    public int minLevelToUnlockDailyRewards;
    public int nextShownPointers;
    public int completeDailyLevelsToUnlockDailyRewards;
    /// <summary>Opens the house scene's side buttons and room icons, not only the ad button.</summary>
    public int minLevelToUnlockWatchingAd;
    public int minLevelToUnlockDoubleCoinsAd;
    public int boostersTimeBonus;
    public int minLevelToShowHouse;
    public int minLevelToShowStrikeBoosters;
    public int minLevelToShowCardCollectibles;
    public int minLevelToShowWheel;
    public int minLevelToShowPuzzlePiece;
    public int minLevelToShowDailyQuests;
    public int minLevelToShowDecorations;
    public int adSpinRefillTime;
    /// <summary>Seconds between two free spins.</summary>
    public int normalSpinRefillTime;
    public int adsInterval;
    public int adsMaxInterval;
    public int puzzlePieceLevelInterval;
    public int halfDailyQuestsReward;
    public int fullDailyQuestsReward;
}
