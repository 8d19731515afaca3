namespace Birchwick.Core;

/// <summary>A hub event with five payload values (the flying collectible).</summary>
public sealed class GameEvent<T1, T2, T3, T4, T5> : HandlerList<Action<T1, T2, T3, T4, T5>>
{
    public GameEvent(string name) : base(name) { }

    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e) => RaiseEach(h => h(a, b, c, d, e));
}
