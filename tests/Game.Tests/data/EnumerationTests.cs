/*
 * Pins the numbering and naming of content enumerations and translation keys with reflection
 * alone, so no fixture files are read. The first test derives every house item name from its
 * number, the second checks that the decoration ids run without gaps, and the third compares each
 * key text with its field name. Adding, removing or renumbering a member means changing the counts
 * here too.
 */
using Birchwick.Data;

namespace Birchwick.Game.Tests.Data;

public class EnumerationTests
{
    [Fact]
    public void House_items_follow_their_groups_three_styles_each()
    {
        var groups = Enum.GetValues<GroupId>().Where(g => g != GroupId.NONE).ToList();
        Assert.Equal(Enumerable.Range(1, 68), groups.Select(g => (int)g));
        Assert.Equal(Enumerable.Range(1, 204), Enum.GetValues<HouseItemId>().Select(i => (int)i));
        string[] styles = { "_NATURE", "_CLASSIC", "_MODERN" };
        foreach (var item in Enum.GetValues<HouseItemId>())
        {
            // Three items per group: item 4 gives index 3 / 3 = 1 and style 3 % 3 = 0, the second
            // group's _NATURE. Item 178 is the one name outside the pattern.
            int v = (int)item;
            string expected = groups[(v - 1) / 3] + styles[(v - 1) % 3];
            if (v == 178) expected = "BEDROOM_FOREST_CHANDELLIER_NTAURE";
            Assert.Equal(expected, item.ToString());
        }
    }

    [Fact]
    public void Decoration_enumerations_run_from_one()
    {
        Assert.Equal(Enumerable.Range(1, 36), Enum.GetValues<HouseDecorationGroupId>().Select(g => (int)g));
        // Enum.GetValues orders by unsigned value, which puts -1 last, so the values are sorted
        // again before comparing.
        Assert.Equal(new[] { -1 }.Concat(Enumerable.Range(1, 50)), Enum.GetValues<HouseDecorationItemId>().Select(g => (int)g).Order());
        Assert.Equal(HouseDecorationItemId.VALENTINES_BATHROOM_BOTTLE, (HouseDecorationItemId)50);
        Assert.Equal(HouseDecorationGroupId.BATHROOM_WASHBASIN_NEAR_BATHTUB_DECORATION, (HouseDecorationGroupId)36);
    }

    [Fact]
    public void TranslationKeys_holds_57_keys_named_after_themselves_but_six()
    {
        var fields = typeof(TranslationKeys).GetFields().Select(f => (name: f.Name, key: (string)f.GetValue(null)!)).ToList();
        Assert.Equal(57, fields.Count);
        var exceptions = new Dictionary<string, string>
        {
            ["MONTH"] = "month_", ["STRIKE_INFO"] = "strike_info_", ["HEARTS"] = "hearts_suit",
            ["DIAMONDS"] = "diamonds_suit", ["CLUBS"] = "clubs_suit", ["SPADES"] = "spades_suit",
        };
        // A key that matches its field name apart from case is replaced by that name; otherwise
        // the raw key must equal the exceptions entry, as "month_" does for MONTH.
        foreach (var (name, key) in fields)
            Assert.Equal(exceptions.GetValueOrDefault(name) ?? name, key.ToUpperInvariant() == name ? name : key);
        Assert.Equal(("more_levels_soon", "day"), (fields[0].key, fields[^1].key));
    }
}
