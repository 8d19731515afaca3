/*
 * Builds the JSON text of a level by hand, so that field order and line breaks stay fixed. Render
 * writes the settings, then joins the objectives and the lines from Card with commas between items
 * only, so no trailing comma appears. Descriptions and lock ids go through JsonSerializer, which
 * adds the quotes and escapes.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Birchwick.Data;

namespace Birchwick.Lab.Design;

/// <summary>Writes a level record as a tidy level file: settings first, one line per objective and per card.</summary>
public static class LevelWriter
{
    public static string Render(LevelData level)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder("{\n");
        sb.Append(inv, $"  \"index\": {level.index},\n");
        sb.Append(inv, $"  \"maxPoints\": {level.maxPoints},\n");
        // The invariant culture keeps the decimal mark a dot, since a comma would split one number
        // into two array items. At most four decimals survive: 0.33333 is written as 0.3333.
        sb.Append("  \"pointsPerStar\": [").Append(string.Join(", ", level.pointsPerStar.Select(f => f.ToString("0.####", inv)))).Append("],\n");
        sb.Append(inv, $"  \"cardsNum\": {level.cardsNum},\n");
        sb.Append(inv, $"  \"time\": {level.time},\n");
        sb.Append(inv, $"  \"coinsReward\": {level.coinsReward},\n");
        sb.Append($"  \"alwaysMatchDeckCards\": {Bool(level.alwaysMatchDeckCards)},\n");
        sb.Append($"  \"showUseBoosterPopup\": {Bool(level.showUseBoosterPopup)},\n");
        sb.Append("  \"objectives\": [\n");
        sb.Append(string.Join(",\n", level.objectives.Select(o =>
            $"    {{\"id\": {(int)o.id}, \"description\": {JsonSerializer.Serialize(o.description)}, \"mode\": {(int)o.mode}}}")));
        sb.Append("\n  ],\n  \"layoutCards\": [\n");
        sb.Append(string.Join(",\n", level.layoutCards.Select(Card)));
        sb.Append("\n  ]\n}\n");
        return sb.ToString();
    }

    static string Card(LayoutCardData c)
    {
        var sb = new StringBuilder();
        sb.Append($"    {{\"suit\": {(int)c.suit}, \"symbol\": {(int)c.symbol}, \"x\": {c.x}, \"y\": {c.y}, \"angle\": {c.angle}, \"depth\": {c.depth}, \"isShown\": {Bool(c.isShown)}");
        // Marks and lock ids are written only when set, so a plain card's line ends at isShown.
        if (c.isSpecial) sb.Append(", \"isSpecial\": true");
        if (c.lockedCardId.Length > 0) sb.Append($", \"lockedCardId\": {JsonSerializer.Serialize(c.lockedCardId)}");
        if (c.unlockingCardId.Length > 0) sb.Append($", \"unlockingCardId\": {JsonSerializer.Serialize(c.unlockingCardId)}");
        return sb.Append('}').ToString();
    }

    /// <summary>
    /// Spelled out because C# would print True, which is not valid JSON.
    /// </summary>
    static string Bool(bool b) => b ? "true" : "false";

    /// <summary>
    /// Pads to at least three digits: 7 gives level_007.json, 1234 gives level_1234.json.
    /// </summary>
    public static string FileName(int level) => $"level_{level:000}.json";
}
