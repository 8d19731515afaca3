namespace Birchwick.Engine;

/// <summary>The easing between two keys, named in character files.</summary>
public enum KeyCurve
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    InQuad, OutQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
}
