using Birchwick.Player;

namespace Birchwick.KillLoop;

/// <summary>
/// Every frame the record changes (one more coin, one more line of varying length) and is
/// saved, so a kill can land at any moment of a write.
/// </summary>
public static class SaveLoop
{
    const int MaxLines = 400;

    public static void Step(PlayerDataManager manager)
    {
        var record = manager.Data;
        record.coins++;
        if (record.shownNarrativeIds.Count >= MaxLines) record.shownNarrativeIds.Clear();
        record.shownNarrativeIds.Add(new string('x', record.coins % 97) + record.coins);
        manager.Save();
    }
}
