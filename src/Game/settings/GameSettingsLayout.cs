using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// The settings popup's template: the two switches on top, the language grid, and at the
/// bottom the links on the left with the leave button and the version on the right.
/// </summary>
public static class GameSettingsLayout
{
    public const string SoundToggleName = "SoundToggle";
    public const string MusicToggleName = "MusicToggle";
    public const string LanguagePrefix = "Language_";
    public const string LeaveButtonName = "LeaveButton";
    public const string TermsButtonName = "TermsButton";
    public const string PrivacyButtonName = "PrivacyButton";
    public const string ContactButtonName = "ContactButton";

    const string Art = "art/ui/settings/";
    const float LinksLeft = -680;

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<GameSettingsPopup>();
        var panel = PopupFrame.Build(root, popup, 1480, 960);
        panel.Transform.LocalPosition = new Vector2(0, -30);
        popup.labels.Add((popup.titleText!, SettingsKeys.SETTINGS, true));
        popup.buttons.Add(popup.closeButton!);

        (popup.soundButton, popup.soundSlider) = Switch(popup, panel, SoundToggleName, Art + "icon_sound.svg", SettingsKeys.SOUND, new Vector2(-350, 290));
        (popup.musicButton, popup.musicSlider) = Switch(popup, panel, MusicToggleName, Art + "icon_music.svg", SettingsKeys.MUSIC, new Vector2(350, 290));

        var heading = Theme.Label(panel, "LanguageHeading", "", Theme.Body.WithSize(40), 600, 60);
        heading.Transform.LocalPosition = new Vector2(0, 185);
        popup.labels.Add((heading, SettingsKeys.LANGUAGE, false));
        var ids = LanguageManager.LanguageIds;
        for (int i = 0; i < ids.Count; i++)
        {
            string id = ids[i];
            var button = Theme.Button(panel, LanguagePrefix + id, id, ButtonColor.Wood, 310, 96);
            button.Transform.LocalPosition = new Vector2(-495 + 330 * (i % 4), 100 - 110 * (i / 4));
            button.OnClick += () => popup.OnChangeLanguage(id);
            // A long name ("Bahasa Indonesia") takes two lines rather than a tiny single one.
            button.Label.Wrap = true;
            button.Label.LineSpacing = 0.9f;
            button.Label.Transform.SetSize(270, 84);
            button.SceneObject.AddComponent<PlaySoundHelper>();
            popup.languageButtons[id] = button;
        }

        (popup.termsText, popup.termsUnderline) = Link(panel, TermsButtonName, -222, popup.OnTerms);
        (popup.privacyText, popup.privacyUnderline) = Link(panel, PrivacyButtonName, -296, popup.OnPrivacyPolicy);
        (popup.contactUsText, popup.contacUsUnderline) = Link(panel, ContactButtonName, -370, popup.OnContactUs);

        // The leave button sits in its own row object: HideButtons shows or hides the row.
        var leaveRow = new SceneObject("LeaveRow", panel);
        leaveRow.Transform.SetSize(420, 130);
        leaveRow.Transform.LocalPosition = new Vector2(450, -250);
        var leave = Theme.Button(leaveRow, LeaveButtonName, "", ButtonColor.Orange, 420, 124);
        leave.OnClick += popup.OnLeaveGame;
        leave.SceneObject.AddComponent<PlaySoundHelper>();
        popup.labels.Add((leave.Label, SettingsKeys.LEAVE_LEVEL, true));
        popup.buttons.Add(leave);

        popup.versionText = Theme.Label(panel, "Version", "", Theme.Body.WithSize(32).WithColor(Theme.Wood), 440, 50);
        popup.versionText.Transform.LocalPosition = new Vector2(450, -385);
        popup.versionText.Align = TextAlign.Right;
    }

    /// <summary>An icon, a name and a switch: the toggle takes the taps, the slider inside only shows the state.</summary>
    static (Toggle, Slider) Switch(GameSettingsPopup popup, SceneObject panel, string name, string icon, string key, Vector2 at)
    {
        var group = new SceneObject(name + "Row", panel);
        group.Transform.SetSize(640, 120);
        group.Transform.LocalPosition = at;
        Theme.Picture(group, "Icon", icon, 104, 104).Transform.LocalPosition = new Vector2(-250, 0);
        var label = Theme.Label(group, "Label", "", Theme.Body.WithSize(42), 320, 70);
        label.Transform.LocalPosition = new Vector2(-25, 0);
        label.Align = TextAlign.Left;
        popup.labels.Add((label, key, false));

        var o = new SceneObject(name, group);
        o.Transform.SetSize(190, 92);
        o.Transform.LocalPosition = new Vector2(240, 0);
        o.AddComponent<Image>().Sprite = Art + "switch_track.svg";
        var toggle = o.AddComponent<Toggle>();
        toggle.PressedScale = 0.96f;
        o.AddComponent<PlaySoundHelper>();

        var sliderObject = new SceneObject("Slider", o);
        sliderObject.Transform.Stretch();
        sliderObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var fill = new SceneObject("Fill", sliderObject);
        fill.Transform.Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = Art + "switch_fill.svg";
        var knob = new SceneObject("Knob", sliderObject);
        knob.Transform.SetSize(84, 84);
        knob.AddComponent<Image>().Sprite = Art + "switch_knob.svg";
        var slider = sliderObject.AddComponent<Slider>();
        slider.FillImage = fillImage;
        slider.Handle = knob;
        // The knob travels between the rounded ends, not the outer edges.
        sliderObject.Transform.Stretch(46, 0, 46, 0);
        fill.Transform.Stretch(-46, 0, -46, 0);
        return (toggle, slider);
    }

    /// <summary>A link: left-aligned text that is its own button, underlined from its left edge.</summary>
    static (Text, Image) Link(SceneObject panel, string name, float y, Action onClick)
    {
        var o = new SceneObject(name, panel);
        o.Transform.Pivot = new Vector2(0, 0.5f);
        o.Transform.SetSize(400, 64);
        o.Transform.LocalPosition = new Vector2(LinksLeft, y);
        var text = o.AddComponent<Text>();
        Theme.Body.WithSize(50).WithColor(Theme.Forest).ApplyTo(text);
        text.FontName = Fonts.ExtraBold;
        text.Align = TextAlign.Left;
        var button = o.AddComponent<Button>();
        button.PressedScale = 0.98f;
        button.OnClick += onClick;
        o.AddComponent<PlaySoundHelper>();

        var line = new SceneObject("Underline", o);
        line.Transform.Anchor(0, 0);
        line.Transform.Pivot = new Vector2(0, 0.5f);
        line.Transform.SetSize(400, 5);
        line.Transform.LocalPosition = new Vector2(0, -2);
        var underline = line.AddComponent<Image>();
        underline.Color = Theme.Forest;
        return (text, underline);
    }
}
