using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Features;

/// <summary>
/// The reward wheel's refill timer and its prizes. The timer is a UTC end time in the
/// player's record: a spin is ready once the clock reaches it, so a new player has one at
/// once. A clock set back only lengthens the wait; it never makes a spin ready.
/// </summary>
public class WheelManager : BaseManager
{
    public override void Init() { }

    public SpinWheelId GetActiveSpin() =>
        ServiceHub.PlayerDataManager.GetCurrentTimestamp() >= GetNormalSpinEndTimestamp() ? SpinWheelId.NORMAL : SpinWheelId.NONE;

    public int GetNormalSpinEndTimestamp() => ServiceHub.PlayerDataManager.NormalSpinTimerEndTimestamp;

    /// <summary>Seconds until the next spin (0 when one is ready).</summary>
    public int SecondsToNextSpin => Math.Max(0, GetNormalSpinEndTimestamp() - ServiceHub.PlayerDataManager.GetCurrentTimestamp());

    public void SetNormalSpinEndTimestamp() =>
        ServiceHub.PlayerDataManager.NormalSpinTimerEndTimestamp = ServiceHub.PlayerDataManager.GetCurrentTimestamp() + ServiceHub.GameDataManager.gameData.general.normalSpinRefillTime;

    /// <summary>Starts the refill timer when the spin taken was the ready one.</summary>
    public void SetSpinEndTimestamp()
    {
        if (GetActiveSpin() == SpinWheelId.NORMAL) SetNormalSpinEndTimestamp();
    }

    /// <summary>Pays one prize: hearts, a currency, or boosters into the player's stock.</summary>
    public void GiveReward(WheelRewardData data)
    {
        var player = ServiceHub.PlayerDataManager;
        if (data.id == BoosterIds.Hearts) player.IncreaseHeartsAmount(data.amount);
        else if (data.additionalCurrency is { amount: >= 1 } currency)
        {
            if (currency.type == Currencies.DIAMONDS) player.AddDiamonds(currency.amount);
            else if (currency.type == Currencies.COINS)
            {
                player.AddCoins(currency.amount);
                ServiceHub.CustomActionManager.OnUpdateCoins.Raise(true, true);
            }
        }
        else player.AddBooster(data.id, data.amount);
        ServiceHub.CustomActionManager.OnUpdateHud.Raise();
    }

    /// <summary>
    /// Takes the ready spin with its prize as one step: the timer starts, the prize is paid,
    /// the spinner quest counts and the record is saved. False (and nothing changes) when
    /// no spin is ready, so a second spin is refused until the timer has run out.
    /// </summary>
    public bool TakeSpin(WheelRewardData? prize)
    {
        if (GetActiveSpin() != SpinWheelId.NORMAL) return false;
        ServiceHub.DailyQuestsManager.UpdateDailyQuests(DailyQuestGroupId.SPINNER, 1);
        SetSpinEndTimestamp();
        if (prize != null) GiveReward(prize);
        ServiceHub.PlayerDataManager.Save();
        return true;
    }

    /// <summary>
    /// The prize a segment shows: its alternate while the prize's booster is still locked
    /// for the player, or the entry itself. A locked booster without an alternate keeps its
    /// own prize, so no segment of the wheel is ever blank.
    /// </summary>
    public WheelRewardData ShownReward(WheelRewardData entry)
    {
        var booster = ServiceHub.GameDataManager.gameData.boosters.FirstOrDefault(b => b.id == entry.id);
        if (booster == null || booster.unlockLevel <= ServiceHub.PlayerDataManager.CurrentLevel) return entry;
        return entry.alternate is { } alt ? FromAlternate(alt) : entry;
    }

    /// <summary>
    /// The prizes of a wheel of <paramref name="segmentCount"/> segments, by segment
    /// (entry order - 1); an order beyond the wheel fills nothing, and a segment no entry
    /// fills stays null.
    /// </summary>
    public WheelRewardData?[] ShownSegments(int segmentCount)
    {
        var segments = new WheelRewardData?[segmentCount];
        foreach (var entry in ServiceHub.GameDataManager.gameData.wheelRewards)
        {
            var shown = ShownReward(entry);
            if (shown.order >= 1 && shown.order <= segmentCount) segments[shown.order - 1] = shown;
        }
        return segments;
    }

    static WheelRewardData FromAlternate(WheelAlternateData alt) => new()
    {
        id = alt.id, initialValue = alt.initialValue, amount = alt.amount, order = alt.order,
        weight = alt.weight, name = alt.name, additionalCurrency = alt.additionalCurrency,
    };

    /// <summary>
    /// The draw: a segment picked uniformly; a hurricane, extra-cards or diamonds segment is
    /// picked again up to <paramref name="recountValue"/> times, and the last pick stands.
    /// Returns the index of the drawn segment.
    /// </summary>
    public static int DrawSegment(IReadOnlyList<WheelRewardData?> segments, int recountValue, Engine.RandomGenerator random)
    {
        while (true)
        {
            int index = random.Range(0, segments.Count);
            if (recountValue <= 0) return index;
            recountValue--;
            var s = segments[index];
            bool rare = s != null && (s.id is BoosterIds.Hurricane or BoosterIds.AddCards || s.additionalCurrency.type == Currencies.DIAMONDS);
            if (!rare) return index;
        }
    }
}
