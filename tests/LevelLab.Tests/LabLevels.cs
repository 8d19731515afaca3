using System.Runtime.CompilerServices;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Tests;

/// <summary>Small levels built in code, and the shipped level files.</summary>
static class LabLevels
{
    [ModuleInitializer]
    internal static void Quiet() => Log.EchoToConsole = false;

    static LayoutCardData Card(int x, int y, int depth, string locked = "", string unlocking = "", bool special = false) =>
        new() { suit = SuitIds.NONE, symbol = SymbolIds.NONE, x = x, y = y, depth = depth, lockedCardId = locked, unlockingCardId = unlocking, isSpecial = special };

    static LevelData Level(int index, params LayoutCardData[] cards)
    {
        var level = new LevelData { index = index, maxPoints = 1000, pointsPerStar = [0.1f, 0.5f, 1f] };
        level.objectives.Add(new ObjectivesData { id = ObjectiveIds.GET_ONE_STAR });
        level.objectives.Add(new ObjectivesData { id = ObjectiveIds.COLLECT_ALL_CARDS });
        level.layoutCards.AddRange(cards);
        return level;
    }

    /// <summary>Two small peaks with a lock pair and a marked card: every kind of move comes up.</summary>
    public static LevelData Small(int index = 1) => Level(index,
        Card(-200, 100, 1, locked: "a"), Card(200, 100, 1, special: true),
        Card(-290, -25, 2), Card(-110, -25, 2, unlocking: "a"), Card(110, -25, 2), Card(290, -25, 2));

    /// <summary>The key of the lock lies under the locked card: no player can ever clear it.</summary>
    public static LevelData Unwinnable(int index = 1) => Level(index,
        Card(0, 100, 1, unlocking: "k"), Card(0, -25, 2, locked: "k"));

    public static string? ShippedFolder()
    {
        string? root = LevelFiles.RepositoryRoot();
        string? folder = root == null ? null : Path.Combine(root, "content", "levels");
        return folder != null && Directory.Exists(folder) ? folder : null;
    }

    public static List<LabLevel> Shipped() => ShippedFolder() is { } f ? LevelFiles.Load(f) : [];
}
