/*
 * Picks the tutorial for the current room and leads the player through its steps by placing a
 * pointer and acting on taps. ChooseTutorial runs during room loading, after the HUD buttons and
 * the room are set up, and hands its choice to tutorialManager. ShowTutorialStep is then called by
 * the start sequence, after a story closes, and after each tap. OnTutotialAssetClicked does the
 * work of the thing pointed at, then moves on at once or through NextStepAfter. TargetOf serves
 * both ends: it rules out tutorials with nothing to point at, and later gives the pointer its
 * place.
 */
using System.Collections;
using System.Numerics;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>The house tutorial: which one runs, where its pointer goes, and what a tap on the pointer does.</summary>
public partial class HouseSceneController
{
    /// <summary>The HUD slot whose button a step points at (those steps wait for their feature's button).</summary>
    static readonly IReadOnlyDictionary<string, HouseHudSlot> SlotSteps = new Dictionary<string, HouseHudSlot>
    {
        ["wheelButtonPointer"] = HouseHudSlot.WHEEL,
        ["PuzzleButtonPointer"] = HouseHudSlot.PUZZLE_PIECES,
        ["DailyQuestsButtonPointer"] = HouseHudSlot.DAILY_QUESTS,
        ["DrawerButtonPointer"] = HouseHudSlot.DRAWER,
        ["DailyRewardButtonPointer"] = HouseHudSlot.DAILY_REWARD,
    };

    /// <summary>The steps that put their pointer on something; a tutorial whose target is not in the room or the HUD waits for it.</summary>
    static readonly HashSet<string> PlacedSteps = new(SlotSteps.Keys)
    {
        "chairsSpotPointer", "chairsMiniaturePointer", "rugSpotPointer", "nextLevelButtonPointer", "ChairsItemPointer", "gameRoomButtonPointer",
    };

    /// <summary>The pointer taps that press a feature's HUD button.</summary>
    static readonly IReadOnlyDictionary<string, HouseHudSlot> SlotClicks = new Dictionary<string, HouseHudSlot>
    {
        ["tutorial_puzzle_button"] = HouseHudSlot.PUZZLE_PIECES,
        ["tutorial_daily_reward"] = HouseHudSlot.DAILY_REWARD,
        ["tutorial_daily_quests_button"] = HouseHudSlot.DAILY_QUESTS,
        ["tutorial_wheel_button"] = HouseHudSlot.WHEEL,
    };

    /// <summary>The first tutorial of the room for this level that has steps, is not done, and whose required tutorial is done.</summary>
    void ChooseTutorial()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var data = hub.GameDataManager;
        var houseId = player.CurrentHouseId;
        var roomId = player.CurrentRoomId;
        foreach (var tutorial in data.GetHouseTutorialDatas(houseId, roomId, player.CurrentLevel))
        {
            // The data's order decides: the first tutorial to pass every test is started and the
            // rest are not looked at.
            if (tutorial.tutorialSteps.Count == 0 || player.GetPlayerTutorialData(tutorial.id, tutorial.level).completed) continue;
            // A tutorial about a spot without its art yet, or a feature whose button is not in the HUD, waits for it.
            if (tutorial.tutorialSteps.Any(s => PlacedSteps.Contains(s.positionId) && TargetOf(s.positionId) == null)) continue;
            // An empty id means nothing is required. An id that is not found in this house and
            // room counts as not done, so that tutorial keeps waiting.
            bool ready = tutorial.requiredTutorialId.Length == 0 ||
                         (data.GetHouseTutorialDataById(houseId, roomId, tutorial.requiredTutorialId) is { } required &&
                          player.GetPlayerTutorialData(required.id, required.level).completed);
            if (!ready) continue;
            tutorialManager.Init(tutorial, player.GetPlayerTutorialData(tutorial.id, tutorial.level));
            // Reached only when a tutorial was chosen; below level 4 this repeats the pointer
            // setup after houseManager.Init() has run in LoadRoom.
            if (player.CurrentLevel < 4) houseManager?.InitPointersAndItems(false, false);
            return;
        }
    }

    /// <summary>The button a feature built into its slot, when it did.</summary>
    public SceneObject? HudButton(HouseHudSlot slot) =>
        slots.TryGetValue(slot, out var o) ? o.GetComponentInChildren<Button>(true)?.SceneObject : null;

    /// <summary>
    /// The target is looked up from the first step before ShowStep runs, and the same list is
    /// counted again afterwards. A step without a target still goes to ShowStep, but the pointer
    /// layer is not switched on for it.
    /// </summary>
    public void ShowTutorialStep()
    {
        if (ServiceHub is not { } hub) return;
        var steps = tutorialManager.tutorialSteps;
        var step = steps.FirstOrDefault();
        var target = step == null ? null : TargetOf(step.positionId);
        // Returning before ShowStep leaves the wheel step first in the list, so a later call tries
        // it again once the button exists and the level is high enough.
        if (step != null && step.positionId == "wheelButtonPointer" &&
            (target == null || hub.PlayerDataManager.CurrentLevel < hub.GameDataManager.gameData.general.minLevelToShowWheel))
            return;
        if (target != null)
        {
            var layer = tutorialManager.SceneObject;
            layer.BringToFront();
            // LoadRoom and NextStepAfter switch this layer off, so it has to be switched on again
            // here.
            layer.SetActive(true);
            tutorialManager.HideAsset();
            tutorialManager.ShowAsset(target.Transform.WorldPosition);
        }
        tutorialManager.ShowStep();
        // Saves only when the list has run out and the record says completed, not after each step.
        if (steps.Count == 0 && tutorialManager.playerTutorialData?.completed == true) hub.PlayerDataManager.Save();
    }

    /// <summary>What a step's pointer is placed on; null when the step places none.</summary>
    SceneObject? TargetOf(string positionId)
    {
        // Null when the room has no sofa spot, for instance because its art is missing; the sofa
        // steps then have no target and ChooseTutorial passes over their tutorial.
        var sofa = houseManager?.GetItemHolderByGroupId(GroupId.FOREST_SOFA);
        switch (positionId)
        {
            case "chairsSpotPointer":
            case "ChairsItemPointer":
                // The place pointer is the target only while it is really visible; otherwise the
                // step points at the spot itself.
                return sofa?.placePointer.SceneObject is { ActiveInHierarchy: true } p ? p : sofa?.SceneObject;
            case "chairsMiniaturePointer":
                // The first card in the buy panel, which is the first item of the sofa group.
                return sofa?.smallItemContainers.FirstOrDefault()?.SceneObject;
            case "rugSpotPointer":
                return houseManager?.GetItemHolderByGroupId(GroupId.FOREST_CARPET)?.SceneObject;
            case "nextLevelButtonPointer":
                return nextLevelButton.SceneObject;
            case "gameRoomButtonPointer":
                // The second button in the row, so at least two rooms must be listed.
                return hudRoomButtons.Count > 1 ? hudRoomButtons[1].SceneObject : null;
        }
        // The remaining steps are looked up by HUD slot; an unknown id, or a slot without a
        // button, gives null.
        return SlotSteps.TryGetValue(positionId, out var slot) ? HudButton(slot) : null;
    }

    /// <summary>
    /// The slot taps are handled first, then the named steps. Each of these returns by itself, so
    /// only an id with no case reaches the half-second wait at the end.
    /// </summary>
    void OnTutotialAssetClicked(string tutorialStepId)
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var sofa = houseManager?.GetItemHolderByGroupId(GroupId.FOREST_SOFA);
        tutorialManager.HideAsset();
        if (SlotClicks.TryGetValue(tutorialStepId, out var slot))
        {
            // Set before the click, so whatever the click starts already sees the value 2.
            if (tutorialStepId == "tutorial_daily_reward") player.NewCompletedLevels = 2;
            // If the button is missing nothing is pressed, but the tutorial still moves on.
            HudButton(slot)?.GetComponent<Button>()?.Click();
            ShowTutorialStep();
            return;
        }
        switch (tutorialStepId)
        {
            case "tutorial_decoration_step_clickOnItemChairs":
            case "tutorial_decoration_step_clickOnPointer":
                sofa?.OnChangeItemButton();
                NextStepAfter(0.1f);
                return;
            case "tutorial_decoration_step_clickOnChairs":
                var nature = hub.GameDataManager.GetHouseItemDataByItemId(player.CurrentHouseId, player.CurrentRoomId, HouseItemId.FOREST_SOFA_NATURE);
                // Raises the change event directly instead of pressing the card. If the item is
                // not configured, the step passes without a change.
                if (nature != null) hub.CustomActionManager.OnChangeItem.Raise(nature);
                NextStepAfter(0.5f);
                return;
            case "tutorial_decoration_step_clickOnRugPointer":
                houseManager?.InitPointersAndItems(false, true);
                NextStepAfter(0.01f);
                return;
            case "tutorial_game_room_button":
                // The reloaded scene reads CurrentRoomId to choose its room, so it must be set
                // before LoadScene. The save comes after ShowTutorialStep so that it follows both
                // changes.
                player.CurrentRoomId = RoomId.GAME_ROOM;
                ShowTutorialStep();
                player.Save();
                hub.SceneManager.LoadScene(Core.SceneIds.HOUSE, null);
                return;
            case "tutorial_decoration_step_clickOnNextLevelHudButton":
                ShowTutorialStep();
                nextLevelButton.OnGoToLevel();
                return;
            case "tutorial_drawer_button":
                // Opened before the next step is shown; without a drawer button only the step
                // advances.
                drawerButton?.ShowWithTutorial();
                ShowTutorialStep();
                return;
        }
        NextStepAfter(0.5f);
    }

    /// <summary>
    /// Hides the whole pointer layer during the wait, so it cannot be tapped twice.
    /// ShowTutorialStep brings it back if the next step has a target.
    /// </summary>
    void NextStepAfter(float seconds)
    {
        tutorialManager.SceneObject.SetActive(false);
        StartRoutine(NextStep(seconds));
    }

    IEnumerator NextStep(float seconds)
    {
        // The next target is looked up only after the wait, so it is found in the state the last
        // tap has led to.
        yield return Wait.Seconds(seconds);
        ShowTutorialStep();
    }
}
