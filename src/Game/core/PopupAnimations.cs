using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>The clips of a popup and of the fade: a soft pop in, a quick drop out.</summary>
public static class PopupAnimations
{
    public const string ShownEvent = "Shown";
    public const string HiddenEvent = "Hidden";

    public const float ShowDuration = 0.36f;
    public const float HideDuration = 0.2f;
    public const float FadeAlpha = 0.5f;

    /// <summary>Scale 0.8 to a little over 1 and back to 1 while fading in; ends with "Shown".</summary>
    public static AnimationClip PopupShow() => new AnimationClip(ShowDuration)
        .Key("", AnimProperty.Scale, 0f, 0.8f)
        .Key("", AnimProperty.Scale, 0.22f, 1.05f, Ease.OutQuad)
        .Key("", AnimProperty.Scale, ShowDuration, 1f, Ease.InOutSine)
        .Key("", AnimProperty.Alpha, 0f, 0f)
        .Key("", AnimProperty.Alpha, 0.16f, 1f, Ease.OutQuad)
        .Event(ShowDuration, ShownEvent);

    /// <summary>Shrinks a little while fading out; ends with "Hidden".</summary>
    public static AnimationClip PopupHide() => new AnimationClip(HideDuration)
        .Key("", AnimProperty.Scale, 0f, 1f)
        .Key("", AnimProperty.Scale, HideDuration, 0.85f, Ease.InQuad)
        .Key("", AnimProperty.Alpha, 0f, 1f)
        .Key("", AnimProperty.Alpha, HideDuration, 0f, Ease.InQuad)
        .Event(HideDuration, HiddenEvent);

    // The fade's hide is no longer than a popup's, so it is out before the manager switches it off.
    public static AnimationClip FadeShow() => new AnimationClip(0.25f)
        .Key("", AnimProperty.Alpha, 0f, 0f)
        .Key("", AnimProperty.Alpha, 0.25f, FadeAlpha, Ease.OutQuad);

    public static AnimationClip FadeHide() => new AnimationClip(HideDuration)
        .Key("", AnimProperty.Alpha, 0f, FadeAlpha)
        .Key("", AnimProperty.Alpha, HideDuration, 0f, Ease.InQuad);
}
