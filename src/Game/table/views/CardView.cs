using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The view of one card (table, stock, waste or joker): draws its face or back in the chosen
/// card set, its ornaments, lock marks, card-borne item and hint glow, and plays every card
/// animation. The round flow and the boosters drive it; it reports only taps.
/// Built by <see cref="CardTemplate"/>; the face objects are switched off while the back
/// shows, so nothing of a face-down card's face can be seen or read.
/// </summary>
public sealed class CardView : Component, ICardView
{
    public const string HideWebClip = "HideSpidersWeb";
    public const string HideWebHiddenClip = "HideSpidersWebHiddenCard";
    public const string WebClipCompleted = "Completed";

    public LogicCard logicCard = new();
    public Animator animatorController = null!;
    public SceneObject faceContainer = null!;
    public SceneObject courtSymbolsContainer = null!;
    public SceneObject normalSymbolsContainer = null!;
    public SceneObject specialOrnamentsContainer = null!;
    public SceneObject lockedContainer = null!;
    public SceneObject spidersWebAnimContainer = null!;
    public SceneObject hintAnimContainer = null!;
    public SceneObject cardsBack = null!;
    public SceneObject lockedSymbol = null!;
    public SceneObject unlockingSymbol = null!;
    /// <summary>The small suit sits in the court picture's notch on J, Q and K, lower on number cards.</summary>
    public SceneObject smallSuitsContainer = null!;
    public Text courtSymbol = null!;
    public Text normalSymbol = null!;
    public Button button = null!;
    public CardItemHelper collectibleItemHelper = null!;
    public List<CardViewHelper> courtSuits = new();
    public List<CardViewHelper> normalSuits = new();
    public List<CardViewHelper> normalSuitsSmall = new();
    public List<CardViewHelper> courtImages = new();
    public List<CardSetHelper> cardSets = new();
    public Transform innerContainer = null!;
    /// <summary>The layout angle; 0 for stock cards and jokers.</summary>
    public float startAngle;

    public event Action<CardView>? OnCardClicked;

    /// <summary>The card's placement in the table's card container.</summary>
    public Transform rectTransform => Transform;

    LogicCard ICardView.LogicCard => logicCard;
    public float PositionX => Transform.LocalPosition.X;
    public float PositionY => Transform.LocalPosition.Y;

    protected override void Start() => PrepareCardSet();

    /// <summary>Shows the card as its rules state says: face or back, rank, suit, ornaments and marks.</summary>
    public void SetView(bool withAnim)
    {
        SceneObject.SetActive(true);
        collectibleItemHelper.Hide();
        if (logicCard.collectibleItem is { collected: false } item) collectibleItemHelper.Init(item.boosterId, item.currencyId, item.amount);

        if (withAnim)
        {
            SetBackVisible(logicCard.isShown);
            StartShowAnim(logicCard.isShown, 0);
        }
        else
        {
            animatorController.Enabled = false;
            SetBackVisible(!logicCard.isShown);
        }

        foreach (var list in new[] { courtSuits, normalSuits, normalSuitsSmall, courtImages })
            foreach (var helper in list) helper.image.SetActive(false);
        courtSymbol.SceneObject.SetActive(false);
        normalSymbol.SceneObject.SetActive(false);
        specialOrnamentsContainer.SetActive(logicCard.isSpecial);

        var symbol = logicCard.symbol;
        if (symbol is >= SymbolIds.SYMBOL_J and <= SymbolIds.SYMBOL_K)
        {
            normalSymbolsContainer.SetActive(false);
            courtSymbolsContainer.SetActive(true);
            courtSymbol.SceneObject.SetActive(true);
            First(courtImages, h => h.symbol == symbol)?.image.SetActive(true);
            ShowSmallSuit(CardArt.CourtSmallSuit, CardArt.CourtSmallSuitSize);
            courtSymbol.Color = Color();
            courtSymbol.Content = Symbol();
        }
        else if (symbol == SymbolIds.SYMBOL_JOKER)
        {
            normalSymbolsContainer.SetActive(false);
            courtSymbolsContainer.SetActive(true);
            First(courtImages, h => h.symbol == SymbolIds.SYMBOL_JOKER)?.image.SetActive(true);
        }
        else
        {
            normalSymbolsContainer.SetActive(true);
            normalSymbol.SceneObject.SetActive(true);
            courtSymbolsContainer.SetActive(false);
            First(normalSuits, h => h.suit == logicCard.suit)?.image.SetActive(true);
            ShowSmallSuit(CardArt.NumberSmallSuit, CardArt.NumberSmallSuitSize);
            bool ten = symbol == SymbolIds.SYMBOL_10;
            normalSymbol.Color = Color();
            normalSymbol.Content = Symbol();
            normalSymbol.FontSize = ten ? 100 : 126;
            normalSymbol.Transform.LocalPosition = ten
                ? CardArt.RankAt(CardArt.TenRankX, CardArt.TenRankBaseline, 100)
                : CardArt.RankAt(CardArt.NumberRankX, CardArt.NumberRankBaseline, 126);
        }

        bool locked = !string.IsNullOrEmpty(logicCard.lockedCardId);
        bool unlocking = !string.IsNullOrEmpty(logicCard.unlockingCardId);
        lockedContainer.SetActive(locked || unlocking);
        lockedSymbol.Transform.LocalScale = Vector2.One;
        unlockingSymbol.Transform.LocalScale = Vector2.One;
        lockedSymbol.SetActive(locked);
        unlockingSymbol.SetActive(unlocking);
        spidersWebAnimContainer.SetActive(false);
        StopHintAnim();
    }

    void ShowSmallSuit(Vector2 centre, float size)
    {
        smallSuitsContainer.Transform.LocalPosition = CardArt.At(centre.X, centre.Y);
        smallSuitsContainer.Transform.LocalScale = new Vector2(size / CardArt.NumberSmallSuitSize);
        First(courtSuits, h => h.suit == logicCard.suit)?.image.SetActive(true);
    }

    static CardViewHelper? First(List<CardViewHelper> list, Predicate<CardViewHelper> match) => list.Find(match);

    /// <summary>The back and the face are never shown together.</summary>
    void SetBackVisible(bool visible)
    {
        cardsBack.SetActive(visible);
        faceContainer.SetActive(!visible);
    }

    /// <summary>Shows the backs and court pictures of the player's current card set; number cards look the same in every set.</summary>
    public void PrepareCardSet()
    {
        var current = Facade.Instance?.PlayerDataManager.CurrentSetId ?? CardSetId.DEFAULT;
        foreach (var set in cardSets) set.Show(set.id == current);
    }

    // ---- flips ----

    public void StartShowAnim(bool isShown, float delay)
    {
        if (delay > 0)
        {
            Invoke(delay, () => { if (isShown) Show(); else Hide(); });
            return;
        }
        animatorController.Enabled = false;
        if (isShown) Show(); else Hide();
    }

    /// <summary>Turns face up: a quick lift to 1.2 while it turns edge-on, and the face is there when it turns back.</summary>
    public void Show()
    {
        animatorController.Enabled = false;
        SetBackVisible(true);
        Flip(-90, () => SetBackVisible(false));
    }

    /// <summary>Turns face down, the other way round.</summary>
    public void Hide()
    {
        animatorController.Enabled = false;
        SetBackVisible(false);
        Flip(90, () => SetBackVisible(true));
    }

    void Flip(float edgeAngle, Action atMiddle)
    {
        innerContainer.KillTweens();
        innerContainer.LocalScale = Vector2.One;
        innerContainer.RotationY = 0;
        innerContainer.LocalPosition = Vector2.Zero;
        innerContainer.ScaleTo(1.2f, 0.05f).OnComplete(() =>
        {
            innerContainer.ScaleTo(1f, 0.05f);
            atMiddle();
        });
        innerContainer.RotateYTo(edgeAngle, 0.05f).OnComplete(() => innerContainer.RotateYTo(0, 0.05f));
    }

    // ---- moves ----

    public void Move(float targetX, float targetY, Action? callback, Action<CardView>? cardCallback, bool withRotation,
        float delay, bool setView, bool withSound, float duration, bool resetRotation)
    {
        if (withRotation) StartRotateAnim(resetRotation);
        Transform.MoveTo(new Vector2(targetX, targetY), duration).SetDelay(delay)
            .OnStart(() =>
            {
                SceneObject.BringToFront();
                if (setView) SetView(false);
                if (withSound) PlaySound(SoundIds.CARD_SLIDE);
            })
            .OnComplete(() =>
            {
                callback?.Invoke();
                cardCallback?.Invoke(this);
            });
    }

    /// <summary>The same, from a given start.</summary>
    public void Move(float sourceX, float sourceY, float targetX, float targetY, Action? callback, Action<CardView>? cardCallback,
        bool withRotation, float delay, bool setView, bool withSound, float duration, bool resetRotation)
    {
        Transform.LocalPosition = new Vector2(sourceX, sourceY);
        Move(targetX, targetY, callback, cardCallback, withRotation, delay, setView, withSound, duration, resetRotation);
    }

    /// <summary>
    /// Spins the card forward until it is upright (resetRotation) or back to its layout angle,
    /// always by more than a turn: 200 degrees ends at 720, a spin of 520.
    /// </summary>
    public void StartRotateAnim(bool resetRotation)
    {
        animatorController.Enabled = false;
        float target = resetRotation
            ? (startAngle < 180 ? 360 : 720)
            : (startAngle < 180 ? startAngle - 360 : startAngle + 360);
        Transform.RotateTo(target, 0.3f);
    }

    /// <summary>The hurricane's flight: a shake, then off to the top-left with a pull-back.</summary>
    public void StartLeaveSceneAnim(float shakeDelay, float moveDelay, bool withSound)
    {
        if (shakeDelay > 0) Invoke(shakeDelay, Shake); else Shake();
        Transform.MoveTo(new Vector2(-1920, 1440), 0.75f).SetEase(Ease.InBack).SetDelay(moveDelay)
            .OnStart(() => { if (withSound) PlaySound(SoundIds.HURRICANE_MIDDLE); });
    }

    public void Shake()
    {
        animatorController.Enabled = false;
        innerContainer.ShakePosition(3f, new Vector2(30, 0), 10, 30, false);
    }

    public void StartShakeOnceAnim() => ShakeOnce();

    /// <summary>A short sideways wobble: "this card could have been played".</summary>
    public void ShakeOnce()
    {
        animatorController.Enabled = false;
        innerContainer.ShakePosition(0.5f, new Vector2(30, 0), 10, 30, true);
    }

    public void ScaleDown()
    {
        animatorController.Enabled = false;
        innerContainer.ScaleTo(0f, 0.3f).SetEase(Ease.InBack);
    }

    // ---- lock marks ----

    public void ForceHideBrush(bool withAnim) => HideMark(unlockingSymbol, withAnim);

    public void ForceHideSpidersWeb(bool withAnim) => HideMark(lockedSymbol, withAnim);

    static void HideMark(SceneObject mark, bool withAnim)
    {
        if (withAnim) mark.Transform.ScaleTo(0f, 0.15f).SetEase(Ease.InBack);
        else mark.SetActive(false);
    }

    public void ForceShowSpidersWeb(bool withAnim)
    {
        spidersWebAnimContainer.SetActive(false);
        lockedContainer.SetActive(true);
        lockedSymbol.SetActive(true);
        lockedSymbol.Transform.KillTweens();
        if (withAnim)
        {
            lockedSymbol.Transform.LocalScale = Vector2.Zero;
            lockedSymbol.Transform.ScaleTo(1f, 0.15f).SetEase(Ease.OutBack);
        }
        else lockedSymbol.Transform.LocalScale = Vector2.One;
    }

    /// <summary>A lock opens: the web tears into pieces that fly off (over the face or over the back).</summary>
    public void StartHideSpidersWebAnim()
    {
        lockedSymbol.SetActive(false);
        spidersWebAnimContainer.SetActive(true);
        animatorController.Enabled = true;
        animatorController.Play(logicCard.isShown ? HideWebClip : HideWebHiddenClip);
    }

    public void OnSpidersWebAnimCompleted()
    {
        spidersWebAnimContainer.SetActive(false);
        animatorController.Enabled = false;
    }

    // ---- hint, item, visibility ----

    public void StartHintAnim()
    {
        hintAnimContainer.SetActive(true);
        hintAnimContainer.Transform.KillTweens();
        hintAnimContainer.Transform.LocalScale = Vector2.One;
        hintAnimContainer.Transform.ScaleTo(1.06f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopHintAnim()
    {
        hintAnimContainer.Transform.KillTweens();
        hintAnimContainer.SetActive(false);
    }

    public void HideCollectibleItem() => collectibleItemHelper.StartCollectAnim();

    public void ForceHide(bool hide) => SceneObject.SetActive(!hide);

    public void OnCardButton()
    {
        hintAnimContainer.SetActive(false);
        OnCardClicked?.Invoke(this);
    }

    /// <summary>Drops every tap listener (the round does this when it ends).</summary>
    public void ClearClickListeners() => OnCardClicked = null;

    public Color Color() => CardArt.IsRed(logicCard.suit) ? CardArt.Red : CardArt.Black;

    public string Symbol() => CardSymbols.Get(logicCard.symbol);

    static void PlaySound(SoundIds id) => Facade.Instance?.SoundManager.PlaySound(id, true);
}
