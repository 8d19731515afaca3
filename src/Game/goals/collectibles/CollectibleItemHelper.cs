/*
 * Shows a single reward in a slot by switching on the matching prebuilt item and hiding the
 * others. Init comes first: it picks the current item and records the booster or currency that
 * matched, which the bar compares later to find the slot of a collected reward. StartCollectAnim
 * then plays that item out and brings up the mark.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>A slot that shows one of its laid-out items: the one of the reward's booster, else of its currency.</summary>
public class CollectibleItemHelper : Component
{
    public BoosterIds boosterId = BoosterIds.None;
    public Currencies currencyId = Currencies.NONE;
    public List<CollectibleItem> items = new();
    CollectibleItem? currentItem;
    /// <summary>Shown once the reward has flown off, where its icon was.</summary>
    public SceneObject? collectedMark;
    public const float MarkDelay = 0.5f;

    public CollectibleItem? CurrentItem => currentItem;

    public void Init(BoosterIds boostId, Currencies currId)
    {
        SceneObject.SetActive(true);
        collectedMark?.SetActive(false);
        foreach (var item in items) item.SceneObject.SetActive(false);
        foreach (var item in items)
        {
            // The booster is tested first, the currency only on an item it did not match: None
            // with COINS lights just the coins item.
            bool byBooster = boostId != BoosterIds.None && item.boosterId == boostId;
            bool byCurrency = !byBooster && currId != Currencies.NONE && item.currencyId == currId;
            if (!byBooster && !byCurrency) continue;
            if (byBooster) boosterId = boostId;
            else currencyId = currId;
            item.SceneObject.SetActive(true);
            item.Init();
            currentItem = item;
        }
    }

    public void StartCollectAnim()
    {
        currentItem?.Activate();
        if (collectedMark is not { } mark) return;
        // The delay equals the item's 0.5 s fade, so the mark grows as the icon vanishes.
        Invoke(MarkDelay, () =>
        {
            mark.SetActive(true);
            mark.Transform.LocalScale = Vector2.Zero;
            mark.Transform.ScaleTo(Vector2.One, 0.25f).SetEase(Ease.OutBack);
        });
    }
}
