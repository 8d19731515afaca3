using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>Layouts for the rules tests: the fixture levels of this folder, every shipped level file, and small hand-made tables.</summary>
static class Layouts
{
    public const string Classic = "classic-three-peaks";
    public const string Fan = "rotated-fan";
    public const string Locks = "lock-pairs";

    static string FixtureFolder => Path.Combine(AppContext.BaseDirectory, "table", "layouts");

    public static LevelData Load(string name) => JsonMapper.FromJson<LevelData>(File.ReadAllText(Path.Combine(FixtureFolder, name + ".json")));

    /// <summary>Names of the fixtures plus every JSON file under content/levels/ of the repository, once that folder exists.</summary>
    public static TheoryData<string> AllFiles()
    {
        var names = new TheoryData<string>();
        foreach (var f in Directory.GetFiles(FixtureFolder, "*.json").Order()) names.Add(Path.GetFileName(f));
        var shipped = ShippedLevelFolder();
        if (shipped != null)
            foreach (var f in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories).Order())
                names.Add(ShippedPrefix + Path.GetRelativePath(shipped, f));
        return names;
    }

    const string ShippedPrefix = "content/levels/";

    /// <summary>Reads a level named by <see cref="AllFiles"/>.</summary>
    public static LevelData LoadFile(string name)
    {
        string path = name.StartsWith(ShippedPrefix)
            ? Path.Combine(ShippedLevelFolder()!, name[ShippedPrefix.Length..])
            : Path.Combine(FixtureFolder, name);
        return JsonMapper.FromJson<LevelData>(File.ReadAllText(path));
    }

    static string? ShippedLevelFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Birchwick.slnx"))) continue;
            var levels = Path.Combine(dir.FullName, "content", "levels");
            return Directory.Exists(levels) ? levels : null;
        }
        return null;
    }

    public static LayoutCardData Card(int x, int y, int depth, SymbolIds symbol = SymbolIds.SYMBOL_7, SuitIds suit = SuitIds.HEARTS, int angle = 0, bool shown = false) =>
        new() { x = x, y = y, depth = depth, symbol = symbol, suit = suit, angle = angle, isShown = shown };

    /// <summary>Deals the given cards onto a fresh table (no stock) and evaluates it once.</summary>
    public static LogicManager Deal(params LayoutCardData[] cards)
    {
        var logic = new LogicManager { seed = 1 };
        logic.Init(false);
        foreach (var c in cards) logic.AddCardToTable(LogicCard.FromLayout(c));
        logic.SetOverlapRelations();
        logic.UpdateTableCards();
        return logic;
    }

    /// <summary>Puts a card of the given face on the waste as the open card.</summary>
    public static LogicCard Open(LogicManager logic, SymbolIds symbol, SuitIds suit = SuitIds.SPADES)
    {
        var card = new LogicCard { symbol = symbol, suit = suit, isShown = true };
        logic.logicDeck.visibleCards.Add(card);
        return card;
    }

    public static LevelData Level(params LayoutCardData[] cards)
    {
        var level = new LevelData { maxPoints = 1000, pointsPerStar = { 0.3f, 0.6f, 0.9f } };
        level.layoutCards.AddRange(cards);
        return level;
    }

    public static FixedObjectivesContext Context() => new() { pointsPerCard = 10 };
}
