namespace Birchwick.Lab.Design;

/// <summary>
/// Shapes of turned cards, computed rather than drawn: fans (cards turned about a pivot
/// below them), spirals of arms around a buried centre card, and rings on two ellipses.
/// </summary>
public static class TurnedShapes
{
    public static readonly string[] Names = ["fan3", "fan3open", "fan4", "spiral3", "spiral4", "rings"];

    public static List<Slot>? Build(string name) => name switch
    {
        "fan3" => Fans([-470, 0, 470], [0, 0, 0], 7, ends: false),
        "fan3open" => Fans([-470, 0, 470], [0, 0, 0], 7, ends: true),
        "fan4" => Fans([-300, 300, -300, 300], [150, 150, -150, -150], 5, ends: true),
        "spiral3" => Spiral(3, 7),
        "spiral4" => Spiral(4, 6),
        "rings" => Rings(),
        _ => null,
    };

    /// <summary>
    /// Fans of k cards from -36° to 36° about pivots 300 units below them. Each card lies on
    /// the one before (only the last is face up), or with <paramref name="ends"/> both ends
    /// lie on top and the middle card is buried.
    /// </summary>
    static List<Slot> Fans(float[] xs, float[] ys, int k, bool ends)
    {
        const float Radius = 300;
        var slots = new List<Slot>();
        for (int f = 0; f < xs.Length; f++)
            for (int i = 0; i < k; i++)
            {
                float t = k == 1 ? 0 : -36 + 72f * i / (k - 1);
                double r = t * Math.PI / 180;
                float x = xs[f] - Radius * (float)Math.Sin(r);
                float y = ys[f] + Radius * (float)Math.Cos(r) - Radius;
                int depth = ends ? 1 + Math.Abs(i - k / 2) : i + 1;
                slots.Add(new Slot(x, y, (int)MathF.Round(t), depth));
            }
        return slots;
    }

    /// <summary>Arms winding out from a buried centre card; the outer end of each arm lies on top.</summary>
    static List<Slot> Spiral(int arms, int perArm)
    {
        var slots = new List<Slot> { new(0, 0, 0, 1) };
        for (int a = 0; a < arms; a++)
            for (int i = 0; i < perArm; i++)
            {
                double turn = 2 * Math.PI * a / arms + i * 0.42;
                float radius = 110 + 78 * i;
                float x = radius * (float)Math.Cos(turn), y = 0.55f * radius * (float)Math.Sin(turn);
                int angle = (int)MathF.Round((float)(turn * 180 / Math.PI) % 360) - 90;
                slots.Add(new Slot(x, y, angle % 360, i + 2));
            }
        return slots;
    }

    /// <summary>An outer ring of 16 cards (every other one on top) over an inner ring of 10.</summary>
    static List<Slot> Rings()
    {
        var slots = new List<Slot>();
        Ring(slots, 16, 560, 215, 3);
        Ring(slots, 10, 300, 105, 1);
        return slots;
    }

    static void Ring(List<Slot> slots, int count, float rx, float ry, int baseDepth)
    {
        for (int i = 0; i < count; i++)
        {
            double t = 2 * Math.PI * i / count;
            float x = rx * (float)Math.Cos(t), y = ry * (float)Math.Sin(t);
            int angle = (int)MathF.Round((float)(Math.Atan2(ry * Math.Cos(t), -rx * Math.Sin(t)) * 180 / Math.PI)) - 90;
            slots.Add(new Slot(x, y, Normalise(angle), baseDepth + i % 2));
        }
    }

    static int Normalise(int angle) => ((angle % 360) + 540) % 360 - 180;
}
