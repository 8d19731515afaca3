namespace Birchwick.Core;

/// <summary>A hub event with one payload value.</summary>
public sealed class GameEvent<T1> : HandlerList<Action<T1>>
{
    public GameEvent(string name) : base(name) { }

    public void Raise(T1 a) => RaiseEach(h => h(a));
}
