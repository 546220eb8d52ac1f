/*
 * Pins the JSON text of the item counts, field names and order included, and reads it back, so
 * that a renamed or moved field is noticed.
 */
using System.Text.Json;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class PropNumberDataTests
{
    /// <summary>
    /// System.Text.Json skips public fields by default; without this option the data would be
    /// written as an empty object.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void ItemCountsSerialiseFieldByFieldInOrderAndReadBack()
    {
        var data = new PropNumberData();
        Assert.Equal(0, data.scene);
        Assert.Empty(data.propDatas);
        data.propDatas.Add(new PropNumberNodeData(1014, 20));
        data.scene = 3;

        string json = JsonSerializer.Serialize(data, Fields);

        Assert.Equal("{\"propDatas\":[{\"id\":1014,\"count\":20}],\"scene\":3}", json);
        PropNumberData back = JsonSerializer.Deserialize<PropNumberData>(json, Fields)!;
        Assert.Equal((1014, 20, 3), (back.propDatas[0].id, back.propDatas[0].count, back.scene));
    }
}
