using System.Collections;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;
using Birchwick.Story;
using Birchwick.Table;

namespace Birchwick.House;

/// <summary>
/// The house scene: loads the current room from its template, wires the HUD and the room
/// row, points at rooms with new furniture, and once both the room is ready and the loading
/// screen has gone runs the start sequence (a story, the event start, the next tutorial step
/// or the daily reward). Every change of room is a reload of the whole scene.
/// </summary>
public partial class HouseSceneController : BaseSceneController
{
    public const string NAME = "HouseScene";
    public const string IntroNarrativeId = "narrativeForest_intro";
    public const int timeToReload = 300;
    const float RowScrollSeconds = 0.5f;

    public HouseManager? houseManager;
    public TutorialManager tutorialManager = null!;
    public NextLevelButton nextLevelButton = null!;
    public HudLevelBar levelBar = null!;
    public HouseHideElementsButton hideElementsButton = null!;
    public HudDrawerButton? drawerButton;
    public SceneObject hudContainer = null!;
    public SceneObject roomContainer = null!;
    /// <summary>Above the HUD, placed as the room is: an open buy panel and its mask are lifted here.</summary>
    public SceneObject roomLift = null!;
    public SceneObject roomIconsContainer = null!;
    public List<HudRoomButton> hudRoomButtons = new();
    /// <summary>The moving content of the room row and how far it can move.</summary>
    public Transform roomButtonsContent = null!;
    public float roomRowTravel;
    /// <summary>The feature slots of the HUD by name; a slot no feature filled holds no button.</summary>
    public Dictionary<HouseHudSlot, SceneObject> slots = new();

    public static readonly DateTime epochStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public HouseBgAnimHelper? currentBgAnimHelper;
    public HouseRoomData? roomData;
    public int gameNotActiveTimestamp;
    public bool roomShown;
    public bool preloaderHidden;
    public bool waitForBundles;
    public bool goToRoomOnBundlesLoaded;

    protected override void Start()
    {
        waitForBundles = false;
        goToRoomOnBundlesLoaded = true;
        if (ServiceHub is not { } hub) return;
        var events = hub.CustomActionManager;
        Listen(events.OnPreloaderHidden, OnInitHouse);
        Listen(events.OnNarrativeHidden, OnNarrativeHidden);
        Listen(events.OnPopupHidden, OnPopupHidden);
        Listen(events.OnTutotialAssetClicked, OnTutotialAssetClicked);
        Listen(events.OnBuyItemContainerShown, OnBuyItemContainerShown);
        Listen(events.OnBuyItemContainerHidden, OnBuyItemContainerHidden);
        Listen(events.OnPurchaseResult, OnPurchaseResult);
        Listen(events.OnAssetBundlesDownloadComplete, OnAssetBundlesDownloadComplete);
        Listen(events.OnNotifyBundlesDownloaded, OnNotifyBundlesDownloaded);
        hub.DailyQuestsManager.Init();
        roomShown = false;
        preloaderHidden = false;
        ScrollRoomRow(hub.PlayerDataManager.CurrentRoomId >= RoomId.KITCHEN, RowScrollSeconds);
        if (!waitForBundles) LoadCurrentRoomTemplate();
    }

    static List<HouseRoomData> Rooms(Facade hub, HouseId houseId) =>
        hub.GameDataManager.gameData.houses.TryGetValue(houseId, out var house) ? house.rooms : new List<HouseRoomData>();

    public void LoadCurrentRoomTemplate()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        roomData = Rooms(hub, player.CurrentHouseId).FirstOrDefault(r => r.id == player.CurrentRoomId);
        if (roomData == null)
        {
            Log.Warn($"House: room {player.CurrentRoomId} is not configured");
            return;
        }
        HouseRoomLayout.Ensure(Runtime, player.CurrentHouseId, roomData);
        StartRoutine(LoadRoom(roomData));
    }

    IEnumerator LoadRoom(HouseRoomData room)
    {
        var request = Runtime.Templates.LoadAsync(room.asset);
        yield return Wait.Until(() => request.IsDone);
        if (ServiceHub is not { } hub) yield break;
        var player = hub.PlayerDataManager;
        var general = hub.GameDataManager.gameData.general;

        var roomObject = Runtime.Templates.Instantiate(room.asset, roomContainer);
        if (roomObject == null) yield break;
        roomObject.Name = "Room_" + room.id;
        roomObject.SetSiblingIndex(0);
        houseManager = roomObject.GetComponent<HouseManager>();
        if (houseManager != null) houseManager.liftParent = roomLift;

        levelBar.Init(true);
        nextLevelButton.Init(true);
        hideElementsButton.Init(true);
        drawerButton?.Init(true);
        roomIconsContainer.SetActive(true);
        foreach (var button in hudRoomButtons) button.Init();

        if (player.CurrentLevel < general.minLevelToUnlockWatchingAd)
        {
            foreach (var slot in slots.Values) slot.SetActive(false);
            hideElementsButton.Hide();
            roomIconsContainer.SetActive(false);
        }

        houseManager?.Init();
        ShowAvailableFurniturePointerOnIcon();
        tutorialManager.SceneObject.SetActive(false);
        ChooseTutorial();

        string intro = hub.GameDataManager.GetHouseBgAnimAssetPath(player.CurrentHouseId, player.CurrentRoomId);
        if (player.CanShowNarrative(IntroNarrativeId) && intro.Length > 0 && HouseArt.Exists(intro) && houseManager != null)
            LoadHouseIntroTemplate(intro);
        else RoomReady();
    }

    void RoomReady()
    {
        roomShown = true;
        if (preloaderHidden) OnInitHouse();
    }

    public void LoadHouseIntroTemplate(string path)
    {
        HouseBgAnimHelper.Ensure(Runtime, path);
        var request = Runtime.Templates.LoadAsync(path);
        request.Completed += _ =>
        {
            if (!IsAlive || houseManager == null) return;
            var intro = Runtime.Templates.Instantiate(path, houseManager.SceneObject);
            currentBgAnimHelper = intro?.GetComponent<HouseBgAnimHelper>();
            if (currentBgAnimHelper != null) currentBgAnimHelper.onDone = ContinueStart;
            RoomReady();
        };
    }

    /// <summary>The start sequence: runs once per scene load, when the room is ready and the loading screen has gone.</summary>
    public void OnInitHouse()
    {
        preloaderHidden = true;
        if (!roomShown || ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        bool shown = hub.NarrativeManager.CheckNarrativeToShow(player.CurrentHouseId, player.CurrentRoomId);
        if (!shown && player.CurrentLevel >= 4)
        {
            foreach (var item in player.GetBuyableHouseItemsForVisibleGroups(player.CurrentHouseId, player.CurrentRoomId))
            {
                if (item.narrativeData.id.Length == 0 || !player.CanShowNarrative(item.narrativeData.id)) continue;
                if (!player.GetOwnedHouseItemsFromGroup(player.CurrentHouseId, item.groupId).Any(o => o.isInUse))
                    shown = hub.NarrativeManager.CheckNarrativeToShow(item.narrativeData, false);
                break;
            }
        }
        // The intro plays when its story closes; should no story be told, it plays at once and its story counts as told.
        if (!shown && currentBgAnimHelper != null && player.CanShowNarrative(IntroNarrativeId))
        {
            player.SetNarrativeShown(IntroNarrativeId);
            player.Save();
            currentBgAnimHelper.Play();
            return;
        }
        if (!shown) ContinueStart();
    }

    /// <summary>The start sequence after the stories: the event start popup, the next tutorial step, or the daily reward.</summary>
    void ContinueStart()
    {
        if (ServiceHub is not { } hub || ShowEventStartPopup(false)) return;
        if (tutorialManager.tutorialSteps.Count > 0) ShowTutorialStep();
        // The daily reward popup belongs to its HUD button; without the button there is no popup to show.
        else if (slots.TryGetValue(HouseHudSlot.DAILY_REWARD, out var slot) &&
                 slot.GetComponentInChildren<Features.HudDailyRewardsButton>(true) is { } daily && hub.DailyRewardManager.CanShowDailyRewardsPopup())
            daily.TriggerDailyRewardsPopup();
    }

    /// <summary>
    /// False without a running event. Only checking: true when one runs. Otherwise true only when
    /// its start popup opened now: an event whose start popup was seen before must not hold back
    /// the tutorial steps and the daily gift for the rest of the month.
    /// </summary>
    public bool ShowEventStartPopup(bool checkOnly)
    {
        if (ServiceHub?.EventManager is not { } events || events.currentEventData?.EventId == null) return false;
        return checkOnly || events.ShowEventStartPopup(true);
    }

    /// <summary>Points at the room buttons of open rooms where the player could buy something new.</summary>
    public void ShowAvailableFurniturePointerOnIcon()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var data = hub.GameDataManager;
        var houseId = player.CurrentHouseId;
        var unlocked = player.CurrentUnlockedGroup;
        var next = data.GetNextShownHouseGroupIds(houseId, player.CurrentRoomId, unlocked.id, data.gameData.general.nextShownPointers);
        foreach (var button in hudRoomButtons)
        {
            if (button.locked || button.roomId == player.CurrentRoomId) continue;
            foreach (var group in data.GetGroupsInUnlockOrder(houseId, button.roomId))
            {
                bool reached = next.Contains(group.id) || group.id == unlocked.id || player.GetOwnedHouseItemsFromGroup(houseId, group.id).Count > 0;
                bool fresh = data.GetHouseItemDataByGroupId(houseId, button.roomId, group.id)
                    .Any(i => player.GetCoinsAmount() >= i.buyData.costValue && player.CanShowHouseItemPointer(houseId, i.id));
                if (reached && fresh)
                {
                    button.ShowPointer();
                    break;
                }
                button.HidePointer();
            }
        }
    }

    public void OnRoomArrowButton(bool next) => ScrollRoomRow(next, RowScrollSeconds);

    void ScrollRoomRow(bool toRightEnd, float seconds)
    {
        float x = toRightEnd ? -roomRowTravel / 2 : roomRowTravel / 2;
        roomButtonsContent.KillTweens();
        if (seconds <= 0) roomButtonsContent.LocalPosition = new Vector2(x, roomButtonsContent.LocalPosition.Y);
        else roomButtonsContent.MoveXTo(x, seconds).SetEase(Ease.OutCubic);
    }

    public void OnHideHouseElements()
    {
        bool hide = hudContainer.ActiveSelf;
        hudContainer.SetActive(!hide);
        hideElementsButton.UpdateView(hide);
        if (hide) houseManager?.ForceHidePointers();
        else houseManager?.InitPointersAndItems(false, true);
    }

    void OnBuyItemContainerShown(GroupId group) => roomIconsContainer.SetActive(false);

    void OnBuyItemContainerHidden(GroupId group)
    {
        if (ServiceHub is not { } hub) return;
        if (hub.PlayerDataManager.CurrentLevel >= hub.GameDataManager.gameData.general.minLevelToUnlockWatchingAd)
            roomIconsContainer.SetActive(true);
        ShowAvailableFurniturePointerOnIcon();
    }

    void OnPurchaseResult(bool result, string productId)
    {
        if (result) ShowAvailableFurniturePointerOnIcon();
    }

    void OnPopupHidden(BasePopup popup)
    {
        // The wheel button re-reads its timer when its popup closes; it lives in its slot and listens itself.
    }

    void OnNarrativeHidden(string id)
    {
        if (id == IntroNarrativeId) currentBgAnimHelper?.Play();
        else ShowTutorialStep();
        ShowEventStartPopup(false);
    }

    void OnAssetBundlesDownloadComplete(HouseRoomData room)
    {
        if (ServiceHub is not { } hub) return;
        if (room.id == hub.PlayerDataManager.CurrentRoomId)
        {
            // A room already loaded (or loading) is not built a second time over itself.
            if (roomData != null) return;
            waitForBundles = false;
            LoadCurrentRoomTemplate();
            return;
        }
        hub.PopupManager.ForceHidePopups();
        if (!goToRoomOnBundlesLoaded) return;
        hub.PlayerDataManager.CurrentRoomId = room.id;
        hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
    }

    void OnNotifyBundlesDownloaded(bool notify) => goToRoomOnBundlesLoaded = notify;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        int now = (int)(Runtime.Wall.UtcNow - epochStart).TotalSeconds;
        if (!hasFocus)
        {
            gameNotActiveTimestamp = now;
            return;
        }
        if (gameNotActiveTimestamp > 0 && now - gameNotActiveTimestamp > timeToReload && ServiceHub is { } hub)
        {
            gameNotActiveTimestamp = 0;
            hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        }
    }
}
