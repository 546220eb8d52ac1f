using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Run.PlayerState;

/// <summary>Per-world answers about the run's collectibles: gems and crowns placed, whether crowns are used, and the crown icon colours.</summary>
public sealed class DiamondCrownUtil
{
    public int GetDiamondsByWorld(int index) => Row(index)?.diamonds ?? 0;

    public int GetCrownsByWorld(int index) => Row(index)?.crowns ?? 0;

    public bool ifUseCrownInWorld(int index) => GetCrownsByWorld(index) > 2;

    public Color GetCrownBackColorByWorld(int index) => Lookup(LevelDesigner.crownBackData, index);

    public Color GetCrownFrontColorByWorld(int index) => Lookup(LevelDesigner.crownFrontData, index);

    private static Color Lookup(Dictionary<int, Color> colours, int index) =>
        colours.TryGetValue(index, out Color colour) ? colour : colours.GetValueOrDefault(LevelDesigner.DefaultWorld, new Color(1f, 1f, 1f, 1f));

    /// <summary>The world's level-table row; a world without one is logged and reads as holding nothing.</summary>
    private static Levels_levelTable? Row(int world)
    {
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(world);
        if (row is null)
        {
            Log.Warning("DiamondCrownUtil: no level-table row for world " + world.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return row;
    }
}
