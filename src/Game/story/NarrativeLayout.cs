using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>
/// Builds the story panel on the hub's overlay, above the popups and under the loading
/// screen: a dimming that takes every tap, a cream box at the bottom with the speaker and
/// the line, the next button, and over it the item picture on rays with the house button.
/// </summary>
public static class NarrativeLayout
{
    public const string BoxSprite = "art/ui/story/box.svg";
    public const string RaysSprite = "art/ui/story/rays.svg";
    public const string NextButtonName = "NextButton", HouseButtonName = "HouseButton";
    const float BoxY = -330, BoxOutY = -760, ShowSeconds = 0.35f, HideSeconds = 0.3f;

    public static readonly Place[] Places =
    {
        Place.Fill("Dim"),
        Place.At("Box", Place.Bottom, 0, 210, 1500, 340),
        Place.At("Portrait", Place.Left, 170, 30, 300, 340),
        Place.At("Lines", Place.Centre, 110, 10, 1060, 240),
        Place.At(NextButtonName, Place.BottomRight, -90, 70, 130, 130),
        Place.At("Item", Place.Centre, 0, 170, 480, 330),
        Place.At(HouseButtonName, Place.Centre, 0, -60, 170, 170),
    };

    static Place Of(string name) => Places.First(p => p.Name == name);

    public static NarrativeController Build(SceneObject hub, NarrativeManager manager)
    {
        var root = new SceneObject(NarrativeController.NAME, hub);
        // After the popups and before the loading screen, so a scene change still covers it.
        root.SetSiblingIndex(1);
        root.Transform.Stretch();
        root.AddComponent<CanvasGroup>();
        var panel = root.AddComponent<NarrativeController>();

        var dim = new SceneObject("Dim", root);
        Of("Dim").ApplyTo(dim.Transform);
        dim.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.55f);
        dim.AddComponent<Blocker>();

        var item = new SceneObject("ItemGroup", root);
        Of("Item").ApplyTo(item.Transform);
        var rays = Theme.Picture(item, "Rays", RaysSprite, 760, 760);
        panel.rays = rays.SceneObject;
        panel.decorationItem = Theme.Picture(item, "Item", Theme.IconStar, 480, 330);
        panel.decorationItem.PreserveAspect = true;
        var house = Theme.IconButton(root, HouseButtonName, "art/ui/icon_house.svg", 170);
        Of(HouseButtonName).ApplyTo(house.Transform);
        house.SceneObject.AddComponent<PlaySoundHelper>();
        house.OnClick += panel.OnHideAndGoToHouse;
        panel.houseButton = house;
        var arrow = Theme.Picture(root, "Arrow", Theme.IconArrow, 130, 130);
        arrow.Transform.LocalPosition = Of(HouseButtonName).Position + new Vector2(-190, 0);
        arrow.Transform.KillTweens();
        arrow.Transform.MoveXTo(arrow.Transform.LocalPosition.X - 30, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        panel.tutorialArrow = arrow.SceneObject;

        var box = new SceneObject("Box", root);
        Of("Box").ApplyTo(box.Transform);
        var boxImage = box.AddComponent<Image>();
        boxImage.Sprite = BoxSprite;
        boxImage.Type = ImageType.Sliced;
        boxImage.SliceBorder = 70;

        var portrait = new SceneObject("Portrait", box);
        Of("Portrait").ApplyTo(portrait.Transform);
        panel.portrait = portrait.AddComponent<NarrativePortrait>();
        var figure = new SceneObject("Pip", portrait);
        figure.Transform.LocalPosition = new Vector2(0, -150);
        figure.Transform.LocalScale = new Vector2(0.8f);
        panel.portrait.beaver = figure.AddComponent<CharacterView>();
        panel.portrait.beaver.Character = "beaver";
        panel.portrait.picture = Theme.Picture(portrait, "Picture", Theme.IconStar, 300, 300);
        panel.portrait.picture.Transform.LocalPosition = new Vector2(0, 40);
        var plate = Theme.Panel(portrait, "NamePlate", 230, 70).SceneObject;
        plate.Transform.LocalPosition = new Vector2(0, -150);
        panel.portrait.nameText = Theme.Label(plate, "Name", "", Theme.Number.WithSize(38), 210, 56);

        // The line slides in and out of a window in the box.
        var lines = new SceneObject("Lines", box);
        Of("Lines").ApplyTo(lines.Transform);
        lines.AddComponent<RectMask>();
        panel.text = Theme.Label(lines, "Text", "", Theme.Body.WithSize(46), 1040, 230);
        panel.text.Wrap = true;

        var next = Theme.IconButton(box, NextButtonName, Theme.IconArrow, 130);
        Of(NextButtonName).ApplyTo(next.Transform);
        next.SceneObject.AddComponent<PlaySoundHelper>();
        next.OnClick += panel.OnNextNarrative;
        panel.nextNarrativeButton = next;

        panel.animatorController = root.AddComponent<Animator>()
            .AddState(NarrativeController.ShowState, new AnimationClip(ShowSeconds)
                .Key("", AnimProperty.Alpha, 0f, 0f)
                .Key("", AnimProperty.Alpha, 0.2f, 1f, Ease.OutQuad)
                .Key("Box", AnimProperty.PositionY, 0f, BoxOutY - BoxY + Of("Box").Position.Y)
                .Key("Box", AnimProperty.PositionY, ShowSeconds, Of("Box").Position.Y, Ease.OutBack)
                .Event(0f, "ResetPositions")
                .Event(ShowSeconds, "ShowTextAnim")
                .Event(ShowSeconds, "Shown"))
            .AddState(NarrativeController.HideState, new AnimationClip(HideSeconds)
                .Key("", AnimProperty.Alpha, 0f, 1f)
                .Key("", AnimProperty.Alpha, HideSeconds, 0f, Ease.InQuad)
                .Key("Box", AnimProperty.PositionY, 0f, Of("Box").Position.Y)
                .Key("Box", AnimProperty.PositionY, HideSeconds, BoxOutY - BoxY + Of("Box").Position.Y, Ease.InBack)
                .Event(0f, "HideTextAnim")
                .Event(HideSeconds, "Hidden"));
        panel.animatorController.Bind("ResetPositions", panel.ResetPositions);
        panel.animatorController.Bind("ShowTextAnim", panel.ShowTextAnim);
        panel.animatorController.Bind("Shown", panel.Shown);
        panel.animatorController.Bind("HideTextAnim", panel.HideTextAnim);
        panel.animatorController.Bind("Hidden", panel.Hidden);
        root.SetActive(false);
        return panel;
    }
}
