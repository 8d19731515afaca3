using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>
/// Everything the game remembers about the player, stored as one JSON text. The member
/// order is the stored order; members an older version did not write read as these defaults.
/// </summary>
public class PlayerData
{
    public List<PlayerLevelData> eventLevelsData = new();
    /// <summary>Entry n - 1 is main level n.</summary>
    public List<PlayerLevelData> levelsData = new();
    public PlayerHeartsData heartsData = new();
    public List<PlayerBoosterData> boostersData = new();
    public List<PlayerTutorialData> tutorialData = new();
    public List<PlayerHouseData> houseData = new();
    public List<string> shownNarrativeIds = new();
    public int claimedDailyRewardDay = 1;
    public int claimedDailyRewardMonth = 1;
    /// <summary>1970 means the daily reward was never claimed.</summary>
    public int claimedDailyRewardYear = 1970;
    public int currentDailyRewardStrike = 1;
    public List<string> completedEventIds = new();
    /// <summary>Kept so stored records keep their shape; nothing reads it.</summary>
    public List<int> spinRewardsClaimed = new();
    public List<int> completedLevels = new();
    public List<HouseItemId> houseItemPointersShown = new();
    public List<PlayerCardSetData> cardSetsData = new();
    public List<PlayerDailyQuestData> currentDailyQuestsData = new();
    public int coins;
    public int diamonds;
    public int dailyTimestamp;
    public int newCompletedLevels;
    public int wonLevels;
    public int lastInterstitialTimestamp;
    public int interstitialShownCount;
    public int adSpinTimerEndTimestamp;
    /// <summary>UTC time at which the next free wheel spin is ready.</summary>
    public int normalSpinTimerEndTimestamp;
    public int rewardedAdCompletedCount;
    /// <summary>0 means no puzzle piece was collected yet.</summary>
    public int lastPuzzlePieceShownLevel;
    public bool muteSounds;
    public bool muteMusic;
    public bool adsRemoved;
    /// <summary>The first draw of daily quests is not random.</summary>
    public bool firstTimeQestsDrawn = true;
    public bool dailyQuestHalfClaimed;
    public bool dailyQuestFullClaimed;
    /// <summary>Empty: follow the device language.</summary>
    public string lang = "";
    /// <summary>End of the current quest day, as a local timestamp.</summary>
    public int currentDailyQuestTimeEnd;
    public HouseId currentHouseId = HouseId.FOREST;
    public RoomId currentRoomId = RoomId.MAIN;
    public CardSetId currentSetId = CardSetId.DEFAULT;
    /// <summary>The daily reward cycle was already advanced for the current claim day.</summary>
    public bool isStrikeSet;
}
