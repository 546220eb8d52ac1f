using Vantorelle.Game.Tiles.Board;
using A = Vantorelle.Game.Tiles.Board.Tile.AnimType;

namespace Vantorelle.Game.Tiles.Anim;

// The dispatch table: one routine per animation kind, filled once. Every kind is placed on
// purpose: a routine of its own, the idle list, or (the level kinds from EnemyLaser on) the clip routine.
public static partial class TileAnimator
{
    /// <summary>Beats of ball travel before its row at which a clip kind plays, unless the kind is listed otherwise.</summary>
    public const float DefaultPlayDistanceBeats = 2f;

    /// <summary>The first level kind; from it on a kind without a routine of its own plays its clip.</summary>
    public const A FirstClipKind = A.EnemyLaser;

    /// <summary>
    /// Kinds that stand still on purpose: jumps, the save marker, speeders, turn tiles (their set-up
    /// plays their clip), the rotation-only set-ups and the falling crusher, which has no set-up to
    /// find its parts (its part fields may still name another piece's).
    /// </summary>
    public static readonly A[] IdleKinds =
    {
        A.CrusherFaller, A.SuperJumper, A.MoveJumpLeft, A.MoveJumpRight, A.Speeder, A.Save,
        A.TurnTileCenter, A.TurnTileLeft1, A.TurnTileLeft2, A.TurnTileRight1, A.TurnTileRight2,
        A.EnemeyLaserBlock, A.BigBean, A.BeanLv40ShowButton, A.BeanLv44ShootBall, A.EnemyLv34Snow,
        A.BeanLv32StartReverse, A.BeanLv32EndReverse, A.BackwardQueryLv26shangpoLeft,
        A.BackwardQueryLv26shangpoRight, A.BeanLv28BouncePlate, A.Null,
    };

    private static readonly AnimRoutine?[] routines = new AnimRoutine?[(int)A.Null + 1];

    private static readonly float[] playDistanceBeats = new float[(int)A.Null + 1];

    private static void FillRoutines()
    {
        Array.Clear(routines);
        Array.Fill(playDistanceBeats, DefaultPlayDistanceBeats);
        Set(MoverRoutine.Instance, A.Mover);
        Set(FallerRoutine.Instance, A.Faller);
        Set(JumpRoutine.Instance, A.Jump);
        Set(CollectRoutine.Instance, A.PickupCollect, A.StarCollect);
        Set(IdleRoutine.Instance, IdleKinds);

        Set(SliderRoutine.Instance, A.Slider);
        Set(RollerRoutine.Instance, A.Roller, A.ChristmasManRoller, A.EnemyLv20Roller);
        Set(BreakRoutine.Instance, A.EnemyDestroyUp, A.EnemyDestroyMove);

        Set(new RiseRoutine(RiseRoutine.Variant.Riser, false), A.Riser);
        Set(new RiseRoutine(RiseRoutine.Variant.Riser, true), A.RiserSlider);
        Set(new RiseRoutine(RiseRoutine.Variant.Plain, false), A.Tree, A.PalmTree, A.Pyramid, A.Tower, A.Building, A.Wyrm);
        Set(new RiseRoutine(RiseRoutine.Variant.Plain, true), A.TreeSlider, A.PalmTreeSlider, A.PyramidSlider, A.TowerSlider, A.BuildingSlider);
        Set(new RiseRoutine(RiseRoutine.Variant.Tesla, false), A.Tesla);
        Set(new RiseRoutine(RiseRoutine.Variant.Tesla, true), A.TeslaSlider);
        Set(new RiseRoutine(RiseRoutine.Variant.Turbine, false), A.Turbine);
        Set(new RiseRoutine(RiseRoutine.Variant.Turbine, true), A.TurbineSlider);

        Set(CrusherRoutine.Instance, A.Crusher);
        Set(HammerRoutine.Instance, A.BinaryHammer, A.BinarySlasher, A.BinarySlasherMini);
        Set(FloaterRoutine.Instance, A.Floater);
        Set(new PillarRoutine(false), A.Pillar, A.LeaningGeneralCube3);
        Set(new PillarRoutine(true), A.PillarSlider);
        Set(new LaserRoutine(false), A.Laser, A.FloodLaser);
        Set(new LaserRoutine(true), A.LaserSlider, A.FloodLaserSlider);
        Set(new SpotlightRoutine(false), A.Spotlight);
        Set(new SpotlightRoutine(true), A.SpotlightSlider);
        Set(TurretRoutine.Instance, A.Turret);
        Set(RadioTowerRoutine.Instance, A.RadioTower);
        Set(SwitcherRoutine.Instance, A.Switcher);
        Set(ShintoRoutine.Rise, A.ShintoRise);
        Set(ShintoRoutine.Fall, A.ShintoFall);
        Set(ClipSampleRoutine.Instance,
            A.TetrisDownOneLine01, A.TetrisDownOneLine02, A.TetrisDownOneLine03, A.TetrisDownOneLine04,
            A.TetrisDownOneLine05, A.TetrisDownOneLine06, A.TetrisDownOneLine07, A.TetrisDownOneLine08,
            A.OneBlockInToOffD, A.OneBlockInToOff, A.OneBlockOffToInD);
        Set(ExtendRoutine.Instance, A.EnemyExtendTile);
        Set(TurnRoutine.Instance, A.Rotation);
        Set(TurnRoutine.WithClip, A.EnemyJumpFromL1, A.EnemyJumpFromR1, A.EnemyJumpFromL2, A.EnemyJumpFromR2,
            A.EnemyLeaningRiser, A.EnemyLeaningTower);
        Set(PickupRoutine.Plain, A.Pickup, A.Star);
        Set(PickupRoutine.Floating, A.PickupFloater, A.StarFloater, A.PickupAirBig);
        Set(PickupRoutine.Sliding, A.PickupSlider, A.StarSlider);
        Set(GroundSlideRoutine.FromLeft, A.GroundTileLeft);
        Set(GroundSlideRoutine.FromRight, A.GroundTileRight);
        Set(GroundSlideRoutine.FromBefore, A.GroundTileBefore);
        Set(GroundSlideRoutine.FromAfter, A.GroundTileAfter);

        for (int i = (int)FirstClipKind; i < routines.Length; i++)
        {
            routines[i] ??= ClipRoutine.Instance;
        }
    }

    private static void Set(AnimRoutine routine, params A[] kinds)
    {
        foreach (A kind in kinds)
        {
            routines[(int)kind] = routine;
        }
    }

    /// <summary>The routine of a kind; a kind without one (or a number outside the kinds) does nothing.</summary>
    public static AnimRoutine RoutineFor(Tile.AnimType type)
    {
        int i = (int)type;
        return i >= 0 && i < routines.Length ? routines[i] ?? IdleRoutine.Instance : IdleRoutine.Instance;
    }

    /// <summary>The kind has a routine placed for it (its own, the idle list or the clip routine).</summary>
    public static bool HasRoutine(Tile.AnimType type)
    {
        int i = (int)type;
        return i >= 0 && i < routines.Length && routines[i] is not null;
    }

    /// <summary>Rows before its row at which a clip kind plays, in the running world's beat.</summary>
    public static float PlayDistanceOf(Tile.AnimType type)
    {
        int i = (int)type;
        float beats = i >= 0 && i < playDistanceBeats.Length ? playDistanceBeats[i] : DefaultPlayDistanceBeats;
        return beats * beatLength;
    }
}
