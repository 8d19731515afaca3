/*
 * Checks the settings popup from outside: which buttons it shows, how it closes, and what its
 * switches, language buttons and links do. SettingsRun brings the game to the main menu and
 * records opened links instead of starting a browser. A test opens the popup through the popup
 * manager, the menu button or the shortcut key, and calls Settle to let the animation end before
 * it goes on. Where a test leaves Settle out, it is looking at the state during the animation. The
 * helpers read the live popup and sounds through the static hub, so a run has to exist first.
 */
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Settings;

namespace Birchwick.Game.Tests.Settings;

/// <summary>The settings popup on the real game, driven through taps and keys.</summary>
public class GameSettingsPopupTests
{
    /// <summary>
    /// The popup's object bears the name of its class, so this is the first part of the paths to
    /// its children.
    /// </summary>
    const string Popup = nameof(GameSettingsPopup);

    /// <summary>
    /// Finds the popup whether or not it is open, which the restart test relies on: it reads the
    /// switches without ever showing it.
    /// </summary>
    static GameSettingsPopup Settings => (GameSettingsPopup)SettingsRun.Hub.PopupManager.FindPopupById(PopupIds.GAME_SETTINGS_POPUP)!;

    /// <summary>
    /// Judged by the whole hierarchy, so a button under a switched-off parent is left out. The
    /// order is that of the popup's own list, and the tests compare it too.
    /// </summary>
    static List<string> ShownButtons() =>
        Settings.buttons.Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject.Name).ToList();

    /// <summary>
    /// A group without sounds would also count as muted. The tests therefore assert false for both
    /// groups as well, which only a group with an unmuted sound can give.
    /// </summary>
    static bool Muted(SoundGroupIds group) =>
        SettingsRun.Hub.SoundManager.sounds.Where(s => s.groupId == group).All(s => s.audio.Mute);

    [Fact]
    public void From_the_menu_only_the_close_button_shows_and_from_a_round_the_leave_button_too()
    {
        using var run = new SettingsRun();
        run.Tap(MainMenuLayout.SettingsButtonName);
        run.Settle();
        Assert.Equal(new[] { "CloseButton" }, ShownButtons());

        run.Tap(Popup + "/Panel/CloseButton");
        run.Settle();
        // The false stands for opening from a round, which adds the leave button; the menu uses
        // true.
        SettingsRun.Hub.PopupManager.ShowSettingsPopup(false);
        run.Settle();
        Assert.Equal(new[] { "CloseButton", GameSettingsLayout.LeaveButtonName }, ShownButtons());
    }

    [Fact]
    public void Closing_does_not_leave_and_the_leave_button_asks_for_the_leave_popup_once_the_hide_has_ended()
    {
        using var run = new SettingsRun();
        int leaveAsked = 0;
        var popups = SettingsRun.Hub.PopupManager;
        // As the round answers: its leave popup, back to the house.
        SettingsRun.Hub.CustomActionManager.OnShowGameplayLeavePopup.Subscribe(() =>
        {
            // Counted rather than flagged, so a leave request raised twice would be seen.
            leaveAsked++;
            popups.ShowGameplayLeavePopup(SceneIds.HOUSE);
        });

        popups.ShowSettingsPopup(false);
        run.Settle();
        run.Tap(Popup + "/Panel/CloseButton");
        run.Settle();
        Assert.Equal(0, leaveAsked);

        popups.ShowSettingsPopup(false);
        run.Settle();
        run.Tap(GameSettingsLayout.LeaveButtonName);
        // Still playing its hide: the leave popup would open under a closing settings popup.
        Assert.Equal(0, leaveAsked);
        // The settings popup still counts as visible while it hides, and it is the only one.
        Assert.Equal(1, popups.VisiblePopupsCount);
        run.Settle();
        Assert.Equal(1, leaveAsked);
        // Single fails unless exactly one popup is shown, so this also proves that the settings
        // popup is gone from the list.
        Assert.Equal(nameof(Birchwick.Table.GameplayLeavePopup), Assert.Single(popups.shownPopups).SceneObject.Name);
        Assert.False(popups.topPopupMask.SceneObject.ActiveSelf);
        run.Tap("GameplayLeavePopup/Panel/CloseButton");
        run.Settle();

        // The flag does not outlive that hide: a later plain close leaves nothing behind.
        popups.ShowSettingsPopup(false);
        run.Settle();
        run.Tap(Popup + "/Panel/CloseButton");
        run.Settle();
        // Still 1 from the earlier leave; a flag left set would have made this close ask again.
        Assert.Equal(1, leaveAsked);
    }

    [Fact]
    public void Music_off_mutes_it_at_once_and_stays_muted_after_the_background_and_a_restart()
    {
        using var run = new SettingsRun();
        SettingsRun.Hub.PopupManager.ShowSettingsPopup(true);
        run.Settle();
        Assert.False(Muted(SoundGroupIds.MUSIC));

        run.Tap(GameSettingsLayout.MusicToggleName);
        // Checked before any waiting: the sound is muted with the tap and does not wait for the
        // slider to arrive.
        Assert.True(Muted(SoundGroupIds.MUSIC));
        Assert.False(Muted(SoundGroupIds.SOUND));
        Assert.False(Settings.musicButton.IsOn);
        // A little longer than the slide, because the next check compares the end positions
        // exactly: 0 for music off, 1 for sound on.
        run.Game.RunFor(GameSettingsPopup.SLIDER_DURATION + 0.05);
        Assert.Equal((0f, 1f), (Settings.musicSlider.Value, Settings.soundSlider.Value));

        // Losing the focus mutes sound effects as well, although the player left them on.
        run.Game.Runtime.SetFocus(false);
        run.Game.Frames();
        Assert.True(Muted(SoundGroupIds.SOUND));
        run.Game.Runtime.SetFocus(true);
        run.Game.Frames();
        // Coming back restores the player's choice and does not simply unmute everything: music
        // stays off, sound returns.
        Assert.True(Muted(SoundGroupIds.MUSIC));
        Assert.False(Muted(SoundGroupIds.SOUND));
        Assert.True(SettingsRun.Hub.PlayerDataManager.MusicMute);

        // The record is on disk when the run ends; the next start reads the choice into the switch.
        run.Game.Runtime.Shutdown();
        // Starts on the same data directory, so the choice can only come from the saved record.
        // The first run is already shut down, but it is disposed after this one, at the end of the
        // method.
        using var again = new SettingsRun(run.Game.DataDir);
        Assert.False(Settings.musicButton.IsOn);
        Assert.Equal(0f, Settings.musicSlider.Value);
        Assert.True(Muted(SoundGroupIds.MUSIC));
        Assert.False(Muted(SoundGroupIds.SOUND));
    }

    [Fact]
    public void A_language_button_switches_the_game_and_every_button_keeps_its_own_name()
    {
        using var run = new SettingsRun();
        SettingsRun.Hub.PopupManager.ShowSettingsPopup(true);
        run.Settle();
        run.Tap(GameSettingsLayout.LanguagePrefix + "de");

        Assert.Equal("de", SettingsRun.Hub.LanguageManager.currentLanguage);
        Assert.Equal("EINSTELLUNGEN", Settings.titleText!.Content);
        Assert.Equal("NUTZUNGSBEDINGUNGEN", Settings.termsText.Content);
        // The underline is as long as the text is drawn.
        Assert.Equal(Math.Min(TextMeasurer.Width(Settings.termsText.FontName, Settings.termsText.FontSize, "NUTZUNGSBEDINGUNGEN"), GameSettingsPopup.MAX_LINK_WIDTH), Settings.termsUnderline.Transform.SizeDelta.X, 1);
        // Only the beginning is compared, as the rest depends on the build.
        Assert.StartsWith("VERSION: ", Settings.versionText.Content);
        string Label(string id) => run.Object(GameSettingsLayout.LanguagePrefix + id + "/Label").GetComponent<Text>()!.Content;
        // Each language is written in its own tongue, so a player can find it again after
        // switching to one they cannot read.
        Assert.Equal(("English", "Українська", "Deutsch"), (Label("en"), Label("uk"), Label("de")));
        // Green marks the chosen language and wood the others, so the English button must have
        // gone back to wood.
        Assert.Equal(Theme.ButtonSprite(ButtonColor.Green, false), run.Object(GameSettingsLayout.LanguagePrefix + "de").GetComponent<Image>()!.Sprite);
        Assert.Equal(Theme.ButtonSprite(ButtonColor.Wood, false), run.Object(GameSettingsLayout.LanguagePrefix + "en").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void The_links_open_the_configured_pages_and_the_support_mail_with_escaped_subject_and_body()
    {
        using var run = new SettingsRun();
        var links = SettingsRun.Hub.GameDataManager.gameData.links;
        SettingsRun.Hub.PopupManager.ShowSettingsPopup(true);
        run.Settle();

        // The three taps follow without settling, since opening a link leaves the popup open.
        run.Tap(GameSettingsLayout.TermsButtonName);
        run.Tap(GameSettingsLayout.PrivacyButtonName);
        run.Tap(GameSettingsLayout.ContactButtonName);

        string version = AppVersion.Current;
        // Links are compared in the order of the taps. In the mail link the text is
        // percent-encoded: a space is %20, the colon %3A and the closing line break %0A.
        Assert.Equal(new[]
        {
            links.termsOfServiceUrl,
            links.privacyPolicyUrl,
            "mailto:" + links.supportMailAddress + "?subject=Birchwick%20Tales&body=App%20version%3A%20" + version + "%0A",
        }, run.Opened);
    }

    [Theory]
    // A support address that is no plain mail address starts no mail.
    [InlineData("mail", "x@y.z?attach=/etc/passwd", "not a mail address")]
    [InlineData("mail", "help@birchwick.example&cc=other@example.org", "not a mail address")]
    [InlineData("mail", "two@at@example.org", "not a mail address")]
    [InlineData("mail", "no-at-sign.example.org", "not a mail address")]
    [InlineData("mail", "", "not a mail address")]
    // A page link of another kind than web is refused.
    [InlineData("terms", "file:///etc/passwd", "Refused to open link")]
    [InlineData("terms", "javascript:alert(1)", "Refused to open link")]
    [InlineData("terms", "--help", "Refused to open link")]
    public void A_configured_link_of_another_kind_is_refused_and_nothing_starts(string which, string value, string warning)
    {
        using var run = new SettingsRun();
        var links = SettingsRun.Hub.GameDataManager.gameData.links;
        // Changed in the live game data before the popup opens, so the popup meets only the
        // altered value.
        if (which == "mail") links.supportMailAddress = value;
        else links.termsOfServiceUrl = value;
        SettingsRun.Hub.PopupManager.ShowSettingsPopup(true);
        run.Settle();
        run.Tap(which == "mail" ? GameSettingsLayout.ContactButtonName : GameSettingsLayout.TermsButtonName);
        Assert.Empty(run.Opened);
        // The warning shows that the tap reached the link and was turned down. An empty list alone
        // would also fit a tap that missed.
        Assert.Contains(run.Game.Lines, l => l.level == LogLevel.Warning && l.text.Contains(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void Escape_opens_the_settings_and_then_closes_them_as_the_close_button_does()
    {
        using var run = new SettingsRun();
        var popups = SettingsRun.Hub.PopupManager;
        run.Key(SettingsShortcutHelper.KEY);
        // The popup counts as visible from the key press on, before its animation has ended.
        Assert.Equal(1, popups.VisiblePopupsCount);
        Assert.Equal(new[] { "CloseButton" }, ShownButtons());
        run.Settle();
        run.Key(SettingsShortcutHelper.KEY);
        // The key sets the same flag as the close button, so both ways of closing are treated
        // alike afterwards.
        Assert.True(Settings.hideByCloseButton);
        // A second press while it is still hiding neither reopens nor hides again.
        run.Key(SettingsShortcutHelper.KEY);
        run.Settle();
        Assert.Equal(0, popups.VisiblePopupsCount);
    }
}
