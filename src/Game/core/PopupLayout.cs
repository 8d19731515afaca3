using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Builds the popup canvas on the service hub's object: the fade, the top mask and one
/// entry per registered popup, whose object is built from its template when first needed.
/// </summary>
public static class PopupLayout
{
    /// <summary>The hub's layer draws above every content scene.</summary>
    public const int HubSortOrder = 100;

    static readonly Color FadeColor = Color.FromHex("#1d140c");
    static readonly Color MaskColor = Color.FromHex("#1d140c").WithAlpha(0.35f);

    public static void Build(SceneObject hub, PopupManager manager)
    {
        // Only roots are sorted into layers, so the layer order sits on the hub's own object.
        var layer = hub.GetComponent<Canvas>() ?? hub.AddComponent<Canvas>();
        layer.SortOrder = Math.Max(layer.SortOrder, HubSortOrder);
        hub.Transform.Stretch();

        var canvasObject = new SceneObject("PopupCanvas", hub);
        // First among the hub's screens, so the loading screen still covers open popups.
        canvasObject.SetSiblingIndex(0);
        canvasObject.Transform.Stretch();
        manager.canvas = canvasObject.AddComponent<Canvas>();

        var fadeObject = new SceneObject("PopupFade", canvasObject);
        fadeObject.Transform.Stretch();
        manager.fade = fadeObject.AddComponent<Image>();
        manager.fade.Color = FadeColor.WithAlpha(0f);
        fadeObject.AddComponent<Blocker>();
        manager.fadeAnimator = fadeObject.AddComponent<Animator>()
            .AddState(PopupManager.FadeShowState, PopupAnimations.FadeShow())
            .AddState(PopupManager.FadeHideState, PopupAnimations.FadeHide());

        var maskObject = new SceneObject("TopPopupMask", canvasObject);
        maskObject.Transform.Stretch();
        manager.topPopupMask = maskObject.AddComponent<Image>();
        manager.topPopupMask.Color = MaskColor;
        maskObject.AddComponent<Blocker>();

        var runtime = hub.Runtime;
        foreach (var (id, template) in PopupRegistry.For(runtime).Entries)
            manager.popups.Add(new PopupInfo { popupId = id, build = () => BuildPopup(runtime, template, manager) });
    }

    /// <summary>One popup from its template, inactive on the canvas and set up; none (logged) when the template has no popup component.</summary>
    static BasePopup? BuildPopup(Runtime runtime, string template, PopupManager manager)
    {
        var popupObject = runtime.Templates.Instantiate(template, manager.canvas.SceneObject);
        if (popupObject?.GetComponent<BasePopup>() is not { } popup)
        {
            Log.Error($"popup template '{template}' has no popup component");
            popupObject?.Destroy();
            return null;
        }
        popup.Init();
        popupObject.SetActive(false);
        return popup;
    }
}
