/*
 * Holds one GameEvent per kind of notice, whose type arguments fix what a raise must pass and a
 * handler must accept. BasePopup shows the usual path: it reaches this object through
 * Facade.Instance and raises its four popup events here, skipping them when there is no hub. The
 * events are built together with the object, not in Init, so they exist even for preloaderManager,
 * which Facade.InitOrder puts ahead of this manager. The fields are readonly, so a subscription
 * stays with the same event object for as long as this manager lives.
 */
using System.Numerics;
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Core;

/// <summary>
/// The event hub: managers, scene controllers, popups and views report what happened
/// here instead of calling each other. Handlers run at once, in subscription order.
/// Subscribers remove a handler before adding it, and remove it again when destroyed
/// (only while <see cref="Facade.Instance"/> still exists).
/// </summary>
public class CustomActionManager : BaseManager
{
    /// <summary>
    /// As with the other fields, nameof hands the event its own field name, so renaming the field
    /// also changes the name the event is given.
    /// </summary>
    public readonly GameEvent OnUpdateHud = new(nameof(OnUpdateHud));
    /// <summary>withSound, withAnim</summary>
    public readonly GameEvent<bool, bool> OnUpdateCoins = new(nameof(OnUpdateCoins));
    /// <summary>withSound, withAnim</summary>
    public readonly GameEvent<bool, bool> OnUpdateDiamonds = new(nameof(OnUpdateDiamonds));
    public readonly GameEvent OnTimerEnd = new(nameof(OnTimerEnd));
    /// <summary>the remaining round time as minutes and seconds</summary>
    public readonly GameEvent<string> OnTimerUpdate = new(nameof(OnTimerUpdate));
    /// <summary>
    /// This event, the next two and OnSetCollectibleHud carry the same type, so the compiler
    /// accepts a handler attached to the wrong one.
    /// </summary>
    public readonly GameEvent<ActiveObjective> OnUpdateScore = new(nameof(OnUpdateScore));
    public readonly GameEvent<ActiveObjective> OnUpdateCollectibleStrike = new(nameof(OnUpdateCollectibleStrike));
    public readonly GameEvent<ActiveObjective> OnUpdateCollectedCards = new(nameof(OnUpdateCollectedCards));
    /// <summary>
    /// Raised by BasePopup.Shown when the Show clip ends. A popup that opens fully and then closes
    /// raises OnShowPopup, OnPopupShown, OnHidePopup and OnPopupHidden, in that order; Hide does
    /// not wait for the Show clip, so do not count on this event coming before OnHidePopup.
    /// </summary>
    public readonly GameEvent<BasePopup> OnPopupShown = new(nameof(OnPopupShown));
    /// <summary>
    /// BasePopup.Hidden raises this before it makes the popup's object inactive, so the object has
    /// not yet been switched off when handlers run.
    /// </summary>
    public readonly GameEvent<BasePopup> OnPopupHidden = new(nameof(OnPopupHidden));
    /// <summary>
    /// By the time BasePopup.Show raises this, forceHidden is cleared, the object is active and the
    /// Show clip has been started.
    /// </summary>
    public readonly GameEvent<BasePopup> OnShowPopup = new(nameof(OnShowPopup));
    /// <summary>
    /// BasePopup sets its flags before raising this and starts the Hide clip after it, so a handler
    /// can tell the cases apart: Hide(false) leaves hideByCloseButton false, the close button makes
    /// it true, and ForceHide makes both it and forceHidden true.
    /// </summary>
    public readonly GameEvent<BasePopup> OnHidePopup = new(nameof(OnHidePopup));
    /// <summary>withOutroPopup, targetScene</summary>
    public readonly GameEvent<bool, string> OnLeaveGame = new(nameof(OnLeaveGame));
    public readonly GameEvent OnShowMainMenuButtons = new(nameof(OnShowMainMenuButtons));
    /// <summary>result, productId (the store product id)</summary>
    public readonly GameEvent<bool, string> OnPurchaseResult = new(nameof(OnPurchaseResult));
    public readonly GameEvent<BoosterIds> OnUseBoosterFromPopup = new(nameof(OnUseBoosterFromPopup));
    public readonly GameEvent OnRewardAdFinished = new(nameof(OnRewardAdFinished));
    public readonly GameEvent OnRewardAdReady = new(nameof(OnRewardAdReady));
    public readonly GameEvent OnRewardAdShown = new(nameof(OnRewardAdShown));
    /// <summary>
    /// The only one of the four OnRewardAd events with a payload, so its handlers need a string
    /// parameter.
    /// </summary>
    public readonly GameEvent<string> OnRewardAdCompleted = new(nameof(OnRewardAdCompleted));
    public readonly GameEvent OnPreloaderHidden = new(nameof(OnPreloaderHidden));
    public readonly GameEvent<HouseItemData> OnChangeItem = new(nameof(OnChangeItem));
    /// <summary>
    /// The GroupId lets a listener that serves one group ignore the others; the matching Hidden
    /// event passes it too.
    /// </summary>
    public readonly GameEvent<GroupId> OnBuyItemContainerShown = new(nameof(OnBuyItemContainerShown));
    public readonly GameEvent<GroupId> OnBuyItemContainerHidden = new(nameof(OnBuyItemContainerHidden));
    /// <summary>narrative id</summary>
    public readonly GameEvent<string> OnNarrativeHidden = new(nameof(OnNarrativeHidden));
    /// <summary>tutorial step id</summary>
    public readonly GameEvent<string> OnTutotialAssetClicked = new(nameof(OnTutotialAssetClicked));
    public readonly GameEvent OnIntroPopupHidden = new(nameof(OnIntroPopupHidden));
    public readonly GameEvent OnEventActive = new(nameof(OnEventActive));
    public readonly GameEvent OnSaleActive = new(nameof(OnSaleActive));
    public readonly GameEvent OnLevelUnlockedByTime = new(nameof(OnLevelUnlockedByTime));
    public readonly GameEvent OnStartBonusTimeAnim = new(nameof(OnStartBonusTimeAnim));
    /// <summary>currency, start position</summary>
    public readonly GameEvent<Currencies, Vector3> OnShowCurrencyAnim = new(nameof(OnShowCurrencyAnim));
    /// <summary>the house item granted, if any</summary>
    public readonly GameEvent<HouseItemData?> OnDailyRewardClaimed = new(nameof(OnDailyRewardClaimed));
    public readonly GameEvent OnShowGameplayLeavePopup = new(nameof(OnShowGameplayLeavePopup));
    public readonly GameEvent<ActiveObjective> OnSetCollectibleHud = new(nameof(OnSetCollectibleHud));
    public readonly GameEvent<ActiveCollectibleItem> OnCollectibleItemCollected = new(nameof(OnCollectibleItemCollected));
    /// <summary>booster, currency, start, shift, skipStartAnim</summary>
    public readonly GameEvent<BoosterIds, Currencies, Vector3, Vector3, bool> OnStartCollectibleAnim = new(nameof(OnStartCollectibleAnim));
    /// <summary>strike: cards in a row</summary>
    public readonly GameEvent<int> OnCardsStrike = new(nameof(OnCardsStrike));
    public readonly GameEvent OnEnableSpin = new(nameof(OnEnableSpin));
    public readonly GameEvent<CardSetId> OnCardSetChosen = new(nameof(OnCardSetChosen));
    public readonly GameEvent<PuzzlePieceData> OnPuzzlePieceCollected = new(nameof(OnPuzzlePieceCollected));
    public readonly GameEvent<HouseItemId> OnHouseHolderIconLoadComplete = new(nameof(OnHouseHolderIconLoadComplete));
    public readonly GameEvent OnDoubleDailyQuestReward = new(nameof(OnDoubleDailyQuestReward));
    /// <summary>
    /// The quest may be null, so a handler has to check it before reading it.
    /// </summary>
    public readonly GameEvent<PlayerDailyQuestData?> OnShowDailyQuestNotifier = new(nameof(OnShowDailyQuestNotifier));
    public readonly GameEvent OnUpdateDailyQuests = new(nameof(OnUpdateDailyQuests));
    /// <summary>the remote copy of the player's data</summary>
    public readonly GameEvent<string> OnFirebaseUserDataReceived = new(nameof(OnFirebaseUserDataReceived));
    /// <summary>
    /// This event and OnAssetBundlesDownloadComplete name the room, but
    /// OnCancelDownloadAssetBundles passes nothing, so a listener that needs the room on a cancel
    /// must remember it from here.
    /// </summary>
    public readonly GameEvent<HouseRoomData> OnDownloadAssetBundles = new(nameof(OnDownloadAssetBundles));
    public readonly GameEvent<HouseRoomData> OnAssetBundlesDownloadComplete = new(nameof(OnAssetBundlesDownloadComplete));
    public readonly GameEvent OnCancelDownloadAssetBundles = new(nameof(OnCancelDownloadAssetBundles));
    /// <summary>the running request, currentBundlesCount, maxBundlesCount</summary>
    public readonly GameEvent<ContentDownloadRequest, int, int> OnAssetBundlesDownloadProgress = new(nameof(OnAssetBundlesDownloadProgress));
    public readonly GameEvent<HouseDecorationItemData> OnDecorationItemChange = new(nameof(OnDecorationItemChange));
    public readonly GameEvent PlayerDataChanged = new(nameof(PlayerDataChanged));
    public readonly GameEvent<bool> OnNotifyBundlesDownloaded = new(nameof(OnNotifyBundlesDownloaded));

    /// <summary>Every event starts with no listener; there is nothing to set up.</summary>
    public override void Init() { }
}
