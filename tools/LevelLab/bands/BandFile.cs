using System.Text.Json;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Bands;

/// <summary>
/// The bands file: the reference player and a list of bands, each for a level range.
/// Later entries win over earlier ones, so a file sets a band per stretch of levels
/// and then names the hard levels and their relief levels one by one.
/// </summary>
public sealed class BandFile
{
    public string player = Players.PlayerCatalog.Reference;
    public List<Band> bands = new();

    static readonly JsonSerializerOptions options = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static BandFile Load(string path) => JsonSerializer.Deserialize<BandFile>(File.ReadAllText(path), options)
        ?? throw new InvalidDataException($"{path} holds no bands");

    public Band? For(int level)
    {
        Band? found = null;
        foreach (var band in bands)
            if (LevelRange.Parse(band.levels).Contains(level)) found = band;
        return found;
    }
}
