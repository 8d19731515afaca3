using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>The house screen's plaque with the player's level: "LEVEL" carved on the wood, the number beside it.</summary>
public sealed class HudLevelBar : Component
{
    public const float Width = 340, Height = 124;

    public Text levelText = null!;
    public Text levelValueText = null!;
    bool listening;

    /// <summary>Builds the bar inside the house scene's level slot.</summary>
    public static HudLevelBar Attach(SceneObject slot)
    {
        var plaque = HudArt.Plaque(slot, Width, Height);
        var bar = slot.AddComponent<HudLevelBar>();
        bar.levelText = Theme.Label(plaque, "LevelText", "", HudArt.Caption.WithSize(40), 150, 70);
        bar.levelText.Transform.LocalPosition = new Vector2(-Width / 2 + 100, 2);
        bar.levelValueText = HudArt.Number(plaque, new Vector2(Width / 2 - 92, 0), 148, 88, "");
        return bar;
    }

    public void Init(bool show)
    {
        SceneObject.SetActive(show);
        if (Facade.Instance is not { } facade) return;
        facade.LanguageManager.Subscribe(OnLangChanged);
        listening = true;
        OnLangChanged();
    }

    public void OnLangChanged()
    {
        if (Facade.Instance is not { } facade) return;
        levelText.Content = facade.LanguageManager.GetText("level", true);
        int level = Math.Min(facade.PlayerDataManager.CurrentLevel, facade.GameDataManager.gameData.levels.Count);
        levelValueText.Content = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        if (listening) Facade.Instance?.LanguageManager.Unsubscribe(OnLangChanged);
    }
}
