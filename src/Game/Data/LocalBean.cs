using System.Buffers.Binary;
using System.Text;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Data;

/// <summary>
/// Base of every table row: the column readers over the file's bytes. All numbers are big-endian;
/// a text is a 16-bit length that counts its own two bytes, then that many bytes less two of UTF-8.
/// </summary>
public abstract class LocalBean : BeanBuilder
{
    /// <summary>Ticks of 1970-01-01 00:00:00.</summary>
    public static readonly long t19700101 = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified).Ticks;

    /// <summary>Ticks of 100 ns in one millisecond.</summary>
    public const long time_factor = 10000;

    public static readonly Encoding encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <summary>The record length read from the file; kept, never interpreted.</summary>
    public short messageLength;

    /// <summary>Offset of the next byte to read in <see cref="raws"/>.</summary>
    public int position;

    /// <summary>The whole file, shared with the loader and the other rows.</summary>
    public byte[] raws = Array.Empty<byte>();

    public abstract string GetFilename();

    public abstract LocalBean createBean();

    /// <summary>Reads the table's columns in order; answers false only for a row it cannot take.</summary>
    protected abstract bool readImpl();

    /// <summary>
    /// Reads one record starting at <paramref name="startPos"/> and answers the offset just past it,
    /// or -1 when the row refuses it. A short file or a bad text length throws.
    /// </summary>
    public int readFromBytes(byte[] bytes, int startPos)
    {
        raws = bytes;
        position = startPos;
        messageLength = readShort();
        return readImpl() ? position : -1;
    }

    public short getLength() => messageLength;

    public void readBytes(byte[] target, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (position < 0 || position >= raws.Length)
            {
                throw new TableReadException(
                    "table data ends at byte " + position.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    + " inside a record");
            }
            target[i] = raws[position];
            position++;
        }
    }

    public short readShort() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    /// <summary>A short that is true only when it equals 1.</summary>
    public bool readBool() => readShort() == 1;

    public int readInt() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public long readLong() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public float readFloat() => BitConverter.Int32BitsToSingle(readInt());

    public double readDouble() => BitConverter.Int64BitsToDouble(readLong());

    /// <summary>Milliseconds since 1970-01-01 00:00:00, with no time-zone conversion.</summary>
    public DateTime readDate()
    {
        long milliseconds = readLong();
        try
        {
            return new DateTime(checked(t19700101 + (milliseconds * time_factor)), DateTimeKind.Unspecified);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or OverflowException)
        {
            throw new TableReadException(
                "date " + milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is out of range");
        }
    }

    public string readLocalString()
    {
        int start = position;
        short length = readShort();
        if (length < 2)
        {
            throw new TableReadException(
                "text length " + length.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + " at byte " + start.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is below 2");
        }
        var buffer = new byte[length - 2];
        readBytes(buffer, buffer.Length);
        try
        {
            return encoding.GetString(buffer);
        }
        catch (Exception e)
        {
            Log.Info("get string ecode error " + e.Message);
            return string.Empty;
        }
    }

    public string readCommonString() => readLocalString();

    public string toCommonString(string key) => key;

    private ReadOnlySpan<byte> Take(int count)
    {
        if (position < 0 || position > raws.Length - count)
        {
            throw new TableReadException(
                "table data ends at byte " + Math.Min(raws.Length, Math.Max(position, 0)).ToString(System.Globalization.CultureInfo.InvariantCulture)
                + " inside a record");
        }
        var span = new ReadOnlySpan<byte>(raws, position, count);
        position += count;
        return span;
    }
}
