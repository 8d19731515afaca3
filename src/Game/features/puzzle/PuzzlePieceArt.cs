using System.Numerics;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// Where the puzzle art lives and how a piece picture is cut. Every piece picture has the
/// same square box: the piece's body is the middle <see cref="BodyShare"/> of it, and its
/// tabs reach into the margin. Beside each picture lie its white silhouette ("_shape", the
/// ghost of a missing piece) and a slightly grown silhouette ("_glow", the outline on the table).
/// </summary>
public static class PuzzlePieceArt
{
    public const string Folder = "art/puzzle";
    /// <summary>Share of the picture's box taken by the piece's body (one grid cell of its set's picture).</summary>
    public const float BodyShare = 100f / 180f;
    /// <summary>Pieces per row of a set's picture (3 × 3 for nine pieces).</summary>
    public const int Columns = 3;
    /// <summary>Size of a piece picture's box on the table, in the table's units.</summary>
    public const float TableSize = 280;
    /// <summary>Width of a set's board picture when its cells are 100 wide: the 3 × 3 cells and the tray's rim.</summary>
    public const float BoardWidth = 336;

    public const string HudIcon = Folder + "/hud_icon.svg";
    public const string Board = Folder + "/board.svg";
    public const string Rays = Folder + "/rays.svg";
    public const string CheckMark = Folder + "/check.svg";
    public const string Shine = Folder + "/shine.svg";

    static readonly Dictionary<CardSetId, string> folders = new()
    {
        [CardSetId.TIMBER_TOWN] = "timber_town", [CardSetId.ADVENTURE] = "adventure", [CardSetId.VINTAGE] = "vintage",
    };

    /// <summary>The picture of piece <paramref name="number"/> (1-based) of a set.</summary>
    public static string Piece(CardSetId set, int number) => $"{Folder}/{Name(set)}_{number}.svg";

    public static string Shape(CardSetId set, int number) => $"{Folder}/{Name(set)}_{number}_shape.svg";

    /// <summary>The whole picture of a set, with the cuts engraved (the board under the pieces).</summary>
    public static string Picture(CardSetId set) => $"{Folder}/{Name(set)}_board.svg";

    /// <summary>The glow that outlines a piece picture on the table.</summary>
    public static string GlowOf(string piecePath) => piecePath.EndsWith(".svg", StringComparison.Ordinal)
        ? piecePath[..^4] + "_glow.svg" : piecePath;

    static string Name(CardSetId set) => folders.TryGetValue(set, out var n) ? n : set.ToString().ToLowerInvariant();

    /// <summary>Centre of piece <paramref name="index"/> (0-based, row by row from the top) on a board of <paramref name="cell"/>-wide cells, y up.</summary>
    public static Vector2 CellCentre(int index, float cell) =>
        new((index % Columns - (Columns - 1) / 2f) * cell, ((Columns - 1) / 2f - index / Columns) * cell);

    /// <summary>The tutorial arrow's rest above a piece, pointing down at it.</summary>
    public static Vector2 ArrowPlace(Transform piece) => new(0, piece.Size.Y * 0.5f + 70);
}
