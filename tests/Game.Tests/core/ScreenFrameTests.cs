/*
 * Checks how screens are laid out: layers and named places built by hand first, then the real
 * menu, house and gameplay screens in windows of different shapes. Positions are measured from the
 * canvas centre with y pointing up, and `Margins` turns them into distances from the edges so that
 * canvases of different sizes can be compared. The hand-built parts also need a running `GameRun`,
 * and the tests destroy those objects themselves.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Core;

/// <summary>Screens built in the frame: their layers' order and their corners on other window shapes.</summary>
public class ScreenFrameTests
{
    static Facade Hub => Facade.Instance!;

    [Fact]
    public void Layers_draw_in_the_declared_order_and_unknown_names_fail_loudly()
    {
        using var game = new GameRun();
        var frame = ScreenFrame.Build("Probe", new[] { Place.At("Badge", Place.TopRight, -50, -40, 80, 60) }, "Low", "High");
        var low = frame.Layer("Low");
        Assert.Equal(new[] { low, frame.Layer("High") }, frame.Root.Children);
        var badge = frame.Add("High", "Badge");
        Assert.Equal(new Vector2(80, 60), badge.Transform.Size);
        // The top right corner of the 1920×1080 canvas is (960, 540), so offsets of -50 and -40
        // put the badge at (910, 500).
        Assert.Equal(new Vector2(960 - 50, 540 - 40), badge.Transform.WorldPosition);
        Assert.Throws<KeyNotFoundException>(() => frame.Layer(ScreenFrame.Hud));
        Assert.Throws<KeyNotFoundException>(() => frame.Add("Low", "Nowhere"));
        Assert.Throws<ArgumentException>(() => ScreenFrame.Build("Twice", Array.Empty<Place>(), "A", "A"));
        frame.Root.Destroy();
    }

    [Fact]
    public void A_place_table_puts_by_name_insets_like_stretched_margins_and_refuses_unknown_or_twice_listed_names()
    {
        using var game = new GameRun();
        var table = new PlaceTable("Probe", Place.Inset("Label", 24, 14, 30, 4), Place.At("Grid", Place.Centre, -100, 50, 40, 30));
        var parent = new SceneObject("Parent");
        parent.Transform.SetSize(300, 120);
        var placed = table.Add(parent, "Label");
        var stretched = new SceneObject("Stretched", parent);
        stretched.Transform.Stretch(24, 14, 30, 4);
        // Both objects share the 300×120 parent and the same four numbers, so equal rectangles
        // prove that `Inset` reads them in the order `Stretch` does.
        Assert.Equal(stretched.Transform.WorldRect, placed.Transform.WorldRect);

        // Column 2, row 1 with steps of 60 and -45 gives a shift of (120, -45), which moves (-100,
        // 50) to (20, 5). The size stays 40×30.
        var cell = table["Grid"].Shifted("Cell_5", new Vector2(2, 1) * new Vector2(60, -45));
        Assert.Equal(("Cell_5", new Vector2(20, 5), new Vector2(40, 30)), (cell.Name, cell.Position, cell.Size));

        var missing = Assert.Throws<KeyNotFoundException>(() => table.Add(parent, "Nowhere"));
        Assert.Contains("Probe", missing.Message);
        Assert.Throws<ArgumentException>(() => new PlaceTable("Twice", Place.Fill("A"), Place.At("A", Place.Top, 0, 0)));
        parent.Destroy();
    }

    /// <summary>Where the element's rectangle lies, as distances from the canvas's left, top and right edges.</summary>
    static (float left, float top, float right) Margins(GameRun game, string name)
    {
        var r = game.Find(name)!.Transform.WorldRect;
        var half = game.Runtime.CanvasSize / 2;
        // With a 1920 wide canvas `half.X` is 960, so a rectangle ending at x = 945 has a right
        // margin of 15. Rounding to whole units keeps float noise out of the exact comparisons.
        return (MathF.Round(r.X + half.X), MathF.Round(half.Y - r.YMax), MathF.Round(half.X - r.XMax));
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 900)]
    [InlineData(2520, 1080)]
    public void The_hud_keeps_its_corners_on_any_window_shape_and_the_menu_keeps_its_canvas(int width, int height)
    {
        using var game = new GameRun(args: new[] { "--window", $"{width}x{height}" });
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        // The menu keeps the reference canvas whatever the window's shape; the house below takes
        // on the window's ratio.
        Assert.Equal(game.Runtime.ReferenceSize, game.Runtime.CanvasSize);
        Hub.PlayerDataManager.UnlockLevelsUntil(4);

        Hub.SceneManager.LoadScene(SceneIds.HOUSE, new PassSceneData { originScene = SceneIds.MAIN_MENU });
        Flow.SettleIn(game, SceneIds.HOUSE);
        var canvas = game.Runtime.CanvasSize;
        Assert.Equal(width / (float)height, canvas.X / canvas.Y, 3);
        // The canvas may only grow beyond 1920×1080: a 1200×900 window has the ratio 4:3, which at
        // a width of 1920 means a height of 1440.
        Assert.True(canvas.X >= 1920 && canvas.Y >= 1080);
        var house = (settings: Margins(game, Birchwick.House.HouseLayout.SettingsButtonName), level: Margins(game, "HudLevelBar"));
        Assert.Equal((15, 35), (house.settings.top, house.settings.right));
        // The bar's centre lies 200 from the left edge, so its left margin is 200 less half its
        // width.
        Assert.Equal(200 - HudLevelBar.MinWidth / 2, house.level.left, 0);

        Hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { levelNumber = 2, originScene = SceneIds.HOUSE });
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        // All three margins must match, so the settings button does not jump between house and
        // gameplay.
        Assert.Equal(house.settings, Margins(game, GameplayLayout.SettingsButtonName));
        Assert.Equal(GameplayHud.StripInset, Margins(game, "HudLevelBar").left, 0);
    }
}
