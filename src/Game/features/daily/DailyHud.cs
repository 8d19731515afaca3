/*
 * Hangs a column object on the left edge of the given parent, makes one slot in it for each entry
 * of a name-and-height table, and hands each slot to the builder of its button.
 */
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>The three daily buttons in a column on the left edge of a screen's HUD.</summary>
public static class DailyHud
{
    static readonly (string name, float y)[] Slots = { ("Slot_DAILY_REWARD", 180), ("Slot_DAILY_QUESTS", 0), ("Slot_WHEEL", -180) };

    public static void BuildColumn(SceneObject parent)
    {
        var column = new SceneObject("DailyColumn", parent);
        column.Transform.Anchor(0f, 0.5f);
        column.Transform.LocalPosition = new Vector2(120, 40);
        var slots = Slots.Select(s =>
        {
            var o = new SceneObject(s.name, column);
            o.Transform.SetSize(DailyHudLayout.Size, DailyHudLayout.Size);
            o.Transform.LocalPosition = new Vector2(0, s.y);
            return o;
        }).ToArray();
        // The slots are matched to their builders by index, so reordering the table means
        // reordering these calls.
        HudDailyRewardsButton.Build(slots[0]);
        HudDailyQuestsButton.Build(slots[1]);
        HudWheelButton.Build(slots[2]);
    }
}
