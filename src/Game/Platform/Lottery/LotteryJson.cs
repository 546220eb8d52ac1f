using System.Text.Json;

namespace Vantorelle.Game.Platform.Lottery;

/// <summary>
/// The JSON form of the lottery records: fields in declared order, integers as numbers. A text
/// that cannot be read raises <see cref="InvalidDataException"/> with "LevelData--->",
/// "JsonToPropNumberData--->" or "JsonToLotteryUploadData--->" followed by the text.
/// </summary>
public static class LotteryJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(PropNumberData data) => JsonSerializer.Serialize(data, Options);

    public static string ToJson(LotteryUploadData data) => JsonSerializer.Serialize(data, Options);

    public static string ToJson(LevelData data) => JsonSerializer.Serialize(data, Options);

    public static LevelData JsonToLevelData(string json) => Read<LevelData>(json, "LevelData--->");

    public static PropNumberData JsonToPropNumberData(string json) => Read<PropNumberData>(json, "JsonToPropNumberData--->");

    public static LotteryUploadData JsonToLotteryUploadData(string json) => Read<LotteryUploadData>(json, "JsonToLotteryUploadData--->");

    /// <summary>A list given as null, or holding a null entry, is no record of ours.</summary>
    private static bool Complete(object record) => record switch
    {
        PropNumberData p => p.propDatas is not null && !p.propDatas.Contains(null!),
        LevelData l => l.levelDatas is not null && !l.levelDatas.Contains(null!),
        LotteryUploadData u => u.propNumberData is not null && u.levelData is not null && Complete(u.propNumberData) && Complete(u.levelData),
        _ => true,
    };

    private static T Read<T>(string json, string prefix)
        where T : class
    {
        try
        {
            T record = JsonSerializer.Deserialize<T>(json ?? string.Empty, Options) ?? throw new InvalidDataException(prefix + json);
            return Complete(record) ? record : throw new InvalidDataException(prefix + json);
        }
        catch (JsonException)
        {
            throw new InvalidDataException(prefix + json);
        }
    }
}
