using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// How a feature puts its button into the house HUD: while the game is set up it registers
/// a builder for its slot, and every time the house scene is built the builder is called
/// with the slot's object (already placed by the house's place table, 150 × 150 units)
/// as the parent. A slot without a builder stays empty: a feature not built shows nothing.
/// </summary>
public static class HouseHudSlots
{
    public const string Prefix = "Slot_";
    public const float Size = 150;

    public static void Register(Runtime runtime, HouseHudSlot slot, Action<SceneObject> build) =>
        HouseHudSlotTable.For(runtime).Set(slot, build);

    public static bool IsRegistered(Runtime runtime, HouseHudSlot slot) => HouseHudSlotTable.For(runtime).Get(slot) != null;
}
