using Birchwick.Core;

namespace Birchwick.Player;

/// <summary>The diamond balance on the HUD, shown when the bar starts; no event updates it.</summary>
public class HudDiamondsBar : HudCurrencyBar
{
    public const string NAME = "HudDiamondsBar";

    protected override int Balance => Facade.Instance?.PlayerDataManager.GetDiamondsAmount() ?? 0;

    protected override void Start() => OnUpdateDiamondsAmount(false, false);

    public void OnUpdateDiamondsAmount(bool withSound, bool withAnim) => UpdateAmount(withSound, withAnim);
}
