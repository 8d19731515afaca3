using System.Numerics;
using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>
/// TEMPORARY SEAM until the event hub, the popups, the sound and the daily quests land:
/// the events the wallet raises and its views hear, and the few calls the player's
/// operations make into those features. Each member maps to one hub event or manager call.
/// </summary>
public static class PlayerSeams
{
    public static event Action? OnUpdateHud;
    /// <summary>withSound, withAnim</summary>
    public static event Action<bool, bool>? OnUpdateCoins;
    public static event Action? PlayerDataChanged;
    /// <summary>currency, start position</summary>
    public static event Action<Currencies, Vector3>? OnShowCurrencyAnim;

    public static void RaiseOnUpdateHud() => OnUpdateHud?.Invoke();
    public static void RaiseOnUpdateCoins(bool withSound, bool withAnim) => OnUpdateCoins?.Invoke(withSound, withAnim);
    public static void RaisePlayerDataChanged() => PlayerDataChanged?.Invoke();
    public static void RaiseOnShowCurrencyAnim(Currencies type, Vector3 start) => OnShowCurrencyAnim?.Invoke(type, start);

    /// <summary>The daily quests' progress report (group, amount).</summary>
    public static Action<DailyQuestGroupId, int> UpdateDailyQuests = (_, _) => { };

    /// <summary>The EventId of the current timed event, or null when none runs.</summary>
    public static Func<string?> CurrentEventId = () => null;

    /// <summary>The coin sound of the wallet bars.</summary>
    public static Action PlayCoinsBought = () => { };

    /// <summary>Forgets every listener (a fresh game run starts with none).</summary>
    public static void Reset()
    {
        OnUpdateHud = null;
        OnUpdateCoins = null;
        PlayerDataChanged = null;
        OnShowCurrencyAnim = null;
        UpdateDailyQuests = (_, _) => { };
        CurrentEventId = () => null;
        PlayCoinsBought = () => { };
    }
}
