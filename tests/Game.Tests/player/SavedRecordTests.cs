/*
 * Checks how PlayerDataManager turns stored text into a usable record and writes it back. Most
 * tests pass JSON to PlayerFixture, whose constructor parses it, and then read the manager's
 * accessors or compare serialized text. The helpers build those inputs by serializing a
 * PlayerData, so they follow the stored format by themselves. The save test alone touches the
 * disk, in a temporary folder of its own that it deletes at the end.
 */
using System.Text.Json;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

public class SavedRecordTests
{
    /// <summary>
    /// Compared as a sequence with the serialized record, so adding, removing or moving a stored
    /// member of PlayerData fails the first-run test until this list is changed too.
    /// </summary>
    static readonly string[] MemberOrder =
    {
        "eventLevelsData", "levelsData", "heartsData", "boostersData", "tutorialData", "houseData", "shownNarrativeIds",
        "claimedDailyRewardDay", "claimedDailyRewardMonth", "claimedDailyRewardYear", "currentDailyRewardStrike", "completedEventIds",
        "spinRewardsClaimed", "completedLevels", "houseItemPointersShown", "cardSetsData", "currentDailyQuestsData", "coins", "diamonds",
        "dailyTimestamp", "newCompletedLevels", "wonLevels", "lastInterstitialTimestamp", "interstitialShownCount", "adSpinTimerEndTimestamp",
        "normalSpinTimerEndTimestamp", "rewardedAdCompletedCount", "lastPuzzlePieceShownLevel", "muteSounds", "muteMusic", "adsRemoved",
        "firstTimeQestsDrawn", "dailyQuestHalfClaimed", "dailyQuestFullClaimed", "lang", "currentDailyQuestTimeEnd", "currentHouseId",
        "currentRoomId", "currentSetId", "isStrikeSet",
    };

    [Fact]
    public void First_run_builds_the_record_from_the_configuration_in_the_stored_member_order()
    {
        var f = new PlayerFixture();
        var expected = new PlayerData
        {
            levelsData = { new PlayerLevelData { levelNumber = 1, isActive = true } },
            heartsData = { amount = 5 },
            coins = 500,
            diamonds = 10,
            boostersData = { new() { id = BoosterIds.Undo, amount = 3 }, new() { id = BoosterIds.Joker, amount = 1 } },
        };
        // Comparing the JSON text covers the members that expected leaves unset as well: they must
        // still hold the defaults of a new PlayerData.
        Assert.Equal(JsonMapper.ToJson(expected), JsonMapper.ToJson(f.Record));
        Assert.Equal(1, f.Manager.CurrentLevel);
        Assert.Equal((1, 1, 1970, 1), (f.Manager.GetLastDailyRewardClaimedDay(), f.Manager.GetLastDailyRewardClaimedMonth(), f.Manager.GetLastDailyRewardClaimedYear(), f.Manager.GetCurrentDailyRewardStrike()));
        Assert.True(f.Manager.FirstTimeQestsDrawn);
        Assert.Equal((HouseId.FOREST, RoomId.MAIN, CardSetId.DEFAULT), (f.Manager.CurrentHouseId, f.Manager.CurrentRoomId, f.Manager.CurrentSetId));
        Assert.Empty(f.Record.heartsData.endTimestamp);

        using var doc = JsonDocument.Parse(JsonMapper.ToJson(f.Record));
        Assert.Equal(MemberOrder, doc.RootElement.EnumerateObject().Select(m => m.Name));
        // Enumerations are stored as their numbers, empty text as "".
        Assert.Equal(1, doc.RootElement.GetProperty("currentSetId").GetInt32());
        Assert.Equal("", doc.RootElement.GetProperty("lang").GetString());
    }

    [Fact]
    public void An_older_record_reads_missing_members_as_their_defaults()
    {
        // The text has neither currentSetId nor the quest flag, so both must come from defaults,
        // while the level follows the two active entries and the coins are read as 42, not the
        // configured 500.
        var f = new PlayerFixture(saved: """{"levelsData":[{"levelNumber":1,"isActive":true},{"levelNumber":2,"isActive":true}],"coins":42,"houseData":[{"id":1}]}""");
        Assert.Equal(CardSetId.DEFAULT, f.Manager.CurrentSetId);
        Assert.Equal(2, f.Manager.CurrentLevel);
        Assert.Equal(42, f.Manager.GetCoinsAmount());
        Assert.True(f.Manager.FirstTimeQestsDrawn);
        Assert.Empty(f.Manager.GetPlayerHouseData(HouseId.FOREST).ownedDecorationItems);
        // Nulls written by hand read like missing members instead of failing later.
        var g = new PlayerFixture(saved: """{"levelsData":[{"levelNumber":1,"isActive":true,"levelId":null,"collectibleCollected":null}],"heartsData":null,"houseData":[{"id":1,"ownedDecorationItems":null}]}""");
        Assert.Equal("", g.Record.levelsData[0].levelId);
        // No hearts and no refills would be a dead end: every missing heart is on its way.
        Assert.Equal((0, 5), (g.Record.heartsData.amount, g.Record.heartsData.endTimestamp.Count));
        Assert.Empty(g.Manager.GetPlayerHouseData(HouseId.FOREST).ownedDecorationItems);
    }

    static ConfigData NinePieceSet()
    {
        // The pieces get the ids "1" to "9", so any higher number is stale. The asset name carries
        // the number too, which lets a test see which configured piece was copied.
        var config = PlayerFixture.SmallConfig();
        var set = new CardSetData { id = CardSetId.TIMBER_TOWN };
        for (int i = 1; i <= 9; i++) set.puzzlePieces.Add(new PuzzlePieceData { setId = CardSetId.TIMBER_TOWN, id = i.ToString(), asset = "piece_" + i });
        config.cardSets.Add(set);
        return config;
    }

    /// <summary>
    /// Held pieces are stored without an asset, so an asset found after loading must have come from
    /// the configuration.
    /// </summary>
    static string RecordWithPieces(bool owned, params string[] ids) => JsonMapper.ToJson(new PlayerData
    {
        levelsData = { new PlayerLevelData { levelNumber = 1, isActive = true } },
        cardSetsData = { new PlayerCardSetData { id = CardSetId.TIMBER_TOWN, owned = owned, ownedPuzzlePieces = ids.Select(id => new PuzzlePieceData { setId = CardSetId.TIMBER_TOWN, id = id }).ToList() } },
    });

    /// <summary>
    /// The repair works from the end of the list: with 10, 2, 12 held, the last entry takes the
    /// first free number 1 and the first entry then takes 3, giving 3, 2, 1. Replacing 10 by 9
    /// completes the nine pieces and marks the set owned. A set already owned keeps its 12, and an
    /// id that is not a number stays as it is.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "1", "2", "12" }, new[] { "1", "2", "3" }, false)]
    [InlineData(false, new[] { "10", "2", "12" }, new[] { "3", "2", "1" }, false)]
    [InlineData(false, new[] { "1", "2", "3", "4", "5", "6", "7", "8", "10" }, new[] { "1", "2", "3", "4", "5", "6", "7", "8", "9" }, true)]
    [InlineData(true, new[] { "1", "12" }, new[] { "1", "12" }, true)]
    [InlineData(false, new[] { "1", "x" }, new[] { "1", "x" }, false)]
    public void Piece_repair_swaps_stale_numbers_for_the_first_free_configured_pieces(bool owned, string[] held, string[] after, bool ownedAfter)
    {
        // The repair needs no call of its own, as it has already run when the fixture's
        // constructor has parsed the text.
        var f = new PlayerFixture(NinePieceSet(), saved: RecordWithPieces(owned, held));
        var set = f.Manager.CardSetsData.Single();
        Assert.Equal(after, set.ownedPuzzlePieces.Select(p => p.id));
        Assert.Equal(ownedAfter, set.owned);
        // A replaced piece is a full copy of the configured one.
        for (int i = 0; i < held.Length; i++)
            if (held[i] != after[i]) Assert.Equal("piece_" + after[i], set.ownedPuzzlePieces[i].asset);
    }

    /// <summary>
    /// An argument of -1 moves the strike one day on, wrapping from 5 to 1; another value, such as
    /// 2 here, is set directly.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 1)]
    [InlineData(3, -1, 4)]
    [InlineData(3, 2, 2)]
    public void Daily_reward_strike_advances_through_five_days(int current, int force, int expected)
    {
        var f = new PlayerFixture();
        f.Manager.SetCurrentDailyRewardStrike(current);
        f.Manager.SetCurrentDailyRewardStrike(force);
        Assert.Equal(expected, f.Manager.GetCurrentDailyRewardStrike());
    }

    [Fact]
    public void Clock_operations_read_the_wall_clock_in_utc_and_local_terms()
    {
        // A custom zone with a fixed offset and no daylight saving rules keeps the result
        // independent of the machine's own time zone.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
        // 23:59:59 local is 21:59:59 UTC.
        var f = new PlayerFixture(now: new DateTime(2026, 3, 14, 21, 59, 59, DateTimeKind.Utc), zone: zone);
        int utc = (int)new DateTimeOffset(2026, 3, 14, 21, 59, 59, TimeSpan.Zero).ToUnixTimeSeconds();
        // Local timestamps count seconds as if the local clock reading were UTC, so this value is
        // 7200 above the UTC one.
        int local = (int)new DateTimeOffset(2026, 3, 14, 23, 59, 59, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal(utc, f.Manager.GetCurrentTimestamp());
        Assert.Equal(local, f.Manager.GetCurrentLocalTimestamp());
        // One second is left before local midnight.
        Assert.Equal(local + 1, f.Manager.GetNextDayLocalTimestamp());
        f.Clock.Advance(TimeSpan.FromSeconds(1));
        // The clock now stands exactly on midnight, and the next day is a full 86400 seconds away,
        // not the present moment.
        Assert.Equal(local + 1 + 86400, f.Manager.GetNextDayLocalTimestamp());
    }

    /// <summary>
    /// Levels 1 to the given number are active. The coins serve as a mark that tells which of two
    /// records was kept.
    /// </summary>
    static string Reached(int level, int coins) => JsonMapper.ToJson(new PlayerData
    {
        levelsData = Enumerable.Range(1, level).Select(n => new PlayerLevelData { levelNumber = n, isActive = true }).ToList(),
        coins = coins,
    });

    /// <summary>
    /// Incoming level 5 beats local 3, so its 999 coins come along too. At an equal level 3 or a
    /// lower 2 the local record stays whole, with its 100 coins.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5)]
    [InlineData(3, 3, 3)]
    [InlineData(3, 2, 3)]
    public void A_record_from_elsewhere_replaces_progress_only_when_it_went_further(int local, int incoming, int expectedLevel)
    {
        var f = new PlayerFixture(saved: Reached(local, 100));
        f.Manager.ParseSavedData(Reached(incoming, 999), true);
        Assert.Equal(expectedLevel, f.Manager.CurrentLevel);
        Assert.Equal(expectedLevel == local ? 100 : 999, f.Manager.GetCoinsAmount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Empty_or_unusable_text_never_replaces_progress_in_hand(bool overrideProgress)
    {
        var f = new PlayerFixture(saved: Reached(4, 100));
        // The cases are no text, JSON cut off in the middle, an object without levels, and a JSON
        // null. They run one after another on the same manager, so level 4 and 100 coins must
        // outlast all of them.
        foreach (var text in new[] { "", "{\"levelsData\":[{\"levelN", "{}", "null" })
        {
            // An empty text with false is the call the fixture makes to begin a first run, so that
            // pair is left out.
            if (text.Length == 0 && !overrideProgress) continue;
            f.Manager.ParseSavedData(text, overrideProgress);
            Assert.Equal((4, 100), (f.Manager.CurrentLevel, f.Manager.GetCoinsAmount()));
        }
        f.Manager.ParseSavedData(null, overrideProgress);
        Assert.Equal(4, f.Manager.CurrentLevel);
    }

    [Fact]
    public void Save_writes_the_record_under_its_key_and_never_a_record_without_levels()
    {
        string folder = Path.Combine(Path.GetTempPath(), "birchwick-save-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = KeyValueStore.Open(folder);
            var f = new PlayerFixture();
            f.Manager.recordStore = new PlayerRecordStore(store);
            Assert.True(f.Manager.SaveAndWait(TimeSpan.FromSeconds(5)));
            // Opening the folder again reads what reached the disk instead of the values held by
            // the store used for saving.
            Assert.Equal(JsonMapper.ToJson(f.Record), KeyValueStore.Open(folder).GetString(PlayerDataManager.SAVED_PLAYER_DATA));

            f.Record.levelsData.Clear();
            f.Record.coins = 1;
            // With no levels the call still returns true, but nothing is written: the stored coins
            // stay at 500 and do not become 1.
            Assert.True(f.Manager.SaveAndWait(TimeSpan.FromSeconds(5)));
            Assert.Equal(500, JsonMapper.FromJson<PlayerData>(KeyValueStore.Open(folder).GetString(PlayerDataManager.SAVED_PLAYER_DATA)).coins);
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void Small_accessors_find_or_create_their_records()
    {
        var f = new PlayerFixture();
        var m = f.Manager;
        var level3 = m.GetPlayerTutorialData(3);
        Assert.Same(level3, m.GetPlayerTutorialData(3));
        var house3 = m.GetPlayerTutorialData("house_intro", 3);
        // Both records use the number 3, yet the one with a text id is kept apart from the one
        // found by number alone.
        Assert.NotSame(level3, house3);
        Assert.Same(house3, m.GetPlayerTutorialData("house_intro", 3));
        Assert.Equal(2, f.Record.tutorialData.Count);

        Assert.True(m.CanShowNarrative("n1"));
        m.SetNarrativeShown("n1");
        m.SetNarrativeShown("n1");
        Assert.False(m.CanShowNarrative("n1"));
        // A repeated call appends the id again, so the list holds two entries for one narrative.
        Assert.Equal(2, f.Record.shownNarrativeIds.Count);

        m.SetIsStrikeSet(true);
        m.SetDailyRewardClaimed(14, 3, 2026);
        // Claiming the reward stores the date and also clears the strike flag that was set just
        // before.
        Assert.Equal((14, 3, 2026, false), (m.GetLastDailyRewardClaimedDay(), m.GetLastDailyRewardClaimedMonth(), m.GetLastDailyRewardClaimedYear(), m.GetIsStrikeSet()));

        m.Mute(SoundGroupIds.MUSIC, true);
        // A value outside the enumeration changes neither switch, so sounds stay on and music
        // stays muted.
        m.Mute((SoundGroupIds)99, true);
        Assert.Equal((false, true), (m.SoundsMute, m.MusicMute));
    }
}
