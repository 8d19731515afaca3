using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>The event map's count of stars won in the current event out of all its stars.</summary>
public sealed class HudStarsBar : Component
{
    public const float Width = 330, Height = 124;

    public Text text = null!;

    /// <summary>Builds the bar inside the map scene's stars slot; it reads the count when it starts.</summary>
    public static HudStarsBar Attach(SceneObject slot)
    {
        var plaque = HudArt.Plaque(slot, Width, Height);
        HudArt.Icon(plaque, Theme.IconStar, 124);
        var bar = slot.AddComponent<HudStarsBar>();
        bar.text = HudArt.Number(plaque, new Vector2(42, 0), 200, 88, "0/0");
        return bar;
    }

    protected override void Start() => UpdateStarsAmount();

    public void UpdateStarsAmount()
    {
        if (Facade.Instance is not { } facade) return;
        text.Content = facade.PlayerDataManager.GetCurrentEventStarsAmount() + "/" + facade.GameDataManager.GetAllCurrentEventStarsAmount();
    }
}
