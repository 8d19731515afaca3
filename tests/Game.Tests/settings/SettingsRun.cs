using System.Diagnostics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Settings;

/// <summary>The real game at the main menu, the loading screen gone, with a link opener that records instead of starting a browser.</summary>
public sealed class SettingsRun : IDisposable
{
    public GameRun Game { get; }
    public List<string> Opened { get; } = new();

    public SettingsRun(string? dataDir = null)
    {
        Game = new GameRun(null, dataDir);
        Game.Runtime.Services.Set(new UrlOpener((ProcessStartInfo info) => Opened.Add(info.ArgumentList[0]), "xdg-open"));
        Assert.True(Game.RunUntil(() => Game.Runtime.Scenes.Get(SceneIds.MAIN_MENU) != null && !Facade.Instance!.PreloaderManager.IsShown));
        Game.Frames(2);
    }

    public static Facade Hub => Facade.Instance!;

    public SceneObject Object(string path) => Game.Find(path) ?? throw new InvalidOperationException("no object " + path);

    /// <summary>Taps the object's centre through the input, as a player would.</summary>
    public void Tap(string path)
    {
        var p = Object(path).Transform.WorldRect.Center;
        Game.Runtime.Input.QueuePointer(PointerPhase.Down, p);
        Game.Frames();
        Game.Runtime.Input.QueuePointer(PointerPhase.Up, p);
        Game.Frames();
    }

    public void Key(string key)
    {
        Game.Runtime.Input.QueueKey(key);
        Game.Frames();
    }

    /// <summary>Long enough for any popup's show or hide animation.</summary>
    public void Settle() => Game.RunFor(0.6);

    public void Dispose() => Game.Dispose();
}
