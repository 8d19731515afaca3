/*
 * Checks the shipped card pictures on disk: the first test loads each SVG under the cards folder
 * and compares its native size with the card frame, while the second only looks for the five named
 * files of each card set, without opening them.
 */
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Art;

public class CardArtTests
{
    static string CardsFolder => Path.Combine(ContentPaths.Root, "art", "cards");

    // Every card picture reads through the engine's SVG loader; pictures laid over the card
    // (face, marks, backs, court pictures, web pieces) share the card's 180 x 250 frame.
    [Fact]
    public void Every_card_svg_parses_and_card_pictures_share_the_card_frame()
    {
        var files = Directory.GetFiles(CardsFolder, "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // Each entry is matched with a slash in front, anywhere in the relative path: "suits"
        // exempts a whole folder, the others single files. This relies on backslashes having been
        // turned into slashes first.
        string[] ownFrame = ["suits", "lock_brush.svg", "hint_glow.svg", "shadow.svg"];
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(ContentPaths.Root, file).Replace('\\', '/');
            var size = SvgLibrary.NativeSize(relative);
            Assert.True(size is { X: > 0, Y: > 0 }, $"{relative} does not parse to a picture");
            if (!ownFrame.Any(o => relative.Contains("/" + o)))
                Assert.True(size!.Value.X == 180 && size.Value.Y == 250, $"{relative} is {size} instead of 180 x 250");
        }
    }

    [Theory]
    [InlineData("DEFAULT")]
    [InlineData("TIMBER_TOWN")]
    [InlineData("ADVENTURE")]
    [InlineData("VINTAGE")]
    public void Each_card_set_has_its_back_and_pictures(string set)
    {
        foreach (var name in new[] { "back", "jack", "queen", "king", "joker" })
            Assert.True(File.Exists(Path.Combine(CardsFolder, "sets", set, name + ".svg")), $"{set}/{name}.svg is missing");
    }
}
