using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Features;

/// <summary>
/// Announces a completed card set: its cards fanned out over turning rays, its name in the
/// line, and the choice to play with it at once. Opened in the round whose piece completed
/// the set, so it never leaves the round by itself.
/// </summary>
public sealed class CardSetUnlockedPopup : BasePopup
{
    public const string TemplatePath = "popups/CardSetUnlockedPopup";
    public const string UseButtonName = "UseButton";
    const string Stage = "Stage", RaysMask = "RaysMask", Rays = "Rays", SetUnlockedText = "SetUnlockedText", Shadow = "Shadow";

    static readonly PlaceTable Places = new(nameof(CardSetUnlockedPopup),
        Place.At(Stage, Place.Centre, 0, 100, 900, 440),          // the cards over the rays
        Place.At(RaysMask, Place.Centre, 0, 0, 900, 440),
        Place.At(Rays, Place.Centre, 0, 0, 900, 900),
        Place.At(SetUnlockedText, Place.Centre, 0, -160, 880, 130),
        Place.At(UseButtonName, Place.Centre, 0, -300, 420, 130));

    /// <summary>The fan at a scale of one: the back on the left, the king on the right, the queen in front between them; each card's shadow a little below it.</summary>
    static readonly PlaceTable FanPlaces = new("CardFan",
        Place.At("Back", Place.Centre, -115, -6),
        Place.At("King", Place.Centre, 115, -6),
        Place.At("Queen", Place.Centre, 0, 8),
        Place.At(Shadow, Place.Centre, 0, -8, 200, 270));
    /// <summary>The sets whose fan is <see cref="icons"/>[i].</summary>
    public static readonly CardSetId[] IconSets = { CardSetId.TIMBER_TOWN, CardSetId.ADVENTURE, CardSetId.VINTAGE };

    public Text setUnlockedText = null!;
    public Text useText = null!;
    public List<SceneObject> icons = new();
    public Transform rays = null!;
    public bool goToHouseOnHidden;
    public CardSetId cardSetId;

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.CARD_SET_UNLOCKED_POPUP, TemplatePath, Build);

    public void InitWithData(CardSetId setId)
    {
        cardSetId = setId;
        goToHouseOnHidden = false;
        foreach (var icon in icons) icon.SetActive(false);
        int index = Array.IndexOf(IconSets, setId);
        if (index >= 0 && index < icons.Count) icons[index].SetActive(true);
        OnLangChanged();
    }

    /// <summary>The set's name as the game calls it; empty for a set without one.</summary>
    public static string SetName(CardSetId setId) => Facade.Instance?.LanguageManager is not { } lang ? "" : setId switch
    {
        CardSetId.TIMBER_TOWN => lang.GetText("timber_town_set", true),
        CardSetId.ADVENTURE => lang.GetText("mystery_set", true),
        CardSetId.VINTAGE => lang.GetText("vintage_set", true),
        _ => "",
    };

    public override void OnLangChanged()
    {
        if (Facade.Instance is not { } facade) return;
        var lang = facade.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText("congratulations", true);
        var line = lang.GetText(TranslationKeys.CARD_SET_UNLOCKED, false);
        setUnlockedText.Content = line.Replace("${name}", SetName(cardSetId));
        useText.Content = lang.GetText("use", true);
    }

    public override void Show()
    {
        base.Show();
        rays.KillTweens();
        rays.Rotation = 0;
        rays.RotateBy(-360, 24f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>Plays every later round (and the running one) in the new set.</summary>
    public void OnUseCardSet()
    {
        if (Facade.Instance is { } facade)
        {
            facade.PlayerDataManager.CurrentSetId = cardSetId;
            facade.PlayerDataManager.Save();
            facade.CustomActionManager.OnCardSetChosen.Raise(cardSetId);
        }
        Hide(false);
    }

    public void OnHouseButton()
    {
        goToHouseOnHidden = true;
        Hide(false);
    }

    public override void Hidden()
    {
        rays.KillTweens();
        base.Hidden();
        if (goToHouseOnHidden) Facade.Instance?.SceneManager.LoadScene(SceneIds.HOUSE, null);
    }

    /// <summary>The template: the shared frame, rays behind one fan of cards per set, the line and the use button.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<CardSetUnlockedPopup>();
        var panel = PopupFrame.Build(root, popup, 1080, 800);

        // The rays turn inside the panel's middle; the cards stand in front, unclipped.
        var stage = Places.Add(panel, Stage);
        var glow = Places.Add(stage, RaysMask);
        glow.AddComponent<RectMask>();
        var rays = Theme.Picture(glow, Places[Rays], PuzzlePieceArt.Rays);
        popup.rays = rays.Transform;
        foreach (var set in IconSets) popup.icons.Add(BuildFan(stage, set));

        var line = Places.Add(panel, SetUnlockedText);
        popup.setUnlockedText = line.AddComponent<Text>();
        Theme.Body.WithSize(46).ApplyTo(popup.setUnlockedText);
        popup.setUnlockedText.Wrap = true;
        popup.setUnlockedText.ShrinkToFit = true;

        var use = PopupFrame.AddButton(popup, panel, Places[UseButtonName], "");
        use.OnClick += popup.OnUseCardSet;
        popup.useText = use.Label;
    }

    /// <summary>Three cards of the set fanned out, <paramref name="scale"/> times a card's size: a queen and a king over the set's back.</summary>
    public static SceneObject BuildFan(SceneObject parent, CardSetId set, float scale = 1.3f)
    {
        var fan = new SceneObject(set.ToString(), parent);
        fan.Transform.SetSize(460 * scale, 280 * scale);
        FanCard(fan, "Back", CardArt.Back(set), null, 14, scale);
        FanCard(fan, "King", CardArt.Face, CardArt.Court(set, "king"), -14, scale);
        FanCard(fan, "Queen", CardArt.Face, CardArt.Court(set, "queen"), 0, scale);
        fan.SetActive(false);
        return fan;
    }

    static void FanCard(SceneObject fan, string name, string paper, string? picture, float angle, float scale)
    {
        var card = new SceneObject(name, fan);
        card.Transform.SetSize(CardArt.Width * scale, CardArt.Height * scale);
        card.Transform.LocalPosition = FanPlaces.PositionOf(name) * scale;
        card.Transform.Rotation = angle;
        var shadowSize = FanPlaces.SizeOf(Shadow) * scale;
        var shadow = Theme.Picture(card, Shadow, CardArt.Shadow, shadowSize.X, shadowSize.Y);
        shadow.Transform.LocalPosition = FanPlaces.PositionOf(Shadow);
        Theme.Picture(card, "Paper", paper, CardArt.Width * scale, CardArt.Height * scale);
        if (picture != null) Theme.Picture(card, "Picture", picture, CardArt.Width * scale, CardArt.Height * scale);
    }
}
