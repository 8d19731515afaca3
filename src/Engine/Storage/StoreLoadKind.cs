namespace Birchwick.Engine;

/// <summary>Which generation of the store file the values came from at start-up.</summary>
public enum StoreLoadKind
{
    /// <summary>The main file was whole and became the store.</summary>
    Main,

    /// <summary>The main file was missing or damaged; the previous good copy was used.</summary>
    Backup,

    /// <summary>Neither file held a usable store (first run, or both damaged).</summary>
    Empty,
}
