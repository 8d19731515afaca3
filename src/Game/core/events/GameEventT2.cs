namespace Birchwick.Core;

/// <summary>A hub event with two payload values.</summary>
public sealed class GameEvent<T1, T2> : HandlerList<Action<T1, T2>>
{
    public GameEvent(string name) : base(name) { }

    public void Raise(T1 a, T2 b) => RaiseEach(h => h(a, b));
}
