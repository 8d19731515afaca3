using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>The button builders registered for the house HUD's slots in one game run.</summary>
public sealed class HouseHudSlotTable
{
    readonly Dictionary<HouseHudSlot, Action<SceneObject>> builders = new();

    public static HouseHudSlotTable For(Runtime runtime)
    {
        var table = runtime.Services.Get<HouseHudSlotTable>();
        if (table == null) runtime.Services.Set(table = new HouseHudSlotTable());
        return table;
    }

    public void Set(HouseHudSlot slot, Action<SceneObject> build) => builders[slot] = build;

    /// <summary>Tests take a feature's button out to see the house without it.</summary>
    internal void Remove(HouseHudSlot slot) => builders.Remove(slot);

    public Action<SceneObject>? Get(HouseHudSlot slot) => builders.TryGetValue(slot, out var b) ? b : null;
}
