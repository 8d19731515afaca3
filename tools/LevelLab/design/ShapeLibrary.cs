namespace Birchwick.Lab.Design;

/// <summary>Every named shape, drawn or turned; a shape is centred and fitted to the table area.</summary>
public static class ShapeLibrary
{
    public static IEnumerable<string> Names => ShapeMasks.All.Select(m => m.Name).Concat(TurnedShapes.Names);

    /// <param name="depthRule">for drawn shapes: down, up, out, in or drawn; null keeps the shape's own.</param>
    /// <param name="tilt">degrees by which the cards left of the middle turn one way and those right of it the other.</param>
    public static List<Slot> Build(string name, string? depthRule = null, int tilt = 0)
    {
        var mask = ShapeMasks.All.FirstOrDefault(m => m.Name == name);
        var slots = mask?.Build(depthRule) ?? TurnedShapes.Build(name)
            ?? throw new ArgumentException($"unknown shape '{name}' (known: {string.Join(", ", Names)})");
        if (tilt != 0)
        {
            float mid = (slots.Min(s => s.X) + slots.Max(s => s.X)) / 2;
            slots = slots.Select(s => s with { Angle = s.X < mid - 1 ? tilt : s.X > mid + 1 ? -tilt : s.Angle }).ToList();
        }
        return TableArea.Fit(slots);
    }
}
