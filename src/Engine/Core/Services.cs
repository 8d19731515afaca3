namespace Birchwick.Engine;

/// <summary>
/// Host-provided services looked up by type (audio backend, renderer facts, platform),
/// so engine parts stay independent of the host that runs them.
/// </summary>
public sealed class Services
{
    readonly Dictionary<Type, object> map = new();

    public void Set<T>(T service) where T : class => map[typeof(T)] = service;

    public T? Get<T>() where T : class => map.TryGetValue(typeof(T), out var s) ? (T)s : null;
}
