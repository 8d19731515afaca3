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
    public const string DescriptionBoxName = "DescriptionBox", DescriptionName = "Description", HintName = "Hint";
    /// <summary>Wide enough to cover the screen whatever parent the host puts the layer in.</summary>
    const float DimSize = 6000;

    /// <summary>The text box low in the middle, its text above the tap hint; a host may move and refit it.</summary>
    static readonly PlaceTable Places = new(nameof(TutorialLayout),
        Place.At(NextStepButtonName, Place.Centre, 0, 0, DimSize, DimSize),
        Place.At(DescriptionBoxName, Place.Centre, 0, -300, 1100, 250),
        Place.At(DescriptionName, Place.Centre, 0, 15, 980, 150),  // in the box
        Place.At(HintName, Place.Centre, 0, -88, 600, 44));

    public static TutorialManager Build(SceneObject parent)
    {
        var o = new SceneObject(nameof(TutorialManager), parent);
        o.Transform.Stretch();
        var layer = o.AddComponent<TutorialManager>();
        layer.rectTransform = o.Transform;
        layer.home = parent;

        var dimObject = Places.Add(o, NextStepButtonName);
        layer.dim = dimObject.AddComponent<Image>();
        layer.dim.Color = Theme.Dim.WithAlpha(0.6f);
        layer.dimNextStepButton = dimObject.AddComponent<Button>();
        layer.dimNextStepButton.PressedScale = 1f;
        layer.dimNextStepButton.DimWhenDisabled = false;
        layer.dimNextStepButton.OnClick += layer.OnNextStepButton;

        var box = Theme.Panel(o, Places[DescriptionBoxName]).SceneObject;
        layer.descriptionContainer = box.Transform;
        layer.description = Theme.Label(box, Places[DescriptionName], "", Theme.Body.WithSize(44));
        layer.description.Wrap = true;
        var hint = Theme.Label(box, Places[HintName], "", Theme.Body.WithSize(30).WithColor(Theme.Wood));
        layer.nextStepHint = hint.SceneObject;
        hint.SceneObject.SetActive(false);

        o.SetActive(false);
        return layer;
    }
}
