/*
 * Runs whole rounds and uses boosters as a player would, then compares the logic table, the card
 * views, the player's stock and the undo queue. A test builds a level, starts a TableRun on it,
 * notes the stock, taps buttons or cards by scene name, and calls WaitIdle before reading results
 * that animations delay. Stock goes through the static TableRun.Hub, so each test creates its run
 * first. The currentLevel given to the run matters, because boosters unlock by level: the joker is
 * locked at 1 and usable at 4.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The table boosters played in the real game through their buttons: what each does, what it costs, what it leaves.</summary>
public class BoosterTests
{
    /// <summary>
    /// The player data must hold an entry for the id; a missing one fails the test here with a null
    /// reference.
    /// </summary>
    static int Stock(BoosterIds id) => TableRun.Hub.PlayerDataManager.GetPlayerBoosterData(id)!.amount;

    /// <summary>A locked card lying on its own unlocking card: the only face-up card cannot be played.</summary>
    static LayoutCardData[] LockOnItsKey() => new[] { Card(0, 0, 0, false, unlocking: "p"), Card(0, 40, 1, true, locked: "p") };

    /// <summary>
    /// The lock itself is face up, so one extra card makes two swept cards and no middle sound,
    /// while two extras make three and one middle sound.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_hurricane_sweeps_the_face_up_cards_frees_the_partner_of_a_swept_lock_and_turns_up_what_they_covered(int extraCards, int middleSounds)
    {
        // The order fixes the scene names: the key is Card_0, its lock Card_1, and the extras
        // Card_2 and Card_3, placed 480 units to either side so that they cover nothing.
        var cards = LockOnItsKey().Concat(new[] { Card(-480, 0, 0, true), Card(480, 0, 0, true) }.Take(extraCards)).ToArray();
        var level = Level(10, 20, cards);
        level.showUseBoosterPopup = false;
        using var run = new TableRun(level, currentLevel: 10);
        int stock = Stock(BoosterIds.Hurricane);
        var key = run.Card(0);

        run.Tap("HurricaneButton");
        Assert.True(run.Manager.blockTouchMask.ActiveSelf);
        run.WaitIdle();
        run.Game.RunFor(0.3); // the flips and the marks' shrinking

        // The key was covered by its lock at the moment of the tap, so the sweep passes it over.
        // It then turns up, because the card above it is gone.
        Assert.Equal(new[] { key.logicCard }, run.Logic.tableCards);
        Assert.All(Enumerable.Range(1, 1 + extraCards), i => Assert.Null(run.Game.Find("Card_" + i)));
        Assert.True(key.logicCard.isShown && key.logicCard.isEnabled);
        // Sweeping the lock clears the ids on its surviving partner, so the key no longer refers
        // to a card that has left the table.
        Assert.Equal(("", ""), (key.logicCard.lockedCardId, key.logicCard.unlockingCardId));
        Assert.False(key.unlockingSymbol.ActiveSelf);
        Assert.False(key.cardsBack.ActiveSelf);
        Assert.Equal(stock - 1, Stock(BoosterIds.Hurricane));
        Assert.Empty(run.Manager.undoManager.actions);
        Assert.Equal(1, run.Played(SoundIds.HURRICANE));
        // Only a third card whistles as it flies.
        Assert.Equal(middleSounds, run.Played(SoundIds.HURRICANE_MIDDLE));
        Assert.False(run.Manager.paused);
    }

    [Fact]
    public void The_armed_wand_survives_a_draw_and_takes_a_locked_card_freeing_its_partner()
    {
        // The two cards stand 600 units apart, so both are face up and only the lock id sets
        // Card_1 apart.
        var level = Level(10, 20, Card(-300, 0, 0, true, unlocking: "p"), Card(300, 0, 0, true, locked: "p"));
        level.showUseBoosterPopup = false;
        using var run = new TableRun(level, currentLevel: 8);
        int stock = Stock(BoosterIds.Wand);
        var key = run.Card(0);

        run.Tap("WandButton");
        Assert.True(run.Manager.wandBoosterModeOn);
        // The draw shows that arming outlasts another move. It also gives the undo queue an
        // action, so the empty queue checked at the end means the wand cleared it.
        run.Tap(GameplayLayout.DeckButtonName);
        run.WaitIdle();
        Assert.True(run.Manager.wandBoosterModeOn);
        Assert.Equal(stock, Stock(BoosterIds.Wand)); // arming costs nothing
        // Read after the draw, so that only the removed card can account for a higher score.
        int score = run.Manager.objectivesManager.GetScore();

        // Marks where the sound list stands now, so that sounds from arming and drawing are left
        // out of the sequence below.
        int voices = run.Device.Voices.Count;
        run.Tap("Card_1");
        // The mode ends with the tap itself, before the animation has run, so a further tap cannot
        // take a second card.
        Assert.False(run.Manager.wandBoosterModeOn);
        Assert.False(run.Manager.wandButton.isOn);
        run.WaitIdle();
        run.Game.RunFor(0.3);

        Assert.Null(run.Game.Find("Card_1"));
        Assert.Equal(new[] { key.logicCard }, run.Logic.tableCards);
        Assert.Equal("", key.logicCard.unlockingCardId);
        Assert.Equal(0, key.unlockingSymbol.Transform.LocalScale.X); // its brush shrank away
        Assert.True(run.Manager.objectivesManager.GetScore() > score); // the removed card scores
        Assert.Equal(stock - 1, Stock(BoosterIds.Wand));
        Assert.Empty(run.Manager.undoManager.actions);
        Assert.True(run.Manager.wandButton.icon.SceneObject.ActiveSelf);
        // The clip's moments in order: the wand slides in, the wave, the card vanishes, the wand slides home.
        var spell = run.Device.Voices.Skip(voices).Select(v => v.Clip.Name).Where(n => n is "popup_in" or "wand").ToList();
        Assert.Equal(new[] { "popup_in", "popup_in", "wand", "popup_in" }, spell);
    }

    [Fact]
    public void Five_added_cards_on_a_stock_of_three_make_eight_and_are_drawn_next()
    {
        using var run = new TableRun(Level(1, 4, Row()), eventLevel: true, currentLevel: 6);
        var original = run.Logic.logicDeck.deckCards.ToList();
        // Level is given 4, yet 3 cards remain in the stock once the round has been dealt.
        Assert.Equal(3, original.Count);
        int stock = Stock(BoosterIds.AddCards);

        run.Tap("AddCardsButton");
        run.WaitIdle();
        Assert.Equal(8, run.Logic.GetDeckCardsCount());
        Assert.Equal("8", run.Manager.deck.cardsCounter.Content);
        Assert.Equal(stock - 1, Stock(BoosterIds.AddCards));
        Assert.Empty(run.Manager.boosterCards);
        var added = run.Logic.logicDeck.deckCards.Except(original).ToList();
        Assert.Equal(5, added.Count);
        // Cards waiting in the stock keep their views inactive; the counter text alone shows the
        // new total.
        Assert.All(added, c => Assert.False(run.Manager.FindCardByLogic(c)!.SceneObject.ActiveSelf));

        // Six draws cross the boundary: draws 0 to 4 must be the five added cards, and draw 5 the
        // first of the original three.
        for (int i = 0; i < 6; i++)
        {
            run.Tap(GameplayLayout.DeckButtonName);
            run.WaitIdle();
            var drawn = run.Logic.logicDeck.visibleCards[^1];
            Assert.Equal(i < 5, added.Contains(drawn));
        }
    }

    [Fact]
    public void A_free_joker_is_spent_before_the_stock_and_empties_the_undo_queue()
    {
        using var run = new TableRun(Level(10, 20, Row()), currentLevel: 4);
        int stock = Stock(BoosterIds.Joker);
        int undoStock = Stock(BoosterIds.Undo);
        // A strike reward of a joker, and the free-mode look its flight switches on when it lands.
        TableRun.Hub.CustomActionManager.OnCollectibleItemCollected.Raise(new ActiveCollectibleItem { boosterId = BoosterIds.Joker, currencyId = Currencies.NONE, amount = 1 });
        run.Manager.jokerButton.UpdateView(true);
        Assert.True(run.Manager.jokerButton.freeModeActive);
        Assert.False(run.Manager.jokerButton.counter.ActiveSelf);

        // Puts one action in the undo queue; without it the later check for an empty queue would
        // prove nothing.
        run.Tap(GameplayLayout.DeckButtonName);
        run.WaitIdle();
        Assert.Single(run.Manager.undoManager.actions);
        run.Tap("JokerButton");
        run.WaitIdle();

        Assert.True(run.Logic.logicDeck.GetLastShownCard()!.IsJoker);
        // The free joker is paid from freeModeBoosters, which falls from 1 to 0, while the stock
        // stays as it was.
        Assert.Equal(stock, Stock(BoosterIds.Joker));
        Assert.Equal(0, run.Manager.freeModeBoosters[BoosterIds.Joker]);
        Assert.False(run.Manager.jokerButton.freeModeActive);
        Assert.True(run.Manager.jokerButton.counter.ActiveSelf);
        Assert.Equal(1, run.Played(SoundIds.JOKER_ADDED));

        // Nothing is left to undo, and an undo that finds nothing costs nothing.
        Assert.Empty(run.Manager.undoManager.actions);
        run.Tap("UndoButton");
        // The undo tap starts no animation to wait for, so two frames are enough to show that
        // neither the stock nor the touch mask changed.
        run.Game.Frames(2);
        Assert.Equal(undoStock, Stock(BoosterIds.Undo));
        Assert.False(run.Manager.blockTouchMask.ActiveSelf);

        // The next joker comes from the stock; with none left the tap offers to buy one.
        run.Tap("JokerButton");
        run.WaitIdle();
        Assert.Equal(stock - 1, Stock(BoosterIds.Joker));
        // The buy offer can be checked only if the starting stock was 1, since the joker just
        // played then used up the last one.
        if (stock - 1 == 0)
        {
            Assert.True(run.Manager.jokerButton.buyButton.SceneObject.ActiveSelf);
            run.Tap("JokerButton");
            Assert.True(run.Game.RunUntil(() => run.Game.Find("BuyBoosterPopup")?.ActiveInHierarchy == true, 2));
            Assert.Equal(0, Stock(BoosterIds.Joker));
        }
    }

    [Fact]
    public void A_locked_booster_does_nothing_but_tell_its_level()
    {
        using var run = new TableRun(Level(10, 20, Row()), currentLevel: 1);
        int stock = Stock(BoosterIds.Joker);
        Assert.True(run.Manager.jokerButton.locked);
        run.Tap("JokerButton");
        Assert.True(run.Manager.jokerButton.unlocksContainer.ActiveSelf);
        Assert.EndsWith(" 4", run.Manager.jokerButton.unlocksAtText.Content);
        Assert.Equal(stock, Stock(BoosterIds.Joker));
        Assert.False(run.Logic.logicDeck.GetLastShownCard()!.IsJoker);
        // The note about the unlock level hides by itself; no second tap is needed.
        run.Game.RunFor(3.2);
        Assert.False(run.Manager.jokerButton.unlocksContainer.ActiveSelf);
    }
    [Fact]
    public void Start_boosters_are_applied_after_the_deal()
    {
        var level = Level(1, 4, Row());
        // A time limit needs its objective as well: timeObjective is read below to see the added
        // seconds.
        level.time = 60;
        level.objectives.Add(Objective(ObjectiveIds.FINISH_IN_TIME));
        // The run is returned before the deal has ended, which leaves room to add the start
        // boosters to the scene data. After WaitIdle they would come too late to be applied.
        using var run = new TableRun(level, eventLevel: true, waitDealt: false);
        var boosters = TableRun.Hub.GameDataManager.gameData.boosters;
        // Single throws if the game data lacks the booster or lists it twice. Expected amounts
        // come from this data, so tuning effectValue does not break the test.
        BoosterData Config(BoosterIds id) => boosters.Single(b => b.id == id);
        TableRun.Hub.SceneManager.CurrentSceneController!.SceneData!.inGameBoosters.AddRange(
            new[] { Config(BoosterIds.Hint), Config(BoosterIds.AddCardsOnStart), Config(BoosterIds.AddTimeOnStart) });
        int stock = Stock(BoosterIds.AddCardsOnStart);
        run.WaitIdle();

        Assert.Empty(run.Manager.boosterCards);
        Assert.Equal(3 + Config(BoosterIds.AddCardsOnStart).effectValue, run.Logic.GetDeckCardsCount());
        Assert.Equal(stock, Stock(BoosterIds.AddCardsOnStart)); // the intro has already taken it from the stock
        // The clock started at 60 and can only have run down since, so a value above 60 shows the
        // bonus was added.
        Assert.True(run.Manager.objectivesManager.timeObjective!.currentAmount > 60);
        Assert.Empty(run.Manager.undoManager.actions);

        // For the hint booster, effectValue is the number of idle seconds before a hint shows; the
        // run goes half a second past it.
        int delay = Config(BoosterIds.Hint).effectValue;
        Assert.Equal(delay, run.Manager.hintDelay);
        run.Game.RunFor(delay + 0.5);
        // Which hint appears depends on the deal: a table card if one is suggested, otherwise the
        // deck, so either one passes.
        bool hinted = run.Manager.allCards.Any(v => v.hintAnimContainer.ActiveSelf) || run.Manager.deck.hintContainer.ActiveSelf;
        Assert.True(hinted);
    }
}
