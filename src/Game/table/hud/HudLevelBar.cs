using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>The house screen's plaque with the player's level: "LEVEL" carved on the wood, the number beside it.</summary>
public sealed class HudLevelBar : HubComponent
{
    /// <summary>Built this tall; narrower than <see cref="MinWidth"/> it shrinks as a whole.</summary>
    public const float MinWidth = 320, Height = 124;

    public Text levelText = null!;
    public Text levelValueText = null!;

    /// <summary>Builds the bar inside the house scene's level slot.</summary>
    public static HudLevelBar Attach(SceneObject slot)
    {
        var plaque = HudArt.Plaque(slot, MinWidth, Height);
        var bar = slot.AddComponent<HudLevelBar>();
        bar.levelText = Theme.Label(plaque, "LevelText", "", HudArt.Caption.WithSize(40), 150, 70);
        bar.levelText.Transform.Anchor(0f, 0.5f);
        bar.levelText.Transform.LocalPosition = new Vector2(100, 2);
        bar.levelValueText = HudArt.Number(plaque, 20, 130, 88, "");
        return bar;
    }

    public void Init(bool show)
    {
        SceneObject.SetActive(show);
        if (Facade.Instance is not { } facade) return;
        Listen(facade.LanguageManager.OnLanguageChanged, OnLangChanged);
        OnLangChanged();
    }

    public void OnLangChanged()
    {
        if (Facade.Instance is not { } facade) return;
        levelText.Content = facade.LanguageManager.GetText("level", true);
        int level = Math.Min(facade.PlayerDataManager.CurrentLevel, facade.GameDataManager.gameData.levels.Count);
        levelValueText.Content = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
