/*
 * Covers the consent popup, its link to the player's data page, and the two views that offer an
 * ad. The popup tests open a popup in a SettingsRun, tap it and read the result from the scenes,
 * the log or the recorded links. The data page comes from a service registered with the runtime,
 * which one test swaps for AnsweringService halfway through. The ad icon is built by hand and
 * driven directly through UpdateView.
 */
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Settings;

namespace Birchwick.Game.Tests.Settings;

/// <summary>The consent popup, the data-privacy link and the ad views on the real game.</summary>
public class PrivacyAndAdPopupTests
{
    sealed class AnsweringService(string url) : IPrivacyPageService
    {
        /// <summary>
        /// Answers within the call itself, so the link is already recorded when the tap returns and
        /// no waiting is needed.
        /// </summary>
        public void RequestPrivacyPageUrl(Action<string> onSuccess, Action<string> onFailure) => onSuccess(url);
    }

    const string Consent = nameof(GDPRPopup);

    [Theory]
    [InlineData("AcceptButton")]
    [InlineData("CloseButton")]
    public void The_consent_popup_starts_play_however_it_is_closed(string button)
    {
        using var run = new SettingsRun();
        SettingsRun.Hub.PopupManager.ShowPopupById(PopupIds.GDPR_POPUP);
        run.Settle();
        Assert.Equal("TERMS OF SERVICE", run.Object(Consent + "/Panel/" + GameSettingsLayout.TermsButtonName).GetComponent<Text>()!.Content);
        run.Tap(Consent + "/Panel/" + button);
        run.Settle();
        // A new player is below the house's level, so play starts with the current level.
        Assert.True(run.Game.RunUntil(() => run.Game.Runtime.Scenes.Get(SceneIds.GAMEPLAY) != null));
        // The scene alone could be open without a level begun; the record of level 1, the new
        // player's current one, shows that play really started.
        Assert.True(SettingsRun.Hub.PlayerDataManager.GetPlayerLevelData(1)!.isPlayed);
    }

    [Fact]
    public void The_data_privacy_link_logs_the_local_services_reason_and_opens_a_page_when_one_is_given()
    {
        using var run = new SettingsRun();
        SettingsRun.Hub.PopupManager.ShowPopupById(PopupIds.GDPR_POPUP);
        run.Settle();
        // No service has been set by the test yet, so the game's local one answers, and it gives a
        // reason instead of an address.
        run.Tap("MyDataButton");
        Assert.Contains(run.Game.Lines, l => l.level == LogLevel.Warning
            && l.text == "Failed to get data privacy page URL: " + LocalPrivacyPageService.NO_ANALYTICS);
        Assert.Empty(run.Opened);

        // Replaced while the popup is open. The next tap already uses it, so the service is looked
        // up at the tap and not kept from when the popup was shown.
        run.Game.Runtime.Services.Set<IPrivacyPageService>(new AnsweringService("https://privacy.birchwicktales.example/me"));
        run.Tap("MyDataButton");
        Assert.Equal(new[] { "https://privacy.birchwicktales.example/me" }, run.Opened);

        // Called outside a finished tap (no release this frame) it asks nothing.
        run.Game.Frames();
        run.Object("MyDataButton").GetComponent<PrivacyPageHelper>()!.OnButtonClick();
        // The one entry is still that of the tap before; the direct call added none.
        Assert.Single(run.Opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_popup_shows_the_beaver_after_an_ad_and_the_watch_button_before(bool adShown)
    {
        using var run = new SettingsRun();
        var popup = (AdInfoPopup)SettingsRun.Hub.PopupManager.FindPopupById(PopupIds.AD_INFO_POPUP)!;
        // Has to come before the popup is shown, as it chooses which of the two views appears.
        popup.InitWithAdData(adShown);
        SettingsRun.Hub.PopupManager.ShowPopup(popup);
        run.Settle();
        // The values are the beaver, the watch icon and the watch button. After an ad they are
        // true, false, false; before one, the reverse.
        Assert.Equal((adShown, !adShown, !adShown), (popup.beaverIconContainer.ActiveSelf, popup.watchAdIconContainer.ActiveSelf, popup.watchAdButton.SceneObject.ActiveSelf));
        string key = adShown ? "watch_ad_diamonds_finished_description" : "watch_ad_diamonds_description";
        Assert.Equal(SettingsRun.Hub.LanguageManager.GetText(key, true), popup.description.Content);
        // After an ad there is no watch button to tap, so the rest applies only to the other case.
        if (adShown) return;

        run.Tap("WatchAdButton");
        run.Settle();
        // The choice outlasts the hide, so it can still be read once the popup is closed.
        Assert.True(popup.showAd);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_ad_icon_is_lively_and_its_button_shown_only_while_an_ad_is_available()
    {
        using var run = new SettingsRun();
        var o = new SceneObject("AdIcon");
        var icon = o.AddComponent<AdIconHelper>();
        // Both states must exist before the first UpdateView, which switches between them by name.
        icon.animatorController = o.AddComponent<Animator>()
            .AddState(AdIconHelper.IDLE, new AnimationClip(1f, true))
            .AddState(AdIconHelper.FREEZE, new AnimationClip(1f));
        icon.watchButton = new SceneObject("WatchButton", o);

        icon.UpdateView(false);
        Assert.Equal((AdIconHelper.FREEZE, false), (icon.animatorController.CurrentState, icon.watchButton.ActiveSelf));
        // Going from unavailable to available on the same icon shows that the frozen state is not
        // final.
        icon.UpdateView(true);
        Assert.Equal((AdIconHelper.IDLE, true), (icon.animatorController.CurrentState, icon.watchButton.ActiveSelf));
    }
}
