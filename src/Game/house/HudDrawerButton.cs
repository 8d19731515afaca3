/*
 * Runs the decorations button of the house HUD as locked and grey, open and still, or open and
 * swaying. Init chooses between locked and open by the player's level, and when open with show set
 * it subscribes DecideAnimation to player data changes, so the sway keeps up with them. The locked
 * flag then steers both DecideAnimation and OnClick. Hide drops the subscription before it
 * switches the object off.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;

namespace Birchwick.House;

/// <summary>
/// The drawer of decorations in the house HUD: locked until the decorations' level, and
/// swaying for attention while a decoration of the room can be bought now.
/// </summary>
public class HudDrawerButton : HubComponent
{
    public const string NAME = "DrawerButton";
    public const string AttentionState = "Attention";
    static readonly Color Grey = Color.FromHex("#8c8c8c");

    public LockedButtonHelper lockedHelper = null!;
    public Image icon = null!;
    public Image? reminderIcon;
    public Animator animatorController = null!;
    public bool locked;
    bool listening;

    /// <summary>
    /// Below the required level show is ignored: the button appears locked even when it is false,
    /// and nothing is subscribed, so reaching the level changes the button only when Init runs
    /// again.
    /// </summary>
    public void Init(bool show)
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        int level = hub.GameDataManager.gameData.general.minLevelToShowDecorations;
        if (player.CurrentLevel < level)
        {
            SceneObject.SetActive(true);
            StopAttention();
            locked = true;
            lockedHelper.SetLocked(true, hub.LanguageManager.GetText("unlocks_at", true) + level, true);
            icon.Color = Grey;
            return;
        }
        locked = false;
        lockedHelper.SetLocked(false, "", false);
        icon.Color = Color.White;
        if (show)
        {
            Listen(hub.CustomActionManager.PlayerDataChanged, DecideAnimation);
            listening = true;
        }
        SceneObject.SetActive(show);
        DecideAnimation();
    }

    /// <summary>Sways while some decoration of the room costs something, is affordable, not owned, and has its requirement met.</summary>
    public void DecideAnimation()
    {
        if (ServiceHub is not { } hub || locked) return;
        var player = hub.PlayerDataManager;
        // One match is enough. GroupId.NONE means no requirement; any other group needs at least
        // one owned item from it in the current house.
        bool buyable = player.GetBuyableHouseDecorationItemsForRoom(player.CurrentHouseId, player.CurrentRoomId)
            .Any(d => d.requiredGroupId == GroupId.NONE || player.GetOwnedHouseItemsFromGroup(player.CurrentHouseId, d.requiredGroupId).Count > 0);
        if (buyable)
        {
            // A sway already running is left alone, since this method runs on each player data
            // change.
            if (animatorController.CurrentState != AttentionState || !animatorController.IsPlaying) animatorController.Play(AttentionState);
            reminderIcon?.SceneObject.SetActive(true);
        }
        else StopAttention();
    }

    /// <summary>
    /// The sway can be stopped at any point, so rotation and scale are put back to rest by hand.
    /// </summary>
    void StopAttention()
    {
        animatorController.Stop();
        icon.Transform.Rotation = 0;
        icon.Transform.LocalScale = Vector2.One;
        reminderIcon?.SceneObject.SetActive(false);
    }

    public void OnClick()
    {
        if (ServiceHub is not { } hub) return;
        if (locked) lockedHelper.ShowUnlockingInfo();
        else hub.PopupManager.ShowDrawerPopup(false);
    }

    public void ShowWithTutorial() => ServiceHub?.PopupManager.ShowDrawerPopup(true);

    public void Hide()
    {
        StopListening();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The flag limits the removal to a subscription that Init made; a locked button has none.
    /// </summary>
    void StopListening()
    {
        if (listening && ServiceHub is { } hub) StopListening(hub.CustomActionManager.PlayerDataChanged, DecideAnimation);
        listening = false;
    }
}
