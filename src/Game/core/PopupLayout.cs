using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Builds the popup canvas on the service hub's object: the fade, the top mask and one
/// inactive object per registered popup, and wires them into the popup manager.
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
        {
            var popupObject = runtime.Templates.Instantiate(template, canvasObject);
            if (popupObject?.GetComponent<BasePopup>() is not { } popup)
            {
                Log.Error($"popup template '{template}' has no popup component");
                popupObject?.Destroy();
                continue;
            }
            manager.popups.Add(new PopupInfo { popupId = id, popup = popup });
        }
    }
}
