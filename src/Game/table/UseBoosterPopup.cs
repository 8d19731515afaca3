using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// The last chance of a round that ran out of moves or time: one tile per unlocked table
/// booster with its stock and a use (or buy) button, and on timed levels the bonus seconds
/// that come with it. Closing reports the chosen booster, or none when the player declined.
/// </summary>
public sealed class UseBoosterPopup : BasePopup
{
    public const string TemplatePath = "popups/UseBoosterPopup";
    public const string ButtonPrefix = "UseBooster_";
    public const string RaysSprite = "art/table/booster_rays.svg";

    /// <summary>
    /// The order sets the row, as entry i is placed by TilePlace(i). Each id also needs an entry in
    /// GameplayLayout.Boosters, where its tile looks up the icon.
    /// </summary>
    public static readonly BoosterIds[] Offered = { BoosterIds.Undo, BoosterIds.Joker, BoosterIds.Wand, BoosterIds.Hurricane, BoosterIds.AddCards };

    public List<BoosterIconHelper> icons = new();
    public SceneObject randomBoosterContainer = null!;
    public List<SceneObject> randomBoosterIcons = new();
    public SceneObject? randomBoosterQuestionMarkIcon;
    public Text addCardsEffectValueSmall = null!;
    public Text addCardsEffectValueBig = null!;
    public SceneObject timeContainer = null!;
    public Text timeText = null!;
    public Text descriptionText = null!;
    public BoosterIds chosenId = BoosterIds.None;
    public LevelData levelData = new();
    public bool showRandomBooster;
    public List<BoosterIds> unlockedBoosters = new();
    public Dictionary<BoosterIds, int> freeBoosters = new();
    /// <summary>Whether a booster would change the table now; one that would not is left out of the row.</summary>
    public Func<BoosterIds, bool> canAct = _ => true;
    bool listening;

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.USE_BOOSTER_POPUP, TemplatePath, UseBoosterPopupLayout.Build);

    public void InitWithLevelData(LevelData level, bool withRandomBoosterOption, Dictionary<BoosterIds, int> freeModeBoosters, Func<BoosterIds, bool>? boosterCanAct = null)
    {
        canAct = boosterCanAct ?? (_ => true);
        levelData = level;
        showRandomBooster = withRandomBoosterOption;
        freeBoosters = freeModeBoosters;
    }

    public override void Show()
    {
        if (ServiceHub is { } hub)
        {
            Listen(hub.CustomActionManager.OnUpdateHud, UpdateView);
            listening = true;
        }
        UpdateView();
        base.Show();
    }

    /// <summary>Redraws the tiles from the stock (on show and whenever the stock changes).</summary>
    public void UpdateView()
    {
        randomBoosterContainer.SetActive(false);
        chosenId = BoosterIds.None;
        if (ServiceHub is not { } hub) return;
        var lang = hub.LanguageManager;
        var config = hub.GameDataManager.gameData;

        timeContainer.SetActive(levelData.time > 0);
        if (levelData.time > 0)
            timeText.Content = lang.GetText("bonus_time", new[] { KeyValuePair.Create("time", config.general.boostersTimeBonus) });
        if (titleText != null) titleText.Content = lang.GetText("use_booster_title", true);
        descriptionText.Content = lang.GetText("use_booster_description", false);

        unlockedBoosters.Clear();
        foreach (var icon in icons)
        {
            var booster = config.boosters.Find(b => b.id == icon.id);
            if (booster == null) continue;
            bool unlocked = hub.PlayerDataManager.CurrentLevel >= booster.unlockLevel && canAct(icon.id);
            icon.SceneObject.SetActive(unlocked);
            if (unlocked) unlockedBoosters.Add(icon.id);

            int stock = hub.PlayerDataManager.GetPlayerBoosterData(icon.id)?.amount ?? 0;
            if (icon.amountText != null) icon.amountText.Content = stock.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (icon.buttonText != null) icon.buttonText.Content = lang.GetText(stock != 0 ? "use" : "buy", true);
            if (icon.rays != null)
            {
                bool free = freeBoosters.GetValueOrDefault(icon.id) > 0;
                ShowRays(icon.rays, free);
                icon.amountText?.SceneObject.Parent?.SetActive(!free);
                if (free && icon.buttonText != null) icon.buttonText.Content = lang.GetText("use", true);
            }
            if (icon.id == BoosterIds.AddCards)
            {
                addCardsEffectValueSmall.Content = "+" + booster.effectValue;
                addCardsEffectValueBig.Content = "+" + booster.effectValue;
            }
        }
        PackTiles();
    }

    /// <summary>The offered tiles stand side by side in the middle of the row, with no gap where a tile is left out.</summary>
    void PackTiles()
    {
        var shown = icons.Where(i => i.SceneObject.ActiveSelf).ToList();
        for (int i = 0; i < shown.Count; i++) shown[i].Transform.LocalPosition = UseBoosterPopupLayout.TilePlace(i, shown.Count);
    }

    /// <summary>
    /// Old tweens are killed first, since UpdateView can run many times and each run would add
    /// another endless spin. A turn of -360 degrees ends where it began, so the restart every 5
    /// seconds shows no jump.
    /// </summary>
    static void ShowRays(Image rays, bool show)
    {
        var t = rays.Transform;
        t.KillTweens();
        rays.SceneObject.SetActive(show);
        if (!show) return;
        t.Rotation = 0;
        t.RotateTo(-360, 5f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>A tile's button: with stock or a free use the booster is chosen and the popup closes, else it can be bought.</summary>
    public void UseBooster(int numId)
    {
        var id = (BoosterIds)numId;
        if (ServiceHub is not { } hub) return;
        int stock = hub.PlayerDataManager.GetPlayerBoosterData(id)?.amount ?? 0;
        if (stock > 0 || freeBoosters.GetValueOrDefault(id) > 0)
        {
            chosenId = id;
            Hide(false);
            return;
        }
        if (hub.GameDataManager.gameData.boosters.Find(b => b.id == id) is { } booster) hub.PopupManager.ShowBuyPopup(booster.buyData, id);
    }

    /// <summary>Closing any way other than a tile's button declines the offer.</summary>
    public override void Hide(bool hideByClose)
    {
        if (hideByClose) chosenId = BoosterIds.None;
        base.Hide(hideByClose);
    }

    public override void Hidden()
    {
        StopListening();
        foreach (var icon in icons) icon.rays?.Transform.KillTweens();
        var chosen = chosenId;
        chosenId = BoosterIds.None;
        base.Hidden();
        ServiceHub?.CustomActionManager.OnUseBoosterFromPopup.Raise(chosen);
    }

    void StopListening()
    {
        if (listening && ServiceHub is { } hub) StopListening(hub.CustomActionManager.OnUpdateHud, UpdateView);
        listening = false;
    }

    /// <summary>
    /// Covers a popup destroyed while still shown, which would otherwise leave its handler in the
    /// event. No choice is reported on this path.
    /// </summary>
    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

}
