using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>
/// Cards of equal depth do not cover each other, yet the later one is drawn over the other: a
/// face-up card must still take a tap at its centre, or the player believes it is covered.
/// </summary>
public class ReadableCardsTests
{
    [Theory]
    [InlineData("content/levels/level_013.json")]
    [InlineData("content/levels/level_030.json")]
    public void Every_card_takes_a_tap_at_its_centre_while_face_up(string file)
    {
        var level = Layouts.LoadFile(file);
        Assert.Empty(Misrouted(level));
    }

    [Fact]
    public void The_probe_sees_a_card_dealt_under_its_equal_neighbour()
    {
        // One row apart at equal depth, as the generator once dealt them: the lower card hides the
        // upper one's centre and takes its tap.
        var level = TableLevels.Level(1, 10, TableLevels.Card(0, 46, 2, true), TableLevels.Card(0, -46, 2, true));
        Assert.Equal(["Card_0: a tap at its centre takes Card_1"], Misrouted(level));
    }

    /// <summary>
    /// Clears the table with the wand, one real tap at a time, and lists the face-up cards whose
    /// centre sends a tap elsewhere. Before each tap every face-up card is probed; the card
    /// taken is the one drawn first, so a card is probed while the cards drawn over it still lie.
    /// </summary>
    static List<string> Misrouted(LevelData level)
    {
        level.showUseBoosterPopup = false;
        using var run = new TableRun(level, currentLevel: 8, beforeRound: () => TableRun.Hub.PlayerDataManager.GetPlayerBoosterData(BoosterIds.Wand)!.amount = 99);
        CardView? clicked = null;
        foreach (var view in run.Manager.allCards) view.OnCardClicked += v => clicked = v;
        var wrong = new SortedSet<string>(StringComparer.Ordinal);
        while (run.Logic.tableCards.Count > 0)
        {
            var faceUp = run.Manager.allCards.Where(v => run.Logic.tableCards.Contains(v.logicCard) && v.logicCard.isShown).ToList();
            Assert.NotEmpty(faceUp);
            foreach (var view in faceUp)
                if (Taker(run, view) is { } other && other != view.SceneObject.Name) wrong.Add($"{view.SceneObject.Name}: a tap at its centre takes {other}");

            var next = faceUp[0];
            int left = run.Logic.tableCards.Count;
            if (!run.Manager.wandBoosterModeOn) run.Tap("WandButton");
            Assert.True(run.Manager.wandBoosterModeOn, "the wand did not arm");
            clicked = null;
            var p = SceneDump.Center(next.SceneObject);
            run.Game.Runtime.Input.QueuePointer(PointerPhase.Down, p);
            run.Game.Frames();
            run.Game.Runtime.Input.QueuePointer(PointerPhase.Up, p);
            run.Game.Frames();
            if (clicked != next) wrong.Add($"{next.SceneObject.Name}: a tap at its centre takes {clicked?.SceneObject.Name ?? "nothing"}");
            if (left == 1) break;
            run.WaitIdle();
            run.Game.RunFor(0.3);
            // A tap taken by a face-down card takes nothing, and the table cannot be cleared further.
            if (run.Logic.tableCards.Count == left) { wrong.Add($"{next.SceneObject.Name}: the wand took nothing"); break; }
        }
        return wrong.ToList();
    }

    /// <summary>The card whose view takes a tap at the centre of this one, or null when no card does.</summary>
    static string? Taker(TableRun run, CardView view)
    {
        var hit = run.Game.Runtime.Events.RaycastTop(SceneDump.Center(view.SceneObject))?.SceneObject;
        for (; hit != null; hit = hit.Parent)
            if (hit.GetComponent<CardView>() != null) return hit.Name;
        return null;
    }
}
