/*
 * Checks a house's art in the content folder and appends each finding to the caller's problem
 * list. Run takes the rooms first, because Room reads each template and Spots collects its boxes
 * by group name; items and decorations then look up their expected size among those boxes. Art
 * opens the files and remembers the size per path, so a picture named in several places is parsed
 * once. Whatever has a bundle asset is skipped, as it does not ship in the folder.
 */
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// The art a house file names: the house background, every room's picture and template, and every
/// item, decoration and miniature. Each file must exist and parse as SVG at the size its place
/// expects (rooms 1920×1080, a piece its spot's box, a miniature 256×256), and each room's
/// template must give exactly one spot to every group and decoration group of the room.
/// </summary>
public sealed class HouseArtCheck
{
    public const float ROOM_W = 1920, ROOM_H = 1080, MINIATURE = 256;

    readonly string root;
    readonly string file;
    readonly HouseData house;
    readonly List<ContentProblem> problems;
    /// <summary>
    /// Size per asset path as the data writes it. Null marks art that could not be read; it is
    /// reported at its first mention and not tried again.
    /// </summary>
    readonly Dictionary<string, (float w, float h)?> sizes = new(StringComparer.Ordinal);

    /// <summary>The art files looked at (content-relative paths), whether or not they were found.</summary>
    public IReadOnlyCollection<string> Files => sizes.Keys;

    public HouseArtCheck(string root, string file, HouseData house, List<ContentProblem> problems)
    {
        this.root = root;
        this.file = file;
        this.house = house;
        this.problems = problems;
    }

    void Add(string where, string member, string reason) => problems.Add(new ContentProblem(where, member, reason));

    public void Run()
    {
        if (house.bgAnimAsset.Length > 0) Art(file, "bgAnimAsset", house.bgAnimAsset, (ROOM_W, ROOM_H));
        // Keyed by the enum member's name, since templates hold group names as text. One map
        // serves all rooms, and a later box under the same name replaces the earlier one.
        var spots = new Dictionary<string, RoomSpotData>(StringComparer.Ordinal);
        for (int r = 0; r < house.rooms.Count; r++)
            Room(r, spots);

        for (int i = 0; i < house.items.Count; i++)
        {
            var item = house.items[i];
            if (item.bundleAsset.assetName.Length > 0) continue; // downloaded with the room's packages, not shipped
            spots.TryGetValue(item.groupId.ToString(), out var spot);
            // A group without a box gives a null size: the art must still exist and parse, but its
            // dimensions go unchecked.
            Art(file, $"items[{i}].asset", item.asset, spot == null ? null : (spot.w, spot.h));
            Art(file, $"items[{i}].miniatureAsset", item.miniatureAsset, (MINIATURE, MINIATURE));
        }
        for (int i = 0; i < house.decorations.Count; i++)
        {
            var deco = house.decorations[i];
            spots.TryGetValue(deco.groupId.ToString(), out var spot);
            // Picture and miniature have separate bundles here, so one can be checked while the
            // other is skipped; an item's single bundle covers both.
            if (deco.bundleAsset.assetName.Length == 0)
                Art(file, $"decorations[{i}].asset", deco.asset, spot == null ? null : (spot.w, spot.h));
            if (deco.miniatureBundleAsset.assetName.Length == 0)
                Art(file, $"decorations[{i}].miniatureAsset", deco.miniatureAsset, (MINIATURE, MINIATURE));
        }
    }

    /// <summary>The room's picture and template; the template's boxes are collected by group name.</summary>
    void Room(int index, Dictionary<string, RoomSpotData> spots)
    {
        var room = house.rooms[index];
        if (room.bundleAsset.assetName.Length > 0) return;
        // Only an empty asset stops here. A picture that is named but missing still leads to its
        // template, whose path comes from the name alone.
        if (!Art(file, $"rooms[{index}].asset", room.asset, (ROOM_W, ROOM_H)) && room.asset.Length == 0) return;

        string path = RoomTemplateData.PathFor(room.asset);
        var template = ContentFiles.Read<RoomTemplateData>(root, path, out var problem);
        if (problem != null) { problems.Add(problem); return; }

        if (template.room != room.id.ToString()) Add(path, "room", $"'{template.room}' is not {room.id}, the room whose picture it sits beside");
        Art(path, "picture", RoomTemplateData.FolderOf(path) + template.picture, (ROOM_W, ROOM_H));
        if (template.layers.Count == 0) Add(path, "layers", "names no draw layer");
        foreach (var twice in template.layers.GroupBy(l => l).Where(g => g.Count() > 1))
            Add(path, "layers", $"'{twice.Key}' is listed twice");

        var groups = house.groups.Where(g => g.roomId == room.id).Select(g => g.id.ToString());
        var decorationGroups = house.decorations.Where(d => d.roomId == room.id).Select(d => d.groupId.ToString());
        Spots(path, "spots", template.spots, template.layers, groups.ToHashSet(), spots);
        Spots(path, "decorations", template.decorations, template.layers, decorationGroups.ToHashSet(), spots);
    }

    void Spots(string path, string list, List<RoomSpotData> boxes, List<string> layers, HashSet<string> groups, Dictionary<string, RoomSpotData> spots)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < boxes.Count; i++)
        {
            var spot = boxes[i];
            string member = $"{list}[{i}]";
            // The first box of a known group wins; one for an unknown group, or a second one, is
            // reported and stays out of the map. The faults tested below are reported too, but do
            // not remove the box.
            if (!groups.Contains(spot.group)) Add(path, member + ".group", $"'{spot.group}' is no {(list == "spots" ? "furniture" : "decoration")} group of this room");
            else if (!seen.Add(spot.group)) Add(path, member + ".group", $"'{spot.group}' already has a box");
            else spots[spot.group] = spot;
            if (!layers.Contains(spot.layer)) Add(path, member + ".layer", $"'{spot.layer}' is not one of the template's layers");
            if (spot.w <= 0 || spot.h <= 0) Add(path, member, $"the box {spot.w}×{spot.h} is empty");
            if (spot.pointer != null && spot.pointer.Count != 2) Add(path, member + ".pointer", "is not a pair of x and y");
        }
        // Sorted, since a hash set guarantees no order and the report would otherwise depend on
        // it.
        foreach (var group in groups.Where(g => !seen.Contains(g)).Order(StringComparer.Ordinal))
            Add(path, list, $"{group} has no box");
    }

    /// <summary>True when the art exists and parses; a size mismatch against <paramref name="size"/> is reported too.</summary>
    bool Art(string where, string member, string asset, (float w, float h)? size)
    {
        if (asset.Length == 0) { Add(where, member, "names no art"); return false; }
        if (!sizes.TryGetValue(asset, out var actual))
        {
            // The trailing separator keeps sibling folders out: with root /data/content,
            // ../content2/a.svg resolves to /data/content2/a.svg, which starts with the root's
            // path but not with that path plus a separator.
            string rootFull = Path.GetFullPath(root) + Path.DirectorySeparatorChar;
            string full = Path.GetFullPath(Path.Combine(root, asset));
            bool inside = full.StartsWith(rootFull, StringComparison.Ordinal);
            string? reason = "leaves the content folder";
            var picture = inside ? SvgLibrary.Read(full, out reason) : null;
            actual = picture == null ? null : (picture.CullRect.Width, picture.CullRect.Height);
            picture?.Dispose();
            sizes[asset] = actual;
            if (picture == null) { Add(where, member, $"{asset} {(reason == "not found" ? "is missing" : reason)}"); return false; }
        }
        if (actual == null) return false;
        // Half a unit of difference is allowed: against a 300 wide box, 300.5 passes and 300.6
        // does not. A mismatch still returns true and is tested at each mention, since places
        // differ in size.
        if (size is { } want && (MathF.Abs(actual.Value.w - want.w) > 0.5f || MathF.Abs(actual.Value.h - want.h) > 0.5f))
            Add(where, member, $"{asset} is {actual.Value.w:0.#}×{actual.Value.h:0.#}, not the {want.w:0.#}×{want.h:0.#} of its place");
        return true;
    }
}
