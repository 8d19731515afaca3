using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// Builds the pieces both level popups share on the common popup frame: the objective
/// lines, the coins reward, the start-booster row, the stars, the beaver and the buttons.
/// The intro and outro layouts place them.
/// </summary>
public static class LevelPopupLayout
{
    public const float PanelWidth = 1160;
    public const float PanelHeight = 900;
    public const string HouseButtonName = "HouseButton";
    public const string IntroImage = "IntroImage", WonImage = "WonImage", LostImage = "LostImage", ObjectivesHeading = "ObjectivesHeading";
    public const string CoinsReward = "CoinsReward", Stars = "Stars", Character = "Character", BoostersArea = "BoostersArea", BoostersTutorialHint = "BoostersTutorialHint";
    /// <summary>Where the first objective line stands; the others follow below it.</summary>
    public const string Objectives = "Objectives";
    const string Line = "Line", Icon = "Icon", Text = "Text", Coin = "Coin", Amount = "Amount";

    /// <summary>The shared pieces' sizes; the intro's and the outro's tables say where each stands.</summary>
    static readonly PlaceTable Pieces = new(nameof(LevelPopupLayout),
        Place.At(IntroImage, Place.Centre, 0, 0, 380, 300),
        Place.At(WonImage, Place.Centre, 0, 0, 440, 290),
        Place.At(LostImage, Place.Centre, 0, 0, 420, 270),
        Place.At(ObjectivesHeading, Place.Centre, 0, 0, 560, 60),
        Place.At(CoinsReward, Place.Centre, 0, 0, 300, 104),
        Place.At(Stars, Place.Centre, 0, 0, 480, 160),
        Place.At(BoostersTutorialHint, Place.Centre, 0, 0, 340, 150));

    /// <summary>An objective line: its icon and its text on a pale strip.</summary>
    static readonly PlaceTable LinePlaces = new("ObjectiveLine",
        Place.At(Line, Place.Centre, 0, 0, 600, 66),
        Place.At(Icon, Place.Centre, -255, 2, 56, 56),
        Place.At(Text, Place.Centre, 35, 0, 480, 56));

    static readonly PlaceTable CoinsPlaces = new(CoinsReward,
        Place.At(Coin, Place.Centre, -88, 4, 92, 92),
        Place.At(Amount, Place.Centre, 40, 2, 170, 84));

    /// <summary>The three stars in a shallow arch, the outer ones tilted outwards; their slots lie under them.</summary>
    static readonly PlaceTable StarPlaces = new(Stars,
        Place.At("Star1", Place.Centre, -150, -14, 140, 140),
        Place.At("Star2", Place.Centre, 0, 12, 140, 140),
        Place.At("Star3", Place.Centre, 150, -14, 140, 140));
    static readonly Vector2 StarSlotSize = new(130, 130);

    /// <summary>In the boosters' area: the start boosters' slots in a row (the time slot, not offered before a round, would follow on the right) and the hint's text in its bubble.</summary>
    static readonly PlaceTable BoosterPlaces = new(BoostersArea,
        Place.At(StartBoosterIconLayout.NamePrefix + "Hint", Place.Centre, -46, 0),
        Place.At(StartBoosterIconLayout.NamePrefix + "AddCardsOnStart", Place.Centre, 154, 0),
        Place.At(StartBoosterIconLayout.NamePrefix + "AddTimeOnStart", Place.Centre, 354, 0),
        Place.At(Text, Place.Centre, 12, 4, 290, 110));

    /// <summary>In a button with a picture: the picture left of the label.</summary>
    static readonly PlaceTable IconButtonPlaces = new(nameof(IconLabelButton),
        Place.At(Icon, Place.Centre, -150, 6, 84, 84),
        // The label starts a clear gap right of the icon (which ends 112 from the button's left edge).
        Place.Inset("Label", 150, 14, 24, 4));

    public static void Register(Runtime runtime)
    {
        PopupRegistry.Register(runtime, PopupIds.LEVEL_INTRO_POPUP, LevelIntroPopup.TemplatePath, LevelIntroLayout.Build);
        PopupRegistry.Register(runtime, PopupIds.LEVEL_OUTRO_POPUP, LevelOutroPopup.TemplatePath, LevelOutroLayout.Build);
    }

    /// <summary>The frame with every shared piece; the caller moves them where its look wants them.</summary>
    public static SceneObject Build(SceneObject root, BaseLevelPopup popup)
    {
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);

        popup.introImage = Theme.Picture(panel, Pieces[IntroImage], LevelPopupArt.IntroImage).SceneObject;
        popup.wonImage = Theme.Picture(panel, Pieces[WonImage], LevelPopupArt.WonImage).SceneObject;
        popup.lostImage = Theme.Picture(panel, Pieces[LostImage], LevelPopupArt.LostImage).SceneObject;

        var heading = Theme.Label(panel, Pieces[ObjectivesHeading], "", Theme.Body.WithSize(44).WithColor(Theme.Wood));
        heading.FontName = Fonts.ExtraBold;
        popup.objectivesHeading = heading.SceneObject;
        popup.oneStarText = ObjectiveLine(panel, "ObjectiveOneStar", Theme.IconStar);
        popup.allCardsText = ObjectiveLine(panel, "ObjectiveAllCards", LevelPopupArt.CardsIcon);
        popup.specialCardsText = ObjectiveLine(panel, "ObjectiveSpecialCards", LevelPopupArt.SpecialIcon);
        popup.timeText = ObjectiveLine(panel, "ObjectiveTime", LevelPopupArt.TimeIcon);

        BuildCoins(panel, popup);
        BuildStars(panel, popup);
        BuildBoosters(panel, popup);

        var beaver = new SceneObject(Character, panel);
        popup.character = beaver.AddComponent<CharacterView>();
        popup.character.Character = "beaver";
        return panel;
    }

    /// <summary>One objective: its group holds an icon and the line's text (the text's parent is the group).</summary>
    static Text ObjectiveLine(SceneObject panel, string name, string icon)
    {
        var line = LinePlaces.Put(new SceneObject(name, panel), Line);
        var back = line.AddComponent<Image>();
        back.Sprite = LevelPopupArt.Line;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 28;
        Theme.Picture(line, LinePlaces[Icon], icon);
        var text = Theme.Label(line, LinePlaces[Text], "", Theme.Body.WithSize(36));
        text.Align = TextAlign.Left;
        return text;
    }

    static void BuildCoins(SceneObject panel, BaseLevelPopup popup)
    {
        var group = Pieces.Add(panel, CoinsReward);
        var back = group.AddComponent<Image>();
        back.Sprite = LevelPopupArt.Line;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 28;
        Theme.Picture(group, CoinsPlaces[Coin], Theme.IconCoin);
        var amount = Theme.Label(group, CoinsPlaces[Amount], "", Theme.Number.WithSize(64));
        popup.coinsRewardGroup = group;
        popup.coinsAmountText = amount;
        if (popup is LevelOutroPopup outro)
        {
            // The coin that leaves for the wallet sits on the printed one.
            var flying = Theme.Picture(group, CoinsPlaces[Coin].Named("AnimatedCoin"), Theme.IconCoin);
            outro.animatedCoin = flying.SceneObject;
        }
    }

    static void BuildStars(SceneObject panel, BaseLevelPopup popup)
    {
        var group = Pieces.Add(panel, Stars);
        for (int i = 0; i < 3; i++)
        {
            var spot = StarPlaces["Star" + (i + 1)];
            var slot = Theme.Picture(group, spot with { Name = "StarSlot" + (i + 1), Size = StarSlotSize }, LevelPopupArt.StarSlot);
            slot.Transform.Rotation = (1 - i) * 10;
        }
        for (int i = 0; i < 3; i++)
        {
            var star = Theme.Picture(group, StarPlaces["Star" + (i + 1)], Theme.IconStar);
            star.Transform.Rotation = (1 - i) * 10;
            popup.starImages.Add(star.SceneObject);
        }
        popup.starsAnimator = group.AddComponent<Animator>();
        for (int n = 1; n <= 3; n++) popup.starsAnimator.AddState(LevelOutroPopup.StarStatePrefix + n, StarsClip(n));
        popup.starsAnimator.Enabled = false;
        popup.starsGroup = group;
        group.SetActive(false);
    }

    /// <summary>The first <paramref name="stars"/> stars (children named prefix + 1, 2, 3) pop in one after the other, 0.3 s apart (the star sounds keep the same beat).</summary>
    public static AnimationClip StarsClip(int stars, string prefix = "Star")
    {
        float step = LevelOutroPopup.StarSoundInterval;
        var clip = new AnimationClip(step * (stars - 1) + 0.35f);
        for (int i = 0; i < stars; i++)
        {
            string path = prefix + (i + 1);
            float t = i * step;
            clip.Key(path, AnimProperty.Active, 0f, false)
                .Key(path, AnimProperty.Active, t, true)
                .Key(path, AnimProperty.Scale, 0f, 0f)
                .Key(path, AnimProperty.Scale, t, 0f)
                .Key(path, AnimProperty.Scale, t + 0.2f, 1.25f, Ease.OutQuad)
                .Key(path, AnimProperty.Scale, t + 0.35f, 1f, Ease.InOutSine);
        }
        return clip;
    }

    static void BuildBoosters(SceneObject panel, BaseLevelPopup popup)
    {
        var area = new SceneObject(BoostersArea, panel);
        area.Transform.SetSize(0, 0);
        var row = new SceneObject("BoostersRow", area);
        row.Transform.LocalPosition = LevelIntroLayout.BoosterRowPosition;
        popup.boostersRow = row;
        // Hint and cards sit either side of the panel's middle once the row takes its place.
        popup.hintIcon = StartBoosterIconLayout.Build(row, BoosterIds.Hint, BoosterPlaces[StartBoosterIconLayout.NamePrefix + "Hint"]);
        popup.cardsIcon = StartBoosterIconLayout.Build(row, BoosterIds.AddCardsOnStart, BoosterPlaces[StartBoosterIconLayout.NamePrefix + "AddCardsOnStart"]);
        popup.timeIcon = StartBoosterIconLayout.Build(row, BoosterIds.AddTimeOnStart, BoosterPlaces[StartBoosterIconLayout.NamePrefix + "AddTimeOnStart"]);
        popup.timeIcon.SceneObject.SetActive(false);

        var hint = Pieces.Add(area, BoostersTutorialHint);
        var bubble = hint.AddComponent<Image>();
        bubble.Sprite = LevelPopupArt.Bubble;
        bubble.Type = ImageType.Sliced;
        bubble.SliceBorder = 40;
        var text = Theme.Label(hint, BoosterPlaces[Text], "", Theme.Body.WithSize(32));
        text.Wrap = true;
        popup.boostersTutorialHint = hint;
    }

    /// <summary>A green popup button with a picture to the left of its label, put where the entry says.</summary>
    public static LabeledButton IconLabelButton(BaseLevelPopup popup, SceneObject panel, Place place, string icon)
    {
        var button = PopupFrame.AddButton(popup, panel, place, "");
        Theme.Picture(button.SceneObject, IconButtonPlaces[Icon], icon);
        IconButtonPlaces.Put(button.Label);
        return button;
    }
}
