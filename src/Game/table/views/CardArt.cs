using System.Numerics;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// Paths and placements of the card artwork (content/art/cards, see its README and
/// docs/cards.md). Placements are given in card units, origin at the card's top-left and y
/// down, as the artwork is drawn; <see cref="At"/> turns them into the card's local space.
/// </summary>
public static class CardArt
{
    public const float Width = CardOutline.Width;
    public const float Height = CardOutline.Height;

    public const string Face = "art/cards/face.svg";
    public const string Special = "art/cards/special.svg";
    public const string Web = "art/cards/lock_web.svg";
    public const string Brush = "art/cards/lock_brush.svg";
    public const string HintGlow = "art/cards/hint_glow.svg";
    public const string Shadow = "art/cards/shadow.svg";

    /// <summary>Hearts and diamonds: (218, 14, 47).</summary>
    public static readonly Color Red = new(0.854902f, 0.05490196f, 0.1843137f, 1f);
    /// <summary>Clubs and spades: a warm near-black that sits better on the cream paper than pure black.</summary>
    public static readonly Color Black = Color.FromHex("#1f1a17");

    public static readonly SuitIds[] Suits = { SuitIds.HEARTS, SuitIds.DIAMONDS, SuitIds.CLUBS, SuitIds.SPADES };
    public static readonly CardSetId[] Sets = { CardSetId.DEFAULT, CardSetId.TIMBER_TOWN, CardSetId.ADVENTURE, CardSetId.VINTAGE };

    public static string Suit(SuitIds suit) => $"art/cards/suits/{suit.ToString().ToLowerInvariant()}.svg";
    public static string Back(CardSetId set) => $"art/cards/sets/{set}/back.svg";
    public static string Court(CardSetId set, string picture) => $"art/cards/sets/{set}/{picture}.svg";
    public static string WebPiece(int n) => $"art/cards/web_pieces/piece{n}.svg";

    public static bool IsRed(SuitIds suit) => suit is SuitIds.HEARTS or SuitIds.DIAMONDS;

    /// <summary>A point of the artwork (top-left origin, y down) in the card's centred, y-up space.</summary>
    public static Vector2 At(float x, float y) => new(x - Width / 2, Height / 2 - y);

    /// <summary>
    /// Where to centre a one-line text box so that its baseline lands on <paramref name="baseline"/>:
    /// the text is drawn with its line box centred, and Open Sans sets the baseline 0.388 em below that centre.
    /// </summary>
    public static Vector2 RankAt(float centreX, float baseline, float size) => At(centreX, baseline - 0.388f * size);

    // Rank text and small suit of A to 10, and of J, Q, K (the court picture leaves the top-left notch free).
    public const float NumberRankX = 56, NumberRankBaseline = 110, TenRankX = 70, TenRankBaseline = 104;
    public const float CourtRankSize = 72, CourtRankX = 36, CourtRankBaseline = 68;
    public static readonly Vector2 NumberSmallSuit = new(50, 144);
    public const float NumberSmallSuitSize = 40;
    public static readonly Vector2 CourtSmallSuit = new(36, 100);
    public const float CourtSmallSuitSize = 30;
    public static readonly Vector2 BigSuit = new(112, 186);
    public const float BigSuitSize = 90;
    public static readonly Vector2 BrushCentre = new(139, 43);
    public const float BrushSize = 70;
}
