/*
 * Checks how a table row decodes its columns from big-endian bytes. Each case puts a ProbeRow over
 * the bytes of one value, reads it with the reader for its kind, and compares both the value and
 * the position reached, since the next column starts there.
 */
using Vantorelle.Game.Data;

namespace Vantorelle.Game.Tests.Data;

public sealed class LocalBeanTests
{
    private static ProbeRow Over(params byte[] bytes) => new() { raws = bytes, position = 0 };

    /// <summary>
    /// A text's length counts its own two bytes, so 5 means three bytes of text and 2 an empty one.
    /// A bool is a short that is true just for 1. The date is milliseconds from 1970: 0x05265C00 is
    /// 86,400,000, one day.
    /// </summary>
    public static TheoryData<string, byte[], object> Encodings => new()
    {
        { "text", new byte[] { 0x00, 0x02 }, "" },
        { "text", new byte[] { 0x00, 0x05, 0x61, 0x62, 0x63 }, "abc" },
        { "text", new byte[] { 0x00, 0x05, 0x61, 0xFF, 0x63 }, "a\uFFFDc" },
        { "float", new byte[] { 0x3F, 0x80, 0x00, 0x00 }, 1.0f },
        { "int", new byte[] { 0xFF, 0xFF, 0xFF, 0xFE }, -2 },
        { "short", new byte[] { 0x80, 0x00 }, (short)-32768 },
        { "bool", new byte[] { 0x00, 0x01 }, true },
        { "bool", new byte[] { 0x00, 0x02 }, false },
        { "bool", new byte[] { 0x01, 0x00 }, false },
        { "long", new byte[] { 0x80, 0, 0, 0, 0, 0, 0, 1 }, long.MinValue + 1 },
        { "double", new byte[] { 0xC0, 0x04, 0, 0, 0, 0, 0, 0 }, -2.5 },
        { "date", new byte[] { 0, 0, 0, 0, 0x05, 0x26, 0x5C, 0x00 }, new DateTime(1970, 1, 2, 0, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void EachColumnKindDecodesAndAdvancesByItsSize(string kind, byte[] bytes, object expected)
    {
        ProbeRow row = Over(bytes);
        object actual = kind switch
        {
            "text" => row.readLocalString(),
            "float" => row.readFloat(),
            "int" => row.readInt(),
            "short" => row.readShort(),
            "bool" => row.readBool(),
            "long" => row.readLong(),
            "double" => row.readDouble(),
            _ => row.readDate(),
        };
        Assert.Equal(expected, actual);
        Assert.Equal(bytes.Length, row.position);
    }

    [Fact]
    public void RecordKeepsItsLengthAndAnswersTheNextOffset()
    {
        // The record starts at offset 2 and takes 2 + 4 + 5 = 11 bytes, so the next offset is 13,
        // although its stored length says 1234.
        byte[] file = new TableBytes().Raw(9, 9).Short(1234).Int(5).Text("hé").Raw(7).ToArray();
        var row = new ProbeRow();

        int next = row.readFromBytes(file, 2);

        Assert.Equal(1234, row.getLength());
        Assert.Equal((5, "hé"), (row.id, row.name));
        Assert.Equal(file.Length - 1, next);
        Assert.Same(file, row.raws);
    }
}
