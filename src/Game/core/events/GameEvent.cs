namespace Birchwick.Core;

/// <summary>A hub event without payload.</summary>
public sealed class GameEvent : HandlerList<Action>
{
    public GameEvent(string name) : base(name) { }

    public void Raise() => RaiseEach(h => h());
}
