using System.Collections.Concurrent;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Art;

public class HouseArtTests
{
    // Every piece, decoration and miniature of the shipped house, drawn by the game's own
    // rasterizer at the size the house scene draws it: no placeholder, no warning, and
    // something visible in the box (a picture whose shapes all fall outside its view draws nothing).
    [Fact]
    public void EveryHousePieceRasterizesAtItsSpotSizeWithoutAWarning()
    {
        var house = ContentFiles.Read<HouseData>(ContentPaths.Root, ContentFiles.HouseFile(HouseId.FOREST), out var problem);
        Assert.Null(problem);
        var boxes = new Dictionary<string, RoomSpotData>(StringComparer.Ordinal);
        var jobs = new List<(string path, int w, int h)>();
        foreach (var room in house.rooms)
        {
            var template = ContentFiles.Read<RoomTemplateData>(ContentPaths.Root, RoomTemplateData.PathFor(room.asset), out problem);
            Assert.Null(problem);
            foreach (var spot in template.spots.Concat(template.decorations)) boxes[spot.group] = spot;
            jobs.Add((room.asset, 1920, 1080));
        }
        void Piece(string group, string asset, string miniature)
        {
            Assert.True(boxes.TryGetValue(group, out var box), $"{group} has no box in its room's template");
            jobs.Add((asset, (int)MathF.Round(box!.w), (int)MathF.Round(box.h)));
            jobs.Add((miniature, 256, 256));
        }
        foreach (var item in house.items) Piece(item.groupId.ToString(), item.asset, item.miniatureAsset);
        foreach (var deco in house.decorations) Piece(deco.groupId.ToString(), deco.asset, deco.miniatureAsset);
        Assert.Equal(5 + 2 * (house.items.Count + house.decorations.Count), jobs.Count);

        var warnings = new ConcurrentBag<string>();
        var paths = jobs.Select(j => "'" + j.path + "'").ToHashSet();
        void Listen(LogLevel level, string text)
        {
            // Other tests log at the same time; only lines about these pictures count.
            if (level >= LogLevel.Warning && paths.Any(text.Contains)) warnings.Add(text);
        }
        var faults = new ConcurrentBag<string>();
        Log.LineWritten += Listen;
        try
        {
            Parallel.ForEach(jobs, job =>
            {
                var rgba = SpriteRasterizer.Rasterize(job.path, job.w, job.h, out bool placeholder);
                if (placeholder) faults.Add($"{job.path} could not be drawn");
                else if (!Enumerable.Range(0, rgba.Length / 4).Any(i => rgba[i * 4 + 3] > 0)) faults.Add($"{job.path} draws nothing at {job.w}×{job.h}");
            });
        }
        finally { Log.LineWritten -= Listen; }
        Assert.Empty(warnings.Concat(faults).Order(StringComparer.Ordinal));
    }
}
