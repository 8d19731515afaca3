using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Birchwick.Engine;

/// <summary>
/// Reads a record member by member, by the mapper's rules: a member whose value does not
/// fit its field (text where a number belongs, 12.5 for a whole number, null for a number
/// or a flag) keeps the field's default and is reported, and the rest of the record is read
/// as usual; a list entry that does not fit is dropped and reported, a null entry dropped.
/// Only text that is no JSON object at all is refused.
/// </summary>
public static class LenientJsonReader
{
    static readonly JsonDocumentOptions documentOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The record; <paramref name="problems"/> gets one line per member that took its default. Throws <see cref="JsonException"/> on text that is no object.</summary>
    public static T Read<T>(string json, List<string> problems) where T : new()
    {
        using var doc = JsonDocument.Parse(json, documentOptions);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the text holds a JSON {doc.RootElement.ValueKind.ToString().ToLowerInvariant()}, not a record");
        return (T)ReadObject(doc.RootElement, typeof(T), "", problems);
    }

    static object ReadObject(JsonElement element, Type type, string path, List<string> problems)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly || IsMap(field.FieldType) || !element.TryGetProperty(field.Name, out var value)) continue;
            string at = path.Length == 0 ? field.Name : path + "." + field.Name;
            if (value.ValueKind == JsonValueKind.Null)
            {
                // Null for a reference keeps the default quietly (older records wrote it); for a value it is a fault.
                if (field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) == null) problems.Add($"{at} is null");
                continue;
            }
            if (TryRead(value, field.FieldType, at, problems, out var read)) field.SetValue(record, read);
        }
        return record;
    }

    static bool TryRead(JsonElement value, Type type, string at, List<string> problems, out object? read)
    {
        if (IsRecord(type) && value.ValueKind == JsonValueKind.Object)
        {
            read = ReadObject(value, type, at, problems);
            return true;
        }
        if (ListItemType(type) is { } item && value.ValueKind == JsonValueKind.Array)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            int i = 0;
            foreach (var entry in value.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Null && TryRead(entry, item, $"{at}[{i}]", problems, out var x)) list.Add(x);
                i++;
            }
            read = list;
            return true;
        }
        try
        {
            read = value.Deserialize(type, JsonMapper.Options);
            if (read != null) return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException)
        {
            read = null;
        }
        problems.Add($"{at} holds {Shown(value)}, which is no {Describe(type)}");
        return false;
    }

    static string Shown(JsonElement value)
    {
        string raw = value.GetRawText();
        return raw.Length <= 40 ? raw : raw[..37] + "...";
    }

    static string Describe(Type type) =>
        type == typeof(int) || type == typeof(long) ? "whole number"
        : type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "text"
        : type.IsEnum ? type.Name + " number"
        : ListItemType(type) != null ? "list"
        : type.Name;

    static bool IsRecord(Type t) =>
        t.IsClass && t != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null;

    static Type? ListItemType(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : null;

    static bool IsMap(Type t) =>
        typeof(IDictionary).IsAssignableFrom(t) ||
        (t.IsGenericType && t.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>)));
}
