namespace Birchwick.Engine;

/// <summary>
/// What happened when the store was read, so the game can tell the player or the log.
/// <see cref="Quarantined"/> lists the damaged files moved aside for inspection.
/// </summary>
public sealed record StoreLoadReport(StoreLoadKind Kind, string Reason, IReadOnlyList<string> Quarantined)
{
    public override string ToString() =>
        Quarantined.Count == 0 ? $"{Kind}: {Reason}" : $"{Kind}: {Reason} (kept {string.Join(", ", Quarantined.Select(Path.GetFileName))})";
}
