using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Model;

namespace Vantorelle.Game.Run.Ball;

/// <summary>The sorted ball lists, each built once per loaded table and kept.</summary>
public sealed partial class BallManager
{
    private static Balls_ballsTableModel? s_sortedFrom;
    private static IReadOnlyList<Balls_ballsTable> s_sorted = Array.Empty<Balls_ballsTable>();
    private static Balls_ballMessageModel? s_fragSortedFrom;
    private static IReadOnlyList<Balls_ballMessage> s_fragSorted = Array.Empty<Balls_ballMessage>();

    /// <summary>The ball table without its last row, by <c>sortid</c> ascending (rows of equal <c>sortid</c> keep their file order).</summary>
    public static IReadOnlyList<Balls_ballsTable> GetBallsSortetList()
    {
        Balls_ballsTableModel model = LocalModelManager.Instance.GetBalls_ballsTableModelInstance();
        if (!ReferenceEquals(model, s_sortedFrom))
        {
            IReadOnlyList<Balls_ballsTable> rows = model.GetAllElements();
            s_sorted = rows.Take(Math.Max(0, rows.Count - 1)).OrderBy(r => r.sortid).ToArray();
            s_sortedFrom = model;
        }
        return s_sorted;
    }

    /// <summary>The role descriptions by <c>unlocknum</c> ascending, without the first (the smallest).</summary>
    public static IReadOnlyList<Balls_ballMessage> GetBallsFragSortetList()
    {
        Balls_ballMessageModel model = LocalModelManager.Instance.GetBalls_ballMessageModelInstance();
        if (!ReferenceEquals(model, s_fragSortedFrom))
        {
            s_fragSorted = model.GetAllElements().OrderBy(r => r.unlocknum).Skip(1).ToArray();
            s_fragSortedFrom = model;
        }
        return s_fragSorted;
    }

    /// <summary>The kind of the first owned ball of the sorted list, else the default ball (1).</summary>
    public static int GetNewestBallId()
    {
        foreach (Balls_ballsTable row in GetBallsSortetList())
        {
            if (PropUtil.HasBall(row.prop_id))
            {
                return row.id;
            }
        }
        return (int)BallType.DefaultBall;
    }
}
