/*
 * Checks all content in one pass, gathering faults instead of stopping at the first. Run builds an
 * instance and calls CheckAll, which loads the config, houses, levels, events and languages mostly
 * through Read; that maps a file and hands the record to a RecordWalker, and separate house, art
 * and level checks then look deeper. They share the one Problems list. The order matters: events
 * are compared with houses and levels already loaded, and languages come last, when the used keys
 * have been collected. Report turns the result into printed lines and a return code.
 */
using System.Reflection;
using System.Text.Json;

namespace Birchwick.Data;

/// <summary>
/// Reads every shipped data file under a content folder and lists every fault with its
/// file, member and reason: unreadable files, values outside the enumerations, broken
/// level files, references to ids nothing defines, and translation keys without text.
/// </summary>
public sealed class ContentCheck
{
    readonly string root;
    public List<ContentProblem> Problems { get; } = new();
    /// <summary>
    /// Keys the language file must hold, each with the place that asks for it; the file part is
    /// "code" for keys taken from constants. CheckLanguages compares this list at the very end, so
    /// a key added after that would go unchecked.
    /// </summary>
    readonly List<(string key, string file, string member)> usedKeys = new();

    public int Levels { get; private set; }
    public int Items { get; private set; }
    /// <summary>Every house art file the house files name (content-relative), found or not.</summary>
    public HashSet<string> ArtFiles { get; } = new(StringComparer.Ordinal);
    public int Keys { get; private set; }
    public int Languages => LanguageManager.LanguageIds.Count;

    ContentCheck(string root) => this.root = root;

    public static ContentCheck Run(string root)
    {
        var check = new ContentCheck(root);
        check.CheckAll();
        return check;
    }

    /// <summary>
    /// The wording says "fine" whatever was found, so show it only when Problems is empty, as
    /// Report does.
    /// </summary>
    public string Summary => $"content is fine: {Levels} levels, {Items} house items, {ArtFiles.Count} house art files, {Keys} translation keys, {Languages} languages";

    /// <summary>The command-line entry: prints every problem, or the summary; 1 when anything is wrong.</summary>
    public static int Report(string root, TextWriter output)
    {
        var check = Run(root);
        foreach (var p in check.Problems) output.WriteLine(p);
        output.WriteLine(check.Problems.Count == 0 ? check.Summary : $"{check.Problems.Count} content problems in {root}");
        return check.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Callers get a usable record even when the file fails: ContentFiles.Read then returns a fresh
    /// one plus the problem, and the walker is skipped because that record holds nothing from the
    /// file.
    /// </summary>
    T Read<T>(string relative) where T : new()
    {
        var value = ContentFiles.Read<T>(root, relative, out var problem);
        if (problem != null) Problems.Add(problem);
        else new RecordWalker(relative, Problems, usedKeys).Walk(value!);
        return value;
    }

    void Add(string file, string member, string reason) => Problems.Add(new ContentProblem(file, member, reason));

    void CheckAll()
    {
        CollectCodeKeys();
        int before = Problems.Count;
        var config = Read<ConfigData>(ContentFiles.CONFIG);
        // An unreadable file is one problem, not one per default it leaves.
        bool readable = !Problems.Skip(before).Any(p => p.File == ContentFiles.CONFIG && p.Member == ContentFiles.WHOLE_FILE);
        if (readable)
            foreach (var (member, reason) in ConfigLimits.Clamp(config)) Add(ContentFiles.CONFIG, member, reason);
        // No address means no contact link; one that is there must be a plain address.
        if (config.links.supportMailAddress.Length > 0 && !Settings.GameSettingsPopup.IsMailAddress(config.links.supportMailAddress))
            Add(ContentFiles.CONFIG, "links.supportMailAddress", $"\"{config.links.supportMailAddress}\" is not a plain mail address");
        // ToList makes the reads happen once. The list is gone through several times below, and a
        // lazy query would read each house again and add its problems again each time.
        var houses = ContentFiles.HouseList().Select(h => (h.config, data: Read<HouseData>(h.config))).ToList();
        foreach (var (file, house) in houses)
        {
            new HouseCheck(file, house, Problems).Run();
            var art = new HouseArtCheck(root, file, house, Problems);
            art.Run();
            ArtFiles.UnionWith(art.Files);
        }
        Items = houses.Sum(h => h.data.items.Count);

        var levels = CheckLevels();
        var events = Read<EventsData>(ContentFiles.EVENTS);
        var itemIds = houses.SelectMany(h => h.data.items).Select(i => i.id).ToHashSet();
        for (int e = 0; e < events.entries.Count; e++)
        {
            var entry = events.entries[e];
            // An event names levels by the index inside the level record, not by file number or
            // list position.
            for (int i = 0; i < entry.levels.Count; i++)
                if (!levels.Any(l => l.index == entry.levels[i]))
                    Add(ContentFiles.EVENTS, $"entries[{e}].levels[{i}]", $"level {entry.levels[i]} does not exist");
            // Id 0 is passed over as no house item; another id must belong to an item of some
            // loaded house.
            var prize = entry.rewards.houseItem;
            if (prize.id != 0 && !itemIds.Contains(prize.id))
                Add(ContentFiles.EVENTS, $"entries[{e}].rewards.houseItem.id", $"item {(int)prize.id} is in no house file");
        }
        CheckLanguages();
    }

    /// <summary>Keys the code asks for; the two prefixes stand for their numbered keys.</summary>
    void CollectCodeKeys()
    {
        // The cast below needs the public static fields of TranslationKeys to be strings. The
        // numbered keys of one prefix share a member name but stay separate entries, so a language
        // file lacking two months gets two problems.
        foreach (var f in typeof(TranslationKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            string key = (string)f.GetValue(null)!;
            string member = "TranslationKeys." + f.Name;
            if (key == TranslationKeys.MONTH)
                for (int m = 1; m <= 12; m++) usedKeys.Add((key + m, "code", member));
            else if (key == TranslationKeys.STRIKE_INFO)
                for (int s = 1; s <= 8; s++) usedKeys.Add((key + s, "code", member));
            else usedKeys.Add((key, "code", member));
        }
        // Only string constants count here, so other static fields in these classes are ignored.
        // UiTexts.PLAY, for example, adds the key "play" with the member "UiTexts.PLAY".
        foreach (var type in new[] { typeof(Settings.SettingsKeys), typeof(Core.UiTexts), typeof(Player.PlayerTexts) })
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
                usedKeys.Add(((string)f.GetValue(null)!, "code", type.Name + "." + f.Name));
        // Components that own one text name it TEXT_KEY.
        foreach (var type in typeof(ContentCheck).Assembly.GetTypes())
            if (type.GetField("TEXT_KEY", BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } f && f.FieldType == typeof(string))
                usedKeys.Add(((string)f.GetValue(null)!, "code", type.Name + ".TEXT_KEY"));
    }

    List<LevelData> CheckLevels()
    {
        // Looks at the whole folder because LevelFiles silently drops names that do not fit.
        // LevelNumber gives 0 for a stray name, but also for level_0.json and for a number too
        // large for an int, so those are reported too.
        var folder = Path.Combine(root, ContentFiles.LEVELS_FOLDER);
        if (Directory.Exists(folder))
            foreach (var path in Directory.GetFiles(folder).OrderBy(p => p, StringComparer.Ordinal))
                if (ContentFiles.LevelNumber(Path.GetFileName(path)) == 0)
                    Add(ContentFiles.LEVELS_FOLDER + "/" + Path.GetFileName(path), ContentFiles.WHOLE_FILE, "not named level_N.json, so it is not a level");

        var files = ContentFiles.LevelFiles(root);
        // A missing folder ends up here as well, since LevelFiles returns an empty list for it.
        if (files.Count == 0) Add(ContentFiles.LEVELS_FOLDER, ContentFiles.WHOLE_FILE, "holds no level files");
        var levels = new List<LevelData>();
        for (int p = 1; p <= files.Count; p++)
        {
            string file = files[p - 1];
            int number = ContentFiles.LevelNumber(Path.GetFileName(file));
            // Files come sorted by number, so position and number agree until the first gap or
            // repeat. With levels 1, 2 and 4, the third position holds number 4 and is reported; a
            // level_5 after it would be reported too, at position 4.
            if (number != p)
                Add(file, ContentFiles.WHOLE_FILE, $"is level {p} in the list; the numbers must run 1, 2, 3 ... without gaps or repeats");
            var level = Read<LevelData>(file);
            new LevelCheck(file, p, level, Problems).Run();
            levels.Add(level);
        }
        Levels = files.Count;
        return levels;
    }

    void CheckLanguages()
    {
        const string file = ContentFiles.LANGUAGES;
        string? text = ContentFiles.ReadText(root, file, out var problem);
        if (problem != null) { Problems.Add(problem); return; }
        // False means the parse problem has already been added. Stopping here keeps Read from
        // reporting the same file again and keeps every used key from being listed as missing.
        if (!FindDuplicateKeys(text!)) return;
        var data = Read<LanguageData>(file);
        Keys = data.translations.Count;

        var known = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < data.translations.Count; i++)
        {
            var entry = data.translations[i];
            // The key counts as known even when texts are missing, so it is reported once for the
            // empty languages and not again as an absent key.
            known.Add(entry.key);
            if (entry.key.Length == 0) Add(file, $"translations[{i}].key", "is empty");
            var empty = LanguageManager.LanguageIds.Where(l => string.IsNullOrEmpty(entry.GetValueByPropertyName(l))).ToList();
            if (empty.Count > 0) Add(file, $"translations[{i}]", $"key '{entry.key}' has no text in {string.Join(", ", empty)}");
        }
        // A key missing in two places gives two problems, while repeats from the same file and
        // member collapse into one.
        foreach (var (key, where, member) in usedKeys.Where(u => !known.Contains(u.key)).DistinctBy(u => (u.key, u.file, u.member)))
            Add(where, member, $"translation key '{key}' is not in {file}");
    }

    /// <summary>Duplicates are found on the raw text: once mapped, only one of them would be left. False when the text is not JSON.</summary>
    bool FindDuplicateKeys(string text)
    {
        const string file = ContentFiles.LANGUAGES;
        JsonDocument doc;
        // Comments and trailing commas are accepted just as ContentJsonRules accepts them, so this
        // parse does not refuse a file over something the mapped read allows.
        try { doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e)
        {
            Add(file, ContentFiles.WHOLE_FILE, "cannot be read: " + e.Message);
            return false;
        }
        using (doc)
        {
            // The root's kind is tested first because TryGetProperty throws on anything but an
            // object. A wrong shape still returns true: the text is JSON, and judging its shape is
            // left to the mapped read.
            if (doc.RootElement.ValueKind != JsonValueKind.Object ||
                !doc.RootElement.TryGetProperty("translations", out var list) || list.ValueKind != JsonValueKind.Array)
                return true;
            // Maps each key to the entry that gave it first. TryAdd leaves that index alone, so
            // for a key at entries 0, 4 and 9 both later problems point to translations[0].
            var first = new Dictionary<string, int>(StringComparer.Ordinal);
            int i = 0;
            foreach (var entry in list.EnumerateArray())
            {
                if (entry.ValueKind == JsonValueKind.Object)
                {
                    var members = new HashSet<string>(StringComparer.Ordinal);
                    foreach (var m in entry.EnumerateObject())
                    {
                        if (!members.Add(m.Name)) Add(file, $"translations[{i}].{m.Name}", "is given twice in one entry");
                        if (m.Name == "key" && m.Value.ValueKind == JsonValueKind.String)
                        {
                            string key = m.Value.GetString()!;
                            if (!first.TryAdd(key, i)) Add(file, $"translations[{i}].key", $"key '{key}' is already given by translations[{first[key]}]");
                        }
                    }
                }
                // Counts entries that are not objects too, so the reported index stays the entry's
                // place in the file.
                i++;
            }
        }
        return true;
    }
}
