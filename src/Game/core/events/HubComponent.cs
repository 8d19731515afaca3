using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Base of the components that reach the hubs: <see cref="ServiceHub"/> (the managers) and
/// <see cref="EventHub"/> (the game's events). <see cref="Listen"/> applies the hub's
/// remove-before-add rule and remembers the handler, so every handler still held is removed
/// when the component is destroyed; overrides of <see cref="OnDestroy"/> call the base.
/// </summary>
public abstract class HubComponent : Component
{
    /// <summary>Each event and handler once, however often a component re-listens.</summary>
    readonly Dictionary<(object hubEvent, Delegate handler), Action> stops = new();

    /// <summary>
    /// The service hub. It is there whenever a screen or popup is up; only outside a game run
    /// (a manager on its own in a test) is it null, so code that may run there checks it.
    /// </summary>
    protected static Facade ServiceHub => Facade.Instance!;

    /// <summary>The event hub of the running game.</summary>
    protected static CustomActionManager? EventHub => Facade.Instance?.CustomActionManager;

    /// <summary>Adds the handler to the event (never twice) until <see cref="StopListening"/> or the component's end.</summary>
    protected void Listen<T>(HandlerList<T> hubEvent, T handler) where T : Delegate
    {
        hubEvent.SubscribeOnce(handler);
        stops.TryAdd((hubEvent, handler), () => hubEvent.Unsubscribe(handler));
    }

    protected static void StopListening<T>(HandlerList<T> hubEvent, T handler) where T : Delegate => hubEvent.Unsubscribe(handler);

    protected override void OnDestroy()
    {
        foreach (var stop in stops.Values) stop();
        stops.Clear();
    }
}
