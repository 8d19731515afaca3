namespace Birchwick.Lab.Bands;

/// <summary>The intended win rate of a level (or range) for the reference player, from min to max (fractions).</summary>
public sealed class Band
{
    public string levels = "";
    public double min;
    public double max = 1;
    public string note = "";
}
