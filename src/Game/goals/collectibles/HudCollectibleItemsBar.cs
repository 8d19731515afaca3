using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// The bar under the table that fills with the collectible streak and carries the strike
/// rewards at their places (reward a of n at a/n of its width). A reward reached sends
/// its icon flying; once every reward is paid the bar goes away.
/// </summary>
public class HudCollectibleItemsBar : HubComponent
{
    public const float FillDuration = 0.5f;

    /// <summary>The filling part of the bar (a horizontal fill).</summary>
    public Image fill = null!;
    /// <summary>Where a/n of the bar lies: the containers' parent spans the bar, x from its left end.</summary>
    public float barWidth;
    public List<CollectibleItemHelper> itemContainers = new();
    public LevelData levelData = new();

    bool listening;

    public void Init(LevelData data)
    {
        levelData = data;
        foreach (var c in itemContainers) c.SceneObject.SetActive(false);
        SetListening(true);
        OnUpdateCollectibleStrike(new ActiveObjective
        {
            currentStrike = 0,
            maxStrike = 1,
            collectibleItems = { new ActiveCollectibleItem() },
        });
    }

    void SetListening(bool on)
    {
        if (EventHub is not { } hub) return;
        listening = on;
        if (on)
        {
            Listen(hub.OnUpdateCollectibleStrike, OnUpdateCollectibleStrike);
            Listen(hub.OnSetCollectibleHud, OnSetCollectibleHud);
            Listen(hub.OnCollectibleItemCollected, OnCollectibleItemCollected);
            return;
        }
        StopListening(hub.OnUpdateCollectibleStrike, OnUpdateCollectibleStrike);
        StopListening(hub.OnSetCollectibleHud, OnSetCollectibleHud);
        StopListening(hub.OnCollectibleItemCollected, OnCollectibleItemCollected);
    }

    public void OnSetCollectibleHud(ActiveObjective collectibleObjective)
    {
        var rewards = collectibleObjective.collectibleItems;
        for (int a = 1; a <= rewards.Count && a <= itemContainers.Count; a++)
        {
            var container = itemContainers[a - 1];
            var p = container.Transform.LocalPosition;
            container.Transform.LocalPosition = new Vector2((float)a / rewards.Count * barWidth, p.Y);
            container.Init(rewards[a - 1].boosterId, rewards[a - 1].currencyId);
        }
    }

    /// <summary>
    /// Fills to the streak over the streak's full length. A level too small for a streak
    /// (length 0) shows a full bar: there is nothing left to build up.
    /// </summary>
    public void OnUpdateCollectibleStrike(ActiveObjective objective)
    {
        float target = objective.maxStrike > 0 ? Math.Clamp((float)objective.currentStrike / objective.maxStrike, 0f, 1f) : 1f;
        Tweens.Kill(fill);
        Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, target, FillDuration).SetTarget(fill)
            .OnComplete(() =>
            {
                // Read when the fill is done: the reward this streak reached is marked paid after the update.
                if (!listening || !objective.collectibleItems.All(i => i.collected)) return;
                SetListening(false);
                SceneObject.SetActive(false);
            });
    }

    public void OnCollectibleItemCollected(ActiveCollectibleItem item)
    {
        var container = itemContainers.FirstOrDefault(c =>
            (c.boosterId != BoosterIds.None && c.boosterId == item.boosterId) ||
            (c.currencyId != Currencies.NONE && c.currencyId == item.currencyId));
        // Card-borne coins and hearts have no place on the bar; the round flies them itself.
        if (container == null) return;
        var p = container.Transform.WorldPosition;
        EventHub?.OnStartCollectibleAnim.Raise(container.boosterId, container.currencyId, new Vector3(p, 0), Vector3.Zero, false);
        container.StartCollectAnim();
    }
}
