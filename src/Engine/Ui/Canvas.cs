namespace Birchwick.Engine;

/// <summary>
/// Marks a root as a screen layer. Roots draw (and take taps) by ascending sort order;
/// popups and the loading screen sit on higher layers than the scene content.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }
}
