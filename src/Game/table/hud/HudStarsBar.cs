using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>The event map's count of stars won in the current event out of all its stars.</summary>
public sealed class HudStarsBar : Component
{
    /// <summary>Built this tall; narrower than <see cref="MinWidth"/> it shrinks as a whole.</summary>
    public const float MinWidth = 300, Height = 124;

    public Text text = null!;

    /// <summary>Builds the bar inside the map scene's stars slot; it reads the count when it starts.</summary>
    public static HudStarsBar Attach(SceneObject slot)
    {
        var plaque = HudArt.Plaque(slot, MinWidth, Height);
        HudArt.Icon(plaque, Theme.IconStar, 124);
        var bar = slot.AddComponent<HudStarsBar>();
        bar.text = HudArt.Number(plaque, 22, 190, 88, "0/0");
        return bar;
    }

    protected override void Start() => UpdateStarsAmount();

    public void UpdateStarsAmount()
    {
        if (Facade.Instance is not { } facade) return;
        text.Content = facade.PlayerDataManager.GetCurrentEventStarsAmount() + "/" + facade.GameDataManager.GetAllCurrentEventStarsAmount();
    }
}
