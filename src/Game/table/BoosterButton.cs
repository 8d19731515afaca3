using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// One of the five table boosters beside the stock: its icon, the stock count on a badge (or a
/// buy badge when the stock is empty), the locked look below its unlock level, the free mode of
/// a booster won during the round (blink and turning rays) and the tutorial arrow. The wand's
/// button also carries the toggle that arms it. What a press does is the round's.
/// </summary>
public sealed class BoosterButton : HubComponent, IFreeModeBoosterButton
{
    public const float RaysScale = 0.55f;
    public const float UnlockInfoSeconds = 3f;

    public Text amountText = null!;
    public Text? effectValueText;
    public SceneObject counter = null!;
    public SceneObject counterShadow = null!;
    public SceneObject lockedContainer = null!;
    public SceneObject unlocksContainer = null!;
    public Text unlocksAtText = null!;
    public Image icon = null!;
    public Button button = null!;
    public Toggle? toggle;
    public Button buyButton = null!;
    public SceneObject buyButtonShadow = null!;
    public Image rays = null!;
    public BlinkAnimHelper blink = null!;
    public SceneObject arrow = null!;
    public bool locked;
    public bool freeModeActive;
    public int unlockingLevel;
    public PlayerBoosterData? playerBoosterData;
    public BoosterIds id;
    /// <summary>Where cards and jokers of this booster fly from.</summary>
    public Transform boosterTransform = null!;

    DelayedCall? hideUnlockInfo;

    protected override void Start()
    {
        if (ServiceHub is { } hub) Listen(hub.LanguageManager.OnLanguageChanged, OnLangChanged);
    }

    public void Init()
    {
        var config = Config;
        unlockingLevel = config?.unlockLevel ?? 0;
        if (ServiceHub is { } hub)
        {
            Listen(hub.CustomActionManager.OnUpdateHud, OnUpdateView);
            playerBoosterData = hub.PlayerDataManager.GetPlayerBoosterData(id);
        }
        if (effectValueText != null) effectValueText.Content = "+" + (config?.effectValue ?? 0);
        unlocksContainer.SetActive(false);
        SetLocked();
        UpdateView();
        HideArrow();
    }

    BoosterData? Config => ServiceHub?.GameDataManager.gameData.boosters.Find(b => b.id == id);

    /// <summary>Locked below the configured unlock level: grey icon, padlock, no counter and no taps.</summary>
    public void SetLocked()
    {
        locked = (ServiceHub?.PlayerDataManager.CurrentLevel ?? 1) < unlockingLevel;
        counter.SetActive(!locked);
        counterShadow.SetActive(!locked);
        if (locked) HideBuyButton();
        lockedContainer.SetActive(locked);
        if (toggle != null) toggle.Interactable = !locked;
        icon.Color = locked ? new Color(0.55f, 0.55f, 0.55f) : Color.White;
        OnLangChanged();
    }

    public int Stock => playerBoosterData?.amount ?? 0;

    public void UpdateView()
    {
        if (locked || freeModeActive) return;
        amountText.Content = Stock.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool empty = Stock <= 0;
        buyButton.SceneObject.SetActive(empty);
        buyButtonShadow.SetActive(empty);
        counter.SetActive(!empty);
        counterShadow.SetActive(!empty);
    }

    public void UpdateView(bool freeActive)
    {
        UpdateView();
        if (freeActive) ShowFreeMode();
        else
        {
            HideFreeMode();
            UpdateView();
        }
    }

    /// <summary>A booster won in this round: no counter, a sweeping blink and slowly turning rays.</summary>
    public void ShowFreeMode()
    {
        if (freeModeActive) return;
        freeModeActive = true;
        HideCounterInfo();
        HideBuyButton();
        blink.SceneObject.SetActive(true);
        blink.StartAnim();
        rays.SceneObject.SetActive(true);
        var t = rays.Transform;
        t.KillTweens();
        t.LocalScale = Vector2.Zero;
        t.Rotation = 0;
        t.ScaleTo(RaysScale, 0.3f).SetEase(Ease.OutBack);
        t.RotateTo(-360, 5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public void HideFreeMode()
    {
        blink.StopAnim();
        if (!freeModeActive) return;
        freeModeActive = false;
        UpdateView();
        var t = rays.Transform;
        t.KillTweens();
        t.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() => rays.SceneObject.SetActive(false));
    }

    public void HideCounterInfo()
    {
        counter.SetActive(false);
        counterShadow.SetActive(false);
    }

    public void HideBuyButton()
    {
        buyButton.SceneObject.SetActive(false);
        buyButtonShadow.SetActive(false);
    }

    /// <summary>In free mode the rays hide while the wand is armed.</summary>
    public void ShowRays(bool show)
    {
        if (freeModeActive) rays.SceneObject.SetActive(show);
    }

    /// <summary>Opens the buy popup with this booster's price.</summary>
    public void OnBuyButton()
    {
        if (ServiceHub is not { } hub || Config is not { } config) return;
        hub.PopupManager.ShowBuyPopup(config.buyData, id);
    }

    /// <summary>A tap on a locked button shows the level it opens at, for a few seconds.</summary>
    public void OnShowUnlockingInfo()
    {
        unlocksContainer.SetActive(true);
        hideUnlockInfo?.Cancel();
        hideUnlockInfo = Invoke(UnlockInfoSeconds, () => unlocksContainer.SetActive(false));
    }

    public bool isOn => toggle != null && toggle.IsOn;

    public void ForceState(bool state)
    {
        if (toggle != null) toggle.IsOn = state;
    }

    public void SetIconActive(bool active) => icon.SceneObject.SetActive(active);

    public void ShowArrow()
    {
        arrow.SetActive(true);
        arrow.Transform.KillTweens();
        arrow.Transform.LocalPosition = new Vector2(0, 130);
        arrow.Transform.MoveYTo(150, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideArrow()
    {
        arrow.Transform.KillTweens();
        arrow.SetActive(false);
    }

    /// <summary>The stock changed somewhere (a purchase, a reward).</summary>
    public void OnUpdateView() => UpdateView(freeModeActive);

    public void OnLangChanged()
    {
        string prefix = ServiceHub?.LanguageManager.GetText("unlocks_at", false) ?? "Unlocks at level ";
        unlocksAtText.Content = prefix + unlockingLevel;
    }

    protected override void OnDestroy()
    {
        hideUnlockInfo?.Cancel();
        base.OnDestroy();
    }
}
