namespace Birchwick.Data;

/// <summary>The houses; each has its own house file.</summary>
public enum HouseId
{
    FOREST = 1,
}
