/*
 * Pins down how level JSON maps to LevelData through JsonMapper: members absent from the text keep
 * the values their classes start with, lists come out empty instead of null, and enumerations are
 * written as integers. Level files may leave members out, so changing a default asserted here
 * changes how such levels play.
 */
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Data;

public class LevelDataMappingTests
{
    [Fact]
    public void Absent_members_keep_their_defaults()
    {
        // Nested objects are nearly empty too, so defaults are checked at each depth. The unknown
        // member "somethingElse" must be ignored without an error.
        const string json = """
        {
          "index": 4,
          "objectives": [ { "id": 2 } ],
          "layoutCards": [ { "x": 10 } ],
          "tutorial": { "tutorialSteps": [ { } ] },
          "somethingElse": 1
        }
        """;
        var level = JsonMapper.FromJson<LevelData>(json);

        Assert.Equal(4, level.index);
        Assert.Equal(0, level.maxPoints);
        Assert.Empty(level.pointsPerStar);
        Assert.Equal(0, level.cardsNum);
        Assert.Equal(0, level.time);
        Assert.Equal(0, level.coinsReward);
        Assert.False(level.alwaysMatchDeckCards);
        // One of the defaults that is not the type's zero value; a mapper that skipped the initial
        // values would give false.
        Assert.True(level.showUseBoosterPopup);
        Assert.False(level.isEventLevel);

        var objective = Assert.Single(level.objectives);
        Assert.Equal(ObjectiveIds.COLLECT_ALL_CARDS, objective.id);
        Assert.Equal(ObjectiveModeId.NORMAL, objective.mode);
        Assert.Equal("", objective.description);

        var card = Assert.Single(level.layoutCards);
        Assert.Equal(10, card.x);
        Assert.Equal((SuitIds)0, card.suit);
        Assert.Equal((SymbolIds)0, card.symbol);
        Assert.Equal(0, card.depth);
        Assert.False(card.isShown);
        Assert.False(card.isSpecial);
        Assert.Equal("", card.lockedCardId);
        Assert.Equal("", card.unlockingCardId);

        var tutorial = level.tutorial;
        // For seed and level, -1 is the unset value, which keeps it apart from a 0 written in the
        // file.
        Assert.Equal(-1, tutorial.seed);
        Assert.Equal(-1, tutorial.level);
        Assert.Equal((RoomId)0, tutorial.roomId);
        Assert.False(tutorial.showInHigherLevel);
        var step = Assert.Single(tutorial.tutorialSteps);
        // An empty step must name no card and no booster, hence the NONE members.
        Assert.Equal(SuitIds.NONE, step.suit);
        Assert.Equal(SymbolIds.NONE, step.symbol);
        Assert.Equal(BoosterIds.None, step.booster);
        Assert.False(step.highlightDeck);
    }

    [Fact]
    public void Empty_object_gives_empty_lists_and_a_default_tutorial()
    {
        // The tutorial object must exist even when the JSON has none, or reading its steps would
        // throw.
        var level = JsonMapper.FromJson<LevelData>("{}");
        Assert.Empty(level.layoutCards);
        Assert.Empty(level.objectives);
        Assert.Empty(level.tutorial.tutorialSteps);
        Assert.Equal(-1, level.tutorial.seed);
    }

    [Fact]
    public void Enumerations_round_trip_as_their_integers()
    {
        // The braces add to the list LevelData already made; they do not replace it.
        var level = new LevelData { pointsPerStar = { 0.3f, 0.6f } };
        level.layoutCards.Add(new LayoutCardData { suit = SuitIds.SPADES, symbol = SymbolIds.SYMBOL_K, lockedCardId = "a" });
        level.objectives.Add(new ObjectivesData { id = ObjectiveIds.FINISH_IN_TIME, mode = ObjectiveModeId.EVENT });

        string json = JsonMapper.ToJson(level);
        // The match includes the missing space after the colon, so indented output would fail here
        // as well.
        Assert.Contains("\"suit\":4", json);
        Assert.Contains("\"symbol\":13", json);
        Assert.Contains("\"mode\":2", json);

        var back = JsonMapper.FromJson<LevelData>(json);
        // Compared without tolerance: the floats must survive the trip through text exactly.
        Assert.Equal(new[] { 0.3f, 0.6f }, back.pointsPerStar);
        Assert.Equal("a", back.layoutCards[0].lockedCardId);
        Assert.Equal(ObjectiveIds.FINISH_IN_TIME, back.objectives[0].id);
    }
}
