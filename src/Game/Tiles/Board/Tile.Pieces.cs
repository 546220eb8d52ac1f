using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tiles.Board;

// Naming the pieces a tile shows: the ground template with its material and quarter turns and the
// addition template. Nothing is taken from the pools here; the pieces come when the tile is shown.
public partial class Tile
{
    /// <summary>Names the ground piece and its quarter turns, then checks the addition, when there is one.</summary>
    public void CreateTile(PrefabType prefabType, PrefabName prefabName, MaterialName materialName, float rotations)
    {
        geoRotations = rotations;
        SetupTilePrefab(prefabType, prefabName, materialName);
        if (HasAddition)
        {
            AddAdditionPrefabToTile();
        }
    }

    /// <summary>A tile without a ground piece; an addition it has is still checked.</summary>
    public void CreateEmptyTile()
    {
        PrefabID = PrefabID.Null;
        if (HasAddition)
        {
            AddAdditionPrefabToTile();
        }
    }

    /// <summary>
    /// Names the ground template and material. The moving-jump and sliding ground templates also
    /// give the tile the animation of the same name.
    /// </summary>
    public void SetupTilePrefab(PrefabType prefabType, PrefabName prefabName, MaterialName materialName)
    {
        PrefabID = new PrefabID(prefabType, prefabName);
        MaterialName = materialName;
        switch (prefabName)
        {
            case PrefabName.MoveJumpLeft:
                animType = AnimType.MoveJumpLeft;
                break;
            case PrefabName.MoveJumpRight:
                animType = AnimType.MoveJumpRight;
                break;
            case PrefabName.GroundTileLeft:
                animType = AnimType.GroundTileLeft;
                break;
            case PrefabName.GroundTileRight:
                animType = AnimType.GroundTileRight;
                break;
            case PrefabName.GroundTileBefore:
                animType = AnimType.GroundTileBefore;
                break;
            case PrefabName.GroundTileAfter:
                animType = AnimType.GroundTileAfter;
                break;
        }
    }

    /// <summary>Another ground kind under the same template name and material.</summary>
    public void ChangePrefabTypeTo(PrefabType newPrefabType) =>
        SetupTilePrefab(newPrefabType, PrefabID.prefabName, MaterialName);

    /// <summary>Another ground kind under the same template name, with a new material.</summary>
    public void ChangePrefabTypeTo(PrefabType newPrefabType, MaterialName newMaterialName) =>
        SetupTilePrefab(newPrefabType, PrefabID.prefabName, newMaterialName);

    /// <summary>Gives the tile an addition piece and checks it.</summary>
    public void AddToTile(PrefabType prefabType, PrefabName prefabName)
    {
        AdditionPrefabID = new PrefabID(prefabType, prefabName);
        HasAddition = true;
        AddAdditionPrefabToTile();
    }

    /// <summary>
    /// Checks the addition's kind: obstacles, arrows, laser triggers, beans and backward queries
    /// stand as they are; a pickup marks the tile as carrying one (and no mini pickup); any other
    /// kind is logged and kept.
    /// </summary>
    public void AddAdditionPrefabToTile()
    {
        switch (AdditionPrefabID.prefabType)
        {
            case PrefabType.Enemy:
            case PrefabType.Arrow:
            case PrefabType.LaserTrigger:
            case PrefabType.Bean:
            case PrefabType.BackwardQuery:
                break;
            case PrefabType.Pickup:
                HasPickup = true;
                CanHaveMiniPickup = false;
                break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "TILE: ERROR: Attempt to add unexpected addition of {0} to Tile {1} - check Tile.AddAdditionPrefabToTile() function's logic",
                    AdditionPrefabID, this));
                break;
        }
    }

    /// <summary>Hides the whole tile (its object switched off) or shows it again.</summary>
    public void HideRoot(bool isHide)
    {
        bool shown = IsHidden && !isHide;
        IsHidden = isHide;
        GameObject.SetActive(!isHide);
        if (shown && IsAdditionDisplayed && (HasAudio || HasAltAudio))
        {
            // shown after its addition was built under a switched-off root: find the sounds now
            FindAudioSources();
        }
    }
}
