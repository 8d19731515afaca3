using System.Text.Json;

namespace Birchwick.Engine;

/// <summary>
/// The store's file content: one JSON object whose members are all text. Anything else
/// (empty, torn, not JSON, another JSON kind, a non-text member) is reported as damaged
/// rather than read in part, so a half-written file can never pass for a good one.
/// </summary>
static class StoreFormat
{
    static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

    public static byte[] Serialize(IReadOnlyDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Sorted so that the same values always give the same bytes.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                writer.WriteString(key, values[key]);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Parses the whole file or nothing; <paramref name="problem"/> says why not.</summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, string> values, out string problem)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        ReadOnlyMemory<byte> text = bytes;
        if (bytes.AsSpan().StartsWith(Bom)) text = text[Bom.Length..];
        if (IsBlank(text.Span))
        {
            problem = bytes.Length == 0 ? "the file is empty" : "the file holds no JSON";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"the file holds a JSON {doc.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object";
                return false;
            }
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.String)
                {
                    problem = $"the member \"{member.Name}\" is a {member.Value.ValueKind.ToString().ToLowerInvariant()}, not text";
                    values.Clear();
                    return false;
                }
                values[member.Name] = member.Value.GetString()!;
            }
            problem = "";
            return true;
        }
        catch (JsonException e)
        {
            problem = "the file is not valid JSON: " + e.Message;
            return false;
        }
    }

    static bool IsBlank(ReadOnlySpan<byte> text)
    {
        foreach (byte b in text)
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        return true;
    }
}
