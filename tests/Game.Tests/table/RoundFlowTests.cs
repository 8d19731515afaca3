/*
 * Plays short rounds in the headless game and checks both what the scene shows and what the rules
 * hold. Each test builds a small level, hands it to TableRun, which loads the gameplay scene and
 * by default waits until the deal has landed, and then acts through taps or focus changes, running
 * frames before it asserts. Game settings and player data are reached through the static Hub and
 * have to be changed in the beforeRound callback, after the main menu has settled and before the
 * gameplay scene loads. Tests that look at an animation run only a few frames, since WaitIdle
 * would carry them past it.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The round flow played in the real game: the stock, the first draw, taps, locks, items and pause.</summary>
public class RoundFlowTests
{
    /// <summary>The level from which cards carry items, set for these tests.</summary>
    const int ItemsLevel = 7;

    /// <summary>
    /// Writes into the configuration of the running game, so it works only once TableRun has
    /// started one; the tests call it from beforeRound for that reason.
    /// </summary>
    static void ItemsFrom() => TableRun.Hub.GameDataManager.gameData.general.minLevelToShowCardCollectibles = ItemsLevel;

    /// <summary>
    /// At index 50 the stock is five more than cardsNum (20 gives 25, 24 gives 29). At index 51 it
    /// is 25 for 22 cards but stays 30 for 30, and the event level keeps its 12.
    /// </summary>
    [Theory]
    [InlineData(50, 20, false, 25)]
    [InlineData(50, 24, false, 29)]
    [InlineData(51, 22, false, 25)]
    [InlineData(51, 30, false, 30)]
    [InlineData(7, 12, true, 12)]
    public void The_stock_size_follows_the_level_and_every_round_gets_two_jokers(int index, int cardsNum, bool eventLevel, int stock)
    {
        using var run = new TableRun(Level(index, cardsNum, Row()), eventLevel);
        // The first draw has already laid the open card.
        Assert.Equal(stock - 1, run.Logic.GetDeckCardsCount());
        Assert.Single(run.Logic.logicDeck.visibleCards);
        Assert.Equal(2, run.Logic.logicDeck.jokerCards.Count);
        Assert.Equal((stock - 1).ToString(), run.Manager.deck.cardsCounter.Content);
    }

    /// <summary>
    /// Two coin items come with 5 hearts; with 3 hearts a third item, the heart, joins them.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(3, 3)]
    public void Card_borne_items_are_two_coins_and_with_hearts_missing_a_heart_on_cards_of_depth_0_or_1(int hearts, int items)
    {
        // All six cards are face up, but the last two have depth 2 and must be passed over, which
        // leaves the four cards of the row as possible carriers.
        var cards = Row(4).Concat(new[] { Card(-300, 200, 2, true), Card(300, 200, 2, true) }).ToArray();
        // The current level equals ItemsLevel, so this also pins the lower bound as inclusive:
        // items appear at level 7 itself.
        using var run = new TableRun(Level(10, 20, cards), currentLevel: ItemsLevel, beforeRound: () => { ItemsFrom(); TableRun.Hub.PlayerDataManager.GetPlayerHeartsData().amount = hearts; });
        var carried = run.Logic.tableCards.Where(c => c.collectibleItem != null).ToList();

        Assert.Equal(items, carried.Count);
        Assert.All(carried, c => Assert.True(c.depth <= 1));
        // Ids count up from 1 in table order, and Take cuts the expected list to the two or three
        // items of the case.
        Assert.Equal(new[] { "1", "2", "3" }.Take(items), carried.Select(c => c.collectibleItem!.id));
        Assert.All(carried.Take(2), c => Assert.Equal((Currencies.COINS, 2), (c.collectibleItem!.currencyId, c.collectibleItem.amount)));
        if (items == 3) Assert.Equal(BoosterIds.Hearts, carried[2].collectibleItem!.boosterId);
    }

    [Fact]
    public void Collected_items_are_not_offered_again_and_none_below_their_level()
    {
        // Item 1 is marked as collected on level 1, the level TableRun loads, so of the two coin
        // items only number 2 is left. The block closes this game before the next one starts, as
        // both are reached through the same static Hub.
        using (var run = new TableRun(Level(10, 20, Row()), currentLevel: ItemsLevel,
            beforeRound: () => { ItemsFrom(); TableRun.Hub.PlayerDataManager.GetPlayerLevelData(1).collectibleCollected.Add("1"); }))
        {
            Assert.Equal(new[] { "2" }, run.Logic.tableCards.Where(c => c.collectibleItem != null).Select(c => c.collectibleItem!.id));
        }
        // Level 6 is one short of the threshold, so no card may carry anything even though nothing
        // has been collected.
        using (var run = new TableRun(Level(10, 20, Row()), currentLevel: ItemsLevel - 1, beforeRound: ItemsFrom))
            Assert.DoesNotContain(run.Logic.tableCards, c => c.collectibleItem != null);
    }

    [Fact]
    public void The_first_draw_cannot_be_undone_but_a_stock_tap_can()
    {
        using var run = new TableRun(Level(10, 20, Row()));
        // The open card is already lying there, so an empty list shows that the first draw was not
        // recorded as a move.
        Assert.Empty(run.Manager.undoManager.actions);
        run.Tap(GameplayLayout.DeckButtonName);
        run.WaitIdle();
        Assert.Equal(CardSourceId.DECK, Assert.Single(run.Manager.undoManager.actions).sourceId);
    }

    [Fact]
    public void A_stock_tap_with_a_playable_card_shakes_it_plays_the_missed_sound_and_still_draws()
    {
        var level = Level(10, 20, Row());
        // Forces the first draw to fit one of the face-up cards; without it the round could open
        // with nothing playable and there would be no card to shake.
        level.alwaysMatchDeckCards = true;
        using var run = new TableRun(level);
        var playable = run.Logic.GetAvailableCardsToMove();
        Assert.NotEmpty(playable);
        var view = run.Manager.FindCardByLogic(playable[0])!;
        // Read before the tap, because the missed move must still cost one card of the stock.
        int stock = run.Logic.GetDeckCardsCount();

        run.Tap(GameplayLayout.DeckButtonName);
        // Five frames land in the middle of the shake, while the card is off its resting place;
        // waiting for idle first could miss it.
        run.Game.Frames(5);
        Assert.NotEqual(0f, view.innerContainer.LocalPosition.X);
        Assert.Equal(1, run.Played(SoundIds.CARD_MISSED));
        run.WaitIdle();
        Assert.Equal(stock - 1, run.Logic.GetDeckCardsCount());
        // Idle only means that taps are accepted again, so the shake gets a little more time to
        // end before the card must rest exactly at zero.
        run.Game.RunFor(0.3);
        Assert.Equal(System.Numerics.Vector2.Zero, view.innerContainer.LocalPosition);
    }

    [Fact]
    public void A_locked_card_refuses_taps_until_its_partner_is_played_and_then_its_web_tears_away()
    {
        // The first draw fits the unlocking 4 (the locked card is no candidate), so the open card is a red 3 or 5.
        var level = Level(10, 20,
            Card(-300, 0, 0, true, SuitIds.HEARTS, SymbolIds.SYMBOL_5, locked: "a"),
            Card(300, 0, 0, true, SuitIds.CLUBS, SymbolIds.SYMBOL_4, unlocking: "a", angle: 200));
        level.alwaysMatchDeckCards = true;
        using var run = new TableRun(level);
        var locked = run.Card(0);
        Assert.True(locked.lockedSymbol.ActiveInHierarchy);

        run.Tap("Card_0");
        // Thirty frames give a wrongly accepted move time to show. The refusal is silent too: not
        // even the wrong-card sound is played.
        run.Game.Frames(30);
        Assert.True(locked.logicCard.isOnTable);
        Assert.Equal(0, run.Played(SoundIds.CARD_WRONG));

        run.Tap("Card_1");
        // Two frames are enough for the unlocking move to start the web clip, and the container
        // must still be active while it plays.
        run.Game.Frames(2);
        Assert.Equal(CardView.HideWebClip, locked.animatorController.CurrentState);
        Assert.True(locked.spidersWebAnimContainer.ActiveSelf);
        run.Game.RunFor(0.7);
        Assert.False(locked.spidersWebAnimContainer.ActiveSelf);
        // The unlocking card lay at 200 degrees: it spun 520 degrees forward to stand upright.
        Assert.Equal(720f, run.Card(1).Transform.Rotation);

        // The black 4 is now the open card, so the red 5 fits by rank and colour, and with its
        // lock gone the same tap takes it off the table.
        run.Tap("Card_0");
        Assert.True(run.Game.RunUntil(() => !locked.logicCard.isOnTable, 1));
    }

    [Fact]
    public void Losing_focus_while_already_paused_does_not_unpause_on_return()
    {
        // Waiting for the deal would skip the very pause this test needs, so the run is handed
        // over while the round is still being set up.
        using var run = new TableRun(Level(10, 20, Row()), waitDealt: false);
        // The deal pauses the countdown; focus comes and goes during it.
        Assert.True(run.Game.RunUntil(() => run.Manager.objectivesManager != null && run.Manager.paused, 10));
        // The round is paused for another reason here, so losing focus must leave
        // pausedByLostFocus unset; that flag is what tells the two kinds of pause apart when focus
        // returns.
        run.Game.Runtime.SetFocus(false);
        run.Game.Frames();
        run.Game.Runtime.SetFocus(true);
        run.Game.Frames();
        Assert.True(run.Manager.paused);
        Assert.False(run.Manager.pausedByLostFocus);

        run.WaitIdle();
        Assert.False(run.Manager.paused);
        // The opposite case: the round is running, so the focus loss itself pauses it, sets the
        // flag, and the return of focus lifts the pause.
        run.Game.Runtime.SetFocus(false);
        run.Game.Frames();
        Assert.True(run.Manager.paused && run.Manager.pausedByLostFocus);
        run.Game.Runtime.SetFocus(true);
        run.Game.Frames();
        Assert.False(run.Manager.paused);
    }

    [Fact]
    public void A_card_dump_shows_the_face_only_when_face_up()
    {
        // Card_2 lies almost on top of Card_1 with a greater depth, which keeps Card_1 face down
        // for the dump.
        var level = Level(10, 20,
            Card(-300, 0, 0, true, SuitIds.DIAMONDS, SymbolIds.SYMBOL_10),
            Card(300, 0, 0, false, SuitIds.SPADES, SymbolIds.SYMBOL_9),
            Card(300, 40, 1, true, SuitIds.CLUBS, SymbolIds.SYMBOL_9));
        using var run = new TableRun(level);
        var dump = SceneDump.Collect(run.Game.Runtime);

        // The slashes on both sides pick the parts below the card and keep names such as Card_10
        // from matching.
        var up = dump.Where(e => e.path.Contains("/Card_0/")).ToList();
        Assert.Contains(up, e => e.text == "10");
        Assert.Contains(up, e => e.sprite == CardArt.Suit(SuitIds.DIAMONDS));
        var down = dump.Where(e => e.path.Contains("/Card_1/")).ToList();
        // A face-down card may give away neither its rank as text nor its suit as a sprite.
        Assert.DoesNotContain(down, e => e.text != null || (e.sprite?.Contains("/suits/") ?? false));
        Assert.Contains(down, e => e.sprite == CardArt.Back(CardSetId.DEFAULT));

        // The two-character 10 is set smaller, at 100, than a single character such as 9, at 126.
        Assert.Equal(100, run.Card(0).normalSymbol.FontSize);
        Assert.Equal(126, run.Card(2).normalSymbol.FontSize);
        Assert.Equal(CardArt.Red, run.Card(0).normalSymbol.Color);
    }
}
