using Birchwick.Table;

namespace Birchwick.Lab.Design;

/// <summary>
/// The part of the table that holds the layout: 1520 × 720 layout units around the origin,
/// with the stock and waste below it. Every card's turned outline must lie inside.
/// </summary>
public static class TableArea
{
    public const float HalfWidth = 760, HalfHeight = 360;

    /// <summary>Half the width and height of the box around a card turned by the angle.</summary>
    public static (float hx, float hy) Extent(int angle)
    {
        double r = angle * Math.PI / 180;
        float c = (float)Math.Abs(Math.Cos(r)), s = (float)Math.Abs(Math.Sin(r));
        return ((CardOutline.Width * c + CardOutline.Height * s) / 2, (CardOutline.Width * s + CardOutline.Height * c) / 2);
    }

    public static bool Inside(float x, float y, int angle)
    {
        var (hx, hy) = Extent(angle);
        return Math.Abs(x) + hx <= HalfWidth + 0.5f && Math.Abs(y) + hy <= HalfHeight + 0.5f;
    }

    /// <summary>Centres the shape on the origin and, where it is too large, draws its places closer together until it fits.</summary>
    public static List<Slot> Fit(List<Slot> slots)
    {
        float minX = slots.Min(s => s.X - Extent(s.Angle).hx), maxX = slots.Max(s => s.X + Extent(s.Angle).hx);
        float minY = slots.Min(s => s.Y - Extent(s.Angle).hy), maxY = slots.Max(s => s.Y + Extent(s.Angle).hy);
        float cx = (minX + maxX) / 2, cy = (minY + maxY) / 2;
        var centred = slots.Select(s => s with { X = s.X - cx, Y = s.Y - cy }).ToList();
        float scaleX = 1, scaleY = 1;
        foreach (var s in centred)
        {
            var (hx, hy) = Extent(s.Angle);
            if (Math.Abs(s.X) + hx > HalfWidth) scaleX = Math.Min(scaleX, (HalfWidth - hx) / Math.Abs(s.X));
            if (Math.Abs(s.Y) + hy > HalfHeight) scaleY = Math.Min(scaleY, (HalfHeight - hy) / Math.Abs(s.Y));
        }
        return centred.Select(s => s with { X = MathF.Round(s.X * scaleX), Y = MathF.Round(s.Y * scaleY) }).ToList();
    }
}
