using System.Text.Json.Serialization;

namespace Birchwick.Data;

/// <summary>
/// The data files' reading rules, made by the compiler: worked out at run time, the
/// configuration's rules alone took a quarter of a second at every start.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(ConfigData))]
[JsonSerializable(typeof(EventsData))]
[JsonSerializable(typeof(LanguageData))]
[JsonSerializable(typeof(HouseData))]
[JsonSerializable(typeof(LevelData))]
public partial class ContentJsonRules : JsonSerializerContext
{
}
