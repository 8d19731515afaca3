using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// Test aid behind the hidden option "--save-loop": every frame the record changes (one
/// more coin, one more line of varying length) and is saved, so a test can kill the
/// process at any moment of a write. At start-up it prints what it read on standard output.
/// </summary>
public static class SaveLoopTestAid
{
    public const string OPTION = "--save-loop";
    const int MaxLines = 400;

    public static bool Enabled { get; set; }

    public static void Loaded(PlayerData record, bool recovered)
    {
        if (!Enabled) return;
        Console.Out.WriteLine($"save-loop loaded coins={record.coins} lines={record.shownNarrativeIds.Count} recovered={recovered}");
        Console.Out.Flush();
    }

    public static void Step(PlayerDataManager manager)
    {
        if (!Enabled) return;
        var record = manager.Data;
        record.coins++;
        if (record.shownNarrativeIds.Count >= MaxLines) record.shownNarrativeIds.Clear();
        record.shownNarrativeIds.Add(new string('x', record.coins % 97) + record.coins);
        manager.Save();
    }
}
