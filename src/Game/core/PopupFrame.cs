using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The frame every popup shares, built in code from the Theme's popup pieces: a full-screen
/// root that fades and scales as one, a wooden panel with a title ribbon, and the round
/// close button.
/// </summary>
public static class PopupFrame
{
    const string Ribbon = "TitleRibbon", Title = "Title", Label = "Label";

    static readonly PlaceTable Places = new(nameof(PopupFrame),
        Place.At(Ribbon, Place.Top, 0, -6, 768, 180),        // in the panel, over its top edge
        Place.At(Title, Place.Centre, 0, 12, 540, 100),      // in the ribbon, above its folds
        Place.At(Theme.CloseName, Place.TopRight, -26, -26, 120, 120),
        Place.Inset(Label, 24, 14, 24, 4));                  // in a button, clear of its lip

    /// <summary>Dresses <paramref name="root"/> as <paramref name="popup"/>'s frame and wires its animator and close button; returns the panel for the content.</summary>
    public static SceneObject Build(SceneObject root, BasePopup popup, float width, float height)
    {
        root.Transform.Stretch();
        // The group is the root's only alpha holder, so the clips fade the whole popup.
        root.AddComponent<CanvasGroup>();

        var panel = new SceneObject("Panel", root);
        panel.Transform.SetSize(width, height);
        var panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = Theme.PopupPanelSprite;
        panelImage.Type = ImageType.Sliced;
        panelImage.SliceBorder = Theme.PopupPanelBorder;

        var ribbon = Places.Add(panel, Ribbon);
        ribbon.AddComponent<Image>().Sprite = Theme.PopupRibbonSprite;

        var title = Places.Add(ribbon, Title);
        var titleText = title.AddComponent<Text>();
        Theme.PopupTitle.ApplyTo(titleText);
        popup.titleText = titleText;

        var close = Places.Add(panel, Theme.CloseName);
        close.AddComponent<Image>().Sprite = Theme.PopupCloseSprite;
        var closeButton = close.AddComponent<Button>();
        close.AddComponent<PlaySoundHelper>();
        closeButton.OnClick += popup.OnCloseButton;
        popup.closeButton = closeButton;

        popup.animator = root.AddComponent<Animator>()
            .AddState(BasePopup.ShowState, PopupAnimations.PopupShow())
            .AddState(BasePopup.HideState, PopupAnimations.PopupHide());
        popup.animator.Bind(PopupAnimations.ShownEvent, popup.Shown);
        popup.animator.Bind(PopupAnimations.HiddenEvent, popup.Hidden);
        return panel;
    }

    /// <summary>A chunky green action button with a label, listed among the popup's buttons, put where the entry says.</summary>
    public static LabeledButton AddButton(BasePopup popup, SceneObject parent, Place place, string label)
    {
        var o = new SceneObject(place.Name, parent);
        place.ApplyTo(o.Transform);
        var image = o.AddComponent<Image>();
        image.Sprite = Theme.PopupButtonSprite;
        image.Type = ImageType.Sliced;
        image.SliceBorder = Theme.PopupButtonBorder;

        var labelObject = Places.Add(o, Label);
        var text = labelObject.AddComponent<Text>();
        text.Content = label;
        Theme.PopupButtonLabel.ApplyTo(text);

        var button = o.AddComponent<Button>();
        o.AddComponent<PlaySoundHelper>();
        popup.buttons.Add(button);
        return new LabeledButton(button, text);
    }
}
