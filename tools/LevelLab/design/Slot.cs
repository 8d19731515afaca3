namespace Birchwick.Lab.Design;

/// <summary>One card place of a shape: centre in layout units, turn in degrees and layer.</summary>
public record struct Slot(float X, float Y, int Angle, int Depth);
