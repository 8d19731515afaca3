/*
 * Sells one booster through the base popup's purchase flow. Build creates the icons once,
 * InitWithBuyData fills in the offer and picks the icon, and a tap on the buy button reaches
 * OnBuyItem, which gives PlayerDataManager the offer with OnSuccess and OnFail as its callbacks.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>Offers a pack of one booster, showing its icon and its strength.</summary>
public class BuyBoosterPopup : BaseBuyPopup
{
    public const string TemplatePath = "popups/BuyBoosterPopup";

    public Text effectValueText = null!;
    public List<BoosterIconHelper> icons = new();

    public override void InitWithBuyData(BuyData bData, BoosterIds boostId)
    {
        // Set before the base call, which ends in OnLangChanged and reads this key for the title.
        titleKey = PlayerTexts.BoosterName(boostId);
        base.InitWithBuyData(bData, boostId);
        UpdateView(boostId);
    }

    public virtual void UpdateView(BoosterIds boostId)
    {
        // An id without a helper in the list leaves every icon hidden.
        foreach (var icon in icons) icon.SceneObject.SetActive(icon.id == boostId);
        var booster = Facade.Instance?.GameDataManager.gameData.boosters.FirstOrDefault(b => b.id == boostId);
        // No hub or no matching booster counts as 0, which hides the label; an effect of 5 shows
        // "+5".
        int effect = booster?.effectValue ?? 0;
        effectValueText.SceneObject.SetActive(effect > 0);
        if (effect > 0) effectValueText.Content = "+" + effect.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnBuyItem() => Facade.Instance?.PlayerDataManager.BuyItem(null, boosterId, buyData, OnSuccess, OnFail);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<BuyBoosterPopup>();
        var panel = BuyPopupLayout.Build(root, popup, "");
        // One picture per booster in a holder on the picture's place; the shown booster's is active.
        var place = BuyPopupLayout.Places[BuyPopupLayout.Picture];
        var holder = BuyPopupLayout.Places.Put(new SceneObject("Icons", panel), place.Name);
        foreach (var id in Enum.GetValues<BoosterIds>())
        {
            // Ids without a picture get no helper, nor do hearts, which have their own popup.
            if (BoosterArt.Icon(id) is not { } sprite || id == BoosterIds.Hearts) continue;
            var picture = Theme.Picture(holder, id + "Icon", sprite, place.Size.X, place.Size.Y);
            var helper = picture.SceneObject.AddComponent<BoosterIconHelper>();
            helper.id = id;
            helper.icon = picture;
            popup.icons.Add(helper);
        }
        popup.effectValueText = BuyPopupLayout.AddEffectValue(panel);
    }
}
