using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Tiles.Board;

// How a row turret shows what it kills: it faces the cells its beam makes deadly and its beam lies
// across exactly them. The kill rule is the spread's and the tile's own; this only places the look.
public partial class Tile
{
    /// <summary>
    /// The beam of a row turret along the way it faces, in cells from the turret's middle: from
    /// <c>From</c> to <c>To</c> (From ≤ To), and the way it faces (-1 toward column 0, +1 toward the last).
    /// </summary>
    public readonly record struct TurretBeam(int Facing, float From, float To);

    /// <summary>
    /// The beam that covers the cells a turret kills on its row. A turret on its own cell faces the
    /// way its beam spreads (left for <c>Left</c>, right for any other way) and its beam runs the
    /// spread's length from its middle. An offset turret stands in the next column and faces its own
    /// cell, which it kills: the beam crosses that cell and goes on over the cells the spread marks
    /// beyond it, or, when the spread runs back past the turret, starts at their far end (at most the
    /// board's edge) and ends at the own cell's far edge.
    /// </summary>
    public static TurretBeam TurretBeamOf(int column, Direction way, int? offset, float length, int width = SmartBoard.Width)
    {
        int spread = way == Direction.Left ? -1 : 1;
        if (offset is not int o || o == 0)
        {
            return new TurretBeam(spread, 0f, length);
        }
        int facing = -Math.Sign(o);
        if (spread == facing)
        {
            return new TurretBeam(facing, 0f, 1f + length);
        }
        // Along the facing, measured from the turret's middle: the own cell's middle is 1 away and the
        // spread's cells lie behind it, back past the turret, down to the board's edge behind.
        float turret = column + o + 0.5f;
        float edgeBehind = MathF.Min(-turret * facing, (width - turret) * facing);
        float back = MathF.Max(1f - length, edgeBehind);
        return new TurretBeam(facing, MathF.Min(0f, back), 1.5f);
    }

    private void LayTurretBeam(Transform anim)
    {
        Transform? laser = AltAnimTransform;
        if (laser is null || laser.IsDestroyed || laser.Parent != anim)
        {
            return;
        }
        TurretBeam beam = TurretBeamOf(Index.z, direction, AdditionOffset, turret_laser_z_scale);
        // The barrel points down the lane (-y): a quarter turn about the vertical faces it across.
        Turn(anim, 0f, 0f, beam.Facing > 0 ? 90f : -90f);
        Place(laser, 0f, -beam.From, -TurretTemplates.BeamHeight);
        Scale(laser, 1f, 1f, beam.To - beam.From);
        if (anim.Find(TurretTemplates.SightName) is Transform sight)
        {
            (float from, float to) = OnTheBoard(beam, Index.z + (AdditionOffset ?? 0) + 0.5f);
            Place(sight, 0f, -from, -TurretTemplates.BeamHeight);
            Scale(sight, 1f, 1f, MathF.Max(to - from, 0f));
        }
    }

    /// <summary>The part of a beam over the board (its cells), for a turret whose middle is at <paramref name="turret"/>.</summary>
    public static (float From, float To) OnTheBoard(TurretBeam beam, float turret, int width = SmartBoard.Width)
    {
        float a = -turret * beam.Facing;
        float b = (width - turret) * beam.Facing;
        return (MathF.Max(beam.From, MathF.Min(a, b)), MathF.Min(beam.To, MathF.Max(a, b)));
    }
}
