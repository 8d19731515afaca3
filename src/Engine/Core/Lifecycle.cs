namespace Birchwick.Engine;

/// <summary>
/// Calls the components' life-cycle steps and contains their failures: an exception
/// in a step is logged with the object's path and the frame goes on.
/// </summary>
public sealed class Lifecycle
{
    readonly List<SceneObject> destroyObjects = new();
    readonly List<Component> destroyComponents = new();

    /// <summary>Counts contained exceptions (tests read it).</summary>
    public int ContainedFailures { get; private set; }

    internal void Activate(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Awakened)
        {
            c.Awakened = true;
            Call(c, c.CallAwake, "Awake");
        }
        if (c.Enabled && !c.EnabledCalled && c.SceneObject.ActiveInHierarchy && !c.IsDestroyed)
        {
            c.EnabledCalled = true;
            Call(c, c.CallOnEnable, "OnEnable");
        }
    }

    internal void Deactivate(Component c)
    {
        if (!c.EnabledCalled || c.IsDestroyed) return;
        c.EnabledCalled = false;
        c.Runtime.Routines.StopAll(c);
        Call(c, c.CallOnDisable, "OnDisable");
    }

    internal void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        Deactivate(c);
        c.Runtime.Routines.StopAll(c);
        if (c.Awakened) Call(c, c.CallOnDestroy, "OnDestroy");
        c.IsDestroyed = true;
    }

    internal void QueueDestroy(SceneObject o) => destroyObjects.Add(o);

    internal void QueueDestroy(Component c)
    {
        if (!c.IsDestroyed && !destroyComponents.Contains(c)) destroyComponents.Add(c);
    }

    /// <summary>End of frame: destruction takes effect.</summary>
    internal void Sweep()
    {
        while (destroyComponents.Count > 0 || destroyObjects.Count > 0)
        {
            var comps = destroyComponents.ToArray();
            destroyComponents.Clear();
            foreach (var c in comps)
            {
                DestroyComponent(c);
                c.SceneObject.RemoveComponent(c);
            }
            var objs = destroyObjects.ToArray();
            destroyObjects.Clear();
            foreach (var o in objs) o.DestroyNow();
        }
    }

    /// <summary>Runs one step of a component, logging (not throwing) its failure.</summary>
    public bool Call(Component c, Action step, string stepName)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            ContainedFailures++;
            string where = c.IsAlive || c.SceneObject != null ? c.SceneObject.Path : "?";
            Log.Error($"{c.GetType().Name}.{stepName} failed on {where}: {e}");
            return false;
        }
    }
}
