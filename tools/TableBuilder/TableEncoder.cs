/*
 * Encodes one parsed table into the bytes of its packaged file. Encode checks the header against
 * the schema, then builds each row in a scratch stream, because the record length goes in front of
 * the cells and is known only once they are written. WriteCell chooses the encoding by column
 * type, and WriteInt and WriteShort fix the byte order for all numbers. Bad input ends the
 * encoding with a TableSourceException, so no partial table is returned.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.TableBuilder;

/// <summary>
/// Writes a table in the game's binary format: a big-endian record count, then per row a 16-bit
/// record length (the record's bytes, its own two included) and the columns in order. Arabic
/// letters are written in their presentation forms.
/// </summary>
public static class TableEncoder
{
    /// <summary>The longest text a 16-bit length that counts its own two bytes can hold.</summary>
    public const int MaxTextBytes = short.MaxValue - 2;

    /// <summary>
    /// Strict encoding makes a lone surrogate throw, which WriteCell reports with its position,
    /// where the default would silently write a replacement character.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Encode(TableSchema schema, TsvTable table)
    {
        CheckHeader(schema, table);
        using var output = new MemoryStream();
        WriteInt(output, table.Rows.Count);
        var record = new MemoryStream();
        foreach (TsvRow row in table.Rows)
        {
            if (row.Cells.Count != schema.Columns.Count)
            {
                throw new TableSourceException(table.Source + ":" + row.Line + ": " + row.Cells.Count
                    + " cells, the table has " + schema.Columns.Count + " columns");
            }
            // The scratch stream is shared by the rows, so it is emptied before each one.
            record.SetLength(0);
            for (int c = 0; c < schema.Columns.Count; c++)
            {
                WriteCell(record, schema.Columns[c], row.Cells[c], table.Source, row.Line);
            }
            // An Int cell and the text "ab" take 4 + (2 + 2) = 8 bytes, so their record length is
            // 10.
            long length = Math.Min(record.Length + 2, short.MaxValue);
            WriteShort(output, (short)length);
            // CopyTo starts at the current position, which is at the end after writing.
            record.Position = 0;
            record.CopyTo(output);
        }
        return output.ToArray();
    }

    /// <summary>
    /// Names must match in number, order and case, since cells are paired with columns by index
    /// alone.
    /// </summary>
    private static void CheckHeader(TableSchema schema, TsvTable table)
    {
        string expected = string.Join("\t", schema.Columns.Select(c => c.Name));
        string actual = string.Join("\t", table.Header);
        if (expected != actual)
        {
            throw new TableSourceException(table.Source + ":1: header must be \"" + expected.Replace("\t", " ", StringComparison.Ordinal)
                + "\" but is \"" + actual.Replace("\t", " ", StringComparison.Ordinal) + "\"");
        }
    }

    private static void WriteCell(Stream output, TableColumn column, string cell, string source, int line)
    {
        string where = source + ":" + line + ": column " + column.Name + ": ";
        switch (column.Type)
        {
            case ColumnType.Int:
                // Only digits with an optional leading sign pass; an empty cell, spaces or group
                // separators are errors.
                if (!int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                {
                    throw new TableSourceException(where + "\"" + cell + "\" is not a 32-bit integer");
                }
                WriteInt(output, number);
                break;
            case ColumnType.Float:
                // The finite check is separate because parsing accepts "NaN" and turns a number
                // too large for a float into infinity.
                if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
                {
                    throw new TableSourceException(where + "\"" + cell + "\" is not a finite number");
                }
                // The float's bit pattern is written like an integer: 1.5 becomes 3F C0 00 00.
                WriteInt(output, BitConverter.SingleToInt32Bits(value));
                break;
            default:
                byte[] bytes;
                try
                {
                    bytes = Utf8.GetBytes(Vantorelle.Engine.Ui.UIArabicShaper.Shape(cell));
                }
                catch (EncoderFallbackException)
                {
                    throw new TableSourceException(where + "text is not valid Unicode");
                }
                // The limit applies to the shaped UTF-8 bytes, not to the characters in the
                // source.
                if (bytes.Length > MaxTextBytes)
                {
                    throw new TableSourceException(where + "text of " + bytes.Length + " bytes is longer than " + MaxTextBytes);
                }
                // The length counts its own two bytes: "ab" is written as 00 04 61 62, and an
                // empty text as 00 02.
                WriteShort(output, (short)(bytes.Length + 2));
                output.Write(bytes);
                break;
        }
    }

    private static void WriteInt(Stream output, int value)
    {
        Span<byte> buffer = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buffer, value);
        output.Write(buffer);
    }

    private static void WriteShort(Stream output, short value)
    {
        Span<byte> buffer = stackalloc byte[2];
        BinaryPrimitives.WriteInt16BigEndian(buffer, value);
        output.Write(buffer);
    }
}
