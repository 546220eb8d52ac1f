using System.Text.Json;

namespace Vantorelle.Game.Platform.Lottery;

/// <summary>
/// The JSON form of the lottery records: fields in declared order, integers as numbers. A text
/// that cannot be read raises <see cref="InvalidDataException"/> with "LevelData--->" or
/// "JsonToPropNumberData--->" followed by the text.
/// </summary>
public static class LotteryJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(PropNumberData data) => JsonSerializer.Serialize(data, Options);

    public static string ToJson(LotteryUploadData data) => JsonSerializer.Serialize(data, Options);

    public static string ToJson(LevelData data) => JsonSerializer.Serialize(data, Options);

    public static LevelData JsonToLevelData(string json) => Read<LevelData>(json, "LevelData--->");

    public static PropNumberData JsonToPropNumberData(string json) => Read<PropNumberData>(json, "JsonToPropNumberData--->");

    private static T Read<T>(string json, string prefix)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? string.Empty, Options) ?? throw new InvalidDataException(prefix + json);
        }
        catch (JsonException)
        {
            throw new InvalidDataException(prefix + json);
        }
    }
}
