/*
 * Checks that the bars above a round show what the objectives manager reports. HudScene supplies
 * the running game, the slots to attach bars to and a manager whose events are raised on the hub
 * the bars listen to. The helpers attach a bar, initialise it with a level and, where the manager
 * is needed, initialise that last. Tests then take cards, let seconds pass or raise hub events
 * directly, and read back texts, visibility, animator states and the number of sounds played.
 * Cards and time go through the manager, while the star and streak tests bypass it to choose exact
 * values.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Data.ObjectiveIds;

namespace Birchwick.Game.Tests.Table.Hud;

public class HudBarsTests
{
    /// <summary>
    /// Both bars get the level before the manager does, so they are already set up for it when the
    /// manager's reports arrive. The last argument of Attach picks the bar for special cards.
    /// </summary>
    static (HudCardsBar cards, HudCardsBar special) CardsBars(HudScene scene, Birchwick.Data.LevelData level)
    {
        var cards = HudCardsBar.Attach(scene.Slot("HudCardsBar", 330, 124), false);
        var special = HudCardsBar.Attach(scene.Slot("HudSpecialCardsBar", 330, 124), true);
        cards.Init(level);
        special.Init(level);
        scene.Goals.Init(level, scene.Context);
        return (cards, special);
    }

    [Fact]
    public void The_cards_bar_counts_a_30_card_level_from_0_to_30()
    {
        using var scene = new HudScene();
        var (cards, special) = CardsBars(scene, HudScene.Level(30, 5, COLLECT_ALL_CARDS));
        Assert.Equal("0/30", cards.text.Content);
        // The level does hold five special cards, but no objective counts them, so their bar stays
        // hidden.
        Assert.False(special.SceneObject.ActiveSelf);

        scene.Take(12);
        // An update without a card must not add to the count, which stays at 12.
        scene.Goals.UpdateObjectives(null, true);
        Assert.Equal("12/30", cards.text.Content);
        scene.Take(18);
        Assert.Equal("30/30", cards.text.Content);
        Assert.NotNull(scene.Game.Find("HudCardsBar"));
    }

    [Theory]
    [InlineData(new[] { COLLECT_ALL_CARDS }, true, false)]
    [InlineData(new[] { COLLECT_SPECIAL_CARDS }, false, true)]
    // Shown exactly when counted: no frozen bar for a kind the round does not count,
    // and a level counting both kinds shows both counts.
    [InlineData(new[] { GET_ONE_STAR }, false, false)]
    [InlineData(new[] { COLLECT_ALL_CARDS, COLLECT_SPECIAL_CARDS }, true, true)]
    public void A_cards_bar_shows_only_when_the_round_counts_its_kind(Birchwick.Data.ObjectiveIds[] objectives, bool cardsShown, bool specialShown)
    {
        using var scene = new HudScene();
        var (cards, special) = CardsBars(scene, HudScene.Level(30, 5, objectives));
        Assert.Equal(cardsShown, cards.SceneObject.ActiveSelf);
        Assert.Equal(specialShown, special.SceneObject.ActiveSelf);
    }

    [Fact]
    public void With_both_kinds_counted_each_bar_keeps_its_own_count()
    {
        using var scene = new HudScene();
        var (cards, special) = CardsBars(scene, HudScene.Level(30, 5, COLLECT_ALL_CARDS, COLLECT_SPECIAL_CARDS));
        Assert.Equal(("0/30", "0/5"), (cards.text.Content, special.text.Content));
        scene.Take(2, special: true);
        scene.Take(3);
        // A special card counts for both bars: 2 special and 3 plain cards make 5 of 30, and 2 of
        // 5.
        Assert.Equal(("5/30", "2/5"), (cards.text.Content, special.text.Content));
    }

    [Fact]
    public void An_event_objective_outside_an_event_round_shows_no_bar()
    {
        using var scene = new HudScene();
        var level = HudScene.Level(30, 5, COLLECT_SPECIAL_CARDS);
        // An objective in event mode counts only when the level is an event level. The flag is
        // read in Init, which is why the bar is initialised again after it changes.
        level.objectives[0].mode = Birchwick.Data.ObjectiveModeId.EVENT;
        var (_, special) = CardsBars(scene, level);
        Assert.False(special.SceneObject.ActiveSelf);
        level.isEventLevel = true;
        special.Init(level);
        Assert.True(special.SceneObject.ActiveSelf);
        Assert.Equal("0/5", special.text.Content);
    }

    /// <summary>
    /// The level's time is set before Init, so both the bar and the manager start from the same
    /// number of seconds.
    /// </summary>
    static HudTimerBar Timer(HudScene scene, int seconds, params Birchwick.Data.ObjectiveIds[] objectives)
    {
        var level = HudScene.Level(10, 0, objectives);
        level.time = seconds;
        var timer = HudTimerBar.Attach(scene.Slot("HudTimerBar", 330, 124));
        timer.Init(level);
        scene.Goals.Init(level, scene.Context);
        return timer;
    }

    [Fact]
    public void The_countdown_ticks_ten_hurry_up_sounds_from_00_10_to_00_01()
    {
        using var scene = new HudScene();
        var timer = Timer(scene, 14, FINISH_IN_TIME);
        Assert.Equal("00:14", timer.text.Content);

        var heard = new List<string>();
        // From 14 seconds, the fourth tick shows 00:10 and the thirteenth 00:01, which gives ten
        // sounds. The fourteenth reaches 00:00 in silence, and the two ticks after it must neither
        // sound nor go below zero.
        for (int s = 0; s < 16; s++)
        {
            // Comparing the number of plays before and after a tick ties each sound to the text
            // shown at that moment.
            int before = scene.Plays(SoundIds.CLOCK_HURRY_UP);
            scene.Tick();
            if (scene.Plays(SoundIds.CLOCK_HURRY_UP) > before) heard.Add(timer.text.Content);
        }
        Assert.Equal(new[] { "00:10", "00:09", "00:08", "00:07", "00:06", "00:05", "00:04", "00:03", "00:02", "00:01" }, heard);
        Assert.Equal("00:00", timer.text.Content);
    }

    [Fact]
    public void A_stopped_timer_neither_shows_nor_ticks_until_started_again()
    {
        using var scene = new HudScene();
        var timer = Timer(scene, 11, FINISH_IN_TIME);
        timer.StopTimer();
        scene.Tick();
        scene.Tick();
        Assert.Equal(("00:11", 0), (timer.text.Content, scene.Plays(SoundIds.CLOCK_HURRY_UP)));
        timer.StartTimer();
        scene.Tick();
        // Stopping freezes only the bar, while the manager's countdown runs on. Three seconds have
        // passed since 11, so the text jumps to 00:08, and only the tick after the restart is
        // heard.
        Assert.Equal(("00:08", 1), (timer.text.Content, scene.Plays(SoundIds.CLOCK_HURRY_UP)));
    }

    [Fact]
    public void Bonus_time_plays_the_bonus_state_and_names_the_seconds_added()
    {
        using var scene = new HudScene();
        var timer = Timer(scene, 20, FINISH_IN_TIME);
        for (int s = 0; s < 15; s++) scene.Tick();
        scene.Goals.AddBonusTime(30);
        Assert.Equal(HudTimerBar.BonusTimeState, timer.animatorController.CurrentState);
        // 20 seconds less 15 leaves 5, and the bonus of 30 makes 35.
        Assert.Equal("00:35", timer.text.Content);
        Assert.Equal("+30 SECONDS", timer.bonusText.Content);
    }

    [Fact]
    public void A_level_without_a_countdown_hides_the_timer()
    {
        using var scene = new HudScene();
        var timer = Timer(scene, 20, COLLECT_ALL_CARDS);
        Assert.False(timer.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The values are shares of the level's maxPoints of 1000, so 0.3 puts a star at 300 points.
    /// The manager is not initialised here, so a test that needs its reports must do that itself.
    /// </summary>
    static HudScoreBar Score(HudScene scene, params float[] pointsPerStar)
    {
        var level = HudScene.Level(30, 0, GET_ONE_STAR);
        level.pointsPerStar = pointsPerStar.ToList();
        var bar = HudScoreBar.Attach(scene.Slot("HudScoreBar", 700, 124));
        bar.Init(level);
        // Frames run before the bar is handed back, because callers read its laid-out size and
        // positions.
        scene.Game.Frames();
        return bar;
    }

    [Theory]
    [InlineData(new[] { 0.3f, 0.6f, 0.9f })]
    [InlineData(new[] { 0.5f, 1f })]
    public void Star_marks_sit_at_their_share_of_the_bar(float[] pointsPerStar)
    {
        using var scene = new HudScene();
        var bar = Score(scene, pointsPerStar);
        Assert.Equal(pointsPerStar.Length, bar.stars.Count);
        float width = bar.progressBar.Transform.Size.X;
        // A mark's local x is its share times the bar's width: on a bar 600 wide, 0.3 would lie at
        // 180.
        Assert.Equal(pointsPerStar.Select(f => f * width), bar.stars.Select(s => s.Transform.LocalPosition.X));
        Assert.Equal(bar.stars.Select(s => s.Transform.LocalPosition.X), bar.starsBg.Select(s => s.Transform.LocalPosition.X));
        // On screen the mark's centre lies its factor of the bar's drawn width right of the bar's left end.
        var drawn = bar.progressBar.Transform.WorldRect;
        Assert.Equal(drawn.X + pointsPerStar[0] * drawn.Width, bar.stars[0].Transform.WorldPosition.X, 2);

        // A wider slot stretches the bar, and the marks move with it.
        bar.SceneObject.Transform.SetSize(900, 124);
        scene.Game.Frames(2);
        Assert.True(bar.progressBar.Transform.Size.X > width);
        Assert.Equal(pointsPerStar.Select(f => f * bar.progressBar.Transform.Size.X), bar.stars.Select(s => s.Transform.LocalPosition.X));
        Assert.Equal(HudScoreBar.InactiveState, bar.starsAnimator.CurrentState);
    }

    [Fact]
    public void Reaching_losing_and_regaining_a_star_lights_it_with_one_sound_each_time()
    {
        using var scene = new HudScene();
        var bar = Score(scene, 0.3f, 0.6f, 0.9f);
        var hub = scene.Hub;
        // Raises the score event straight on the hub, so points and stars are whatever the test
        // passes and no cards need to be played.
        void Raise(int points, int stars) => hub.OnUpdateScore.Raise(new ActiveObjective { id = GET_ONE_STAR, currentAmount = points, starsAmount = stars });
        // The alpha of a star's image tells its state: 1 is lit, 0 is dark.
        float Lit(int i) => bar.stars[i].GetComponent<Image>()!.Alpha;

        Raise(300, 1);
        Raise(450, 1);
        Raise(600, 2);
        Assert.Equal("SingleStarActive_2", bar.starsAnimator.CurrentState);
        // The step from 300 to 450 points gains no star, so three reports give two star sounds but
        // three point sounds.
        Assert.Equal(2, scene.Plays(SoundIds.COLLECT_STAR));
        Assert.Equal(3, scene.Plays(SoundIds.POINTS_ADDED));
        Assert.Equal("600", bar.text.Content);
        scene.Game.RunFor(1);
        Assert.Equal((1f, 1f, 0f), (Lit(0), Lit(1), Lit(2)));

        Raise(500, 1);
        Assert.Equal("SingleStarActive_1", bar.starsAnimator.CurrentState);
        // Losing the second star clears its flag, which lets the star sound play again when it is
        // regained.
        Assert.Equal(new[] { true, false, false }, bar.starsCompleted);
        scene.Game.RunFor(1);
        Assert.Equal((1f, 0f), (Lit(0), Lit(1)));

        Raise(600, 2);
        Assert.Equal("SingleStarActive_2", bar.starsAnimator.CurrentState);
        // The drop to 500 points added no star sound. Only the regained star raises the count from
        // 2 to 3.
        Assert.Equal(3, scene.Plays(SoundIds.COLLECT_STAR));
        // 600 of 1000 points fill 0.6 of the bar.
        Assert.Equal(0.6f, bar.progressBar.Value, 4);

        Raise(0, 0);
        Assert.Equal(HudScoreBar.InactiveState, bar.starsAnimator.CurrentState);
        Assert.Equal(new[] { false, false, false }, bar.starsCompleted);
    }

    [Fact]
    public void The_score_bar_follows_the_objectives_manager()
    {
        using var scene = new HudScene();
        var level = HudScene.Level(30, 0, GET_ONE_STAR);
        var bar = HudScoreBar.Attach(scene.Slot("HudScoreBar", 700, 124));
        bar.Init(level);
        scene.Goals.Init(level, scene.Context);
        // 10 + 20 + 30 + 40 + 50 + 50 + 50 + 50 = 300 points: the first star.
        scene.Take(8);
        Assert.Equal("300", bar.text.Content);
        // 300 is exactly 0.3 of the 1000 points, so reaching the threshold is enough and it need
        // not be passed.
        Assert.Equal("SingleStarActive_1", bar.starsAnimator.CurrentState);
        Assert.Equal(1, scene.Plays(SoundIds.COLLECT_STAR));
    }

    [Fact]
    public void A_streak_message_arriving_while_one_animates_is_dropped()
    {
        using var scene = new HudScene();
        var slot = scene.Slot("StrikeInfo", 720, 120);
        var helper = StrikeInfoAnimHelper.Attach(slot);
        scene.Game.Frames();
        var info = helper.infoText;
        Assert.False(info.SceneObject.ActiveSelf);
        // Kept so that the end of the animation can be checked against the place where the text
        // started.
        var rest = info.Transform.LocalPosition;

        scene.Hub.OnCardsStrike.Raise(2);
        Assert.Equal(("Nice!", true), (info.Content, info.SceneObject.ActiveSelf));
        scene.Game.RunFor(0.3);
        Assert.Equal(rest.Y - StrikeInfoAnimHelper.Drop, info.Transform.LocalPosition.Y, 2);

        // This arrives 0.3 seconds into the first message. It must not replace the text, and it is
        // not queued either: 0.4 seconds later the text is hidden.
        scene.Hub.OnCardsStrike.Raise(3);
        Assert.Equal("Nice!", info.Content);
        scene.Game.RunFor(0.4);
        Assert.False(info.SceneObject.ActiveSelf);
        Assert.False(helper.isAnimating);
        Assert.Equal(rest, info.Transform.LocalPosition);

        // Nothing is animating any more, so a new message is accepted.
        scene.Hub.OnCardsStrike.Raise(12);
        Assert.Equal("Legendary!", info.Content);
    }

    [Fact]
    public void The_level_bar_reads_the_current_level_and_the_stars_bar_the_event_stars()
    {
        using var scene = new HudScene();
        var level = HudLevelBar.Attach(scene.Slot("HudLevelBar", 340, 124));
        level.Init(true);
        Assert.Equal(("LEVEL", "1"), (level.levelText.Content, level.levelValueText.Content));
        Facade.Instance!.LanguageManager.ChangeLanguage("de");
        // The German label is the same word, so only the switch to Polish proves that the text
        // follows the language.
        Assert.Equal("LEVEL", level.levelText.Content);
        Facade.Instance.LanguageManager.ChangeLanguage("pl");
        Assert.Equal("POZIOM", level.levelText.Content);

        var stars = HudStarsBar.Attach(scene.Slot("HudStarsBar", 330, 124));
        scene.Game.Frames();
        // The total comes from the game data, so the test holds when the number of event stars
        // changes. A new player has earned none of them.
        int total = Facade.Instance.GameDataManager.GetAllCurrentEventStarsAmount();
        Assert.Equal("0/" + total, stars.text.Content);
    }
}
