using System.Collections;
using System.Reflection;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// Walks a record read from a content file: reports enumeration members that hold no
/// defined value and collects the translation keys it names (members ending in Key,
/// objective and step descriptions, narrative lines). Nested records left entirely at
/// their defaults count as absent and are not checked.
/// </summary>
public sealed class RecordWalker
{
    readonly string file;
    readonly List<ContentProblem> problems;
    readonly List<(string key, string file, string member)> keys;
    static readonly Dictionary<Type, string> emptyJson = new();

    public RecordWalker(string file, List<ContentProblem> problems, List<(string, string, string)> keys)
    {
        this.file = file;
        this.problems = problems;
        this.keys = keys;
    }

    public void Walk(object record, string path = "") => WalkRecord(record, path, inLevel: record is LevelData);

    void WalkRecord(object record, string path, bool inLevel)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Skipped(record, field, inLevel)) continue;
            string member = path.Length == 0 ? field.Name : path + "." + field.Name;
            object? value = field.GetValue(record);
            switch (value)
            {
                case null:
                case IDictionary:
                    break;
                case Enum e when !Enum.IsDefined(e.GetType(), e):
                    problems.Add(new ContentProblem(file, member, $"{Convert.ToInt64(e)} is not a {e.GetType().Name} value"));
                    break;
                case string s when IsKeyMember(record, field) && s.Length > 0:
                    keys.Add((s, file, member));
                    break;
                case List<string> list when field.Name == "narrativeKeys":
                    for (int i = 0; i < list.Count; i++)
                        if (list[i].Length > 0) keys.Add((list[i], file, $"{member}[{i}]"));
                    break;
                case IList list:
                    for (int i = 0; i < list.Count; i++)
                        // A list entry is there even when it holds only defaults, so it is always checked.
                        if (list[i] is { } item && IsRecord(item.GetType())) WalkRecord(item, $"{member}[{i}]", inLevel);
                    break;
                default:
                    if (IsRecord(value.GetType())) WalkNested(value, member, inLevel);
                    break;
            }
        }
    }

    void WalkNested(object record, string path, bool inLevel)
    {
        if (!IsAbsent(record)) WalkRecord(record, path, inLevel);
    }

    static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && t.Namespace == typeof(RecordWalker).Namespace;

    static bool IsKeyMember(object record, FieldInfo field) =>
        field.Name.EndsWith("Key", StringComparison.Ordinal) ||
        (field.Name == "description" && record is ObjectivesData or TutorialStepData);

    /// <summary>Members whose value means nothing in their context, or that the level checks judge more strictly.</summary>
    static bool Skipped(object record, FieldInfo field, bool inLevel) => (record, field.Name) switch
    {
        (LayoutCardData, "suit" or "symbol") => true,
        (ObjectivesData, "id") => true,
        (TutorialData, "roomId") => inLevel,
        (BuyData b, "costType") => b.costValue == 0,
        (AdditionalCurrencyData a, "type") => a.amount == 0,
        (AssetBundleData a, "id") => a.assetName.Length == 0,
        _ => false,
    };

    /// <summary>True when the record holds nothing but its defaults, as an absent member does.</summary>
    static bool IsAbsent(object record)
    {
        var type = record.GetType();
        string empty;
        lock (emptyJson)
        {
            if (!emptyJson.TryGetValue(type, out empty!))
                emptyJson[type] = empty = JsonMapper.ToJson(Activator.CreateInstance(type));
        }
        return JsonMapper.ToJson(record) == empty;
    }
}
