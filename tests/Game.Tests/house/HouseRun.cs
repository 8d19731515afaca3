/*
 * Starts a real game on a temporary art folder, settles it in the house and gives tests short ways
 * to tap and inspect the room. The constructor writes the fixture, points HouseArt at it, prepares
 * the player in the main menu and only then loads the house. Tests act through Tap and Choose,
 * which let the game run on after a tap, and read the result through Shown, Spot and ShownSpots.
 * The art override and Facade.Instance are static, so runs that overlap would share them, and
 * Dispose has to run to clear the override and delete the folder.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Game.Tests.Core;
using Birchwick.House;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.House;

/// <summary>
/// A real game settled in the house, whose main room has a small template of its own: the
/// first furniture groups and two decoration spots, with tiny pictures for every piece.
/// </summary>
sealed class HouseRun : IDisposable
{
    public static readonly GroupId[] Groups =
    {
        GroupId.FOREST_SOFA, GroupId.FOREST_CARPET, GroupId.FOREST_TABLE, GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_VASE,
    };
    public static readonly HouseDecorationGroupId[] DecorationGroups =
    {
        HouseDecorationGroupId.MAIN_ROOM_NEAR_WINDOW_DECORATION, HouseDecorationGroupId.MAIN_ROOM_SOFA_DECORATION,
    };

    public GameRun Game { get; }
    readonly string root;

    public static Facade Hub => Facade.Instance!;

    /// <summary>
    /// Negative coins leave the player's amount as the game set it, while 0 really empties the
    /// purse. With a dataDir the game uses that store instead of the default one.
    /// </summary>
    public HouseRun(int level, int coins = -1, bool tutorials = false, string? dataDir = null, Action? beforeHouse = null, string[]? args = null)
    {
        root = Path.Combine(Path.GetTempPath(), "birchwick-house-" + Guid.NewGuid().ToString("N"));
        WriteFixture(root);
        // The override is set before the game exists, so nothing the game loads can miss the
        // fixture.
        HouseArt.contentRootOverride = root;
        Game = new GameRun(null, dataDir, args ?? Array.Empty<string>());
        Flow.SettleIn(Game, SceneIds.MAIN_MENU);
        var player = Hub.PlayerDataManager;
        player.UnlockLevelsUntil(level);
        if (coins >= 0) player.Data.coins = coins;
        // The intro and the tutorials cover the room; most tests are about the room itself.
        player.SetNarrativeShown(HouseSceneController.IntroNarrativeId);
        if (!tutorials)
            foreach (var tutorial in Hub.GameDataManager.gameData.houses[HouseId.FOREST].tutorials)
                player.GetPlayerTutorialData(tutorial.id, tutorial.level).completed = true;
        // The hook runs after the intro and tutorial flags are set and before the house loads, so
        // a test can undo either and the house starts with its changes.
        beforeHouse?.Invoke();
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        Settle();
    }

    public void Settle()
    {
        Flow.SettleIn(Game, SceneIds.HOUSE);
        // Reaching the scene is not enough: the room must be shown and its preloader gone, or taps
        // could land on the cover. The controller is looked up again on every check because it may
        // not exist yet.
        Assert.True(Game.RunUntil(() => Controller?.roomShown == true && Controller.preloaderHidden, 5), "the room never showed");
        Game.RunFor(0.5);
    }

    public HouseSceneController? Controller => Game.Runtime.Scenes.FindAll<HouseSceneController>().FirstOrDefault();

    public HouseManager Manager => Controller!.houseManager!;

    public HouseItemHolder Spot(GroupId group) => Manager.GetItemHolderByGroupId(group)!;

    /// <summary>
    /// A missing object and a hidden one both give false, so a false result does not tell which it
    /// was.
    /// </summary>
    public bool Shown(string name) => Game.Find(name) is { } o && SceneDump.IsVisible(o);

    public void Tap(string name)
    {
        Flow.Tap(Game, name);
        Game.RunFor(0.8);
    }

    /// <summary>Opens a spot's buy panel and taps a style's button there.</summary>
    public void Choose(GroupId group, HouseItemId item, string button)
    {
        // An open panel is left alone. Otherwise the way in depends on the spot: a furnished one
        // opens by its piece, an empty one by its place pointer.
        if (!Shown($"Spot_{group}/BuyPanel")) Tap(Spot(group).HasPiece ? $"Spot_{group}/ItemContainer" : $"Spot_{group}/PlacePointer");
        Tap($"Style_{item}/{button}");
    }

    /// <summary>Which spots are on screen, by group.</summary>
    public GroupId[] ShownSpots() => Manager.itemHolders.Where(h => h.SceneObject.ActiveInHierarchy).Select(h => h.groupId).ToArray();

    static void WriteFixture(string root)
    {
        var folder = Path.Combine(root, "art/house/forest/main");
        Directory.CreateDirectory(folder);
        // Items come from the real house data, cut down to the groups above, so ids and prices
        // stay the game's own while the pictures are tiny.
        var items = HouseItems().Where(i => Groups.Contains(i.groupId)).ToList();
        var decorations = HouseDecorations().Where(d => DecorationGroups.Contains(d.groupId)).ToList();
        foreach (var path in new[] { House.bgAnimAsset }.Concat(items.SelectMany(i => new[] { i.asset, i.miniatureAsset })).Concat(decorations.SelectMany(d => new[] { d.asset, d.miniatureAsset })))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
            File.WriteAllText(Path.Combine(root, path), "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"#a66\"/></svg>");
        }
        // Spots stand 300 apart from x = 300, so the five groups land at 300, 600, 900, 1200 and
        // 1500 and do not overlap at a width of 260.
        var spots = Groups.Select((g, i) => new RoomSpotData { group = g.ToString(), layer = "middle", x = 300 + i * 300, y = 700, w = 260, h = 200 }).ToList();
        var decorationSpots = DecorationGroups.Select((g, i) => new RoomSpotData { group = g.ToString(), layer = "decor", x = 500 + i * 600, y = 400, w = 160, h = 160 }).ToList();
        var template = new RoomTemplateData { room = "MAIN", picture = "room.svg", layers = { "back", "middle", "decor" }, spots = spots, decorations = decorationSpots };
        File.WriteAllText(Path.Combine(folder, RoomTemplateData.FILE_NAME), JsonMapper.ToJson(template));
    }

    /// <summary>
    /// Each read of this property parses the file again, so two reads give separate objects.
    /// </summary>
    static HouseData House => JsonMapper.FromJson<HouseData>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/data/houses/forest.json")));
    static List<HouseItemData> HouseItems() => House.items;
    static List<HouseDecorationItemData> HouseDecorations() => House.decorations;

    public void Dispose()
    {
        // The game is disposed before its art override and folder are taken away. An IOException
        // on deletion is ignored, so a leftover temporary folder does not fail a test.
        Game.Dispose();
        HouseArt.contentRootOverride = null;
        try { Directory.Delete(root, true); } catch (IOException) { }
    }
}
