/*
 * Shows one furniture spot and runs its buy panel. A tap on the placed piece opens the panel and
 * raises OnBuyItemContainerShown, on which HouseManager lifts the spot above its mask; closing
 * shrinks the panel and raises the hidden event once the tween ends. When a style is chosen,
 * HouseManager calls UseItem, which starts LoadPiece as a routine that swaps the old piece for the
 * new one over several frames. While it runs, loadingInProgress turns away a second load and the
 * place pointer.
 */
using System.Collections;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// One furniture spot of a room: the placed piece, the place pointer on an empty spot, the
/// new-furniture pointer, and the buy panel with one choice per style. Buying and placing
/// go through the room's <see cref="HouseManager"/>; the spot shows the result.
/// </summary>
public class HouseItemHolder : Component
{
    public const float PopSeconds = 0.3f;
    public const string FurnitureTutorialId = "furniture_items_tutorial";
    /// <summary>
    /// Looked up together with FurnitureTutorialId to find the saved record; the player's level is
    /// not compared with it here.
    /// </summary>
    public const int FurnitureTutorialLevel = 4;
    /// <summary>What an open panel keeps clear of at the canvas's edges: the HUD's top strip, a margin elsewhere.</summary>
    const float PanelTopMargin = 160, PanelMargin = 30;

    public HouseItemId itemId;
    public GroupId groupId = GroupId.NONE;
    /// <summary>
    /// Draw order to go back to: HouseManager stores it before lifting the spot and uses it when
    /// the panel has closed.
    /// </summary>
    public int siblingIndex = 1;
    public Transform buyContainer = null!;
    public Image placePointer = null!;
    public SceneObject itemContainer = null!;
    public List<HouseSmallItem> smallItemContainers = new();
    public Color activePointerColor = Color.White;
    public Color normalPointerColor = Color.White;
    public SceneObject newFurniturePointer = null!;
    public SceneObject tutorialDim = null!;
    public Text tutorialDescription = null!;
    /// <summary>
    /// True from the start of LoadPiece until the new piece stands; UseItem and ShowPlacePointer
    /// check it.
    /// </summary>
    public bool loadingInProgress;
    public HouseItemIconHelper? item;
    public string? loadedObject;

    static Facade? ServiceHub => Facade.Instance;

    protected override void Start()
    {
        buyContainer.SceneObject.SetActive(false);
        placePointer.Color = activePointerColor;
        HideTutorial();
    }

    public void OnChangeItemButton()
    {
        if (ServiceHub is not { } hub) return;
        HideNewFurniturePointer();
        var panel = buyContainer;
        panel.SceneObject.SetActive(true);
        KeepPanelOnScreen();
        panel.KillTweens();
        panel.LocalScale = Vector2.Zero;
        panel.ScaleTo(Vector2.One, PopSeconds).SetEase(Ease.OutBack);
        hub.SoundManager.PlaySound(SoundIds.POPUP_IN, false);
        var player = hub.PlayerDataManager;
        player.SetShownHouseItemPointerForGroup(player.CurrentHouseId, player.CurrentRoomId, groupId);
        foreach (var choice in smallItemContainers) choice.UpdateView();
        hub.CustomActionManager.OnBuyItemContainerShown.Raise(groupId);

        if (groupId == GroupId.FOREST_CARPET && player.GetBuyableHouseItemsForGroup(HouseId.FOREST, groupId).Count > 0)
        {
            var record = player.GetPlayerTutorialData(FurnitureTutorialId, FurnitureTutorialLevel);
            if (!record.completed)
            {
                ShowTutorial();
                // Marked completed as soon as it is shown and saved at once, so it does not come
                // back on the next opening even if the player picks nothing.
                record.completed = true;
                player.Save();
            }
        }
    }

    /// <summary>Where the room's layout put the panel; it moves from there only to stay on a window of another shape.</summary>
    Vector2? panelRest;

    /// <summary>
    /// Measures the panel in world units, clamps its centre to the canvas less the margins and
    /// converts the result back to the parent's space.
    /// </summary>
    void KeepPanelOnScreen()
    {
        var t = buyContainer;
        // Kept from the first opening; starting from it again each time stops the shifts of
        // earlier openings from adding up.
        panelRest ??= t.LocalPosition;
        t.LocalPosition = panelRest.Value;
        if (t.SceneObject.Parent is not { } parent) return;
        var world = parent.Transform.WorldMatrix;
        var origin = world.Apply(Vector2.Zero);
        float scale = (world.Apply(Vector2.UnitX) - origin).Length();
        var centre = world.Apply(t.LocalPosition);
        var half = t.Size * scale / 2;
        var edge = Runtime.CanvasSize / 2;
        // On a canvas 1920 wide, a panel 600 wide may have its centre from -960 + 30 + 300 = -630
        // to 630, so a centre of 700 moves to 630.
        float x = Fit(centre.X, -edge.X + PanelMargin + half.X, edge.X - PanelMargin - half.X);
        float y = Fit(centre.Y, -edge.Y + PanelMargin + half.Y, edge.Y - PanelTopMargin - half.Y);
        // An unmoved centre keeps the exact rest position; without an inverse matrix there is no
        // way back to local units.
        if ((x, y) == (centre.X, centre.Y) || world.Inverse() is not { } toLocal) return;
        t.LocalPosition = toLocal.Apply(new Vector2(x, y));
    }

    /// <summary>Within [low, high]; the middle of them when the panel is larger than the room it has.</summary>
    static float Fit(float value, float low, float high) => low > high ? (low + high) / 2 : Math.Clamp(value, low, high);

    public void HideBuyContainer()
    {
        var panel = buyContainer;
        // HouseManager calls this after placing a piece whether or not the panel is open, so a
        // closed panel must play no sound and raise no hidden event.
        if (!panel.SceneObject.ActiveSelf) return;
        ServiceHub?.SoundManager.PlaySound(SoundIds.POPUP_OUT, false);
        panel.KillTweens();
        // Deactivation and the hidden event wait for the shrink, so the mask stays up and the spot
        // stays lifted until the panel is gone.
        panel.ScaleTo(Vector2.Zero, PopSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            panel.SceneObject.SetActive(false);
            ServiceHub?.CustomActionManager.OnBuyItemContainerHidden.Raise(groupId);
        });
        HideTutorial();
    }

    /// <summary>The furniture tutorial's skip button.</summary>
    public void OnSkiptutorial()
    {
        if (ServiceHub?.PlayerDataManager is { } player)
        {
            player.GetPlayerTutorialData(FurnitureTutorialId, FurnitureTutorialLevel).completed = true;
            player.Save();
        }
        HideTutorial();
    }

    public void UseItem(HouseItemId newItemId, string itemPath, bool notifyOnComplete)
    {
        if (!loadingInProgress)
        {
            itemId = newItemId;
            HouseItemIconHelper.Ensure(Runtime, itemPath, true);
            StartRoutine(LoadPiece(itemPath, notifyOnComplete));
        }
        HideTutorial();
    }

    IEnumerator LoadPiece(string itemPath, bool notify)
    {
        loadingInProgress = true;
        var request = Runtime.Templates.LoadAsync(itemPath);
        SceneObject.SetActive(true);
        yield return Wait.Until(() => request.IsDone);
        // The old piece stays until the new template is ready, so the spot is not bare during the
        // load.
        HidePlacePointer();
        if (item != null)
        {
            item.SceneObject.Destroy();
            item = null;
        }
        itemContainer.SetActive(false);
        yield return Wait.EndOfFrame;

        var piece = Runtime.Templates.Instantiate(itemPath, itemContainer);
        loadedObject = itemPath;
        item = piece?.GetComponent<HouseItemIconHelper>();
        // A template without the helper skips the taps, the pop and the notice, but the load still
        // finishes below.
        if (item != null)
            foreach (var button in item.buttons)
            {
                button.RemoveAllListeners();
                button.OnClick += OnChangeItemButton;
            }
        itemContainer.SetActive(true);
        if (item != null)
        {
            var icon = item.icon.Transform;
            icon.LocalScale = Vector2.Zero;
            // Copied because loadingInProgress is cleared before the pop ends, so another UseItem
            // could change itemId before the callback runs.
            var id = itemId;
            icon.ScaleTo(Vector2.One, PopSeconds).SetEase(Ease.OutBack).OnComplete(() =>
            {
                // HouseManager answers by refreshing the pointers without placing pieces again, so
                // this starts no new load.
                if (notify) ServiceHub?.CustomActionManager.OnHouseHolderIconLoadComplete.Raise(id);
            });
        }
        ServiceHub?.SoundManager.PlaySound(SoundIds.POPUP_IN, false);
        loadingInProgress = false;
        UpdateView();
    }

    public void ShowPlacePointer()
    {
        if (loadingInProgress || item != null) return;
        placePointer.SceneObject.SetActive(true);
    }

    public void HidePlacePointer() => placePointer.SceneObject.SetActive(false);

    public void ShowNewFurniturePointer() => newFurniturePointer.SetActive(true);

    public void HideNewFurniturePointer() => newFurniturePointer.SetActive(false);

    public void ShowTutorial()
    {
        tutorialDim.SetActive(true);
        tutorialDescription.SceneObject.Parent?.SetActive(true);
        if (ServiceHub is { } hub) tutorialDescription.Content = hub.LanguageManager.GetText("tutorial_furniture_styles", false);
    }

    public void HideTutorial()
    {
        tutorialDim.SetActive(false);
        tutorialDescription.SceneObject.Parent?.SetActive(false);
    }

    /// <summary>Every style choice refreshes (owned, in use, price, lock).</summary>
    public void UpdateView()
    {
        foreach (var choice in smallItemContainers) choice.UpdateView();
    }

    /// <summary>True when a piece stands in the spot.</summary>
    public bool HasPiece => item != null;

    protected override void OnDestroy()
    {
        if (item == null) return;
        foreach (var button in item.buttons) button.RemoveAllListeners();
    }
}
