using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Tools.LookBench;

/// <summary>
/// The small track of <see cref="LookScene"/> built from the world templates instead of plain
/// shapes: ground with its edges, a few dangers and pickups, a laser, roadside blocks and the ball,
/// all drawing with whatever the world look's masters show.
/// </summary>
public static class TemplateScene
{
    private static readonly PrefabName[] Dangers = { PrefabName.Riser, PrefabName.Crusher, PrefabName.Pillar, PrefabName.Laser, PrefabName.Floater };

    public static void Build(bool withBlocks = true)
    {
        WorldTemplates.Define();
        for (int row = 0; row < LookScene.Rows; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                Put(col == 0 || col == 4 ? PrefabName.TileT : PrefabName.TileX, col, row, col == 4 ? 180f : 0f);
                if (row % 7 == 4 && col == (row / 7) % 5)
                {
                    Put(Dangers[(row / 7) % Dangers.Length], col, row);
                }
                else if (row % 5 == 2 && col == (row * 3) % 5)
                {
                    Put(PrefabName.PickupBig, col, row);
                }
            }
            if (withBlocks && row % 2 == 0)
            {
                Put(row % 4 == 0 ? PrefabName.Block1 : PrefabName.Block3L, -1, row);
                Put(PrefabName.Block3R, 5, row);
            }
        }
    }

    private static void Put(PrefabName name, int col, int row, float turn = 0f)
    {
        string? path = WorldTemplates.PathOf(name);
        GameObject? copy = path is null ? null : TemplateRegistry.Instantiate(path);
        if (copy is not null)
        {
            copy.Transform.Position = new Vector3(col + 0.5f, row + 0.5f, 0f);
            if (turn != 0f)
            {
                copy.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
            }
        }
    }
}
