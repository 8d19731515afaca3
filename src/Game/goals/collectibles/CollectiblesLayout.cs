using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// Builds the collectible views for the round's screen: the collectibles bar with its
/// reward slots, a reward item of any kind, and the flight helper with one entry per
/// reward kind. The gameplay layout places them and names the targets.
/// </summary>
public static class CollectiblesLayout
{
    public const string BarName = nameof(HudCollectibleItemsBar);
    public const float BarWidth = 640;
    public const float BarHeight = 44;
    /// <summary>A reward's disc on the bar, taller than the bar itself.</summary>
    public const float SlotSize = 96;
    public const int RewardSlots = 3;

    /// <summary>Every kind a reward slot can show: the boosters a streak pays, a heart, coins.</summary>
    public static readonly (BoosterIds booster, Currencies currency)[] Kinds =
    {
        (BoosterIds.Undo, Currencies.NONE), (BoosterIds.Joker, Currencies.NONE), (BoosterIds.Wand, Currencies.NONE),
        (BoosterIds.Hurricane, Currencies.NONE), (BoosterIds.AddCards, Currencies.NONE), (BoosterIds.Hearts, Currencies.NONE),
        (BoosterIds.None, Currencies.COINS),
    };

    public static HudCollectibleItemsBar BuildBar(SceneObject parent)
    {
        var o = new SceneObject(BarName, parent);
        o.Transform.SetSize(BarWidth, BarHeight);
        var track = o.AddComponent<Image>();
        track.Sprite = LevelPopupArt.Badge;
        track.Type = ImageType.Sliced;
        track.SliceBorder = 22;

        var fillObject = new SceneObject("Fill", o);
        fillObject.Transform.Stretch(6, 8, 6, 6);
        var fill = fillObject.AddComponent<Image>();
        fill.Sprite = CollectibleArt.BarFill;
        fill.Type = ImageType.Sliced;
        fill.SliceBorder = 14;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;

        var bar = o.AddComponent<HudCollectibleItemsBar>();
        bar.fill = fill;
        bar.barWidth = BarWidth;
        // The slots' x counts from the bar's left end.
        var slots = new SceneObject("Rewards", o);
        slots.Transform.SetSize(0, 0);
        slots.Transform.LocalPosition = new Vector2(-BarWidth / 2, 0);
        for (int i = 0; i < RewardSlots; i++) bar.itemContainers.Add(BuildSlot(slots, "Reward" + (i + 1)));
        return bar;
    }

    static CollectibleItemHelper BuildSlot(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(SlotSize, SlotSize);
        o.AddComponent<Image>().Sprite = CollectibleArt.Slot;
        var slot = o.AddComponent<CollectibleItemHelper>();
        foreach (var (booster, currency) in Kinds) slot.items.Add(BuildItem(o, booster, currency, 74));
        slot.collectedMark = Theme.Picture(o, "Collected", CollectibleArt.Collected, 64, 64).SceneObject;
        slot.collectedMark.SetActive(false);
        o.SetActive(false);
        return slot;
    }

    /// <summary>One reward icon with its amount text; also the card-borne item's and the wheel's look.</summary>
    public static CollectibleItem BuildItem(SceneObject parent, BoosterIds booster, Currencies currency, float size)
    {
        var o = new SceneObject(booster == BoosterIds.None ? currency.ToString() : booster.ToString(), parent);
        o.Transform.SetSize(size, size);
        var item = o.AddComponent<CollectibleItem>();
        item.boosterId = booster;
        item.currencyId = currency;
        item.icon = Theme.Picture(o, "Icon", CollectibleArt.Icon(booster, currency), size, size);
        item.amountText = Theme.Label(o, "Amount", "", Theme.Number.WithSize(size * 0.38f), size, size * 0.45f);
        item.amountText.Transform.LocalPosition = new Vector2(size * 0.3f, -size * 0.36f);
        return item;
    }

    /// <summary>The flight helper on <paramref name="layer"/>: one entry per target, each with its bursts and a flying icon.</summary>
    public static CollectibleAnimHelper BuildAnimHelper(SceneObject layer, IEnumerable<(BoosterIds booster, Currencies currency, SceneObject target, IFreeModeBoosterButton? button)> targets)
    {
        var helper = layer.AddComponent<CollectibleAnimHelper>();
        helper.animLayer = layer;
        foreach (var (booster, currency, target, button) in targets)
        {
            string name = booster == BoosterIds.None ? currency.ToString() : booster.ToString();
            helper.itemAnimHelpers.Add(new CollectibleItemAnimHelper
            {
                boosterId = booster,
                currencyId = currency,
                targetObject = target,
                targetBoosterButton = button,
                sourceParticles = Burst(layer, name + "SourceBurst", Theme.Gold),
                targetParticles = Burst(layer, name + "TargetBurst", Theme.Leaf),
                flyingIcon = Theme.Picture(layer, name + "Flying", CollectibleArt.Icon(booster, currency), 90, 90).SceneObject,
            });
        }
        return helper;
    }

    static ParticleEmitter Burst(SceneObject layer, string name, Color tint)
    {
        var o = new SceneObject(name, layer);
        var e = o.AddComponent<ParticleEmitter>();
        e.Tint = tint;
        e.EndTint = Color.White.WithAlpha(0f);
        e.Size = 34;
        e.EndSize = 8;
        e.LifetimeMin = 0.35f;
        e.LifetimeMax = 0.7f;
        e.SpeedMin = 180;
        e.SpeedMax = 420;
        e.Gravity = new Vector2(0, -300);
        e.EmitRadius = 20;
        e.SimulateInWorld = true;
        return e;
    }
}
