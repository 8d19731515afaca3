using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Tools.HouseSheet;

// Contact sheets of the house art. Usage:
//   dotnet run --project tools/HouseSheet -- [OUT_DIR] [ROOM...] [--content DIR]
// Per room: <room>_pieces.png (every group in its three styles with miniatures, every
// decoration, with names), <room>_nature/_classic/_modern.png (the room furnished in one
// style) and <room>_festive.png (the Christmas and the Valentine's sets in place).
// Missing or unreadable art is drawn as a magenta frame and listed at the end.

string output = "docs/house";
string? contentDir = null;
var rooms = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--content" && i + 1 < args.Length) contentDir = args[++i];
    else if (i == 0 && !args[i].StartsWith("--")) output = args[i];
    else rooms.Add(args[i]);
}
ContentPaths.Root = contentDir ?? FindContent();
Log.ConsoleLevel = LogLevel.Error; // missing art is summed up below instead of one warning each

var house = ContentFiles.Read<HouseData>(ContentPaths.Root, ContentFiles.HouseFile(HouseId.FOREST), out var problem);
if (problem != null) { Console.Error.WriteLine(problem); return 1; }

var wanted = house.rooms.Where(r => rooms.Count == 0 || rooms.Any(n => string.Equals(n, r.id.ToString(), StringComparison.OrdinalIgnoreCase))).ToList();
if (wanted.Count == 0) { Console.Error.WriteLine($"no such room: {string.Join(", ", rooms)} (rooms: {string.Join(", ", house.rooms.Select(r => r.id))})"); return 1; }

Directory.CreateDirectory(output);
var missing = new SortedSet<string>(StringComparer.Ordinal);
foreach (var room in wanted)
{
    var sheets = new RoomSheets(house, room, missing);
    foreach (var (name, draw) in sheets.All())
        SheetFile.Save(draw, Path.Combine(output, name));
    foreach (var note in sheets.Notes) Console.WriteLine(note);
}
foreach (var m in missing) Console.WriteLine("missing or unreadable: " + m);
if (missing.Count > 0) Console.WriteLine($"{missing.Count} art files missing or unreadable");
return 0;

static string FindContent()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "content", "data", "houses", "forest.json"))) return Path.Combine(dir.FullName, "content");
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "content", "data", "houses", "forest.json"))) return Path.Combine(dir.FullName, "content");
    throw new DirectoryNotFoundException("content/data/houses/forest.json not found above the working folder or the tool");
}
