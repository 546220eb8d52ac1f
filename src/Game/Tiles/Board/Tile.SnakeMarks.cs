namespace Vantorelle.Game.Tiles.Board;

// The snakes: each lies turned on its cell, lifted a hair, and makes the cells its body lies on deadly.
public partial class Tile
{
    // Made anew on each call (the set-ups once, the templates once each): the set-up table that reads it
    // is itself made by a static of another file, which may come first.
    private static (AnimType Kind, float Lift, CellMark[] Marks)[] SnakeRows() => new[]
    {
        (AnimType.EnemyRetroSnaker01, 0.005f, Danger(0, 1, 0, -1)),
        (AnimType.EnemyRetroSnaker02, 0.001f, Danger(0, 1, 0, -1)),
        (AnimType.EnemySnakerWallRight, 0.001f, Danger(0, -1)),
        (AnimType.EnemySnakerWallLeft, 0.001f, Danger(0, 1)),
        (AnimType.EnemySnakerFrontMove, 0.001f, Danger(-1, 0, -2, 0, -3, 0, -4, 0)),
        (AnimType.EnemySnakerCoiled01, 0.001f, Danger(CoiledCells())),
        (AnimType.EnemySnakerLeftMove, 0f, Array.Empty<CellMark>()),
        (AnimType.EnemySnakerRightMove, 0f, Array.Empty<CellMark>()),
    };

    /// <summary>The cells a snake's set-up marks beside its own, in the order it marks them; none for another kind.</summary>
    public static IReadOnlyList<CellMark> SnakeMarksOf(AnimType kind)
    {
        foreach ((AnimType k, _, CellMark[] marks) in SnakeRows())
        {
            if (k == kind)
            {
                return marks;
            }
        }
        return Array.Empty<CellMark>();
    }

    // The coiled snake rings its cell: the rows before and three ahead across five columns, and two
    // columns out on its own row and the two ahead.
    private static int[] CoiledCells()
    {
        var cells = new List<int>();
        for (int dz = -2; dz <= 2; dz++)
        {
            cells.AddRange(new[] { 3, dz, -1, dz });
        }
        foreach (int dy in new[] { 0, 1, 2 })
        {
            cells.AddRange(new[] { dy, 2, dy, -2 });
        }
        return cells.ToArray();
    }

    private static CellMark[] Danger(params int[] cells)
    {
        var marks = new CellMark[cells.Length / 2];
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i] = new CellMark(cells[i * 2], cells[i * 2 + 1], DangerType.Danger);
        }
        return marks;
    }
}
