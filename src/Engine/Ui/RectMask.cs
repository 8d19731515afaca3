namespace Birchwick.Engine;

/// <summary>Nothing below this object shows outside its rectangle (scroll view viewports).</summary>
public sealed class RectMask : Component
{
}
