using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Birchwick.Engine;

/// <summary>
/// Maps plain records to JSON and back: public fields under their exact names, nested
/// records as objects, lists as arrays, enumerations as integers. A member missing from
/// the text keeps the field's default, unknown members are ignored, and properties,
/// maps and non-public fields are never written.
/// </summary>
public static class JsonMapper
{
    static readonly JsonSerializerOptions options = CreateOptions(false);

    /// <summary>The reading rules, for readers that go member by member.</summary>
    internal static JsonSerializerOptions Options => options;
    static readonly JsonSerializerOptions indented = CreateOptions(true);

    // Rules made ahead by the compiler (a game's source-generated context), asked before the
    // rules worked out at run time: those are slow to make the first time a large record is read.
    static readonly List<IJsonTypeInfoResolver> compiled = new();

    /// <summary>
    /// Adds rules made at build time for some record types (a source-generated serializer
    /// context with public fields included). Call it before the first record is read or
    /// written; the same field-only reading rules apply to them.
    /// </summary>
    public static void AddCompiledRules(IJsonTypeInfoResolver rules)
    {
        lock (compiled) compiled.Add(rules);
    }

    sealed class Rules : IJsonTypeInfoResolver
    {
        readonly DefaultJsonTypeInfoResolver reflected = new();

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            JsonTypeInfo? info = null;
            lock (compiled)
                foreach (var rules in compiled)
                    if ((info = rules.GetTypeInfo(type, options)) != null) break;
            info ??= reflected.GetTypeInfo(type, options);
            KeepPublicFieldsOnly(info);
            return info;
        }
    }

    static JsonSerializerOptions CreateOptions(bool indent)
    {
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indent,
            TypeInfoResolver = new Rules(),
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
        };
    }

    static void KeepPublicFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            var p = info.Properties[i];
            // Compiled rules may not say which member a property stands for; the name tells.
            var member = p.AttributeProvider ?? info.Type.GetField(p.Name, BindingFlags.Public | BindingFlags.Instance);
            bool isField = member is FieldInfo { IsPublic: true, IsStatic: false, IsInitOnly: false };
            bool isMap = typeof(IDictionary).IsAssignableFrom(p.PropertyType) ||
                         (p.PropertyType.IsGenericType && p.PropertyType.GetInterfaces().Any(t => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IDictionary<,>)));
            if (!isField || isMap) info.Properties.RemoveAt(i);
        }
    }

    public static string ToJson<T>(T value, bool pretty = false) => JsonSerializer.Serialize(value, pretty ? indented : options);

    /// <summary>Reads a record; throws <see cref="JsonException"/> on text that is not valid for the type.</summary>
    public static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("the text holds null");

    public static object FromJson(string json, Type type) => JsonSerializer.Deserialize(json, type, options) ?? throw new JsonException("the text holds null");

    /// <summary>Reads a record, or returns false with the reason (the caller decides what a bad file means).</summary>
    public static bool TryFromJson<T>(string json, out T? value, out string? error)
    {
        try
        {
            value = FromJson<T>(json);
            error = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            value = default;
            error = e.Message;
            return false;
        }
    }
}
