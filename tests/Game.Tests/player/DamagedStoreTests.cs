/*
 * Starts the real game on store files that are torn, malformed or missing, and on records with
 * single bad members. A store file is a JSON map whose value under Key is the player record,
 * itself JSON text, so damage can sit in the outer file or in the inner record. When a whole copy
 * is unusable the game must fall back and keep the damaged file aside; when one member is bad only
 * that member takes its default. Each case writes its files into a fresh folder before the game
 * starts, because the store is read at start-up.
 */
using System.Text;
using System.Text.Json;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>
/// The real game started on each kind of damaged store: start-up carries on, the damaged
/// text is kept beside the store, the previous good copy is used when there is one, and
/// no later save puts a bad record in either generation.
/// </summary>
public class DamagedStoreTests
{
    const string Key = PlayerDataManager.SAVED_PLAYER_DATA;

    /// <summary>
    /// Three open levels make a restored record easy to tell from a first-run one, which stands at
    /// level 1.
    /// </summary>
    static string Record(int coins) => JsonMapper.ToJson(new PlayerData
    {
        levelsData = Enumerable.Range(1, 3).Select(n => new PlayerLevelData { levelNumber = n, isActive = true }).ToList(),
        coins = coins,
        heartsData = { amount = 5 },
    });

    static string StoreFile(string record) => JsonSerializer.Serialize(new Dictionary<string, string> { [Key] = record });

    /// <summary>
    /// The backup holds 555 coins and the main file is cut from a record of 777, so the amount read
    /// shows which copy was used.
    /// </summary>
    static readonly string Older = StoreFile(Record(555));

    /// <summary>
    /// Cutting the store text at 60 characters breaks the outer JSON. Cutting the record at 90
    /// before it is wrapped leaves a valid store file around a broken record. A missing main file
    /// is no damage, so nothing is kept aside for it.
    /// </summary>
    public static TheoryData<string, string?, string?, int, int> Cases => new()
    {
        // name, main file, backup file, coins expected (0: a first-run record), files kept aside
        { "store file torn mid-write", StoreFile(Record(777))[..60], Older, 555, 1 },
        { "store file not JSON, no backup", "\0\0garbage", null, 0, 1 },
        { "record truncated", StoreFile(Record(777)[..90]), Older, 555, 1 },
        { "record not JSON, no backup", StoreFile("hello"), null, 0, 1 },
        { "record of wrong types", StoreFile("""{"levelsData":"abc","coins":1}"""), Older, 555, 1 },
        { "record of another JSON kind", StoreFile("[1,2,3]"), Older, 555, 1 },
        { "record without levels", StoreFile("""{"coins":9}"""), Older, 555, 1 },
        { "both records bad", StoreFile("{\"levelsData\":[{"), StoreFile("""{"coins":"lots"}"""), 0, 2 },
        { "main missing, backup good", null, Older, 555, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Start_up_carries_on_with_the_last_good_copy_and_keeps_the_damage(string name, string? main, string? backup, int coins, int kept)
    {
        string dir = Path.Combine(Path.GetTempPath(), "birchwick-damaged-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string mainPath = Path.Combine(dir, KeyValueStore.DefaultFileName);
        if (main != null) File.WriteAllText(mainPath, main);
        if (backup != null) File.WriteAllText(mainPath + ".bak", backup);
        // Files that were not written are left out. The rest are judged by the same usability
        // check as the game's, while the expected number of kept files comes from the case itself.
        var damaged = new[] { main, backup }.Where(t => t != null && !IsGoodStoreFile(t)).ToList();

        using var game = new GameRun(dataDir: dir);
        Assert.True(game.RunUntil(() => Facade.Instance?.SceneManager.currentSceneId == SceneIds.MAIN_MENU), name);
        var player = Facade.Instance!.PlayerDataManager;
        bool firstRun = coins == 0;
        // The marker 0 is swapped for the configured starting coins, so firstRun has to be worked
        // out before this line.
        if (firstRun) coins = Facade.Instance.GameDataManager.gameData.coins.initialValue;
        Assert.Equal(coins, player.GetCoinsAmount());
        Assert.Equal(firstRun ? 1 : 3, player.CurrentLevel);

        var keptFiles = Directory.GetFiles(dir, "*.corrupt-*");
        Assert.Equal(kept, keptFiles.Length);
        // Each damaged file is kept whole, byte for byte.
        var keptTexts = keptFiles.Select(File.ReadAllBytes).ToList();
        // WriteAllText writes UTF-8 without a byte order mark, so the encoded text can be compared
        // directly with the kept bytes.
        foreach (var text in damaged) Assert.Contains(keptTexts, k => k.SequenceEqual(Encoding.UTF8.GetBytes(text!)));
        if (kept > 0) Assert.Contains(game.Lines, l => l.level == LogLevel.Warning);

        // Two saves: every generation on disk then holds a usable record, the good copy never a bad one.
        for (int i = 0; i < 2; i++)
        {
            // The added coin gives each round something new to save. Losing focus starts the save,
            // and the files are read only after the pending writes are done.
            player.AddCoins(1);
            game.Runtime.SetFocus(false);
            game.WaitForSaves();
            AssertGenerationsUsable(dir);
            game.Runtime.SetFocus(true);
        }

        // A second game on the same folder has to read its coins from disk: 555 becomes 557 after
        // the two saves. The facade is read again because player belongs to the first game.
        using var again = new GameRun(dataDir: dir);
        Assert.True(again.RunUntil(() => Facade.Instance?.SceneManager.currentSceneId == SceneIds.MAIN_MENU));
        Assert.Equal(coins + 2, Facade.Instance!.PlayerDataManager.GetCoinsAmount());
        // The second start must be quiet about the player data and set no further file aside,
        // since the damage was dealt with the first time.
        Assert.DoesNotContain(again.Lines, l => l.level != LogLevel.Info && l.text.Contains("Player data"));
        Assert.Equal(kept, Directory.GetFiles(dir, "*.corrupt-*").Length);
    }

    /// <summary>
    /// Null, 12.5 and the text "five" do not fit a whole number and become 0, while good neighbours
    /// such as 40 coins survive. A level numbered 0 or -3 still leaves the player on level 2, but
    /// an isActive of 1 is read as false and leaves that level closed.
    /// </summary>
    public static TheoryData<string, string, int, int> BadMembers => new()
    {
        // name, record text, coins expected, hearts expected
        { "coins null", """{"levelsData":[{"levelNumber":1,"isActive":true},{"levelNumber":2,"isActive":true}],"coins":null,"heartsData":{"amount":5}}""", 0, 5 },
        { "coins not whole", """{"levelsData":[{"levelNumber":1,"isActive":true},{"levelNumber":2,"isActive":true}],"coins":12.5,"heartsData":{"amount":5}}""", 0, 5 },
        { "level numbered 0", """{"levelsData":[{"levelNumber":1,"isActive":true},{"levelNumber":0,"isActive":true}],"coins":40,"heartsData":{"amount":5}}""", 40, 5 },
        { "level numbered -3", """{"levelsData":[{"levelNumber":-3,"isActive":true},{"levelNumber":2,"isActive":true}],"coins":40,"heartsData":{"amount":5}}""", 40, 5 },
        { "hearts of text, flag of a number", """{"levelsData":[{"levelNumber":1,"isActive":true},{"levelNumber":2,"isActive":1}],"coins":40,"heartsData":{"amount":"five"}}""", 40, 0 },
    };

    [Theory]
    [MemberData(nameof(BadMembers))]
    public void A_bad_member_takes_its_default_and_the_rest_of_the_record_plays_on(string name, string record, int coins, int hearts)
    {
        string dir = Path.Combine(Path.GetTempPath(), "birchwick-members-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, KeyValueStore.DefaultFileName), StoreFile(record));

        using var game = new GameRun(dataDir: dir);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var player = Facade.Instance!.PlayerDataManager;
        Assert.Equal((coins, hearts), (player.GetCoinsAmount(), player.GetPlayerHeartsData().amount));
        Assert.Contains(game.Lines, l => l.level == LogLevel.Warning && l.text.Contains("the rest of the record is kept"));
        // The record as a whole is still usable, so a warning is enough and no file is set aside.
        Assert.Empty(Directory.GetFiles(dir, "*.corrupt-*"));
        // Missing hearts are on their way back, whatever the record held.
        Assert.True(player.GetPlayerHeartsData().endTimestamp.Count >= 5 - hearts, name);

        // The rest of the record is the player's: the level they reached is the one Start opens.
        bool secondOpen = !name.StartsWith("hearts", StringComparison.Ordinal);
        // The expected level depends on the case's name: the one starting with "hearts" has level
        // 2 closed. Renaming a case can therefore change what is expected here.
        Assert.Equal(secondOpen ? 2 : 1, player.CurrentLevel);
        Flow.Tap(game, "StartButton");
        // With hearts, Start must reach gameplay and its intro popup. With none, either the hearts
        // offer or the level intro is accepted.
        if (hearts > 0)
        {
            Flow.SettleIn(game, SceneIds.GAMEPLAY);
            Assert.True(game.RunUntil(() => game.Find("LevelIntroPopup") != null, 5), name);
        }
        else Assert.True(game.RunUntil(() => game.Find("BuyHeartsPopup") != null || game.Find("LevelIntroPopup") != null, 5), name);
    }

    /// <summary>
    /// A file is good only if the outer JSON parses, holds the player key and carries a usable
    /// record. Text that is not JSON gives false instead of failing the test.
    /// </summary>
    static bool IsGoodStoreFile(string text)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text);
            return values != null && values.TryGetValue(Key, out var record) && PlayerRecordStore.IsUsable(record, out _);
        }
        catch (JsonException) { return false; }
    }

    /// <summary>
    /// The main file must exist, as reading a missing one throws. The backup is checked only when
    /// there is one.
    /// </summary>
    static void AssertGenerationsUsable(string dir)
    {
        string mainPath = Path.Combine(dir, KeyValueStore.DefaultFileName);
        Assert.True(IsGoodStoreFile(File.ReadAllText(mainPath)));
        if (File.Exists(mainPath + ".bak")) Assert.True(IsGoodStoreFile(File.ReadAllText(mainPath + ".bak")));
    }
}
