/*
 * Exercises the tutorial layer at two levels: directly, through Init, ShowStep and ShowAsset, and
 * through RoundTutorialHost, which decides on each call whether the next step may show. Fixture
 * starts a real game and builds the layer on a canvas of its own, while Round stands in for the
 * table and records what the host asks of it. Init has to come before any step is shown, since it
 * hands the layer its steps and the player's record. Lifting is checked by sibling order: children
 * after the layer are drawn over the dimming.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;
using Birchwick.Story;

namespace Birchwick.Game.Tests.Story;

/// <summary>The tutorial layer and the round's tutorial hook in the running game, on a small table of their own.</summary>
public class TutorialManagerTests
{
    /// <summary>
    /// Owns the running game, so each test must dispose it; the objects under Root are built in
    /// that game.
    /// </summary>
    sealed class Fixture : IDisposable
    {
        public GameRun Game { get; } = new();
        public SceneObject Root { get; }
        public SceneObject Table { get; }
        public TutorialManager Layer { get; }

        public Fixture()
        {
            // The scene check comes first, so the Facade is not touched until the main menu
            // exists. The preloader must be gone as well before the test table is built.
            Assert.True(Game.RunUntil(() => Game.Runtime.Scenes.Get(SceneIds.MAIN_MENU) != null && !Facade.Instance!.PreloaderManager.IsShown));
            Root = new SceneObject("TutorialTable", null);
            Root.Transform.Stretch();
            Root.AddComponent<Canvas>().SortOrder = 50;
            // Placed and scaled like a round's table, so lifting has to undo the placement.
            Table = new SceneObject("Table", Root);
            Table.Transform.SetSize(1500, 700);
            Table.Transform.LocalPosition = new Vector2(0, 80);
            // At this scale a child needs 1920 / 0.8 = 2400 of the table's own units to span the
            // screen, so a layer that ignored its parent's scale would come out too small.
            Table.Transform.LocalScale = new Vector2(0.8f);
            Layer = TutorialLayout.Build(Root);
            Game.Frames();
        }

        public string Text => Layer.description.Content;
        public bool Shown => Layer.SceneObject.ActiveSelf;

        public void TapNextStep()
        {
            // Aims at the middle of the dimming and goes through the input queue, with a frame
            // after each phase so that press and release are handled one after the other.
            var p = Layer.dim.Transform.WorldRect.Center;
            Game.Runtime.Input.QueuePointer(PointerPhase.Down, p);
            Game.Frames();
            Game.Runtime.Input.QueuePointer(PointerPhase.Up, p);
            Game.Frames();
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>A round reduced to what its tutorial hook touches.</summary>
    sealed class Round : ITutorialRound
    {
        public TutorialManager TutorialLayer { get; init; } = null!;
        public TutorialData Tutorial { get; init; } = null!;
        public PlayerTutorialData TutorialProgress { get; init; } = null!;
        public SceneObject DeckView { get; init; } = null!;
        public List<SceneObject> Cards { get; } = new();
        public IEnumerable<SceneObject> ShownCardViews => Cards;
        /// <summary>Whether the first card fits the open card.</summary>
        public bool Fits = true;
        /// <summary>
        /// Only the first card can ever fit, so flipping Fits switches the table between one
        /// playable card and none.
        /// </summary>
        public IEnumerable<SceneObject> PlayableCardViews => Cards.Take(Fits ? 1 : 0);
        public SceneObject? PuzzlePieceView => null;
        public int ArrowsHidden;
        public List<(BoosterIds, bool)> Prepared { get; } = new();
        public void HideBoosterArrows() => ArrowsHidden++;
        public SceneObject? PrepareBoosterButton(BoosterIds booster, bool showArrow)
        {
            // Records the request and returns no view, so the host has to manage without a button
            // to lift.
            Prepared.Add((booster, showArrow));
            return null;
        }
    }

    static TutorialStepData Step(string text, Action<TutorialStepData>? with = null)
    {
        var s = new TutorialStepData { description = text };
        with?.Invoke(s);
        return s;
    }

    static TutorialData Tutorial(params TutorialStepData[] steps) => new() { seed = 7, tutorialSteps = steps.ToList() };

    [Fact]
    public void An_auto_step_advances_after_five_seconds_and_the_button_advances_at_once_without_a_second_advance()
    {
        using var f = new Fixture();
        var auto = Tutorial(Step("a", s => s.autoRemove = true), Step("b"), Step("c"));
        f.Layer.Init(auto, new PlayerTutorialData());
        f.Layer.ShowStep();
        Assert.True(f.Layer.dimNextStepButton!.Interactable);
        // 4.8 seconds stay short of the five-second limit, and 0.4 more bring the total to 5.2,
        // just past it.
        f.Game.RunFor(4.8);
        Assert.Equal("a", f.Text);
        f.Game.RunFor(0.4);
        Assert.Equal("b", f.Text);
        // Step b does not remove itself, so the dimming no longer takes a tap to advance.
        Assert.False(f.Layer.dimNextStepButton.Interactable);

        f.Layer.Init(auto, new PlayerTutorialData());
        f.Layer.ShowStep();
        f.Game.RunFor(1);
        f.TapNextStep();
        Assert.Equal("b", f.Text);
        // The tap came after one second, so six more run well past the first step's five. A timer
        // left over from it would have moved the text on to c.
        f.Game.RunFor(6);
        Assert.Equal("b", f.Text);
        // The configuration's list is only read.
        Assert.Equal(3, auto.tutorialSteps.Count);
    }

    [Fact]
    public void Offsets_move_the_text_box_from_its_rest_position_for_their_step_only()
    {
        using var f = new Fixture();
        var rest = f.Layer.descriptionContainer!.LocalPosition;
        // The second step has no offset and must return to rest, not add to the first; the third
        // has no description at all.
        f.Layer.Init(Tutorial(Step("moved", s => { s.descriptionOffsetX = 40; s.descriptionOffsetY = -20; }), Step("back"), new TutorialStepData()), null);
        f.Layer.ShowStep();
        Assert.Equal(rest + new Vector2(40, -20), f.Layer.descriptionContainer.LocalPosition);
        f.Layer.ShowStep();
        Assert.Equal(rest, f.Layer.descriptionContainer.LocalPosition);
        // A step without a text shows no text box.
        f.Layer.ShowStep();
        Assert.False(f.Layer.descriptionContainer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_three_step_level_tutorial_advances_one_step_per_move_and_is_never_shown_again()
    {
        using var f = new Fixture();
        var deck = new SceneObject("Deck", f.Table);
        var round = new Round
        {
            TutorialLayer = f.Layer,
            Tutorial = Tutorial(
                Step("tutorial_level1_1", s => s.highlightMatchingCard = true),
                Step("tutorial_level2_1", s => s.highlightDeck = true),
                Step("tutorial_level3_1", s => { s.highlightBooster = true; s.booster = BoosterIds.Undo; })),
            TutorialProgress = new PlayerTutorialData { index = 1 },
            DeckView = deck,
        };
        // Created after the deck, so the table's children begin as Deck, Card_0, Card_1, Card_2.
        for (int i = 0; i < 3; i++) round.Cards.Add(new SceneObject("Card_" + i, f.Table));
        f.Layer.Init(round.Tutorial, round.TutorialProgress);
        var lang = Facade.Instance!.LanguageManager;

        // The first stock card has landed: the first step, with the playable card lifted over the dimming.
        RoundTutorialHost.ShowTutorialStep(round);
        Assert.True(f.Shown);
        Assert.Equal(lang.GetText("tutorial_level1_1", false), f.Text);
        Assert.Equal(f.Table, f.Layer.SceneObject.Parent);
        // The layer has moved into the table, and only the playable Card_0 comes after it. The
        // deck and the other two cards come before it and are dimmed.
        Assert.Equal(new[] { "Deck", "Card_1", "Card_2", nameof(TutorialManager), "Card_0" }, f.Table.Children.Select(c => c.Name));
        // Inside the scaled table the layer still covers the screen exactly.
        var rect = f.Layer.rectTransform.WorldRect;
        // The table's offset and scale are undone: centred on the origin at 1920 by 1080. Rounding
        // absorbs the float error of that conversion.
        Assert.Equal((0f, 0f, 1920f, 1080f), (MathF.Round(rect.Center.X), MathF.Round(rect.Center.Y), MathF.Round(rect.Width), MathF.Round(rect.Height)));

        // "No card fits?" while a card fits: the step waits, out of sight, for a table where it is true.
        RoundTutorialHost.ShowTutorialStep(round);
        // The waiting step is not used up: the same step shows on the next call, once no card
        // fits.
        Assert.False(f.Shown);
        round.Fits = false;
        RoundTutorialHost.ShowTutorialStep(round);
        Assert.True(f.Shown);
        Assert.Equal(lang.GetText("tutorial_level2_1", false), f.Text);
        Assert.Equal("Deck", f.Table.Children[^1].Name);

        RoundTutorialHost.ShowTutorialStep(round);
        Assert.Equal(lang.GetText("tutorial_level3_1", false), f.Text);
        // A single entry also proves that the two earlier steps asked for no booster button.
        Assert.Equal((BoosterIds.Undo, false), Assert.Single(round.Prepared));
        Assert.False(round.TutorialProgress.completed);

        // No step is left, so this call hides the layer and marks the record completed; showing
        // the last step had not done so.
        RoundTutorialHost.ShowTutorialStep(round);
        Assert.True(round.TutorialProgress.completed);
        Assert.False(f.Shown);

        // The next round of the level starts with the same record: nothing shows any more.
        f.Layer.Init(round.Tutorial, round.TutorialProgress);
        RoundTutorialHost.ShowTutorialStep(round);
        Assert.False(f.Shown);
        // One per host call: first step, waiting, stock, booster, finish, and the refused call of
        // the next round. The arrows are hidden even when no step is shown.
        Assert.Equal(6, round.ArrowsHidden);
    }

    [Fact]
    public void A_pointer_is_placed_just_above_the_dimming_at_the_world_point_and_reports_its_taps()
    {
        using var f = new Fixture();
        f.Game.Runtime.Templates.Register("tutorial/test_pointer", o => o.AddComponent<TutorialAssetHelper>());
        var clicked = new List<string>();
        Facade.Instance!.CustomActionManager.OnTutotialAssetClicked.Subscribe(clicked.Add);
        f.Layer.Init(Tutorial(Step("sofa", s => s.asset = "tutorial/test_pointer")), null);
        // ShowStep is not called here, so the test switches the layer on by itself.
        f.Layer.SceneObject.SetActive(true);

        f.Layer.ShowAsset(new Vector2(300, -200));
        // The pointer is not placed within the call, so callers cannot use placedItem straight
        // away; here it is there after two frames.
        Assert.Null(f.Layer.placedItem);
        f.Game.Frames(2);
        var item = f.Layer.placedItem!;
        // Index 0 is the dimming, so index 1 puts the pointer directly over it and beneath the
        // layer's later children.
        Assert.Equal(1, item.SiblingIndex);
        Assert.Equal(new Vector2(300, -200), item.Transform.WorldPosition);
        // Calls the helper's handler directly in place of a real tap; the name passed in must
        // reach the subscribers unchanged.
        item.GetComponent<TutorialAssetHelper>()!.OnAssetClicked("sofaPointer");
        Assert.Equal(new[] { "sofaPointer" }, clicked);

        f.Layer.HideAsset();
        f.Game.Frames();
        // Hiding destroys the pointer and does not keep it for reuse, and the layer must let go of
        // its reference too.
        Assert.True(item.IsDestroyed);
        Assert.Null(f.Layer.placedItem);
    }
}
