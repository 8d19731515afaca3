/*
 * Gives the rest of the game its way into the single `playerData` record that all parts of this
 * partial class share. Reads come straight from that record, and writes change it in memory. Only
 * the mute choices and the language call `Save` themselves; after any other setter here, the
 * change reaches storage with a later `Save`. Tutorial lookups can also write, because a missing
 * record is created and added on first request.
 */
using Birchwick.Core;

namespace Birchwick.Player;

/// <summary>The small accessors: each reads or writes one member of the record.</summary>
public partial class PlayerDataManager
{
    /// <summary>The level tutorial record of <paramref name="level"/>, created when missing.</summary>
    public PlayerTutorialData GetPlayerTutorialData(int level) =>
        playerData.tutorialData.FirstOrDefault(t => t.id.Length == 0 && t.index == level) ?? CreateTutorialData("", level);

    /// <summary>The tutorial record with that id for <paramref name="level"/>, created when missing.</summary>
    public PlayerTutorialData GetPlayerTutorialData(string id, int level) =>
        playerData.tutorialData.FirstOrDefault(t => t.id == id && t.index == level) ?? CreateTutorialData(id, level);

    /// <summary>
    /// Adds without looking for an existing record. The lookups above take the first match, so a
    /// second record with the same id and level would never be returned by them.
    /// </summary>
    public PlayerTutorialData CreateTutorialData(string id, int level)
    {
        var record = new PlayerTutorialData { id = id, index = level };
        // The caller receives the same object that is stored here, so what it later sets on the
        // record becomes part of the player data.
        playerData.tutorialData.Add(record);
        return record;
    }

    public bool CanShowNarrative(string narrativeId) => !playerData.shownNarrativeIds.Contains(narrativeId);

    /// <summary>
    /// Appends without a duplicate check; a repeated id lengthens the stored list but leaves the
    /// answer of `CanShowNarrative` unchanged.
    /// </summary>
    public void SetNarrativeShown(string narrativeDataId) => playerData.shownNarrativeIds.Add(narrativeDataId);

    public bool CheckIfEventIsCompleted(string eventId) => playerData.completedEventIds.Contains(eventId);

    /// <summary>
    /// Like the narrative list, this takes repeats, and `CheckIfEventIsCompleted` only asks whether
    /// the id is present.
    /// </summary>
    public void SetEventCompleted(string eventId) => playerData.completedEventIds.Add(eventId);

    public void SetDailyRewardClaimed(int day, int month, int year)
    {
        playerData.claimedDailyRewardDay = day;
        playerData.claimedDailyRewardMonth = month;
        playerData.claimedDailyRewardYear = year;
        // A new claim clears the mark that the cycle was already advanced, so the next claim day
        // can advance it again.
        playerData.isStrikeSet = false;
    }

    public bool GetIsStrikeSet() => playerData.isStrikeSet;

    public void SetIsStrikeSet(bool isSet) => playerData.isStrikeSet = isSet;

    /// <summary>-1 advances the five-day cycle (5 wraps to 1); any other value is stored as it is.</summary>
    public void SetCurrentDailyRewardStrike(int forceStrike) =>
        playerData.currentDailyRewardStrike = forceStrike != -1 ? forceStrike
            : playerData.currentDailyRewardStrike == 5 ? 1 : playerData.currentDailyRewardStrike + 1;

    /// <summary>
    /// Starts at 1 and stays within 1 to 5 as long as forced values do. Only exactly 5 wraps: 4
    /// advances to 5, then 5 to 1, but a forced 6 would advance to 7.
    /// </summary>
    public int GetCurrentDailyRewardStrike() => playerData.currentDailyRewardStrike;
    /// <summary>
    /// Day, month and year form one date, written together by `SetDailyRewardClaimed`, and need
    /// comparing together.
    /// </summary>
    public int GetLastDailyRewardClaimedDay() => playerData.claimedDailyRewardDay;
    public int GetLastDailyRewardClaimedMonth() => playerData.claimedDailyRewardMonth;
    public int GetLastDailyRewardClaimedYear() => playerData.claimedDailyRewardYear;

    /// <summary>MUSIC sets the music choice, SOUND the effects choice; other ids change nothing.</summary>
    public void Mute(SoundGroupIds groupId, bool enable)
    {
        if (groupId == SoundGroupIds.MUSIC) playerData.muteMusic = enable;
        else if (groupId == SoundGroupIds.SOUND) playerData.muteSounds = enable;
        // Runs for other group ids too, which then store the record unchanged.
        Save();
    }

    public bool SoundsMute => playerData.muteSounds;
    public bool MusicMute => playerData.muteMusic;

    // What the sound manager reads when it applies the saved choices.
    bool ISavedMuteSettings.MuteMusic => playerData.muteMusic;
    /// <summary>
    /// Explicit implementations are reachable only through an `ISavedMuteSettings` reference; they
    /// read the same fields as `MusicMute` and `SoundsMute`.
    /// </summary>
    bool ISavedMuteSettings.MuteSounds => playerData.muteSounds;

    /// <summary>The chosen language id; empty follows the device.</summary>
    public string Language
    {
        get => playerData.lang;
        set
        {
            // Null is stored as empty text, so it also means following the device.
            playerData.lang = value ?? "";
            Save();
        }
    }

    public int CurrentDailyQuestTimeEnd { get => playerData.currentDailyQuestTimeEnd; set => playerData.currentDailyQuestTimeEnd = value; }
    /// <summary>
    /// The getter hands out the stored list itself, so edits to it or its quests change the record;
    /// the setter swaps in the caller's list.
    /// </summary>
    public List<PlayerDailyQuestData> CurrentDailyQuests { get => playerData.currentDailyQuestsData; set => playerData.currentDailyQuestsData = value; }
    public bool FirstTimeQestsDrawn { get => playerData.firstTimeQestsDrawn; set => playerData.firstTimeQestsDrawn = value; }
    public bool DailyQuestHalfClaimed { get => playerData.dailyQuestHalfClaimed; set => playerData.dailyQuestHalfClaimed = value; }
    public bool DailyQuestFullClaimed { get => playerData.dailyQuestFullClaimed; set => playerData.dailyQuestFullClaimed = value; }

    public int NormalSpinTimerEndTimestamp { get => playerData.normalSpinTimerEndTimestamp; set => playerData.normalSpinTimerEndTimestamp = value; }
    public int AdSpinTimerEndTimestamp { get => playerData.adSpinTimerEndTimestamp; set => playerData.adSpinTimerEndTimestamp = value; }

    public int LastInterstitialTimestamp { get => playerData.lastInterstitialTimestamp; set => playerData.lastInterstitialTimestamp = value; }
    public int InterstitialShownCount { get => playerData.interstitialShownCount; set => playerData.interstitialShownCount = value; }
    public int RewardedAdCompletedCount { get => playerData.rewardedAdCompletedCount; set => playerData.rewardedAdCompletedCount = value; }
    public bool AdsRemoved { get => playerData.adsRemoved; set => playerData.adsRemoved = value; }
    public int DailyTimestamp { get => playerData.dailyTimestamp; set => playerData.dailyTimestamp = value; }

    public Birchwick.Data.CardSetId CurrentSetId { get => playerData.currentSetId; set => playerData.currentSetId = value; }
    /// <summary>
    /// Has no setter, but the list is the live one that `AddPuzzlePiece` and `AddCardSet` fill.
    /// </summary>
    public List<PlayerCardSetData> CardSetsData => playerData.cardSetsData;
    public int LastPuzzlePieceShownLevel { get => playerData.lastPuzzlePieceShownLevel; set => playerData.lastPuzzlePieceShownLevel = value; }
}
