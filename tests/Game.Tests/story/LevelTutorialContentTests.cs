/*
 * Checks the shipped level files and configuration as plain data, without starting the game. The
 * static fields load everything once, and the tests work out from that data where a booster, a
 * kind of card, the clock or the puzzle piece first matters, then look at that level's tutorial
 * steps. Since those levels are computed and not written down, moving a feature to another level
 * fails a test until its lesson moves along.
 */
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Story;

/// <summary>The shipped level tutorials teach each thing where the player first meets it, on a deal that is always the same.</summary>
public class LevelTutorialContentTests
{
    static readonly List<LevelData> Levels = ContentFiles.LevelFiles(ContentPaths.Root)
        .Select(f => JsonMapper.FromJson<LevelData>(File.ReadAllText(Path.Combine(ContentPaths.Root, f)))).ToList();

    static readonly ConfigData Config = JsonMapper.FromJson<ConfigData>(File.ReadAllText(Path.Combine(ContentPaths.Root, ContentFiles.CONFIG)));

    /// <summary>
    /// Counts levels from 1 by position in the list, so Steps(2) reads Levels[1]. FirstLevel
    /// returns the index field instead, and the two agree only while the files come in index order
    /// without gaps.
    /// </summary>
    static List<TutorialStepData> Steps(int level) => Levels[level - 1].tutorial.tutorialSteps;

    static int FirstLevel(Func<LevelData, bool> has) => Levels.First(has).index;

    [Fact]
    public void Every_level_tutorial_fixes_its_deal_and_the_first_two_teach_the_move_and_the_stock()
    {
        Assert.All(Levels.Where(l => l.tutorial.tutorialSteps.Count > 0), l => Assert.NotEqual(-1, l.tutorial.seed));
        Assert.True(Steps(1)[0].highlightMatchingCard);
        Assert.True(Steps(2)[0].highlightDeck);
    }

    [Theory]
    [InlineData(BoosterIds.Undo)]
    [InlineData(BoosterIds.Joker)]
    [InlineData(BoosterIds.Wand)]
    [InlineData(BoosterIds.Hurricane)]
    [InlineData(BoosterIds.AddCards)]
    public void Each_booster_is_shown_on_the_level_it_unlocks(BoosterIds booster)
    {
        int unlock = Config.boosters.Single(b => b.id == booster).unlockLevel;
        // Gathers each level that teaches the booster, so a second lesson elsewhere fails just as
        // a missing one does.
        var taught = Levels.Where(l => l.tutorial.tutorialSteps.Any(s => s.highlightBooster && s.booster == booster)).Select(l => l.index);
        Assert.Equal(new[] { unlock }, taught);
    }

    [Fact]
    public void Lock_pairs_special_cards_the_clock_and_the_first_puzzle_piece_are_explained_where_they_first_appear()
    {
        int locks = FirstLevel(l => l.layoutCards.Any(c => !string.IsNullOrEmpty(c.lockedCardId)));
        Assert.Contains(Steps(locks), s => s.highlightCard);
        int special = FirstLevel(l => l.layoutCards.Any(c => c.isSpecial));
        Assert.Contains(Steps(special), s => s.highlightHud);
        int timed = FirstLevel(l => l.objectives.Any(o => o.id == ObjectiveIds.FINISH_IN_TIME));
        Assert.Contains(Steps(timed), s => s.highlightHud);
        // The first piece lies on the level before the puzzle feature opens.
        int piece = Config.general.minLevelToShowPuzzlePiece - 1;
        // With the feature opening beyond the shipped levels, Steps would index past the list, so
        // the check is passed over.
        if (piece <= Levels.Count) Assert.True(Steps(piece)[0].highlightPuzzlePiece);
    }
}
