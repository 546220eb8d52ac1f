/*
 * Moves a small set of row objects between m_openItem, the rows showing a level, and m_closeItem,
 * the free ones. MoveToItem empties the open list, fills one row and jumps the scroll view to it.
 * OnLateUpdate then finds the row nearest the centre, and when that is a different object Load
 * fills its neighbours and frees the rest. SetItemPool has to run before any move, since AddItem
 * can only take rows that exist. Free rows stay active and are parked at HiddenX.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The four pooled rows: scrolling to an index, filling the neighbourhood of the nearest row, lighting and pooling.</summary>
public sealed partial class LevelListViewModule
{
    /// <summary>
    /// The size of a row's blank texture when no downloaded artwork supplies one.
    /// </summary>
    public const int RowTextureWidth = 256, RowTextureHeight = 512;

    public void MoveToItemByLevelNumber(int level)
    {
        int index = m_levels.IndexOf(level);
        // A level that isn't listed leads to the first row.
        MoveToItem(index < 0 ? 0 : index);
    }

    public void MoveToItem(int index)
    {
        // Frees the open rows first, so AddItem below finds one. An index out of range therefore
        // leaves the list with no open row.
        RefreshAllItem();
        if (index < 0 || index >= m_positions.Count)
        {
            return;
        }
        AddItem(index);
        if (mUIScrollView is null)
        {
            return;
        }
        Vector3 at = m_positions[index];
        // The view moves against the row while its clip window moves with it, so the window stays
        // still on screen and the row lands in it. For index 2 the row is at y = -1000: the
        // transform goes up by 1000 and the clip offset down by 1000.
        mUIScrollView.Transform.LocalPosition = m_defaultScrollViewPositon - at;
        mUIScrollView.Panel.ClipOffset = m_defaultScrollViewOffset + new Vector2(at.X, at.Y);
        // A spring left from an earlier scroll would go on pulling the view away from the place
        // just set.
        if (mUIScrollView.GameObject.GetComponent<SpringPanel>() is { } spring)
        {
            EngineObject.Destroy(spring);
        }
    }

    /// <summary>
    /// The index must be valid for both m_positions and m_levels, which are rebuilt together and
    /// have equal length.
    /// </summary>
    public void AddItem(int index)
    {
        LevelListItem? item = GetItemForClose();
        if (item is null)
        {
            return;
        }
        item.Transform.LocalPosition = m_positions[index];
        item.SetLightAlpha(0f);
        // Index and count go in before SetData, which writes them into the row's "1/16" label.
        item.m_index = index;
        item.m_allCount = m_levels.Count;
        item.SetData(mLevelListDataModule?.GetWorldNodeData(m_levels[index]));
    }

    /// <summary>The first pooled row, moved to the end of the rows in use; none when all four are in use.</summary>
    public LevelListItem? GetItemForClose()
    {
        if (m_closeItem.Count == 0)
        {
            Log.Error("LVLS: ERROR: no pooled row left for the level list");
            return null;
        }
        // Rows are taken from the front and returned at the end, so the one that has been free
        // longest is reused first.
        LevelListItem item = m_closeItem[0];
        m_closeItem.RemoveAt(0);
        m_openItem.Add(item);
        return item;
    }

    /// <summary>
    /// Frees a single row during scrolling. The row keeps its node and texture until it is filled
    /// again.
    /// </summary>
    public void ReceiveItem(LevelListItem item)
    {
        item.m_index = -1;
        item.Transform.LocalPosition = new Vector3(HiddenX, 0f, 0f);
        m_openItem.Remove(item);
        m_closeItem.Add(item);
    }

    public void RefreshAllItem()
    {
        foreach (LevelListItem item in m_openItem)
        {
            DropDownloadedPictures(item);
            item.m_index = -1;
            item.Transform.LocalPosition = new Vector3(HiddenX, 0f, 0f);
            m_closeItem.Add(item);
        }
        // Cleared after the loop, because removing entries inside the foreach would throw.
        m_openItem.Clear();
        ResourcesManager.UnloadUnusedAssets();
    }

    private static void DropDownloadedPictures(LevelListItem item)
    {
        if (item.mData is not { } node)
        {
            return;
        }
        int i = node.m_levelNumber - 1;
        bool builtIn = !MaterialManager.Instance.IsReadZelr;
        if (!builtIn)
        {
            // Either picture may have been decoded for the row, so both paths are handed over; a
            // level outside the lists gives null paths.
            ZelrManager.Unload(At(MaterialManager.m_worldShowZelrPaths, i)?.SavePath, At(MaterialManager.m_worldThumbnailZelrPaths, i)?.SavePath);
        }
    }

    private static Content.ZelrPathData? At(Content.ZelrPathData?[]? list, int i) => list is not null && (uint)i < (uint)list.Length ? list[i] : null;

    /// <summary>Each late frame while open: rows lit by their distance from the centre, and the nearest row's neighbourhood filled when it changed.</summary>
    public void OnLateUpdate()
    {
        // Reset each frame so that the nearest row is found anew. m_currentItem isn't reset and
        // keeps its value when no row is open.
        m_minDistance = float.MaxValue;
        if (mUIScrollView is null || !EngineObject.IsAlive(mUIScrollView))
        {
            return;
        }
        mUIScrollView.Panel.GetWorldCorners(m_corners);
        // Corners 0 and 2 are diagonally opposite, so their midpoint is the centre of the visible
        // window.
        Vector3 centre = (m_corners[0] + m_corners[2]) * 0.5f;
        for (int i = 0; i < m_openItem.Count; i++)
        {
            LevelListItem item = m_openItem[i];
            float d = Vector3.Distance(item.Transform.Position, centre);
            // Falls in a straight line with distance: with the default fields the alpha is 1 at 0,
            // 0.5 at 0.3, and 0 from 0.6 on.
            float alpha = d >= 0f && d < m_detectDistance ? m_minAlpha + ((1f - (d / m_detectDistance)) * (m_maxAlpha - m_minAlpha)) : m_minAlpha;
            item.SetLightAlpha(alpha);
            // On equal distances the later row in the list wins.
            if (d <= m_minDistance)
            {
                m_currentItem = item;
                m_minDistance = d;
            }
        }
        // Load runs when the nearest row becomes another object, not each frame. It comes after
        // the loop above because it changes m_openItem.
        if (!ReferenceEquals(m_currentItem, m_loadItem))
        {
            Load(m_currentItem);
            m_loadItem = m_currentItem;
        }
    }

    /// <summary>Keeps the row and its two neighbours shown; rows further away go back to the pool.</summary>
    public void Load(LevelListItem? item)
    {
        if (item is null || item.m_index < 0)
        {
            return;
        }
        int k = item.m_index;
        int from = Math.Max(0, k - 1);
        // The end is exclusive. With 16 levels, row 0 keeps 0 and 1, row 5 keeps 4 to 6, and row
        // 15 keeps 14 and 15; at most three of the four rows are wanted.
        int to = Math.Min(m_levels.Count, k + 2);
        // Runs backwards because ReceiveItem removes from this list. Distant rows are freed before
        // the next loop, which needs them for the missing neighbours.
        for (int i = m_openItem.Count - 1; i >= 0; i--)
        {
            LevelListItem open = m_openItem[i];
            if (open.m_index < from || open.m_index >= to)
            {
                ReceiveItem(open);
            }
        }
        for (int index = from; index < to; index++)
        {
            if (!Shown(index))
            {
                AddItem(index);
            }
        }
    }

    private bool Shown(int index)
    {
        foreach (LevelListItem open in m_openItem)
        {
            if (open.m_index == index)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Every row destroyed with its pictures; the pool is made again at the next opening.</summary>
    public void DestroyAllItem()
    {
        foreach (LevelListItem item in m_openItem)
        {
            DropDownloadedPictures(item);
            item.m_index = -1;
            item.ClearTextures();
            EngineObject.Destroy(item.GameObject);
        }
        foreach (LevelListItem item in m_closeItem)
        {
            if (item.m_index != -1)
            {
                DropDownloadedPictures(item);
            }
            item.ClearTextures();
            EngineObject.Destroy(item.GameObject);
        }
        m_openItem.Clear();
        m_closeItem.Clear();
    }

    /// <summary>At each opening: the four rows, made once (again after <see cref="DestroyAllItem"/>).</summary>
    public void SetItemPool()
    {
        // A full count means the pool is ready. Any other count, such as two rows left after a
        // failed instantiation, is cleared away and built anew.
        if (m_openItem.Count + m_closeItem.Count == m_itemNumber)
        {
            return;
        }
        DestroyAllItem();
        if (!TemplateRegistry.IsDefined(LevelListTemplate.Path))
        {
            LevelListTemplate.Define();
        }
        (int width, int height) = RowTextureSize();
        for (int i = 0; i < m_itemNumber; i++)
        {
            GameObject? go = TemplateRegistry.Instantiate(LevelListTemplate.Path, mGroup?.Transform);
            if (go is null)
            {
                Log.Error("LVLS: ERROR: no row template " + LevelListTemplate.Path);
                return;
            }
            string name = "item_" + (i + 1).ToString(CultureInfo.InvariantCulture);
            go.Name = name;
            go.Transform.LocalPosition = new Vector3(HiddenX, 0f, 0f);
            go.Transform.LocalScale = new Vector3(m_maxScale, m_maxScale, 1f);
            LevelListItem item = go.GetOrAddComponent<LevelListItem>();
            // Binds the widgets now instead of relying on Awake having run; if it has, the call
            // returns at once.
            item.Find();
            item.m_texture = new Texture2D(width, height, name + "_texture");
            m_closeItem.Add(item);
        }
    }

    private static (int Width, int Height) RowTextureSize()
    {
        // In downloaded mode the first artwork's size serves for all rows.
        if (MaterialManager.Instance.IsReadZelr && MaterialManager.m_worldShowZelrPaths is { Length: > 0 } paths && paths[0] is { } first)
        {
            return (first.Width, first.Height);
        }
        return (RowTextureWidth, RowTextureHeight);
    }
}
