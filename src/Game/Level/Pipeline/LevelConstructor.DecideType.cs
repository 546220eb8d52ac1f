using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

// Turning one tile code into one tile of the board.
public static partial class LevelConstructor
{
    private const string UnknownCodeError = "Error DTY_UFK - unable to find TileVal number '{0}'";

    /// <summary>
    /// Makes the tile of a code at its cell: one lookup in the tile code table, the crown draw for
    /// the crown codes, the tile itself and the code's step after it. <see cref="TileVal.Empty"/>
    /// gives none silently; a number without a row gives none with an error line, and so does a
    /// failure while the tile is made (the error line followed by the failure's description).
    /// </summary>
    public static Tile? DecideType(int tileTypeVal, float segmentOffset, int segmentNum, int rowNum, int tileNum, bool tileFlipped)
    {
        if (tileTypeVal == (int)TileVal.Empty)
        {
            return null;
        }
        TileCodeRow? row = GetTileCodeRow(tileTypeVal);
        if (row is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, UnknownCodeError, tileTypeVal));
            return null;
        }
        try
        {
            int? crownIndex = null;
            TileCodeRow made = row;
            if ((row.After & AfterStep.CrownDraw) != 0 && CrownRandom.getCrownRandomEanble())
            {
                CrownRandom.CrownType outcome = GameManager.m_CrownRandom.GetCrownTypeOnCreate(out int drawn);
                if (outcome == CrownRandom.CrownType.NOTHING)
                {
                    made = row.WithoutPickup ?? row;
                }
                else
                {
                    crownIndex = drawn;
                }
            }
            Tile tile = MakeAsset(tileTypeVal, segmentOffset, segmentNum, rowNum, tileNum, tileFlipped, made.Kind,
                made.Ground, made.Pickup, made.Danger, made.Anim, made.Direction, made.Edge, made.AnimValue);
            if (crownIndex.HasValue)
            {
                tile.CrownIndex = crownIndex.Value;
            }
            if ((row.After & AfterStep.Hidden) != 0)
            {
                tile.HideRoot(true);
            }
            if ((row.After & AfterStep.SecondFloor) != 0)
            {
                tile.IsSecondFloor = true;
            }
            if ((row.After & AfterStep.OutsideWall) != 0)
            {
                GameManager.mOutTileDanger.Add(tile.GetPosition());
            }
            return tile;
        }
        catch (Exception e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, UnknownCodeError, tileTypeVal) + e.Message);
            return null;
        }
    }
}
