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

    const string Dim = "Dim", Box = "Box", Portrait = "Portrait", Lines = "Lines", ItemGroup = "ItemGroup", Rays = "Rays", Item = "Item", Arrow = "Arrow";
    const string Pip = "Pip", Picture = "Picture", NamePlate = "NamePlate", Name = "Name", Text = "Text";

    static readonly PlaceTable Places = new(nameof(NarrativeLayout),
        Place.Fill(Dim),
        Place.At(Box, Place.Bottom, 0, 210, 1500, 340),
        Place.At(Portrait, Place.Left, 170, 30, 300, 340),         // in the box: the speaker on the left,
        Place.At(Lines, Place.Centre, 110, 10, 1060, 240),         // the line's window in the middle,
        Place.At(NextButtonName, Place.BottomRight, -90, 70, 130, 130), // the next button in the corner
        Place.At(Text, Place.Centre, 0, 0, 1040, 230),             // in the window
        // Over the box: the won item on its rays, the house button under it with the arrow pointing at it.
        Place.At(ItemGroup, Place.Centre, 0, 170, 480, 330),
        Place.At(Rays, Place.Centre, 0, 0, 760, 760),
        Place.At(Item, Place.Centre, 0, 0, 480, 330),
        Place.At(HouseButtonName, Place.Centre, 0, -60, 170, 170),
        Place.At(Arrow, Place.Centre, -190, -60, 130, 130),
        // In the portrait: the beaver's feet or the speaker's picture, the name plate at the foot.
        Place.At(Pip, Place.Centre, 0, -150),
        Place.At(Picture, Place.Centre, 0, 40, 300, 300),
        Place.At(NamePlate, Place.Centre, 0, -150, 230, 70),
        Place.At(Name, Place.Centre, 0, 0, 210, 56));

    public static NarrativeController Build(SceneObject hub, NarrativeManager manager)
    {
        var root = new SceneObject(NarrativeController.NAME, hub);
        // After the popups and before the loading screen, so a scene change still covers it.
        root.SetSiblingIndex(1);
        root.Transform.Stretch();
        root.AddComponent<CanvasGroup>();
        var panel = root.AddComponent<NarrativeController>();

        var dim = Places.Add(root, Dim);
        dim.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.55f);
        dim.AddComponent<Blocker>();

        var item = Places.Add(root, ItemGroup);
        var rays = Theme.Picture(item, Places[Rays], RaysSprite);
        panel.rays = rays.SceneObject;
        panel.decorationItem = Theme.Picture(item, Places[Item], Theme.IconStar);
        panel.decorationItem.PreserveAspect = true;
        var house = Theme.IconButton(root, Places[HouseButtonName], "art/ui/icon_house.svg");
        house.SceneObject.AddComponent<PlaySoundHelper>();
        house.OnClick += panel.OnHideAndGoToHouse;
        panel.houseButton = house;
        var arrow = Theme.Picture(root, Places[Arrow], Theme.IconArrow);
        arrow.Transform.KillTweens();
        arrow.Transform.MoveXTo(arrow.Transform.LocalPosition.X - 30, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        panel.tutorialArrow = arrow.SceneObject;

        var box = Places.Add(root, Box);
        var boxImage = box.AddComponent<Image>();
        boxImage.Sprite = BoxSprite;
        boxImage.Type = ImageType.Sliced;
        boxImage.SliceBorder = 70;

        var portrait = Places.Add(box, Portrait);
        panel.portrait = portrait.AddComponent<NarrativePortrait>();
        var figure = Places.Add(portrait, Pip);
        figure.Transform.LocalScale = new Vector2(0.8f);
        panel.portrait.beaver = figure.AddComponent<CharacterView>();
        panel.portrait.beaver.Character = "beaver";
        panel.portrait.picture = Theme.Picture(portrait, Places[Picture], Theme.IconStar);
        var plate = Theme.Panel(portrait, Places[NamePlate]).SceneObject;
        panel.portrait.nameText = Theme.Label(plate, Places[Name], "", Theme.Number.WithSize(38));

        // The line slides in and out of a window in the box.
        var lines = Places.Add(box, Lines);
        lines.AddComponent<RectMask>();
        panel.text = Theme.Label(lines, Places[Text], "", Theme.Body.WithSize(46));
        panel.text.Wrap = true;

        var next = Theme.IconButton(box, Places[NextButtonName], Theme.IconArrow);
        next.SceneObject.AddComponent<PlaySoundHelper>();
        next.OnClick += panel.OnNextNarrative;
        panel.nextNarrativeButton = next;

        panel.animatorController = root.AddComponent<Animator>()
            .AddState(NarrativeController.ShowState, new AnimationClip(ShowSeconds)
                .Key("", AnimProperty.Alpha, 0f, 0f)
                .Key("", AnimProperty.Alpha, 0.2f, 1f, Ease.OutQuad)
                .Key("Box", AnimProperty.PositionY, 0f, BoxOutY - BoxY + Places.PositionOf(Box).Y)
                .Key("Box", AnimProperty.PositionY, ShowSeconds, Places.PositionOf(Box).Y, Ease.OutBack)
                .Event(0f, "ResetPositions")
                .Event(ShowSeconds, "ShowTextAnim")
                .Event(ShowSeconds, "Shown"))
            .AddState(NarrativeController.HideState, new AnimationClip(HideSeconds)
                .Key("", AnimProperty.Alpha, 0f, 1f)
                .Key("", AnimProperty.Alpha, HideSeconds, 0f, Ease.InQuad)
                .Key("Box", AnimProperty.PositionY, 0f, Places.PositionOf(Box).Y)
                .Key("Box", AnimProperty.PositionY, HideSeconds, BoxOutY - BoxY + Places.PositionOf(Box).Y, Ease.InBack)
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
