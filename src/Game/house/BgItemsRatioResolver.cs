using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>Background decoration meant for wide screens: it stays only when the screen is wider than 10 : 7.</summary>
public class BgItemsRatioResolver : Component
{
    public const float MaxHeightToWidth = 0.7f;

    protected override void Start()
    {
        // The house's canvas follows the window's shape.
        var screen = Runtime.CanvasSize;
        if (screen.Y / screen.X >= MaxHeightToWidth) SceneObject.SetActive(false);
    }
}
