using System.Numerics;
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
        var stage = new SceneObject("Stage", panel);
        stage.Transform.SetSize(900, 440);
        stage.Transform.LocalPosition = new Vector2(0, 100);
        var glow = new SceneObject("RaysMask", stage);
        glow.Transform.SetSize(900, 440);
        glow.AddComponent<RectMask>();
        var rays = Theme.Picture(glow, "Rays", PuzzlePieceArt.Rays, 900, 900);
        popup.rays = rays.Transform;
        foreach (var set in IconSets) popup.icons.Add(BuildFan(stage, set));

        var line = new SceneObject("SetUnlockedText", panel);
        line.Transform.SetSize(880, 130);
        line.Transform.LocalPosition = new Vector2(0, -160);
        popup.setUnlockedText = line.AddComponent<Text>();
        Theme.Body.WithSize(46).ApplyTo(popup.setUnlockedText);
        popup.setUnlockedText.Wrap = true;
        popup.setUnlockedText.ShrinkToFit = true;

        var use = PopupFrame.AddButton(popup, panel, UseButtonName, "", new Vector2(0, -300), new Vector2(420, 130));
        use.OnClick += popup.OnUseCardSet;
        popup.useText = use.Label;
    }

    /// <summary>Three cards of the set fanned out, <paramref name="scale"/> times a card's size: a queen and a king over the set's back.</summary>
    public static SceneObject BuildFan(SceneObject parent, CardSetId set, float scale = 1.3f)
    {
        var fan = new SceneObject(set.ToString(), parent);
        fan.Transform.SetSize(460 * scale, 280 * scale);
        FanCard(fan, "Back", CardArt.Back(set), null, new Vector2(-115, -6) * scale, 14, scale);
        FanCard(fan, "King", CardArt.Face, CardArt.Court(set, "king"), new Vector2(115, -6) * scale, -14, scale);
        FanCard(fan, "Queen", CardArt.Face, CardArt.Court(set, "queen"), new Vector2(0, 8) * scale, 0, scale);
        fan.SetActive(false);
        return fan;
    }

    static void FanCard(SceneObject fan, string name, string paper, string? picture, Vector2 at, float angle, float scale)
    {
        var card = new SceneObject(name, fan);
        card.Transform.SetSize(CardArt.Width * scale, CardArt.Height * scale);
        card.Transform.LocalPosition = at;
        card.Transform.Rotation = angle;
        var shadow = Theme.Picture(card, "Shadow", CardArt.Shadow, 200 * scale, 270 * scale);
        shadow.Transform.LocalPosition = new Vector2(0, -8);
        Theme.Picture(card, "Paper", paper, CardArt.Width * scale, CardArt.Height * scale);
        if (picture != null) Theme.Picture(card, "Picture", picture, CardArt.Width * scale, CardArt.Height * scale);
    }
}
