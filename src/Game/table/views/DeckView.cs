using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The stock as a small pile of three backs with a counter, and the places of the stock and
/// the waste. The pile thins at 2, 1 and 0 cards; undo brings a back again.
/// </summary>
public sealed class DeckView : Component
{
    public LogicDeck logicDeck = null!;
    /// <summary>The stock's place: stock cards are made and drawn here.</summary>
    public Transform deckTransform = null!;
    /// <summary>The waste's place.</summary>
    public Transform cardSpotTransform = null!;
    public Text cardsCounter = null!;
    public List<SceneObject> decorationDeckCards = new();
    public SceneObject hintContainer = null!;
    public List<CardSetHelper> setHelpers = new();
    public Button button = null!;

    public void SetSkin()
    {
        var current = Core.Facade.Instance?.PlayerDataManager.CurrentSetId ?? Data.CardSetId.DEFAULT;
        foreach (var set in setHelpers) set.Show(set.id == current);
    }

    public void UpdateView(bool byUndo)
    {
        StopHintAnim();
        SetSkin();
        int n = logicDeck.deckCards.Count;
        cardsCounter.Content = n.ToString();
        if (n >= decorationDeckCards.Count)
        {
            foreach (var back in decorationDeckCards) back.SetActive(true);
            return;
        }
        if (n > 0 && byUndo) decorationDeckCards[n - 1].SetActive(true);
        else decorationDeckCards[n].SetActive(false);
    }

    public void StartHintAnim()
    {
        hintContainer.SetActive(true);
        hintContainer.Transform.KillTweens();
        hintContainer.Transform.LocalScale = System.Numerics.Vector2.One;
        hintContainer.Transform.ScaleTo(1.06f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopHintAnim()
    {
        hintContainer.Transform.KillTweens();
        hintContainer.SetActive(false);
    }
}
