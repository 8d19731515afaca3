using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>
/// Builds the tutorial layer under a scene's root: the dimming, which is also the next-step
/// button, a pointer's place just above it, and the text box. It starts hidden.
/// </summary>
public static class TutorialLayout
{
    public const string NextStepButtonName = "NextStepButton";
    /// <summary>Wide enough to cover the screen whatever parent the host puts the layer in.</summary>
    const float DimSize = 6000;

    public static TutorialManager Build(SceneObject parent)
    {
        var o = new SceneObject(nameof(TutorialManager), parent);
        o.Transform.Stretch();
        var layer = o.AddComponent<TutorialManager>();
        layer.rectTransform = o.Transform;
        layer.home = parent;

        var dimObject = new SceneObject(NextStepButtonName, o);
        dimObject.Transform.SetSize(DimSize, DimSize);
        layer.dim = dimObject.AddComponent<Image>();
        layer.dim.Color = Theme.Dim.WithAlpha(0.6f);
        layer.dimNextStepButton = dimObject.AddComponent<Button>();
        layer.dimNextStepButton.PressedScale = 1f;
        layer.dimNextStepButton.DimWhenDisabled = false;
        layer.dimNextStepButton.OnClick += layer.OnNextStepButton;

        var box = Theme.Panel(o, "DescriptionBox", 1100, 250).SceneObject;
        box.Transform.LocalPosition = new Vector2(0, -300);
        layer.descriptionContainer = box.Transform;
        layer.description = Theme.Label(box, "Description", "", Theme.Body.WithSize(44), 980, 150);
        layer.description.Wrap = true;
        layer.description.Transform.LocalPosition = new Vector2(0, 15);
        var hint = Theme.Label(box, "Hint", "", Theme.Body.WithSize(30).WithColor(Theme.Wood), 600, 44);
        hint.Transform.LocalPosition = new Vector2(0, -88);
        layer.nextStepHint = hint.SceneObject;
        hint.SceneObject.SetActive(false);

        o.SetActive(false);
        return layer;
    }
}
