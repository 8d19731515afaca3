using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The look every popup shares, built in code: a full-screen root that fades and scales
/// as one, a wooden panel with a title ribbon, and the round close button.
/// </summary>
public static class PopupFrame
{
    public const string PanelSprite = "art/ui/popup/panel.svg";
    public const string RibbonSprite = "art/ui/popup/ribbon.svg";
    public const string CloseSprite = "art/ui/popup/close.svg";
    public const string ButtonSprite = "art/ui/popup/button_green.svg";

    static readonly Color TitleColor = Color.FromHex("#fffbef");
    static readonly Color TitleOutline = Color.FromHex("#2c5224");
    static readonly Color ButtonOutline = Color.FromHex("#325c20");

    /// <summary>Dresses <paramref name="root"/> as <paramref name="popup"/>'s frame and wires its animator and close button; returns the panel for the content.</summary>
    public static SceneObject Build(SceneObject root, BasePopup popup, float width, float height)
    {
        root.Transform.Stretch();
        // The group is the root's only alpha holder, so the clips fade the whole popup.
        root.AddComponent<CanvasGroup>();

        var panel = new SceneObject("Panel", root);
        panel.Transform.SetSize(width, height);
        var panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = PanelSprite;
        panelImage.Type = ImageType.Sliced;
        panelImage.SliceBorder = 60;

        var ribbon = new SceneObject("TitleRibbon", panel);
        ribbon.Transform.Anchor(0.5f, 1f).SetSize(768, 180);
        ribbon.Transform.LocalPosition = new Vector2(0, -6);
        ribbon.AddComponent<Image>().Sprite = RibbonSprite;

        var title = new SceneObject("Title", ribbon);
        title.Transform.SetSize(540, 100);
        title.Transform.LocalPosition = new Vector2(0, 12);
        var titleText = title.AddComponent<Text>();
        titleText.FontName = Fonts.ExtraBold;
        titleText.FontSize = 58;
        titleText.Color = TitleColor;
        titleText.OutlineColor = TitleOutline;
        titleText.OutlineWidth = 4;
        popup.titleText = titleText;

        var close = new SceneObject("CloseButton", panel);
        close.Transform.Anchor(1f, 1f).SetSize(120, 120);
        close.Transform.LocalPosition = new Vector2(-26, -26);
        close.AddComponent<Image>().Sprite = CloseSprite;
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

    /// <summary>A chunky green action button with a label, listed among the popup's buttons.</summary>
    public static Button AddButton(BasePopup popup, SceneObject parent, string name, string label, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(size.X, size.Y);
        o.Transform.LocalPosition = position;
        var image = o.AddComponent<Image>();
        image.Sprite = ButtonSprite;
        image.Type = ImageType.Sliced;
        image.SliceBorder = 40;

        var labelObject = new SceneObject("Label", o);
        labelObject.Transform.Stretch(24, 14, 24, 4);
        var text = labelObject.AddComponent<Text>();
        text.Content = label;
        text.FontName = Fonts.ExtraBold;
        text.FontSize = 54;
        text.Color = TitleColor;
        text.OutlineColor = ButtonOutline;
        text.OutlineWidth = 3;

        var button = o.AddComponent<Button>();
        o.AddComponent<PlaySoundHelper>();
        popup.buttons.Add(button);
        return button;
    }
}
