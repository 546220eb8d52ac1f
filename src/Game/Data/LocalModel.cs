using System.Buffers.Binary;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Data;

/// <summary>
/// Loads one table file into its rows in file order and an index by key. The file is read once,
/// when the loader is made; a damaged file keeps the complete rows before the damage. Besides a
/// file that is missing or ends inside a record (a failed read), one whose record count is below 1
/// is read as it stands (no rows) but is noted as damage too (<see cref="Damage"/>, and with
/// <see cref="LocalModelManager"/>): the game cannot run on a table with no rows, it shows the
/// damaged-content dialog instead. The record count alone ends the read: bytes after the last
/// record are never looked at.
/// </summary>
public abstract class LocalModel<TBean, TKey>
    where TBean : LocalBean
    where TKey : notnull
{
    public const string Folder = "Base/ExcelData/";

    protected readonly List<TBean> beans = new();

    protected readonly Dictionary<TKey, TBean> beansMap = new();

    protected LocalModel()
    {
        initialise();
    }

    /// <summary>What the one read of the file answered (false: missing or damaged).</summary>
    public bool ReadResult { get; private set; }

    /// <summary>Why the file did not read whole, naming it; null when it did.</summary>
    public TableReadException? Damage { get; private set; }

    /// <summary>A new empty row: the row factory, which also names the file.</summary>
    protected abstract TBean GetBuilder();

    protected abstract TKey GetBeanKey(TBean bean);

    private void initialise()
    {
        ReadResult = ReadFromFile();
        ArrangeElements();
    }

    public static string GetDbFileName(string filename) => Folder + filename;

    /// <summary>The record count: the big-endian signed 32-bit value of the first four bytes.</summary>
    public static int GetElementCount(byte[] bytes)
    {
        if (bytes.Length < 4)
        {
            throw new TableReadException("table data ends at byte " + bytes.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + " inside the record count");
        }
        return BinaryPrimitives.ReadInt32BigEndian(bytes);
    }

    protected bool ReadFromFile()
    {
        TBean builder = GetBuilder();
        string path = GetDbFileName(builder.GetFilename());
        byte[]? bytes = LocalModelManager.LoadTableBytes(path);
        if (bytes == null)
        {
            // Reported, not silent: a missing language table would otherwise fail every text lookup later.
            Log.Module(LocalModelManager.Tag, LogLevel.Error, "missing configuration table " + path);
            return Damaged(path, "the table is missing");
        }
        try
        {
            int count = GetElementCount(bytes);
            int offset = 4;
            for (int i = 0; i < count; i++)
            {
                var bean = (TBean)builder.createBean();
                int next = bean.readFromBytes(bytes, offset);
                beans.Add(bean);
                offset = next;
            }
            // The read itself takes this as it stands (no rows); the game does not run on an empty table.
            if (count < 1)
            {
                Damaged(path, "the table counts " + count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " records");
            }
            return true;
        }
        catch (Exception e)
        {
            Log.Info(path + ": " + e.Message);
            return Damaged(path, e.Message);
        }
    }

    private bool Damaged(string path, string reason)
    {
        Damage = new TableReadException(path, reason);
        LocalModelManager.NoteDamage(Damage);
        return false;
    }

    /// <summary>Indexes the rows by key; a later row with the same key replaces the earlier one.</summary>
    protected virtual void ArrangeElements()
    {
        for (int i = 0; i < beans.Count; i++)
        {
            beansMap[GetBeanKey(beans[i])] = beans[i];
        }
    }

    /// <summary>All rows in file order (the stored list itself).</summary>
    public IReadOnlyList<TBean> GetAllElement() => beans;

    public TBean? GetElementById(TKey key) => beansMap.TryGetValue(key, out TBean? bean) ? bean : null;
}
