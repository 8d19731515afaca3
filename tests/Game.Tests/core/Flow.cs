using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Core;

/// <summary>Steps of a real game that the scene and menu tests share.</summary>
static class Flow
{
    /// <summary>Runs until <paramref name="sceneId"/> is the current scene and the loading screen is gone.</summary>
    public static void SettleIn(GameRun game, string sceneId)
    {
        Assert.True(game.RunUntil(() =>
            Facade.Instance?.SceneManager.currentSceneId == sceneId && !Facade.Instance.PreloaderManager.IsShown), $"never settled in {sceneId}");
    }

    /// <summary>A real tap at the centre of the named object, through the input routing.</summary>
    public static void Tap(GameRun game, string name)
    {
        var target = game.Find(name) ?? throw new InvalidOperationException($"{name} not found");
        var p = SceneDump.Center(target);
        game.Runtime.Input.QueuePointer(PointerPhase.Down, p);
        game.Frames();
        game.Runtime.Input.QueuePointer(PointerPhase.Up, p);
        game.Frames();
    }
}
