/*
 * Adds a playable demonstration of the round's bars to the main menu. Register subscribes to scene
 * loading, and each load of the menu gets its own component, whose Start lays out the bars and
 * then starts an objectives manager on the same made-up level. From then on Update drives that
 * manager every frame and turns key presses into calls on it. The undo list links two of the keys:
 * C pushes a snapshot of the star objective and U pops it.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

using Birchwick.Table;

namespace Birchwick.Showcase;

/// <summary>
/// The round's bars laid out over the main menu, fed by a real objectives manager on a
/// sample timed level. C takes a card, D draws from the stock, B adds bonus time, U undoes
/// the last card's score, L asks to leave.
/// </summary>
public sealed class HudSample : Component
{
    ObjectivesManager goals = null!;
    /// <summary>
    /// Snapshots of the star objective, oldest first, one per card taken and not yet undone.
    /// </summary>
    readonly List<ActiveObjective> undo = new();

    /// <summary>
    /// Call once per runtime: a second call would subscribe again and put two samples on the menu.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.SceneLoaded += scene =>
        {
            // The root count is checked because the sample hangs under the first root object.
            if (scene.Name != SceneIds.MAIN_MENU || scene.RootObjects.Count == 0) return;
            // Under the menu's own root, so it lives and dies with the menu and draws on top of it.
            var root = new SceneObject(nameof(HudSample), scene.RootObjects[0]);
            root.Transform.Stretch();
            root.AddComponent<HudSample>();
        };
    }

    static SceneObject Slot(SceneObject root, string name, float x, float y, float w, float h)
    {
        var slot = new SceneObject(name, root);
        slot.Transform.Anchor(0.5f, 1f);
        slot.Transform.SetSize(w, h);
        slot.Transform.LocalPosition = new Vector2(x, y);
        return slot;
    }

    protected override void Start()
    {
        var root = SceneObject;
        var table = new SceneObject("TableShade", root);
        table.Transform.Stretch();
        table.AddComponent<Image>().Color = Theme.ForestDark.WithAlpha(0.55f);

        var level = new LevelData { index = 12, maxPoints = 1000, pointsPerStar = { 0.3f, 0.6f, 0.9f }, time = 75, isEventLevel = true };
        // Marks cards 0, 6, 12, 18 and 24, so 5 of the 30 are special.
        for (int i = 0; i < 30; i++) level.layoutCards.Add(new LayoutCardData { isSpecial = i % 6 == 0 });
        foreach (var id in new[] { ObjectiveIds.GET_ONE_STAR, ObjectiveIds.COLLECT_SPECIAL_CARDS, ObjectiveIds.FINISH_IN_TIME })
            level.objectives.Add(new ObjectivesData { id = id });

        var cards = HudCardsBar.Attach(Slot(root, "HudCardsBar", -730, -80, 330, 124), false);
        var special = HudCardsBar.Attach(Slot(root, "HudSpecialCardsBar", -730, -80, 330, 124), true);
        var timer = HudTimerBar.Attach(Slot(root, "HudTimerBar", -370, -80, 330, 124));
        var score = HudScoreBar.Attach(Slot(root, "HudScoreBar", 170, -80, 700, 124));
        StrikeInfoAnimHelper.Attach(Slot(root, "StrikeInfo", 0, -300, 720, 120));
        HudLevelBar.Attach(Slot(root, "HudLevelBar", -560, -260, 340, 124)).Init(true);
        HudStarsBar.Attach(Slot(root, "HudStarsBar", 600, -260, 330, 124));

        cards.Init(level);
        special.Init(level);
        timer.Init(level);
        score.Init(level);

        goals = new ObjectivesManager(Runtime.Wall, new RandomGenerator(7));
        goals.ReportTo(Facade.Instance!.CustomActionManager);
        goals.Init(level, new FixedObjectivesContext { pointsPerCard = 10, minLevelToShowStrikeBoosters = 0 });
    }

    protected override void Update()
    {
        // The manager stays null until Start creates it.
        if (goals == null) return;
        goals.Update();
        var input = Runtime.Input;
        if (input.GetKeyDown("C"))
        {
            // The snapshot must precede the update, so that it holds the state before this card.
            // Its addition also sets the count tested next: the third card is special, and after
            // one undo the next card is the third again.
            undo.Add(Copy(goals.FindOBjectiveById(ObjectiveIds.GET_ONE_STAR)!));
            goals.UpdateObjectives(new LogicCard { isSpecial = undo.Count % 3 == 0 }, true);
        }
        if (input.GetKeyDown("D")) goals.UpdateObjectives(null, true);
        if (input.GetKeyDown("B")) goals.AddBonusTime(30);
        if (input.GetKeyDown("L")) Facade.Instance?.PopupManager.ShowGameplayLeavePopup(SceneIds.HOUSE);
        if (input.GetKeyDown("U") && undo.Count > 0)
        {
            // The newest snapshot is last, so repeated presses step back card by card. D and B
            // store none, so U passes over them.
            goals.ForceUpdateObjectives(new List<ActiveObjective> { undo[^1] }, null);
            undo.RemoveAt(undo.Count - 1);
        }
    }

    /// <summary>
    /// Builds a separate object, so an entry does not alias the live objective. A field left out
    /// here would keep its default in the snapshot.
    /// </summary>
    static ActiveObjective Copy(ActiveObjective o) => new()
    {
        id = o.id, currentAmount = o.currentAmount, targetAmount = o.targetAmount,
        currentStrike = o.currentStrike, starsAmount = o.starsAmount, isComplete = o.isComplete,
    };
}
