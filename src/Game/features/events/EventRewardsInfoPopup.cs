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
        for (int i = 0; i < shown.Count; i++) shown[i].Transform.LocalPosition = new Vector2(Place.InCentredRow(i, shown.Count, BoosterStep), 0);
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
    const string Glow = "Glow", HouseItem = "HouseItem", Description = "Description", Boosters = "Boosters", Booster = "Booster", Amount = "Amount";
    const string Coins = "Coins", CoinIcon = "Icon", CoinsText = "Text";
    /// <summary>Distance between the middles of neighbouring boosters in the row.</summary>
    const float BoosterStep = 170;

    /// <summary>The prize on a glow at the top, the text under it, the boosters' row and the coins, the button at the foot.</summary>
    static readonly PlaceTable Places = new(nameof(EventRewardsInfoPopup),
        Place.At(Glow, Place.Centre, 0, 190, 520, 520),
        Place.At(HouseItem, Place.Centre, 0, 190, 380, 300),
        Place.At(Description, Place.Centre, 0, -15, 900, 100),
        Place.At(Boosters, Place.Centre, -120, -150),            // the middle of the row
        Place.At(Booster, Place.Centre, 0, 0, 130, 130),
        Place.At(Amount, Place.Centre, 38, -50, 110, 56),         // on a booster's lower right
        Place.At(Coins, Place.Centre, 380, -150, 250, 100),
        Place.At(CoinIcon, Place.Centre, -78, 2, 84, 84),         // in the coins' panel
        Place.At(CoinsText, Place.Centre, 34, 0, 150, 70),
        Place.At(ConfirmButtonName, Place.Centre, 0, -335, 420, 140));

    protected static SceneObject BuildContent(SceneObject root, EventRewardsInfoPopup popup)
    {
        var panel = PopupFrame.Build(root, popup, 1100, 900);
        var glow = Theme.Picture(panel, Places[Glow], EventArt.GlowSprite);
        glow.Color = Color.White.WithAlpha(0.8f);
        // The item keeps its own shape inside its box.
        popup.houseItemImage = Theme.Picture(panel, Places[HouseItem], Theme.IconStar);
        popup.houseItemImage.PreserveAspect = true;

        popup.descriptionText = Theme.Label(panel, Places[Description], "", Theme.Body.WithSize(38));
        popup.descriptionText.Wrap = true;

        popup.boostersRow = Places.Add(panel, Boosters);
        foreach (var id in RowBoosters)
        {
            var tile = Theme.Picture(popup.boostersRow, Places[Booster].Named("Booster_" + id), BoosterArt.Icon(id)!);
            var amount = Theme.Label(tile.SceneObject, Places[Amount], "", Theme.Number.WithSize(44));
            popup.boosterIcons[id] = (tile.SceneObject, amount);
        }

        popup.coinsGroup = Theme.Panel(panel, Places[Coins]).SceneObject;
        Theme.Picture(popup.coinsGroup, Places[CoinIcon], Theme.IconCoin);
        popup.coinsText = Theme.Label(popup.coinsGroup, Places[CoinsText], "", Theme.Number.WithSize(50));

        var confirm = PopupFrame.AddButton(popup, panel, Places[ConfirmButtonName], "");
        popup.confirmText = confirm.Label;
        confirm.OnClick += popup.OnConfirmButton;
        return panel;
    }
}
