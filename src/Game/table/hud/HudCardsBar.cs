using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>
/// The count of cards taken toward COLLECT_ALL_CARDS (or, as the special-cards bar,
/// toward COLLECT_SPECIAL_CARDS), shown as "taken/target". A bar is shown exactly when
/// the round counts its kind: a count nobody updates would sit frozen on screen all
/// round, and a level counting both kinds shows both.
/// </summary>
public sealed class HudCardsBar : HubComponent
{
    /// <summary>Built this tall; narrower than <see cref="MinWidth"/> it shrinks as a whole.</summary>
    public const float MinWidth = 300, Height = 124;

    public Text text = null!;
    public bool isSpecial;
    public LevelData? levelData;

    /// <summary>Builds the bar inside the scene's slot ("HudCardsBar" or "HudSpecialCardsBar") and returns it, still to be given its level.</summary>
    public static HudCardsBar Attach(SceneObject slot, bool isSpecial)
    {
        var plaque = HudArt.Plaque(slot, MinWidth, Height);
        HudArt.Icon(plaque, isSpecial ? HudArt.IconSpecialCards : HudArt.IconCards, 130);
        var bar = slot.AddComponent<HudCardsBar>();
        bar.isSpecial = isSpecial;
        bar.text = HudArt.Number(plaque, 22, 190, 88, "0/0");
        return bar;
    }

    public void Init(LevelData lData)
    {
        levelData = lData;
        if (!Counts(lData, isSpecial ? ObjectiveIds.COLLECT_SPECIAL_CARDS : ObjectiveIds.COLLECT_ALL_CARDS))
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        int target = isSpecial ? lData.layoutCards.Count(c => c.isSpecial) : lData.layoutCards.Count;
        text.Content = "0/" + target;
        if (Facade.Instance is not { } facade) return;
        Listen(facade.CustomActionManager.OnUpdateCollectedCards, OnUpdateCollectedCards);
    }

    /// <summary>Whether the round will count this objective: listed, and not an event objective outside an event round.</summary>
    static bool Counts(LevelData level, ObjectiveIds id) =>
        level.objectives.Any(o => o.id == id && (o.mode != ObjectiveModeId.EVENT || level.isEventLevel));

    public void OnUpdateCollectedCards(ActiveObjective objective)
    {
        // Both kinds travel on one event; with both counted each bar shows only its own.
        var mine = isSpecial ? ObjectiveIds.COLLECT_SPECIAL_CARDS : ObjectiveIds.COLLECT_ALL_CARDS;
        if (objective.id != mine) return;
        text.Content = objective.currentAmount + "/" + objective.targetAmount;
    }
}
