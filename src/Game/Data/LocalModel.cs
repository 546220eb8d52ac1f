using System.Buffers.Binary;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Data;

/// <summary>
/// Loads one table file into its rows in file order and an index by key. The file is read once,
/// when the loader is made; a damaged file keeps the complete rows before the damage.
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
            return false;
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
            return true;
        }
        catch (Exception e)
        {
            Log.Info(path + ": " + e.Message);
            return false;
        }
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
