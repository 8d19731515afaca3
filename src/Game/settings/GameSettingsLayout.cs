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
    /// <summary>
    /// The consent popup names its own links with this constant and the next, so a change here
    /// renames the objects in both popups.
    /// </summary>
    public const string TermsButtonName = "TermsButton";
    public const string PrivacyButtonName = "PrivacyButton";
    public const string ContactButtonName = "ContactButton";

    const string Art = "art/ui/settings/";
    const string Panel = "Panel", LanguageHeading = "LanguageHeading", LanguageGrid = "LanguageGrid", LanguageLabel = "LanguageLabel";
    const string LeaveRow = "LeaveRow", Version = "Version", Underline = "Underline";
    const string Icon = "Icon", Label = "Label", Track = "Track", Slider = "Slider", Fill = "Fill", Knob = "Knob";

    static readonly PlaceTable Places = new(nameof(GameSettingsLayout),
        Place.At(Panel, Place.Centre, 0, -30),                          // a little low, clear of the bars
        Place.At(SoundToggleName + "Row", Place.Centre, -350, 290, 640, 120),
        Place.At(MusicToggleName + "Row", Place.Centre, 350, 290, 640, 120),
        Place.At(LanguageHeading, Place.Centre, 0, 185, 600, 60),
        Place.At(LanguageGrid, Place.Centre, -495, 100, 310, 96),        // the first language; the rest follow in rows
        Place.At(LanguageLabel, Place.Centre, 0, 0, 270, 84),            // the size of a language's name in its button
        // The links stand on their left ends.
        Place.At(TermsButtonName, Place.Centre, -680, -222, 400, 64),
        Place.At(PrivacyButtonName, Place.Centre, -680, -296, 400, 64),
        Place.At(ContactButtonName, Place.Centre, -680, -370, 400, 64),
        Place.At(Underline, Place.BottomLeft, 0, -2, 400, 5),
        Place.At(LeaveRow, Place.Centre, 450, -250, 420, 130),
        Place.At(LeaveButtonName, Place.Centre, 0, 0, 420, 124),         // in its row
        Place.At(Version, Place.Centre, 450, -385, 440, 50));

    /// <summary>A switch's row: its icon, its name and the switch itself.</summary>
    static readonly PlaceTable SwitchPlaces = new("Switch",
        Place.At(Icon, Place.Centre, -250, 0, 104, 104),
        Place.At(Label, Place.Centre, -25, 0, 320, 70),
        Place.At(Track, Place.Centre, 240, 0, 190, 92),
        Place.At(Knob, Place.Centre, 0, 0, 84, 84),
        // The knob travels between the rounded ends, not the outer edges.
        Place.Inset(Slider, 46, 0, 46, 0),
        Place.Inset(Fill, -46, 0, -46, 0));

    const int LanguageColumns = 4;
    static readonly Vector2 LanguageStep = new(330, -110);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<GameSettingsPopup>();
        var panel = PopupFrame.Build(root, popup, 1480, 960);
        Places.Put(panel, Panel);
        popup.labels.Add((popup.titleText!, SettingsKeys.SETTINGS, true));
        popup.buttons.Add(popup.closeButton!);

        (popup.soundButton, popup.soundSlider) = Switch(popup, panel, SoundToggleName, Art + "icon_sound.svg", SettingsKeys.SOUND);
        (popup.musicButton, popup.musicSlider) = Switch(popup, panel, MusicToggleName, Art + "icon_music.svg", SettingsKeys.MUSIC);

        var heading = Theme.Label(panel, Places[LanguageHeading], "", Theme.Body.WithSize(40));
        popup.labels.Add((heading, SettingsKeys.LANGUAGE, false));
        var ids = LanguageManager.LanguageIds;
        for (int i = 0; i < ids.Count; i++)
        {
            string id = ids[i];
            var cell = Places[LanguageGrid].Shifted(LanguagePrefix + id, LanguageStep * new Vector2(i % LanguageColumns, i / LanguageColumns));
            var button = Theme.Button(panel, cell, id, ButtonColor.Wood);
            button.OnClick += () => popup.OnChangeLanguage(id);
            // A long name ("Bahasa Indonesia") takes two lines rather than a tiny single one.
            button.Label.Wrap = true;
            button.Label.LineSpacing = 0.9f;
            button.Label.Transform.SizeDelta = Places.SizeOf(LanguageLabel);
            button.SceneObject.AddComponent<PlaySoundHelper>();
            popup.languageButtons[id] = button;
        }

        (popup.termsText, popup.termsUnderline) = Link(panel, TermsButtonName, popup.OnTerms);
        (popup.privacyText, popup.privacyUnderline) = Link(panel, PrivacyButtonName, popup.OnPrivacyPolicy);
        (popup.contactUsText, popup.contacUsUnderline) = Link(panel, ContactButtonName, popup.OnContactUs);

        // The leave button sits in its own row object: HideButtons shows or hides the row.
        var leaveRow = Places.Add(panel, LeaveRow);
        var leave = Theme.Button(leaveRow, Places[LeaveButtonName], "", ButtonColor.Orange);
        leave.OnClick += popup.OnLeaveGame;
        leave.SceneObject.AddComponent<PlaySoundHelper>();
        popup.labels.Add((leave.Label, SettingsKeys.LEAVE_LEVEL, true));
        popup.buttons.Add(leave);

        popup.versionText = Theme.Label(panel, Places[Version], "", Theme.Body.WithSize(32).WithColor(Theme.Wood));
        popup.versionText.Align = TextAlign.Right;
    }

    /// <summary>An icon, a name and a switch: the toggle takes the taps, the slider inside only shows the state.</summary>
    static (Toggle, Slider) Switch(GameSettingsPopup popup, SceneObject panel, string name, string icon, string key)
    {
        var group = Places.Add(panel, name + "Row");
        Theme.Picture(group, SwitchPlaces[Icon], icon);
        var label = Theme.Label(group, SwitchPlaces[Label], "", Theme.Body.WithSize(42));
        label.Align = TextAlign.Left;
        popup.labels.Add((label, key, false));

        var o = SwitchPlaces.Put(new SceneObject(name, group), Track);
        o.AddComponent<Image>().Sprite = Art + "switch_track.svg";
        var toggle = o.AddComponent<Toggle>();
        toggle.PressedScale = 0.96f;
        o.AddComponent<PlaySoundHelper>();

        var sliderObject = new SceneObject(Slider, o);
        sliderObject.Transform.Stretch();
        sliderObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var fill = new SceneObject(Fill, sliderObject);
        fill.Transform.Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = Art + "switch_fill.svg";
        var knob = SwitchPlaces.Add(sliderObject, Knob);
        knob.AddComponent<Image>().Sprite = Art + "switch_knob.svg";
        var slider = sliderObject.AddComponent<Slider>();
        slider.FillImage = fillImage;
        slider.Handle = knob;
        SwitchPlaces.Put(sliderObject);
        SwitchPlaces.Put(fill);
        return (toggle, slider);
    }

    /// <summary>A link: left-aligned text that is its own button, underlined from its left edge.</summary>
    static (Text, Image) Link(SceneObject panel, string name, Action onClick)
    {
        var o = Places.Add(panel, name);
        o.Transform.Pivot = new Vector2(0, 0.5f);
        var text = o.AddComponent<Text>();
        Theme.Body.WithSize(50).WithColor(Theme.Forest).ApplyTo(text);
        text.FontName = Fonts.ExtraBold;
        text.Align = TextAlign.Left;
        var button = o.AddComponent<Button>();
        button.PressedScale = 0.98f;
        button.OnClick += onClick;
        o.AddComponent<PlaySoundHelper>();

        var line = Places.Add(o, Underline);
        line.Transform.Pivot = new Vector2(0, 0.5f);
        var underline = line.AddComponent<Image>();
        underline.Color = Theme.Forest;
        return (text, underline);
    }
}
