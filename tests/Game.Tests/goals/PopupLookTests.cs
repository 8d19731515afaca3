/*
 * Checks how popup text is really drawn by measuring it in a running game rather than by reading
 * its configured sizes. A test first calls Menu, which creates the GameRun, settles it in the main
 * menu and unlocks levels; Hub is used once that game exists. It then opens a popup, lets game
 * time run so that the popup is in place, and compares world rectangles with the text size that
 * Fitted computes.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Goals;
using Birchwick.Settings;

namespace Birchwick.Game.Tests.Goals;

/// <summary>What the level popups and the settings look like in the real game: nothing cramped, nothing tiny, every line alike.</summary>
public class PopupLookTests
{
    static Facade Hub => Facade.Instance!;

    /// <summary>
    /// Repeats the fit with the text's own box, wrapping and shrink settings, because a shrunk
    /// label is drawn smaller than its FontSize says.
    /// </summary>
    static float Fitted(Text t) => TextMeasurer.Fit(t.FontName, t.FontSize, t.Content, t.Transform.Size.X, t.Transform.Size.Y,
        t.Wrap, t.ShrinkToFit, t.MinFontSize, t.LineSpacing).size;

    static GameRun Menu(int currentLevel)
    {
        var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Hub.PlayerDataManager.UnlockLevelsUntil(currentLevel);
        return game;
    }

    [Fact]
    public void The_intro_draws_its_objective_lines_alike_and_the_plus_label_inside_its_ring()
    {
        using var game = Menu(16);
        Hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_INTRO_POPUP, new PassSceneData { levelNumber = 16, originScene = SceneIds.HOUSE }, null);
        game.RunFor(0.6);
        var lines = game.Find(nameof(LevelIntroPopup))!.GetComponent<LevelIntroPopup>()!.objectiveTitles.Values
            .Where(t => t.SceneObject.Parent!.ActiveSelf).ToList();
        Assert.True(lines.Count >= 2);
        // One distinct size means that no line was shrunk on its own to fit a longer text.
        Assert.Single(lines.Select(Fitted).Distinct());

        // The "+3" of the added cards lies within the slot's ring and clear of the price pill.
        var slot = game.Find(StartBoosterIconLayout.NamePrefix + "AddCardsOnStart")!.Transform;
        var effect = slot.SceneObject.Find("Effect")!.GetComponent<Text>()!;
        // The text's rectangle may be wider than its glyphs, so the drawn width is measured and
        // laid out around the centre.
        float half = TextMeasurer.Width(effect.FontName, Fitted(effect), effect.Content) / 2, centreX = effect.Transform.WorldRect.Center.X;
        var rect = effect.Transform.WorldRect;
        var ink = new Rect(centreX - half, rect.Center.Y - Fitted(effect) / 2, half * 2, Fitted(effect));
        float inner = slot.WorldRect.Width / 2 - 16;
        // A circle is convex, so the text box lies inside it exactly when its four corners do.
        foreach (var corner in new[] { ink.Min, new Vector2(ink.XMax, ink.Y), new Vector2(ink.X, ink.YMax), new Vector2(ink.XMax, ink.YMax) })
            Assert.True(Vector2.Distance(corner, slot.WorldRect.Center) < inner, "the +3 runs into the ring");
        var price = slot.SceneObject.Find("Price")!.Transform.WorldRect;
        // Being apart on one axis is enough for two rectangles not to overlap.
        Assert.True(ink.Y > price.YMax || ink.XMax < price.X, "the +3 lies on the price pill");
    }

    [Fact]
    public void The_outro_house_button_keeps_its_label_clear_of_the_cabin()
    {
        using var game = Menu(1);
        int level = Hub.GameDataManager.gameData.general.minLevelToShowHouse;
        Hub.PlayerDataManager.UnlockLevelsUntil(level + 1);
        Hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP,
            new PassSceneData { originScene = SceneIds.GAMEPLAY, levelNumber = level, levelWon = true }, null);
        game.RunFor(1.5);
        var button = game.Find(LevelPopupLayout.HouseButtonName)!;
        Assert.True(button.ActiveInHierarchy);
        var icon = button.Find("Icon")!.Transform.WorldRect;
        var label = button.Find("Label")!.GetComponent<Text>()!;
        float textLeft = label.Transform.WorldRect.Center.X - TextMeasurer.Width(label.FontName, Fitted(label), label.Content) / 2;
        Assert.True(textLeft - icon.XMax >= 16, $"the label starts {textLeft - icon.XMax:0} from the cabin");
    }

    [Fact]
    public void A_long_language_name_stays_readable()
    {
        using var game = Menu(1);
        Hub.PopupManager.ShowSettingsPopup(true);
        game.RunFor(0.6);
        var label = game.Find(GameSettingsLayout.LanguagePrefix + "id/Label")!.GetComponent<Text>()!;
        // Checked first, so that the size below is known to belong to the long name.
        Assert.Equal("Bahasa Indonesia", label.Content);
        Assert.True(Fitted(label) >= 30, $"drawn at {Fitted(label):0}");
    }
}
