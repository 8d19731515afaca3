/*
 * Checks what the player sees of the streak rewards: the bar that fills up to them and the helper
 * that flies a reward to its target. Each test starts a real game, settles in the main menu,
 * builds its widgets on a layer of its own and calls Init before raising events on the game's
 * shared hub. The two widgets meet in OnStartCollectibleAnim: the bar raises it when a reward is
 * collected and the helper plays the flight. Animations move on only while the test runs frames.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Goals;

namespace Birchwick.Game.Tests.Goals;

/// <summary>The collectibles bar and the reward flight on the real game's event hub.</summary>
public class CollectibleViewTests
{
    static CustomActionManager Events => Facade.Instance!.CustomActionManager;

    /// <summary>
    /// Stands in for a booster button and keeps the flag of each UpdateView call, so a test can
    /// check both how often it was called and with what.
    /// </summary>
    sealed class Button : IFreeModeBoosterButton
    {
        public List<bool> Views { get; } = new();
        public void UpdateView(bool freeActive) => Views.Add(freeActive);
    }

    static GameRun Start()
    {
        var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        return game;
    }

    static SceneObject Layer(GameRun game)
    {
        var layer = new SceneObject("CollectiblesTestLayer");
        layer.Transform.Stretch();
        layer.AddComponent<Canvas>();
        game.Frames();
        return layer;
    }

    /// <summary>
    /// Spreads the targets evenly with whole-number division: 9 over three rewards gives 3, 6 and
    /// 9. Pass a maximum that divides evenly, since 8 over three would end at 6, short of the
    /// maximum.
    /// </summary>
    static ActiveObjective Streak(int max, params BoosterIds[] rewards) => new()
    {
        id = ObjectiveIds.COLLECTIBLE,
        currentStrike = 0,
        maxStrike = max,
        collectibleItems = rewards.Select((b, i) => new ActiveCollectibleItem { boosterId = b, currencyId = Currencies.NONE, amount = 1, targetStrike = max / rewards.Length * (i + 1) }).ToList(),
    };

    [Theory]
    [InlineData(new[] { BoosterIds.Undo, BoosterIds.Joker, BoosterIds.AddCards }, new[] { 1f / 3, 2f / 3, 1f })]
    [InlineData(new[] { BoosterIds.Wand }, new[] { 1f })]
    public void Rewards_sit_at_a_over_n_of_the_bar_and_show_their_own_booster(BoosterIds[] rewards, float[] at)
    {
        using var game = Start();
        var bar = CollectiblesLayout.BuildBar(Layer(game));
        bar.Init(new LevelData());
        Events.OnSetCollectibleHud.Raise(Streak(9, rewards));

        for (int i = 0; i < rewards.Length; i++)
        {
            var slot = bar.itemContainers[i];
            Assert.True(slot.SceneObject.ActiveSelf);
            // A reward's target divided by the maximum is its share of the bar's width, so target
            // 3 of 9 sits at one third, compared to two decimals.
            Assert.Equal(at[i] * CollectiblesLayout.BarWidth, slot.Transform.LocalPosition.X, 2);
            Assert.Equal(rewards[i], slot.CurrentItem!.boosterId);
            // Exactly one of the slot's items may be switched on, or two pictures would overlap.
            Assert.Single(slot.items, item => item.SceneObject.ActiveSelf);
        }
        // Slots beyond the number of rewards must be hidden.
        Assert.All(bar.itemContainers.Skip(rewards.Length), s => Assert.False(s.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_bar_fills_over_half_a_second_sends_a_reached_reward_flying_and_goes_once_all_are_paid()
    {
        using var game = Start();
        var bar = CollectiblesLayout.BuildBar(Layer(game));
        bar.Init(new LevelData());
        // The targets are 2 and 4 out of 4, so the first reward lies at half of the bar.
        var streak = Streak(4, BoosterIds.Undo, BoosterIds.AddCards);
        Events.OnSetCollectibleHud.Raise(streak);
        var flights = new List<(BoosterIds, Vector3)>();
        Events.OnStartCollectibleAnim.Subscribe((b, c, start, shift, skip) => flights.Add((b, start)));

        // The test plays the part of the round here: it changes the objective first and raises the
        // events afterwards, because the handlers receive this same object and read it.
        streak.currentStrike = 2;
        streak.collectibleItems[0].collected = true;
        Events.OnUpdateCollectibleStrike.Raise(streak);
        Events.OnCollectibleItemCollected.Raise(streak.collectibleItems[0]);
        game.RunFor(0.25);
        // Halfway through the fill from 0 to 0.5 a steady pace would give 0.25; the wide range
        // leaves room for easing.
        Assert.InRange(bar.fill.FillAmount, 0.1f, 0.45f);
        game.RunFor(0.35);
        // After 0.25 + 0.35 = 0.6 seconds the half-second fill is over, and 2 of 4 shows as 0.5.
        Assert.Equal(0.5f, bar.fill.FillAmount, 3);
        var (booster, from) = Assert.Single(flights);
        Assert.Equal(BoosterIds.Undo, booster);
        // The flight has to start where the reward's slot is, or it would seem to come from
        // nowhere.
        Assert.Equal(bar.itemContainers[0].Transform.WorldPosition, new Vector2(from.X, from.Y));
        Assert.True(bar.SceneObject.ActiveSelf);
        // The paid reward's slot is marked as won, not left an empty disc.
        Assert.True(bar.itemContainers[0].collectedMark!.ActiveInHierarchy);
        Assert.False(bar.itemContainers[1].collectedMark!.ActiveInHierarchy);

        // A card-borne coin has no slot on the bar: nothing flies from it.
        Events.OnCollectibleItemCollected.Raise(new ActiveCollectibleItem { boosterId = BoosterIds.None, currencyId = Currencies.COINS, id = "1" });
        // The count is still one, the earlier undo flight.
        Assert.Single(flights);

        streak.currentStrike = 4;
        streak.collectibleItems[1].collected = true;
        // Only the strike is reported this time. With both items marked as collected, that is
        // enough for the bar to go once its fill has ended.
        Events.OnUpdateCollectibleStrike.Raise(streak);
        game.RunFor(0.6);
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_flight_bursts_at_the_target_after_its_way_and_a_second_reward_meanwhile_counts_at_once()
    {
        using var game = Start();
        var layer = Layer(game);
        var undoTarget = new SceneObject("UndoTarget", layer);
        undoTarget.Transform.LocalPosition = new Vector2(600, -400);
        var jokerTarget = new SceneObject("JokerTarget", layer);
        var (undo, joker) = (new Button(), new Button());
        // Each row ties a booster or currency to its target and the button to refresh. The order
        // matters, since itemAnimHelpers is indexed by it below: 0 is undo, 1 is joker.
        var helper = CollectiblesLayout.BuildAnimHelper(layer, new (BoosterIds, Currencies, SceneObject, IFreeModeBoosterButton?)[]
        {
            (BoosterIds.Undo, Currencies.NONE, undoTarget, undo),
            (BoosterIds.Joker, Currencies.NONE, jokerTarget, joker),
        });
        game.Frames();
        helper.Init(false);
        int hudUpdates = 0;
        Events.OnUpdateHud.Subscribe(() => hudUpdates++);
        var entry = helper.itemAnimHelpers[0];

        Events.OnStartCollectibleAnim.Raise(BoosterIds.Undo, Currencies.NONE, new Vector3(-300, 100, 0), Vector3.Zero, false);
        game.Frames(2);
        Assert.True(helper.isAnimating);
        // The burst at the source comes at the start, while the one at the target has to wait for
        // the arrival.
        Assert.True(entry.sourceParticles.ParticleCount > 0);
        Assert.Equal(0, entry.targetParticles.ParticleCount);

        // Raised while undo is still on its way: the helper neither queues nor animates it, but
        // updates the joker button and the HUD immediately, so the reward is not lost.
        Events.OnStartCollectibleAnim.Raise(BoosterIds.Joker, Currencies.NONE, Vector3.Zero, Vector3.Zero, false);
        Assert.Equal(new[] { true }, joker.Views);
        Assert.Equal(1, hudUpdates);
        Assert.Equal(0, helper.itemAnimHelpers[1].sourceParticles.ParticleCount);

        // The small surplus makes sure that the arrival falls inside the time run.
        game.RunFor(CollectibleAnimHelper.FlightSeconds + 0.05);
        Assert.False(helper.isAnimating);
        Assert.True(entry.targetParticles.ParticleCount > 0);
        Assert.Equal(undoTarget.Transform.WorldPosition, entry.targetParticles.Transform.WorldPosition);
        Assert.Equal(new[] { true }, undo.Views);
        // One update came from the joker and the second from undo's arrival.
        Assert.Equal(2, hudUpdates);
    }

    [Fact]
    public void In_an_event_level_on_a_tall_screen_coins_show_the_coins_bar_for_the_flight_and_hide_it_after()
    {
        using var game = Start();
        var layer = Layer(game);
        var coinsBar = new SceneObject("CoinsBar", layer);
        var coinsTarget = new SceneObject("CoinsTarget", coinsBar);
        var helper = CollectiblesLayout.BuildAnimHelper(layer, new (BoosterIds, Currencies, SceneObject, IFreeModeBoosterButton?)[]
        {
            (BoosterIds.None, Currencies.COINS, coinsTarget, null),
        });
        helper.coinsBar = coinsBar;
        // A fixed aspect below 1 makes the screen taller than wide, whatever the size of the
        // test's own screen.
        helper.screenAspect = () => 0.75f;
        game.Frames();
        helper.Init(true);
        // Hidden after Init, so that only the flight can be what shows it.
        coinsBar.SetActive(false);

        Events.OnStartCollectibleAnim.Raise(BoosterIds.None, Currencies.COINS, Vector3.Zero, new Vector3(56, 0, 0), true);
        game.Frames(2);
        Assert.True(coinsBar.ActiveSelf);
        game.RunFor(1.0);
        // The shift passed with the event, 56 to the right, is added to the target's own position.
        Assert.Equal(coinsTarget.Transform.WorldPosition + new Vector2(56, 0), helper.itemAnimHelpers[0].targetParticles.Transform.WorldPosition);
        Assert.True(coinsBar.ActiveSelf);
        // The bar outlasts the first second and must be gone about 1.7 seconds after the start.
        game.RunFor(0.7);
        Assert.False(coinsBar.ActiveSelf);
    }
}
