/*
 * Builds the object tree of one card in code and hands its parts to the CardView that will switch
 * and animate them. Register ties Build to Path, the key CardFactory instantiates by default.
 * Build creates children in drawing order, so moving a block changes what covers what. The artwork
 * of each card set is gathered through SetHelper into one record per set, and WebClip animates the
 * torn pieces by object path, so their names are part of the contract.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The card template: one card's objects, laid out as docs/cards.md describes, with its
/// <see cref="CardView"/> wired to them. Drawing order, back to front: hint glow, shadow,
/// face (paper, court picture, rank, suits, special frame), back, lock marks, torn web, item.
/// </summary>
public static class CardTemplate
{
    public const string Path = "table/Card";

    /// <summary>
    /// Has to run before CardFactory.CreateCard asks for this path.
    /// </summary>
    public static void Register(Runtime runtime) => runtime.Templates.Register(Path, Build);

    static void Build(SceneObject card)
    {
        card.Name = "Card";
        card.Transform.SetSize(CardArt.Width, CardArt.Height);
        var view = card.AddComponent<CardView>();
        view.button = card.AddComponent<Button>();
        view.button.PressedScale = 0.97f;
        view.button.DimWhenDisabled = false;
        view.button.OnClick += view.OnCardButton;

        // Flips, shakes and scaling act on Inner, while moves and spins act on the card's own
        // transform. The two levels let a card flip in flight without one tween overwriting the
        // other.
        var inner = Child(card, "Inner", CardArt.Width, CardArt.Height);
        view.innerContainer = inner.Transform;

        view.hintAnimContainer = Picture(inner, "Hint", CardArt.HintGlow, 220, 290).SceneObject;
        Picture(inner, "Shadow", CardArt.Shadow, 200, 270).Transform.LocalPosition = new Vector2(0, -5);

        var face = Child(inner, "Face", CardArt.Width, CardArt.Height);
        view.faceContainer = face;
        Picture(face, "Paper", CardArt.Face, CardArt.Width, CardArt.Height);

        var court = Child(face, "Court", CardArt.Width, CardArt.Height);
        view.courtSymbolsContainer = court;
        // A court picture is chosen at two levels: SetView switches on the holder of the rank, and
        // PrepareCardSet switches on the image of the current set inside each holder. A picture
        // shows only when both are on.
        foreach (var (symbol, picture) in new[] { (SymbolIds.SYMBOL_J, "jack"), (SymbolIds.SYMBOL_Q, "queen"), (SymbolIds.SYMBOL_K, "king"), (SymbolIds.SYMBOL_JOKER, "joker") })
        {
            var holder = Child(court, "Picture_" + picture, CardArt.Width, CardArt.Height);
            view.courtImages.Add(new CardViewHelper { symbol = symbol, image = holder });
            foreach (var set in CardArt.Sets)
            {
                var image = Picture(holder, set.ToString(), CardArt.Court(set, picture), CardArt.Width, CardArt.Height).SceneObject;
                var helper = SetHelper(view, set);
                switch (symbol)
                {
                    case SymbolIds.SYMBOL_J: helper.jackImage = image; break;
                    case SymbolIds.SYMBOL_Q: helper.queenImage = image; break;
                    case SymbolIds.SYMBOL_K: helper.kingImage = image; break;
                    default: helper.jokerImage = image; break;
                }
            }
        }
        view.courtSymbol = Rank(court, "CourtRank", CardArt.CourtRankSize);
        // The centre lies 0.388 of the font size above the baseline: 68 - 0.388 * 72 gives about y
        // 40 in artwork units.
        view.courtSymbol.Transform.LocalPosition = CardArt.RankAt(CardArt.CourtRankX, CardArt.CourtRankBaseline, CardArt.CourtRankSize);

        var normal = Child(face, "Normal", CardArt.Width, CardArt.Height);
        view.normalSymbolsContainer = normal;
        // Size 126 suits one-character ranks; SetView sets the size and position again on each
        // number card, with 100 for the ten.
        view.normalSymbol = Rank(normal, "Rank", 126);
        var big = Child(normal, "BigSuit", CardArt.BigSuitSize, CardArt.BigSuitSize);
        big.Transform.LocalPosition = CardArt.At(CardArt.BigSuit.X, CardArt.BigSuit.Y);
        var hiddenSmall = Child(normal, "SmallSuitSpare", CardArt.NumberSmallSuitSize, CardArt.NumberSmallSuitSize);
        foreach (var suit in CardArt.Suits)
        {
            view.normalSuits.Add(new CardViewHelper { suit = suit, image = Picture(big, suit.ToString(), CardArt.Suit(suit), CardArt.BigSuitSize, CardArt.BigSuitSize).SceneObject });
            view.normalSuitsSmall.Add(new CardViewHelper { suit = suit, image = Picture(hiddenSmall, suit.ToString(), CardArt.Suit(suit), CardArt.NumberSmallSuitSize, CardArt.NumberSmallSuitSize).SceneObject });
        }

        // Hangs from Face rather than from Court or Normal because both layouts use it.
        // ShowSmallSuit moves and scales it, so on J, Q and K it shrinks to 30 / 40 = 0.75. The
        // joker switches no suit on.
        var small = Child(face, "SmallSuit", CardArt.NumberSmallSuitSize, CardArt.NumberSmallSuitSize);
        view.smallSuitsContainer = small;
        foreach (var suit in CardArt.Suits)
            view.courtSuits.Add(new CardViewHelper { suit = suit, image = Picture(small, suit.ToString(), CardArt.Suit(suit), CardArt.NumberSmallSuitSize, CardArt.NumberSmallSuitSize).SceneObject });

        view.specialOrnamentsContainer = Picture(face, "Special", CardArt.Special, CardArt.Width, CardArt.Height).SceneObject;

        var back = Child(inner, "Back", CardArt.Width, CardArt.Height);
        view.cardsBack = back;
        // SetHelper returns the records made in the court loop, so each back joins the court
        // pictures of its own set.
        foreach (var set in CardArt.Sets)
            SetHelper(view, set).back = Picture(back, set.ToString(), CardArt.Back(set), CardArt.Width, CardArt.Height).SceneObject;

        // Sits beside Face and Back, not inside them, so lock marks stay visible whichever side is
        // up.
        var locked = Child(inner, "Locks", CardArt.Width, CardArt.Height);
        view.lockedContainer = locked;
        view.lockedSymbol = Picture(locked, "Web", CardArt.Web, CardArt.Width, CardArt.Height).SceneObject;
        var brush = Picture(locked, "Brush", CardArt.Brush, CardArt.BrushSize, CardArt.BrushSize);
        brush.Transform.LocalPosition = CardArt.At(CardArt.BrushCentre.X, CardArt.BrushCentre.Y);
        view.unlockingSymbol = brush.SceneObject;

        var webAnim = Child(inner, "WebAnim", CardArt.Width, CardArt.Height);
        view.spidersWebAnimContainer = webAnim;
        // WebClip looks these up as Inner/WebAnim/Piece1 to Piece4; a renamed object or parent
        // needs the same change there.
        for (int n = 1; n <= 4; n++) Picture(webAnim, "Piece" + n, CardArt.WebPiece(n), CardArt.Width, CardArt.Height);

        view.collectibleItemHelper = BuildItem(inner);

        view.animatorController = card.AddComponent<Animator>();
        // The face-up clip and the face-down clip; StartHideSpidersWebAnim picks one by isShown.
        view.animatorController.AddState(CardView.HideWebClip, WebClip(false));
        view.animatorController.AddState(CardView.HideWebHiddenClip, WebClip(true));
        view.animatorController.Bind(CardView.WebClipCompleted, view.OnSpidersWebAnimCompleted);
        // The animator is enabled only while the web tears, and the completion event disables it
        // again.
        view.animatorController.Enabled = false;

        foreach (var list in new[] { view.normalSuitsSmall }) foreach (var h in list) h.image.SetActive(false);
        webAnim.SetActive(false);
        view.hintAnimContainer.SetActive(false);
    }

    /// <summary>
    /// The web tears into its four wedges, each flying outwards from the top-right corner where
    /// it hangs, turning and fading. On a face-down card the pieces fall rather than fly, as if
    /// brushed off the back.
    /// </summary>
    static AnimationClip WebClip(bool hiddenCard)
    {
        // Shared by the last keys and the closing event, so the event comes when the pieces have
        // finished.
        const float duration = 0.6f;
        var clip = new AnimationClip(duration);
        var directions = hiddenCard
            ? new[] { new Vector2(-30, -160), new Vector2(-70, -190), new Vector2(-20, -230), new Vector2(30, -200) }
            : new[] { new Vector2(-90, 120), new Vector2(-150, 10), new Vector2(-110, -120), new Vector2(0, -160) };
        float[] turns = { 25, -20, 30, -35 };
        for (int i = 0; i < 4; i++)
        {
            string path = "Inner/WebAnim/Piece" + (i + 1);
            // Each piece leaves 0.04 s after the one before but all arrive together: the fourth
            // waits until 0.12 s and has 0.48 s to travel. The paired keys at 0 and start hold it
            // still until then. Opacity has no stagger and begins to drop at 0.27 s.
            float start = i * 0.04f;
            clip.Key(path, AnimProperty.Position, 0, Vector2.Zero)
                .Key(path, AnimProperty.Position, start, Vector2.Zero, Ease.OutQuad)
                .Key(path, AnimProperty.Position, duration, directions[i])
                .Key(path, AnimProperty.Rotation, 0, 0f)
                .Key(path, AnimProperty.Rotation, start, 0f, Ease.OutQuad)
                .Key(path, AnimProperty.Rotation, duration, turns[i])
                .Key(path, AnimProperty.Alpha, 0, 1f)
                .Key(path, AnimProperty.Alpha, duration * 0.45f, 1f, Ease.InQuad)
                .Key(path, AnimProperty.Alpha, duration, 0f);
        }
        // Leads to OnSpidersWebAnimCompleted, which hides the pieces and disables the animator.
        return clip.Event(duration, CardView.WebClipCompleted);
    }

    /// <summary>
    /// Builds the item badge switched off; CardItemHelper.Init sets the real icon and amount and
    /// turns it on, so the coin icon and empty label here are only starting values.
    /// </summary>
    static CardItemHelper BuildItem(SceneObject inner)
    {
        // Pinned on the top edge: the part of a card that still shows when cards of the row in front cover it.
        var badge = Child(inner, "Item", 62, 62);
        // With its centre at y 6 and a height of 62, the badge rises 25 units above the card's top
        // edge.
        badge.Transform.LocalPosition = CardArt.At(118, 6);
        var disc = badge.AddComponent<Image>();
        disc.Sprite = Theme.RoundButtonSprite;
        var helper = badge.AddComponent<CardItemHelper>();
        helper.icon = Picture(badge, "Icon", Theme.IconCoin, 40, 40);
        helper.icon.Transform.LocalPosition = new Vector2(0, 2);
        helper.amount = Theme.Label(badge, "Amount", "", Theme.Number.WithSize(30), 40, 34);
        helper.amount.Transform.LocalPosition = new Vector2(22, -20);
        badge.SetActive(false);
        return helper;
    }

    /// <summary>
    /// Finds the view's record for a set or adds it on first request. This keeps one entry per set
    /// in cardSets, which PrepareCardSet relies on to show or hide all of a set's artwork at once.
    /// </summary>
    static CardSetHelper SetHelper(CardView view, CardSetId set)
    {
        var helper = view.cardSets.Find(h => h.id == set);
        if (helper != null) return helper;
        helper = new CardSetHelper { id = set };
        view.cardSets.Add(helper);
        return helper;
    }

    static Text Rank(SceneObject parent, string name, float size)
    {
        // The box grows with the font, 126 giving a height of 176.4, and is wide enough for the
        // two digits of the ten.
        var o = Child(parent, name, 170, size * 1.4f);
        var text = o.AddComponent<Text>();
        text.FontName = Fonts.ExtraBold;
        text.FontSize = size;
        // The text must keep its nominal size, since RankAt works out the baseline from it.
        text.ShrinkToFit = false;
        return text;
    }

    static SceneObject Child(SceneObject parent, string name, float width, float height)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(width, height);
        return o;
    }

    static Image Picture(SceneObject parent, string name, string sprite, float width, float height)
    {
        var image = Child(parent, name, width, height).AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }
}
