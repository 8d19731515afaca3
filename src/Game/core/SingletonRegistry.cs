namespace Birchwick.Core;

/// <summary>
/// Knows how to forget every singleton's static state. The game never does; the test
/// host calls <see cref="ResetAll"/> between games started in one test process.
/// </summary>
public static class SingletonRegistry
{
    static readonly List<Action> resets = new();

    internal static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        lock (resets) foreach (var r in resets) r();
        LoadInit.loaderUsed = false;
    }
}
