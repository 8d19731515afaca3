using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>
/// What the event's stars win: the house item growing in, the boosters (most first) and
/// the coins paid instead of an item the player already owns. Closed by its button (not
/// the close button) it leads on to the event's map when asked to.
/// </summary>
public class EventRewardsInfoPopup : BasePopup
{
    public const string TemplatePath = "popups/EventRewardsInfoPopup";
    public const string ConfirmButtonName = "ConfirmButton";
    protected const float GrowSeconds = 0.3f;

    /// <summary>The boosters an event may give, one icon each in the row.</summary>
    public static readonly BoosterIds[] RowBoosters = { BoosterIds.Undo, BoosterIds.Joker, BoosterIds.Wand, BoosterIds.Hurricane, BoosterIds.AddCards };

    public SingleEventData? eventData;
    public bool goToEvent;
    public Text descriptionText = null!;
    public Text coinsText = null!;
    public SceneObject coinsGroup = null!;
    public Image houseItemImage = null!;
    public SceneObject boostersRow = null!;
    public Dictionary<BoosterIds, (SceneObject icon, Text amount)> boosterIcons = new();
    public Text confirmText = null!;
    protected bool itemLoaded;

    public static void Register(Runtime runtime) => PopupRegistry.Register(runtime, PopupIds.EVENT_REWARDS_INFO_POPUP, TemplatePath, Build);

    public virtual void InitWithEventData(SingleEventData data, bool goToEvent)
    {
        this.goToEvent = goToEvent;
        Fill(data);
        houseItemImage.SceneObject.SetActive(false);
        OnLangChanged();
    }

    /// <summary>Coins and the booster row: each prize's icon shown with its amount, the largest amount first.</summary>
    protected void Fill(SingleEventData data)
    {
        eventData = data;
        itemLoaded = false;
        coinsText.Content = data.rewards.coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var sorted = data.rewards.boosters.OrderBy(b => b.amount).ToList();
        foreach (var (id, (icon, amount)) in boosterIcons)
        {
            var reward = sorted.FirstOrDefault(b => b.id == id);
            icon.SetActive(reward != null);
            if (reward != null) amount.Content = "x" + reward.amount;
        }
        // Each one moved to the front in turn: the row ends with the largest amount first.
        foreach (var reward in sorted)
            if (boosterIcons.TryGetValue(reward.id, out var entry)) entry.icon.SetSiblingIndex(0);
        LayOutRow();
    }

    void LayOutRow()
    {
        var shown = boostersRow.Children.Where(c => c.ActiveSelf).ToList();
        const float step = 170;
        for (int i = 0; i < shown.Count; i++) shown[i].Transform.LocalPosition = new Vector2((i - (shown.Count - 1) / 2f) * step, 0);
    }

    public override void OnLangChanged()
    {
        if (eventData == null || ServiceHub is not { } hub) return;
        var lang = hub.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText(eventData.titleKey, true);
        descriptionText.Content = lang.GetText(eventData.collectStarsDescriptionKey, false);
        confirmText.Content = lang.GetText(goToEvent ? "play" : "ok", true);
    }

    public override void Shown()
    {
        base.Shown();
        ShowPrize();
    }

    /// <summary>What grows in once the popup is up: the house item here; the won popup may show coins instead.</summary>
    protected virtual void ShowPrize() => GrowHouseItem();

    /// <summary>The item's picture, at its own shape, grows from nothing with a little overshoot.</summary>
    protected void GrowHouseItem()
    {
        if (eventData == null) return;
        if (!itemLoaded)
        {
            // A piece whose picture is missing shows its miniature, and without either no picture at all.
            var item = eventData.rewards.houseItem;
            string? sprite = new[] { item.asset, item.miniatureAsset }.FirstOrDefault(ContentPaths.Exists);
            if (sprite == null) return;
            houseItemImage.Sprite = sprite;
            itemLoaded = true;
        }
        Grow(houseItemImage.SceneObject);
    }

    protected static void Grow(SceneObject o)
    {
        o.SetActive(true);
        o.Transform.KillTweens();
        o.Transform.LocalScale = Vector2.Zero;
        o.Transform.ScaleTo(1f, GrowSeconds).SetEase(Ease.OutBack);
    }

    public void OnConfirmButton() => Hide(false);

    public override void Hidden()
    {
        base.Hidden();
        if (!hideByCloseButton && goToEvent)
            ServiceHub?.SceneManager.LoadScene(SceneIds.MAP, new PassSceneData { originScene = SceneIds.HOUSE });
    }

    public static void Build(SceneObject root) => BuildContent(root, root.AddComponent<EventRewardsInfoPopup>());

    /// <summary>The frame, the item, the booster row and the coins; the won popup adds its house button.</summary>
    protected static SceneObject BuildContent(SceneObject root, EventRewardsInfoPopup popup)
    {
        var panel = PopupFrame.Build(root, popup, 1100, 900);
        var glow = Theme.Picture(panel, "Glow", EventArt.GlowSprite, 520, 520);
        glow.Transform.LocalPosition = new Vector2(0, 190);
        glow.Color = Color.White.WithAlpha(0.8f);
        // The item keeps its own shape inside its box.
        popup.houseItemImage = Theme.Picture(panel, "HouseItem", Theme.IconStar, 380, 300);
        popup.houseItemImage.PreserveAspect = true;
        popup.houseItemImage.Transform.LocalPosition = new Vector2(0, 190);

        popup.descriptionText = Theme.Label(panel, "Description", "", Theme.Body.WithSize(38), 900, 100);
        popup.descriptionText.Wrap = true;
        popup.descriptionText.Transform.LocalPosition = new Vector2(0, -15);

        popup.boostersRow = new SceneObject("Boosters", panel);
        popup.boostersRow.Transform.LocalPosition = new Vector2(-120, -150);
        foreach (var id in RowBoosters)
        {
            var tile = Theme.Picture(popup.boostersRow, "Booster_" + id, BoosterArt.Icon(id)!, 130, 130);
            var amount = Theme.Label(tile.SceneObject, "Amount", "", Theme.Number.WithSize(44), 110, 56);
            amount.Transform.LocalPosition = new Vector2(38, -50);
            popup.boosterIcons[id] = (tile.SceneObject, amount);
        }

        popup.coinsGroup = Theme.Panel(panel, "Coins", 250, 100).SceneObject;
        popup.coinsGroup.Transform.LocalPosition = new Vector2(380, -150);
        var coin = Theme.Picture(popup.coinsGroup, "Icon", Theme.IconCoin, 84, 84);
        coin.Transform.LocalPosition = new Vector2(-78, 2);
        popup.coinsText = Theme.Label(popup.coinsGroup, "Text", "", Theme.Number.WithSize(50), 150, 70);
        popup.coinsText.Transform.LocalPosition = new Vector2(34, 0);

        var confirm = PopupFrame.AddButton(popup, panel, ConfirmButtonName, "", new Vector2(0, -335), new Vector2(420, 140));
        popup.confirmText = confirm.SceneObject.Find("Label")!.GetComponent<Text>()!;
        confirm.OnClick += popup.OnConfirmButton;
        return panel;
    }
}
