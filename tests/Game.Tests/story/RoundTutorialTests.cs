using Birchwick.Core;
using Birchwick.Game.Tests.Table;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Story;

/// <summary>Level 1's own tutorial in a real round: what each step lifts, that it moves on with every move, and that it ends for good.</summary>
public class RoundTutorialTests
{
    static string Tr(string key) => Facade.Instance!.LanguageManager.GetText(key, false);

    /// <summary>Whether the view is drawn over the dimming: after the layer among the same parent's children.</summary>
    static bool Lifted(GameManager round, Birchwick.Engine.SceneObject view)
    {
        var layer = round.tutorialManager.SceneObject;
        return view.Parent == layer.Parent && view.SiblingIndex > layer.SiblingIndex;
    }

    /// <summary>One move as a player makes it: a card that fits, else a draw.</summary>
    static void Move(TableRun run)
    {
        var fit = run.Logic.GetAvailableCardsToMove().FirstOrDefault();
        run.Tap(fit != null ? run.Manager.FindCardByLogic(fit)!.Name : GameplayLayout.DeckButtonName);
        run.WaitIdle();
    }

    [Fact]
    public void A_step_that_lifts_no_playable_card_lifts_the_stock_and_always_the_open_card()
    {
        using var run = new TableRun();
        var round = run.Manager;
        for (int moves = 0; moves < 3; moves++)
        {
            Assert.True(Lifted(round, round.FindCardByLogic(run.Logic.logicDeck.GetLastShownCard())!.SceneObject));
            bool playable = round.PlayableCardViews.Any(v => Lifted(round, v));
            Assert.True(playable || Lifted(round, round.deck.SceneObject), "nothing to play above the dimming");
            Move(run);
        }
    }

    [Fact]
    public void Level_one_teaches_step_by_step_with_each_move_and_never_again()
    {
        using var run = new TableRun();
        var round = run.Manager;
        var layer = round.tutorialManager;

        // The first open card has landed: step one, the playable cards above the dimming, the rest under it.
        Assert.True(layer.SceneObject.ActiveInHierarchy);
        Assert.Equal(Tr("tutorial_level1_1"), layer.description.Content);
        var playable = round.PlayableCardViews.ToList();
        Assert.NotEmpty(playable);
        Assert.All(playable, v => Assert.True(Lifted(round, v)));
        Assert.False(Lifted(round, round.deck.SceneObject));

        // The dimming takes taps meant for what it covers: the stock does not draw while a card fits.
        int stock = run.Logic.GetDeckCardsCount();
        run.Tap(GameplayLayout.DeckButtonName);
        run.Game.RunFor(0.5);
        Assert.Equal(stock, run.Logic.GetDeckCardsCount());

        Move(run);
        Assert.Equal(Tr("tutorial_level1_2"), layer.description.Content);
        Move(run);
        Assert.Equal(Tr("tutorial_level1_3"), layer.description.Content);
        Assert.All(round.ShownCardViews, v => Assert.True(Lifted(round, v)));
        Move(run);
        Assert.Equal(Tr("tutorial_level1_4"), layer.description.Content);

        // The last step goes by itself after five seconds, and the tutorial is done for good.
        run.Game.RunFor(5.2);
        Assert.False(layer.SceneObject.ActiveInHierarchy);
        Assert.True(run.Player.GetPlayerTutorialData(1).completed);
        Move(run);
        Assert.False(layer.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_round_left_mid_tutorial_shows_its_outro_without_the_step_and_teaches_again_next_time()
    {
        using var run = new TableRun();
        Assert.True(run.Manager.tutorialManager.SceneObject.ActiveInHierarchy);
        TableRun.Hub.CustomActionManager.OnLeaveGame.Raise(true, Birchwick.Core.SceneIds.HOUSE);
        Assert.True(run.Game.RunUntil(() => run.Outro != null, 2));
        Assert.False(run.Manager.tutorialManager.SceneObject.ActiveInHierarchy);
        Assert.False(run.Player.GetPlayerTutorialData(1).completed);
    }
}
