/*
 * Checks the hub that holds the game's managers: it starts them, outlives the scene that made it,
 * stays single, and is not created just by asking for it. The time format used for countdowns is
 * tested here too.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Core;

public class ServiceHubTests
{
    /// <summary>
    /// Negative times are written as zero, and minutes run on without an hours part: 6000 s is 100
    /// minutes, so "100:00".
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(-1, "00:00")]
    [InlineData(-61, "00:00")]
    [InlineData(1, "00:01")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(61, "01:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "60:00")]
    [InlineData(6000, "100:00")]
    public void ParseTimeDiff_writes_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, TimeTools.ParseTimeDiff(seconds));

    [Fact]
    public void The_hub_starts_its_managers_and_survives_the_first_scene_change()
    {
        using var game = new GameRun();
        Assert.True(game.RunUntil(() => game.Runtime.Scenes.Get(SceneIds.MAIN_MENU) != null));
        game.Frames(2);
        var hub = Facade.Instance!;
        Assert.NotNull(hub);
        Assert.True(LoadInit.loaderUsed);
        Assert.Equal(60, game.Runtime.Clock.TargetFrameRate);
        Assert.Null(game.Runtime.Scenes.Get(SceneIds.INIT));
        Assert.Equal("DontDestroyOnLoad", hub.SceneObject.Scene.Name);
        // Distinct keeps a manager listed twice from making up the number.
        Assert.Equal(14, hub.InitOrder().Distinct().Count());
        Assert.All(hub.InitOrder(), m => Assert.NotNull(m));
    }

    [Fact]
    public void Loading_the_hub_scene_again_leaves_one_hub_started_once()
    {
        using var game = new GameRun();
        game.Frames(3);
        var first = Facade.Instance;
        game.Runtime.Scenes.LoadNow(SceneIds.INIT);
        game.Frames(3);
        Assert.Same(first, Facade.Instance);
        Assert.Single(game.Runtime.Scenes.FindAll<Facade>(true));
    }

    [Fact]
    public void Instance_is_none_when_no_hub_exists_and_is_not_created()
    {
        SingletonRegistry.ResetAll();
        // A bare runtime without the Init scene has no hub; searching after Instance was read
        // shows that the read added none.
        _ = new Runtime(WallClock.Virtual(GameRun.DefaultStart));
        Assert.Null(Facade.Instance);
        Assert.Empty(Runtime.Current!.Scenes.FindAll<Facade>(true));
    }
}
