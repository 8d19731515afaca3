using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>Coins, diamonds, hearts with their refill timers, boosters and the price checks. None of these saves.</summary>
public partial class PlayerDataManager
{
    public int GetCoinsAmount() => playerData.coins;

    public int GetDiamondsAmount() => playerData.diamonds;

    public void AddCoins(int coins) => playerData.coins += coins;

    public void AddDiamonds(int diamonds) => playerData.diamonds += diamonds;

    public PlayerHeartsData GetPlayerHeartsData() => playerData.heartsData;

    /// <summary>No cap and no timer change: rewards may lift the hearts above the full stock.</summary>
    public void IncreaseHeartsAmount(int amount) => playerData.heartsData.amount += amount;

    public void DecreaseHeartsAmount()
    {
        playerData.heartsData.amount--;
        EventHub?.OnUpdateHud.Raise();
    }

    /// <summary>
    /// Starts the refill of the heart just taken: it comes back refilTime after the latest
    /// pending one. The list stays latest first, so its last entry is always the next refill.
    /// </summary>
    public void SetHeartsTimer()
    {
        var hearts = playerData.heartsData;
        if (hearts.amount >= Config.hearts.initialValue) return;
        int refill = Config.hearts.refilTime;
        var list = hearts.endTimestamp;
        if (list.Count == 0)
        {
            list.Add(GetCurrentTimestamp() + refill);
            return;
        }
        int n = list.Count, next = list[^1];
        list.Clear();
        for (int k = n; k >= 0; k--) list.Add(next + k * refill);
    }

    /// <summary>The next refill time, or 0 when none is pending.</summary>
    public int GetLatestHeartsTimestamp() => playerData.heartsData.endTimestamp.Count > 0 ? playerData.heartsData.endTimestamp[^1] : 0;

    /// <summary>Every refill that has come due adds one heart, each with its own HUD update.</summary>
    public void CheckHeartsRefill(int now)
    {
        var list = playerData.heartsData.endTimestamp;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (now < list[i]) continue;
            list.RemoveAt(i);
            IncreaseHeartsAmount(1);
            EventHub?.OnUpdateHud.Raise();
        }
    }

    public PlayerBoosterData? GetPlayerBoosterData(BoosterIds id) => playerData.boostersData.FirstOrDefault(b => b.id == id);

    /// <summary>Adds to the booster's stock; a booster the record has never held gets its record (hearts and "none" are no boosters).</summary>
    public void AddBooster(BoosterIds id, int amount)
    {
        if (GetPlayerBoosterData(id) is { } booster) booster.amount += amount;
        else if (id is not (BoosterIds.Hearts or BoosterIds.None)) playerData.boostersData.Add(new PlayerBoosterData { id = id, amount = amount });
    }

    public void UseBooster(BoosterIds id)
    {
        DailyQuests?.UpdateDailyQuests(DailyQuestGroupId.BOOSTER, 1);
        if (GetPlayerBoosterData(id) is { } booster) booster.amount--;
    }

    /// <summary>Buys a booster pack or hearts with coins or diamonds; nothing changes when the balance is short.</summary>
    public void BuyItem(string? id, BoosterIds boosterId, BuyData buyData, Action? OnSuccess, Action? OnFail)
    {
        bool diamonds = buyData.costType == Currencies.DIAMONDS;
        if (!diamonds && buyData.costType != Currencies.COINS)
        {
            OnFail?.Invoke();
            return;
        }
        int balance = diamonds ? playerData.diamonds : playerData.coins;
        if (balance < buyData.costValue)
        {
            OnFail?.Invoke();
            return;
        }
        if (diamonds) playerData.diamonds -= buyData.costValue;
        else playerData.coins -= buyData.costValue;

        if (boosterId != BoosterIds.Hearts) AddBooster(boosterId, buyData.amount);
        else if (id == ConfigIds.HEARTS) AddBoughtHearts(buyData.amount);
        Save();
        OnSuccess?.Invoke();
    }

    /// <summary>Buys a furniture item with coins; a price in any other currency does nothing.</summary>
    public void BuyItem(HouseId houseId, HouseItemData itemData, Action? OnSuccess, Action? OnFail)
    {
        if (!TakeHousePrice(itemData.buyData, OnFail)) return;
        AddHouseItem(houseId, itemData);
        Save();
        OnSuccess?.Invoke();
    }

    /// <summary>Buys a decoration with coins; a price in any other currency does nothing.</summary>
    public void BuyItem(HouseId houseId, HouseDecorationItemData itemData, Action? OnSuccess, Action? OnFail)
    {
        if (!TakeHousePrice(itemData.buyData, OnFail)) return;
        AddHouseDecorationItem(houseId, itemData);
        Save();
        OnSuccess?.Invoke();
    }

    bool TakeHousePrice(BuyData price, Action? OnFail)
    {
        if (price.costType != Currencies.COINS) return false;
        if (playerData.coins < price.costValue)
        {
            OnFail?.Invoke();
            return false;
        }
        playerData.coins -= price.costValue;
        return true;
    }

    /// <summary>
    /// Bought hearts: the refills still running are only those of hearts still missing, so a
    /// bundle that leaves the stock below full keeps its soonest timers (the list is latest first).
    /// </summary>
    void AddBoughtHearts(int amount)
    {
        var hearts = playerData.heartsData;
        hearts.amount += amount;
        int missing = Math.Max(0, Config.hearts.initialValue - hearts.amount);
        if (hearts.endTimestamp.Count > missing) hearts.endTimestamp.RemoveRange(0, hearts.endTimestamp.Count - missing);
    }

    /// <summary>Grants a finished store purchase: a bundle, diamonds or coins.</summary>
    public void OnPurchaseResult(bool result, string productId)
    {
        if (!result) return;
        var package = GameData.GetShopProductPackageDataById(productId);
        if (package == null)
        {
            Log.Warn($"Player data: purchase of unknown product \"{productId}\" grants nothing");
            return;
        }
        switch (package.type)
        {
            case Currencies.NONE:
                AddBoughtHearts(package.amount);
                foreach (var id in new[] { BoosterIds.AddCards, BoosterIds.Undo, BoosterIds.Joker, BoosterIds.Wand, BoosterIds.Hurricane })
                    AddBooster(id, package.amount);
                var extra = package.additionalCurrency;
                if (extra.amount > 0)
                {
                    if (extra.type == Currencies.DIAMONDS) playerData.diamonds += extra.amount;
                    else if (extra.type == Currencies.COINS) playerData.coins += extra.amount;
                }
                EventHub?.OnUpdateHud.Raise();
                break;
            case Currencies.DIAMONDS:
                playerData.diamonds += package.amount;
                break;
            case Currencies.COINS:
                playerData.coins += package.amount;
                EventHub?.OnUpdateCoins.Raise(true, true);
                break;
        }
        Save();
    }
}
