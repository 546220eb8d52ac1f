using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The checks a withheld block names, each a fact about a code that keeps it out of the tracks, so
/// that a test can hold every withheld code to its reason.
/// </summary>
public static class WithheldCheck
{
    public static readonly IReadOnlyDictionary<string, Func<int, bool>> Checks = new Dictionary<string, Func<int, bool>>(StringComparer.Ordinal)
    {
        ["no-template"] = HasNoTemplate,
        ["slides-past-its-cell"] = SlidesPastItsCell,
        ["given-pool"] = LacksGivenPool,
        ["hidden-ground"] = IsHiddenGround,
        ["moves-sideways"] = MovesSideways,
        ["crown-form"] = IsOtherCrown,
        ["gem-form"] = IsOtherGem,
    };

    /// <summary>Whether a code meets the named check; false for an unknown check.</summary>
    public static bool Holds(string check, int code) => Checks.TryGetValue(check, out Func<int, bool>? f) && f(code);

    /// <summary>The piece the code shows has no template in the catalogue (its name has no path).</summary>
    public static bool HasNoTemplate(int code)
    {
        Vocabulary.Code? c = Vocabulary.Of(code);
        if (c is null)
        {
            return false;
        }
        PrefabName? piece = c.Template ?? (Enum.TryParse(c.Name, out PrefabName named) ? named : null);
        return piece is PrefabName p && BufferManager.namesWithoutPath.Contains(p);
    }

    /// <summary>The obstacle kinds whose piece slides along its row over the cells beside it.</summary>
    public static readonly IReadOnlySet<Tile.DangerType> SliderKinds = new HashSet<Tile.DangerType>
    {
        Tile.DangerType.RiserSlider, Tile.DangerType.TallTreeSlider, Tile.DangerType.PalmTreeSlider,
        Tile.DangerType.SpotlightSlider, Tile.DangerType.LaserSlider, Tile.DangerType.PillarSlider,
        Tile.DangerType.PillarSafeSlider, Tile.DangerType.EnemyPokerTreeSlider, Tile.DangerType.Enemy_1031_Level87_SeaWeed_Slider,
    };

    /// <summary>
    /// A slider: its piece slides over the cells beside it, which it never makes dangerous (the game
    /// kills only on the slider's own cell, while the piece stands over it).
    /// </summary>
    public static bool SlidesPastItsCell(int code) =>
        LevelConstructor.GetTileCodeRow(code) is { } row && SliderKinds.Contains(row.Danger);

    /// <summary>A piece of a world whose pool table is given, and that table has no pool for its template.</summary>
    public static bool LacksGivenPool(int code) =>
        Vocabulary.Of(code) is { Template: PrefabName t, OwnerWorld: int w } && ThemeFamilies.HasGivenTable(w)
        && !BufferManager.GetLevelBufferByLevel(w).ContainsKey(t);

    /// <summary>
    /// World 40's hidden ground, movers and pickups: hidden twins that are no obstacle. Their root is
    /// off until the world's show button shows the hidden rows, so a ball rolling onto one drops through.
    /// </summary>
    public static bool IsHiddenGround(int code) =>
        LevelConstructor.GetTileCodeRow(code) is { } row && (row.After & LevelConstructor.AfterStep.Hidden) != 0
        && row.Danger == Tile.DangerType.Null;

    /// <summary>
    /// A mover whose section slides sideways or back: it takes the open cell of the row ahead off the
    /// track, and the play check proves ways through sections that slide forward only.
    /// </summary>
    public static bool MovesSideways(int code) =>
        LevelConstructor.GetTileCodeRow(code) is { Kind: Tile.Type.Mover or Tile.Type.MoverAuto } row && row.Direction != Direction.Top;

    /// <summary>
    /// A crown other than the ground crown and the second floor's: each world lays its ten crowns, the
    /// crown pool's ten outcomes, as ground crowns, some of them up on the second floor.
    /// </summary>
    public static bool IsOtherCrown(int code) =>
        code != WorldComposer.Crown && code != WorldComposer.SecondCrown && LevelConstructor.GetTileCodeRow(code) is { } row && (row.After & LevelConstructor.AfterStep.CrownDraw) != 0;

    /// <summary>
    /// A gem other than those the composer lays (on ground, fragile or checkered ground, on a jump, on
    /// the second floor): the run's gem counter counts the level table's gems, and the composer lays exactly those.
    /// </summary>
    public static bool IsOtherGem(int code) =>
        code != WorldComposer.GemJump && code != WorldComposer.SecondGem && !WorldComposer.GroundGems.Contains(code)
        && LevelConstructor.GetTileCodeRow(code) is { Pickup: not Tile.PickupType.Null } row && (row.After & LevelConstructor.AfterStep.CrownDraw) == 0;
}
