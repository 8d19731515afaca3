namespace Birchwick.Core;

/// <summary>A hub event with three payload values.</summary>
public sealed class GameEvent<T1, T2, T3> : HandlerList<Action<T1, T2, T3>>
{
    public GameEvent(string name) : base(name) { }

    public void Raise(T1 a, T2 b, T3 c) => RaiseEach(h => h(a, b, c));
}
