using System.Buffers.Binary;
using System.Text;

namespace Vantorelle.Game.Tests.Data;

/// <summary>Builds table files byte by byte for the loader tests.</summary>
internal sealed class TableBytes
{
    private readonly List<byte> _bytes = new();

    public TableBytes Int(int value)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(b, value);
        _bytes.AddRange(b);
        return this;
    }

    public TableBytes Short(short value)
    {
        var b = new byte[2];
        BinaryPrimitives.WriteInt16BigEndian(b, value);
        _bytes.AddRange(b);
        return this;
    }

    public TableBytes Text(string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        Short((short)(utf8.Length + 2));
        _bytes.AddRange(utf8);
        return this;
    }

    /// <summary>One record of the two-column probe table: a record length, the id and a name.</summary>
    public TableBytes Row(int id, string name) => Short(0).Int(id).Text(name);

    public TableBytes Raw(params byte[] bytes)
    {
        _bytes.AddRange(bytes);
        return this;
    }

    public byte[] ToArray() => _bytes.ToArray();
}
