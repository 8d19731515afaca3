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

    public static void Register(Runtime runtime)
    {
        PopupRegistry.Register(runtime, PopupIds.LEVEL_INTRO_POPUP, LevelIntroPopup.TemplatePath, LevelIntroLayout.Build);
        PopupRegistry.Register(runtime, PopupIds.LEVEL_OUTRO_POPUP, LevelOutroPopup.TemplatePath, LevelOutroLayout.Build);
    }

    /// <summary>The frame with every shared piece; the caller moves them where its look wants them.</summary>
    public static SceneObject Build(SceneObject root, BaseLevelPopup popup)
    {
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);

        popup.introImage = Picture(panel, "IntroImage", LevelPopupArt.IntroImage, 380, 300);
        popup.wonImage = Picture(panel, "WonImage", LevelPopupArt.WonImage, 440, 290);
        popup.lostImage = Picture(panel, "LostImage", LevelPopupArt.LostImage, 420, 270);

        var heading = Theme.Label(panel, "ObjectivesHeading", "", Theme.Body.WithSize(44).WithColor(Theme.Wood), 560, 60);
        heading.FontName = Fonts.ExtraBold;
        popup.objectivesHeading = heading.SceneObject;
        popup.oneStarText = ObjectiveLine(panel, "ObjectiveOneStar", Theme.IconStar);
        popup.allCardsText = ObjectiveLine(panel, "ObjectiveAllCards", LevelPopupArt.CardsIcon);
        popup.specialCardsText = ObjectiveLine(panel, "ObjectiveSpecialCards", LevelPopupArt.SpecialIcon);
        popup.timeText = ObjectiveLine(panel, "ObjectiveTime", LevelPopupArt.TimeIcon);

        BuildCoins(panel, popup);
        BuildStars(panel, popup);
        BuildBoosters(panel, popup);

        var beaver = new SceneObject("Character", panel);
        popup.character = beaver.AddComponent<CharacterView>();
        popup.character.Character = "beaver";
        return panel;
    }

    static SceneObject Picture(SceneObject parent, string name, string sprite, float w, float h) =>
        Theme.Picture(parent, name, sprite, w, h).SceneObject;

    /// <summary>One objective: its group holds an icon and the line's text (the text's parent is the group).</summary>
    static Text ObjectiveLine(SceneObject panel, string name, string icon)
    {
        var line = new SceneObject(name, panel);
        line.Transform.SetSize(600, 66);
        var back = line.AddComponent<Image>();
        back.Sprite = LevelPopupArt.Line;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 28;
        var pic = Theme.Picture(line, "Icon", icon, 56, 56);
        pic.Transform.LocalPosition = new Vector2(-255, 2);
        var text = Theme.Label(line, "Text", "", Theme.Body.WithSize(36), 480, 56);
        text.Align = TextAlign.Left;
        text.Transform.LocalPosition = new Vector2(35, 0);
        return text;
    }

    static void BuildCoins(SceneObject panel, BaseLevelPopup popup)
    {
        var group = new SceneObject("CoinsReward", panel);
        group.Transform.SetSize(300, 104);
        var back = group.AddComponent<Image>();
        back.Sprite = LevelPopupArt.Line;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 28;
        var coin = Theme.Picture(group, "Coin", Theme.IconCoin, 92, 92);
        coin.Transform.LocalPosition = new Vector2(-88, 4);
        var amount = Theme.Label(group, "Amount", "", Theme.Number.WithSize(64), 170, 84);
        amount.Transform.LocalPosition = new Vector2(40, 2);
        popup.coinsRewardGroup = group;
        popup.coinsAmountText = amount;
        if (popup is LevelOutroPopup outro)
        {
            // The coin that leaves for the wallet sits on the printed one.
            var flying = Theme.Picture(group, "AnimatedCoin", Theme.IconCoin, 92, 92);
            flying.Transform.LocalPosition = coin.Transform.LocalPosition;
            outro.animatedCoin = flying.SceneObject;
        }
    }

    static void BuildStars(SceneObject panel, BaseLevelPopup popup)
    {
        var group = new SceneObject("Stars", panel);
        group.Transform.SetSize(480, 160);
        var xs = new[] { -150f, 0f, 150f };
        var ys = new[] { -14f, 12f, -14f };
        for (int i = 0; i < 3; i++)
        {
            var slot = Theme.Picture(group, "StarSlot" + (i + 1), LevelPopupArt.StarSlot, 130, 130);
            slot.Transform.LocalPosition = new Vector2(xs[i], ys[i]);
            slot.Transform.Rotation = (1 - i) * 10;
        }
        for (int i = 0; i < 3; i++)
        {
            var star = Theme.Picture(group, "Star" + (i + 1), Theme.IconStar, 140, 140);
            star.Transform.LocalPosition = new Vector2(xs[i], ys[i]);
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
        var area = new SceneObject("BoostersArea", panel);
        area.Transform.SetSize(0, 0);
        var row = new SceneObject("BoostersRow", area);
        row.Transform.LocalPosition = LevelIntroPopup.BoosterRowPosition;
        popup.boostersRow = row;
        // Hint and cards sit either side of the panel's middle once the row takes its place;
        // the time icon, not offered before a round, would follow on the right.
        popup.hintIcon = StartBoosterIconLayout.Build(row, BoosterIds.Hint, "Hint", -46);
        popup.cardsIcon = StartBoosterIconLayout.Build(row, BoosterIds.AddCardsOnStart, "AddCardsOnStart", 154);
        popup.timeIcon = StartBoosterIconLayout.Build(row, BoosterIds.AddTimeOnStart, "AddTimeOnStart", 354);
        popup.timeIcon.SceneObject.SetActive(false);

        var hint = new SceneObject("BoostersTutorialHint", area);
        hint.Transform.SetSize(340, 150);
        var bubble = hint.AddComponent<Image>();
        bubble.Sprite = LevelPopupArt.Bubble;
        bubble.Type = ImageType.Sliced;
        bubble.SliceBorder = 40;
        var text = Theme.Label(hint, "Text", "", Theme.Body.WithSize(32), 290, 110);
        text.Wrap = true;
        text.Transform.LocalPosition = new Vector2(12, 4);
        popup.boostersTutorialHint = hint;
    }

    /// <summary>A green popup button with a picture to the left of its label.</summary>
    /// <summary>Where an icon button's label begins, from the button's left edge (the icon ends at 112).</summary>
    public const float IconLabelInset = 150;

    public static LabeledButton IconLabelButton(BaseLevelPopup popup, SceneObject panel, string name, string icon, Vector2 position)
    {
        var button = PopupFrame.AddButton(popup, panel, name, "", position, new Vector2(440, 140));
        var pic = Theme.Picture(button.SceneObject, "Icon", icon, 84, 84);
        pic.Transform.LocalPosition = new Vector2(-150, 6);
        // The label starts a clear gap right of the icon.
        button.Label.Transform.Stretch(IconLabelInset, 14, 24, 4);
        return button;
    }
}
