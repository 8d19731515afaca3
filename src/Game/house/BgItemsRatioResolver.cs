using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>Background decoration meant for wide screens: it stays only when the screen is wider than 10 : 7.</summary>
public class BgItemsRatioResolver : Component
{
    public const float MaxHeightToWidth = 0.7f;

    protected override void Start()
    {
        // The window shows the reference canvas letterboxed, so the canvas's shape is the screen's.
        var screen = Runtime.ReferenceSize;
        if (screen.Y / screen.X >= MaxHeightToWidth) SceneObject.SetActive(false);
    }
}
