using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The ordered handlers of one hub event. A raise walks a copy of the list taken when it
/// begins, so handlers added or removed meanwhile only count from the next raise; a
/// handler that throws is logged and the rest still run.
/// </summary>
public abstract class HandlerList<TDelegate> where TDelegate : Delegate
{
    readonly List<TDelegate> handlers = new();

    protected HandlerList(string name) => Name = name;

    public string Name { get; }

    public int Count => handlers.Count;

    /// <summary>Appends the handler; subscribing it twice makes it run twice.</summary>
    public void Subscribe(TDelegate handler) => handlers.Add(handler);

    /// <summary>Removes the most recently appended equal handler (same receiver, same method); unknown ones are ignored.</summary>
    public void Unsubscribe(TDelegate handler)
    {
        int i = handlers.FindLastIndex(h => h.Equals(handler));
        if (i >= 0) handlers.RemoveAt(i);
    }

    /// <summary>The subscribe rule of every component: remove the handler, then add it, so it is never held twice.</summary>
    public void SubscribeOnce(TDelegate handler)
    {
        Unsubscribe(handler);
        Subscribe(handler);
    }

    public bool Contains(TDelegate handler) => handlers.Contains(handler);

    protected void RaiseEach(Action<TDelegate> call)
    {
        if (handlers.Count == 0) return;
        foreach (var h in handlers.ToArray())
        {
            try { call(h); }
            catch (Exception e) { Log.Error($"{Name} handler {h.Method.DeclaringType?.Name}.{h.Method.Name} failed: {e}"); }
        }
    }
}
