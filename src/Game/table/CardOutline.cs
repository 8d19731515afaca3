namespace Birchwick.Table;

/// <summary>
/// A card's outline: its rectangle centred at its layout place and turned by its angle, in
/// layout units. Two outlines overlap when they share area; touching edges do not count.
/// </summary>
public static class CardOutline
{
    public const float Width = 180f;
    public const float Height = 250f;

    const float HalfWidth = Width / 2f;
    const float HalfHeight = Height / 2f;

    // Below this much shared depth two outlines only touch (absorbs rounding of turned axes).
    const float TouchTolerance = 0.001f;

    // Farther apart than both half-diagonals together, two cards cannot overlap at any angle.
    static readonly float ReachSquared = 4f * (HalfWidth * HalfWidth + HalfHeight * HalfHeight);

    public static bool Overlap(LogicCard a, LogicCard b) => Overlap(a.x, a.y, a.angle, b.x, b.y, b.angle);

    public static bool Overlap(float ax, float ay, float aAngle, float bx, float by, float bAngle)
    {
        float dx = bx - ax, dy = by - ay;
        if (dx * dx + dy * dy >= ReachSquared) return false;

        Axes(aAngle, out float aCos, out float aSin);
        Axes(bAngle, out float bCos, out float bSin);

        // Separating axes: the two edge directions of each rectangle.
        return !Separated(dx, dy, aCos, aSin, aCos, aSin, bCos, bSin)
            && !Separated(dx, dy, -aSin, aCos, aCos, aSin, bCos, bSin)
            && !Separated(dx, dy, bCos, bSin, aCos, aSin, bCos, bSin)
            && !Separated(dx, dy, -bSin, bCos, aCos, aSin, bCos, bSin);
    }

    static bool Separated(float dx, float dy, float nx, float ny, float aCos, float aSin, float bCos, float bSin)
    {
        float distance = MathF.Abs(dx * nx + dy * ny);
        float reach = Radius(nx, ny, aCos, aSin) + Radius(nx, ny, bCos, bSin);
        return distance >= reach - TouchTolerance;
    }

    // Half the length of a rectangle's shadow on the axis (nx, ny).
    static float Radius(float nx, float ny, float cos, float sin) =>
        HalfWidth * MathF.Abs(nx * cos + ny * sin) + HalfHeight * MathF.Abs(-nx * sin + ny * cos);

    static void Axes(float degrees, out float cos, out float sin)
    {
        // Quarter turns are exact, so axis-aligned layouts compare without rounding.
        float turned = degrees % 360f;
        if (turned < 0) turned += 360f;
        switch (turned)
        {
            case 0f: cos = 1f; sin = 0f; return;
            case 90f: cos = 0f; sin = 1f; return;
            case 180f: cos = -1f; sin = 0f; return;
            case 270f: cos = 0f; sin = -1f; return;
        }
        float radians = degrees * (MathF.PI / 180f);
        (sin, cos) = MathF.SinCos(radians);
    }
}
