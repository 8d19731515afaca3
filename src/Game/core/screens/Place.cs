using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// One named entry of a screen's place table: where an element sits, measured from an
/// anchor point of its parent (a corner, an edge's middle or the centre), and its size.
/// Anchored to a corner, an element keeps that corner on any window shape.
/// </summary>
public sealed record Place(string Name, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>An element of a fixed size, <paramref name="x"/>, <paramref name="y"/> away from the anchor point.</summary>
    public static Place At(string name, Vector2 anchor, float x, float y, float width = 0, float height = 0) =>
        new(name, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A band across the parent's whole width at the height of <paramref name="anchorY"/> (0 bottom, 1 top).</summary>
    public static Place Band(string name, float anchorY, float y, float height) =>
        new(name, new Vector2(0, anchorY), new Vector2(1, anchorY), new Vector2(0, y), new Vector2(0, height));

    /// <summary>Covers the parent inside the given margins (a button's label inside its rim).</summary>
    public static Place Inset(string name, float left, float bottom, float right, float top) =>
        new(name, Vector2.Zero, Vector2.One, new Vector2((left - right) / 2, (bottom - top) / 2), new Vector2(-(left + right), -(bottom + top)));

    /// <summary>Covers the whole parent (a backdrop, a touch mask).</summary>
    public static Place Fill(string name) => new(name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>How far cell <paramref name="i"/> of a row of <paramref name="count"/> cells, <paramref name="step"/> apart, lies from the row's middle.</summary>
    public static float InCentredRow(int i, int count, float step) => (i - (count - 1) / 2f) * step;

    /// <summary>The same place under another name, for elements that share one entry.</summary>
    public Place Named(string name) => this with { Name = name };

    /// <summary>The same place moved by <paramref name="by"/> under another name: a cell of a row or a grid.</summary>
    public Place Shifted(string name, Vector2 by) => this with { Name = name, Position = Position + by };

    /// <summary>Puts the transform there; a zero size leaves the element's own size.</summary>
    public void ApplyTo(Transform t)
    {
        var size = t.Size;
        t.AnchorMin = AnchorMin;
        t.AnchorMax = AnchorMax;
        // Along a stretched axis the size is a margin (zero: the parent's); along a fixed one
        // a zero size keeps the element's own.
        bool acrossX = AnchorMin.X != AnchorMax.X, acrossY = AnchorMin.Y != AnchorMax.Y;
        t.SizeDelta = new Vector2(acrossX || Size.X > 0 ? Size.X : size.X, acrossY || Size.Y > 0 ? Size.Y : size.Y);
        t.LocalPosition = Position;
    }
}
