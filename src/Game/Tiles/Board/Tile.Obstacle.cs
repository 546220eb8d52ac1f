using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

// The obstacle set-up of an obstacle tile: its template, animation, display and sound flags and how
// it spreads danger, from its obstacle kind and the world's theme.
public partial class Tile
{
    /// <summary>
    /// Sets the tile up as the obstacle of its <see cref="dangerType"/>. The kinds used in many
    /// worlds follow the displayed theme and the generating stage's flags; the kinds made for one
    /// level follow their rule. A kind that is no obstacle is logged and keeps the common start.
    /// </summary>
    public void ConfigureEnemy()
    {
        IsDangerous = true;
        HasAddition = true;
        IsAdditionSwitchable = true;
        HasAdditionShadow = false;
        HasAdditionBase = false;
        HasAudio = true;
        HasAltAudio = false;
        IsSimulationJump = false;
        if (!ConfigureGenericEnemy(LevelDesigner.CurrentWorldThemeNumber))
        {
            ApplyObstacleRule(GetObstacleRule(dangerType));
        }
        NoteOwnCellLook();
    }

    private void ApplyObstacleRule(ObstacleRule rule)
    {
        if (rule.NoObstacle)
        {
            string rootName = RootTransform is not null ? RootTransform.Name : GameObject.Name;
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "Error CEN_UET - unexpected enemyType of {0} for enemy tile {1}", dangerType, rootName));
            return;
        }
        HasAudio = rule.Audio;
        if (rule.AltAudio)
        {
            HasAltAudio = true;
        }
        if (rule.NoAddition)
        {
            HasAddition = false;
        }
        else if (rule.Template.HasValue)
        {
            AdditionPrefabID = new PrefabID(PrefabType.Enemy, rule.Template.Value);
        }
        if (rule.Anim.HasValue)
        {
            animType = rule.Anim.Value;
        }
        if (rule.NotDangerous)
        {
            IsDangerous = false;
        }
        if (rule.GeoHidden)
        {
            IsGeoHidden = true;
        }
        if (rule.Jump)
        {
            IsJump = true;
        }
        if (rule.SuperJump)
        {
            IsSuperJump = true;
        }
        if (rule.SuccessiveJump)
        {
            IsSuccessiveJump = true;
        }
        if (rule.SimulationJump)
        {
            IsSimulationJump = true;
        }
        if (rule.Slider)
        {
            IsSlider = true;
        }
        if (rule.Roller)
        {
            IsRoller = true;
        }
        if (rule.Shadow)
        {
            HasAdditionShadow = true;
        }
        if (rule.Spreader)
        {
            SpreadDanger(rule.Spread, rule.SpreadLength, rule.HeatSpreader);
        }
    }

    private void SpreadDanger(DangerSpreadType shape, int length, bool heat)
    {
        IsDangerSpreader = true;
        if (heat)
        {
            IsDangerHeatSpreader = true;
        }
        dangerSpreadType = shape;
        dangerSpreadLength = length;
    }

    private void SetEnemyTemplate(PrefabName name) => AdditionPrefabID = new PrefabID(PrefabType.Enemy, name);
}
