/*
 * Runs the content checker over the shipped content and over fixture folders, one valid and the
 * others each broken in a certain way. `ContentCheck.Run` returns the counts and a list of
 * problems, each with a file, a member and a reason; `ContentCheck.Report` turns the same kind of
 * result into printed text and an exit code. The valid cases demand an empty list, the broken ones
 * look for particular entries.
 */
using Birchwick.Data;

namespace Birchwick.Game.Tests.Data;

public class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_and_the_valid_fixture_pass()
    {
        // The content is read from beside the test assembly, so it has to be copied to the output
        // folder by the build.
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        var shipped = ContentCheck.Run(content);
        Assert.Empty(shipped.Problems);
        Assert.True(shipped.Levels >= 3);
        // The house file names every picture in the house's folder: nothing drawn lies unused or misnamed.
        var drawn = Directory.GetFiles(Path.Combine(content, "art", "house", "forest"), "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(content, f).Replace('\\', '/')).Order(StringComparer.Ordinal);
        // Sorting both sides the same way makes the order of the file system irrelevant. Comparing
        // whole sequences catches a file nobody names, a name without a file and a picture listed
        // twice.
        Assert.Equal(drawn, shipped.ArtFiles.Order(StringComparer.Ordinal));
        var good = ContentCheck.Run(Fixtures.Folder("good"));
        Assert.Empty(good.Problems);
        // Exact counts show that the fixture was really read; an empty problem list alone could
        // also come from a check that found nothing to look at.
        Assert.Equal((2, 3, 12, 9), (good.Levels, good.Items, good.Languages, good.ArtFiles.Count));
    }

    /// <summary>
    /// One fixture can hold several faults, so a kind may fill several rows. In `lock`, text 'a'
    /// has a locked card without an unlocking one and 'b' the reverse, and each is reported at its
    /// own card. In `range`, a value of -5 where 1 to 99 is allowed is reported along with the 1
    /// used in its place.
    /// </summary>
    [Theory]
    [InlineData("face", "levels/level_1.json", "layoutCards[0].suit", "5 is no suit")]
    [InlineData("face", "levels/level_1.json", "layoutCards[1].symbol", "100 is no rank")]
    [InlineData("stars", "levels/level_1.json", "pointsPerStar", "GET_ONE_STAR")]
    [InlineData("index", "levels/level_2.json", "index", "is 1 but the file is level 2")]
    [InlineData("lock", "levels/level_1.json", "layoutCards[2].lockedCardId", "lock text 'a' is on 1 locked and 0 unlocking")]
    [InlineData("lock", "levels/level_1.json", "layoutCards[3].unlockingCardId", "lock text 'b' is on 0 locked and 1 unlocking")]
    [InlineData("gap", "levels/level_4.json", "(file)", "is level 3 in the list")]
    [InlineData("unknownid", "data/houses/forest.json", "groups[0].roomId", "9 is not a RoomId value")]
    [InlineData("unknownid", "data/houses/forest.json", "items[0].groupId", "group 2 is not in groups")]
    [InlineData("unknownid", "data/config.json", "boosters[1].id", "0 is not a BoosterIds value")]
    [InlineData("unknownid", "data/config.json", "boosters[2].id", "42 is not a BoosterIds value")]
    [InlineData("unknownid", "data/events.json", "entries[0].rewards.houseItem.id", "item 1 is in no house file")]
    [InlineData("eventlevel", "data/events.json", "entries[0].levels[1]", "level 9 does not exist")]
    [InlineData("keymissing", "levels/level_1.json", "objectives[0].description", "translation key 'fx_nowhere' is not in data/languages.json")]
    [InlineData("keyempty", "data/languages.json", "translations[", "key 'fx_quest' has no text in pl")]
    [InlineData("duplicate", "data/languages.json", "translations[2].key", "key 'buy' is already given by translations[1]")]
    [InlineData("unreadable", "data/config.json", "(file)", "cannot be read")]
    [InlineData("range", "data/config.json", "hearts.initialValue", "is -5, outside 1 to 99; 1 is used")]
    [InlineData("range", "data/config.json", "hearts.refilTime", "is 0, outside 1 to")]
    [InlineData("range", "data/config.json", "coins.initialValue", "is -100")]
    [InlineData("range", "data/config.json", "links.supportMailAddress", "is not a plain mail address")]
    [InlineData("range", "data/houses/forest.json", "rooms[1]", "has no groups")]
    [InlineData("template", "art/house/forest/main/room.json", "spots[0].group", "'FOREST_TABLE' is no furniture group of this room")]
    [InlineData("template", "art/house/forest/main/room.json", "spots", "FOREST_SOFA has no box")]
    [InlineData("template", "art/house/forest/main/room.json", "decorations[0].layer", "'attic' is not one of the template's layers")]
    public void A_broken_fixture_is_reported_with_file_member_and_reason(string kind, string file, string member, string reason)
    {
        var check = ContentCheck.Run(Fixtures.Broken(kind));
        // The file must match exactly, the member by its beginning and the reason by a part, so
        // `translations[` accepts any index. Other problems in the same fixture do not fail the
        // row.
        Assert.Contains(check.Problems, p => p.File == file && p.Member.StartsWith(member, StringComparison.Ordinal) && p.Reason.Contains(reason));
    }

    [Fact]
    public void The_command_prints_every_problem_and_exits_1_or_the_summary_and_0()
    {
        var output = new StringWriter();
        Assert.Equal(1, ContentCheck.Report(Fixtures.Broken("face"), output));
        Assert.Contains("levels/level_1.json: layoutCards[0].suit: 5 is no suit", output.ToString());

        // A fresh writer keeps the first report's text out of the second check.
        output = new StringWriter();
        Assert.Equal(0, ContentCheck.Report(Fixtures.Folder("good"), output));
        Assert.Contains("2 levels, 3 house items", output.ToString());
    }

    [Fact]
    public void Spoiled_house_art_is_reported_file_by_file_and_nothing_else()
    {
        // The overlay brings a miniature cut off mid-tag and a piece drawn for a wider box; one piece is deleted.
        string root = Fixtures.Broken("art");
        File.Delete(Path.Combine(root, "art/house/forest/main/forest_sofa_nature.svg"));
        // Turned into tuples so that whole entries can be compared by value below.
        var problems = ContentCheck.Run(root).Problems.Select(p => (p.File, p.Member, p.Reason)).ToList();
        const string house = "data/houses/forest.json";
        // The count carries the "nothing else": the three searches below would also pass with
        // extra problems in the list.
        Assert.Equal(3, problems.Count);
        Assert.Contains((house, "items[0].asset", "art/house/forest/main/forest_sofa_nature.svg is missing"), problems);
        // Only the start of the reason is compared, which leaves the detail after "is broken" free
        // to change.
        Assert.Contains(problems, p => p.Member == "items[1].miniatureAsset" && p.Reason.StartsWith("art/house/forest/main/forest_sofa_classic_mini.svg is broken"));
        // The height of 150 fits and only the width differs, 320 against 300, so one wrong side is
        // enough for a report.
        Assert.Contains((house, "items[2].asset", "art/house/forest/main/forest_sofa_modern.svg is 320×150, not the 300×150 of its place"), problems);
    }
}
