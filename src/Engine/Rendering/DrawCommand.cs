namespace Birchwick.Engine;

public enum DrawKind { Sprite, Text, Solid }

/// <summary>
/// One thing to draw: a quad (the local rectangle under the matrix) filled with a sprite,
/// a laid-out text or a solid colour. Records compare by value, so the window host can
/// tell an unchanged frame from a changed one and skip drawing it.
/// </summary>
public readonly record struct DrawCommand(
    DrawKind Kind,
    Affine Matrix,
    Rect LocalRect,
    Color Tint,
    string? Sprite = null,
    TextLayout? Text = null,
    Fill Fill = default,
    bool FlipX = false,
    float SliceBorder = 0,
    Rect? Clip = null)
{
    /// <summary>The sprite's on-screen size in reference units (for rasterizing at the drawn size).</summary>
    public float DrawnWidth => LocalRect.Width * Matrix.ScaleX;
    public float DrawnHeight => LocalRect.Height * Matrix.ScaleY;
}

public enum FillMethod { None, Horizontal, Vertical }

/// <summary>How much of a sprite shows, for progress bars: <see cref="Amount"/> of the width or height from the start side.</summary>
public readonly record struct Fill(FillMethod Method, float Amount, bool FromEnd = false)
{
    public bool IsPartial => Method != FillMethod.None && Amount < 1f;
}
