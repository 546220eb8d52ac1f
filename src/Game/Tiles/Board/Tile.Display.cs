/*
 * Builds the visible form of a configured tile from pooled pieces. Display drops the references of
 * the previous use, then places the ground, hangs the addition under it, and only then looks up
 * beam and sounds and creates the animator, because each of these searches or uses the pieces set
 * before. IsGeoDisplayed and IsAdditionDisplayed make repeated calls harmless until they are
 * cleared. ReceiveChild joins a child tile's ground to its animation parent, reached either from
 * Display for sliders or from ApplyRotationParent for rotating groups.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Tiles.Board;

// Showing a configured tile: its ground and addition pieces from the pools, their materials, the
// frame switchers, the sound sources and the animator. Runs once per use of the tile.
public partial class Tile
{
    /// <summary>
    /// Shows the tile once until it is reset. A failure is logged with the addition's template
    /// ("display = ") and raised again with the step it reached.
    /// </summary>
    public void Display()
    {
        if (IsGeoDisplayed)
        {
            return;
        }
        // Set before the work starts, so a display that throws is not tried again while the flag
        // stands.
        IsGeoDisplayed = true;
        // Goes into the exception text to locate a failure: 3 points to placing the ground, 5 to
        // the addition or the mark look, 8 to the animator.
        int step = 0;
        try
        {
            ForgetPreviousPieces();
            Transform.LocalRotation = Quaternion.Identity;
            step = 1;
            if (PrefabID.IsNotNull && !IsGeoHidden)
            {
                step = 2;
                GeoTransform = BufferManager.GetGeo(PrefabID, false);
                step = 3;
                PlaceGround();
                // Movers and sliders lose the switchable flag even if they were configured with
                // it, and so get no ground switch.
                if (IsMover || IsMoverAuto || IsSlider)
                {
                    IsGroundSwitchable = false;
                }
                else if (IsGroundSwitchable)
                {
                    step = 4;
                    tileGroundSwitch = PieceSwitch.For(GeoTransform, "state");
                }
            }
            step = 5;
            // Comes after the ground because DisplayAddition parents the piece under GeoTransform
            // when there is one.
            if (HasAddition && IsAdditionNotDisplayed)
            {
                DisplayAddition(null);
            }
            ShowMarkLook();
            step = 6;
            if (IsBeamSwitchable)
            {
                Log.Info("!!!");
                tileBeamSwitch = PieceSwitch.For(GeoTransform?.Find("beam"), "beam");
            }
            // Needs the addition in place, since both sound children are searched beneath it.
            if ((HasAudio || HasAltAudio) && !IsHidden)
            {
                // a hidden tile's children are switched off and the search would not see them: it looks
                // its sounds up when it is shown (HideRoot)
                FindAudioSources();
            }
            step = 7;
            // A tile without animation is finished here; parenting, random angle and animator are
            // skipped.
            if (animType == AnimType.Null)
            {
                return;
            }
            // The parent's ground should already be shown, because ReceiveChild attaches to
            // whatever GeoTransform the parent holds now.
            if (IsSlider && IsAnimChild)
            {
                AnimParentTile()?.ReceiveChild(Index);
            }
            // Only the group's parent draws an angle; children have their ground hung under the
            // parent's piece and turn with it.
            if (IsNeedRotation && !IsAnimChild)
            {
                yAngle = 30f * Randomizer.GetRandomOne();
            }
            step = 8;
            if (IsAnimNotSkipped)
            {
                CreateAnimator();
            }
        }
        catch (Exception e)
        {
            Log.Error("display = " + AdditionPrefabID.prefabName);
            // Keeps the first exception as the inner one, so its stack trace survives the added
            // run details.
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "Tile.Display==>{0}==>BallKilled:{1}==>worldNum:{2}==>percent:{3}==>ifBallKilled:{4}==>{5}",
                step, GameManager.debugBallKilled, GameManager.WorldNum, FinishManager.ProgressPercent,
                GameManager.debugBallKilled, e.Message), e);
        }
    }

    // A reused tile still holds the pieces, parts and sound sources of its previous cell; showing
    // this cell must never parent under, recolour or play another tile's piece. Only references
    // are dropped: the pieces themselves stay where their pools left them.
    private void ForgetPreviousPieces()
    {
        // Later steps rely on these nulls: a cell with hidden ground keeps GeoTransform null, and
        // its addition then goes under the tile root.
        GeoTransform = null;
        AdditionTransform = null;
        AnimTransform = null;
        AltAnimTransform = null;
        AnimPartTransforms = null;
        ShadowTransform = null;
        ShadowAltTransform = null;
        SliderTransform = null;
        PickupTransform = null;
        TileParticle = null;
        AnimParticleSystem = null;
        newAnimTrasFromAnimation = null;
        extendPartices = null;
        m_target = null;
        m_target2 = null;
        m_targets = null;
        m_targetIEnumerator = null;
        m_target2IEnumerator = null;
        m_targetsIEnumerator = null;
        AudioPlayer = null;
        AltAudioPlayer = null;
        m_tilePool = null;
        tileGroundSwitch = null;
        tileAdditionSwitch = null;
        tileBeamSwitch = null;
    }

    /// <summary>
    /// Position and turn are set anew because a pooled piece may carry those of its last use. Each
    /// quarter turn is -90 degrees about Z, so geoRotations 3 gives -270.
    /// </summary>
    private void PlaceGround()
    {
        Transform? ground = GeoTransform;
        if (ground is null)
        {
            return;
        }
        ground.SetParent(Transform, false);
        ground.LocalPosition = IsSecondFloor ? SecondFloorVector3 : Vector3.Zero;
        ground.Rotation = EulerMath.FromEuler(0f, 0f, -90f * geoRotations);
        // Checked after placement, so turning material switching off affects looks only.
        if (GameManager.DisableMaterialSwitching)
        {
            return;
        }
        Renderer? renderer = ground.GameObject.GetComponent<Renderer>();
        // Ground with another key, or whose material is not found, keeps the one it came with.
        if (renderer is not null && IsSharedGroundKey(MaterialName))
        {
            Material? shared = MaterialManager.GetMaterial(MaterialName);
            if (shared is not null)
            {
                renderer.SharedMaterial = shared;
            }
        }
    }

    /// <summary>
    /// The ground materials that pieces share through MaterialManager. PlaceGround and the
    /// addition's shadow both ask here, so a key added to the list changes both.
    /// </summary>
    private static bool IsSharedGroundKey(MaterialName key) =>
        key is MaterialName.General or MaterialName.Fragile or MaterialName.Mover or MaterialName.MoverAuto;

    /// <summary>
    /// Fills the two players independently, according to HasAudio and HasAltAudio. A missing sound
    /// is logged and leaves its player null, which users must check before playing.
    /// </summary>
    internal void FindAudioSources()
    {
        Transform? addition = AdditionTransform;
        if (addition is null)
        {
            Log.Error("TILE: ERROR: Attempt to find audio source on empty Addition transform for: " + this);
            return;
        }
        if (HasAudio)
        {
            AudioPlayer = TransformUtils.Find("sound", addition)?.GameObject.GetComponent<AudioSource>();
            if (AudioPlayer is null)
            {
                Log.Error("TILE: ERROR: Attempt to find audio source on a tile which didn't have an audio transform, specifically: " + this);
            }
        }
        if (HasAltAudio)
        {
            AltAudioPlayer = TransformUtils.Find("altSound", addition)?.GameObject.GetComponent<AudioSource>();
            if (AltAudioPlayer is null)
            {
                Log.Error("TILE: ERROR: Attempt to find audio alternate source on a tile which didn't have an audio transform, specifically: " + this);
            }
        }
    }

    /// <summary>Shows the addition piece once; the argument is not used.</summary>
    public void DisplayAddition(Transform? geoToUse)
    {
        if (!HasAddition || IsAdditionDisplayed)
        {
            return;
        }
        // Set before the pool is asked, so a null piece is logged once and not requested again
        // until the flag is cleared.
        IsAdditionDisplayed = true;
        // An addition that stands in for missing ground must hang from the tile root, which the
        // null GeoTransform brings about below.
        if (PrefabID.prefabName == PrefabName.Null && GroundStandIns.Contains(AdditionPrefabID.prefabName))
        {
            GeoTransform = null;
        }
        AdditionTransform = BufferManager.GetGeo(AdditionPrefabID, false);
        Transform? addition = AdditionTransform;
        if (addition is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "TILE: ERROR: Recieved null addition transform for {0}, with Addition PrefabID {1}", this, AdditionPrefabID));
            return;
        }
        addition.SetParent(GeoTransform ?? Transform, false);
        addition.LocalPosition = Vector3.Zero;
        addition.LocalRotation = Quaternion.Identity;
        // Applied after the position was zeroed; the other order would wipe out the shift.
        if (AdditionOffset is int offset)
        {
            TransformUtils.MoveX(addition, offset);
        }
        if (IsMobileTrigger)
        {
            // Two direction steps make one quarter turn: direction 6 gives 3. The addition
            // inherits the ground's turn, so only the difference is added: over ground with
            // geoRotations 1 it turns -180, which with the ground's -90 makes -270.
            int quarterTurns = (int)direction / 2;
            if (quarterTurns != (int)geoRotations)
            {
                addition.Rotate(-(quarterTurns - geoRotations) * 90f * Vector3.UnitZ);
            }
            // Must precede the test below, so that a mobile trigger gets a switch whatever its
            // configuration said.
            IsAdditionSwitchable = true;
        }
        if (IsAdditionSwitchable)
        {
            tileAdditionSwitch = PieceSwitch.For(addition, "state");
        }
        if (GameManager.DisableMaterialSwitching)
        {
            return;
        }
        // The shadow takes the ground's own material, so a Mover cell has a Mover shadow; a key
        // outside the shared four is logged and the shadow left alone.
        if (HasAdditionShadow)
        {
            if (IsSharedGroundKey(MaterialName))
            {
                Recolor(addition, "shadow", MaterialManager.GetMaterial(MaterialName));
            }
            else
            {
                Log.Error("TILE: ERROR: Found unexpected addition shadow on ground material type " + MaterialName);
            }
        }
        if (HasAdditionBase)
        {
            // Unlike the shadow, the base has no mover look: Mover and MoverAuto use General, and
            // only Fragile keeps its own. Other keys give null and are logged.
            MaterialName? baseKey = MaterialName switch
            {
                MaterialName.General or MaterialName.Mover or MaterialName.MoverAuto => MaterialName.General,
                MaterialName.Fragile => MaterialName.Fragile,
                _ => null,
            };
            if (baseKey is MaterialName key)
            {
                Recolor(addition, "base", MaterialManager.GetMaterial(key));
            }
            else
            {
                Log.Error("TILE: ERROR: Found unexpected addition base on ground material type " + MaterialName);
            }
        }
    }

    // Reused by the walk over a piece's parts, so showing a tile allocates nothing.
    private static readonly List<Transform> s_recolorWalk = new(32);

    /// <summary>
    /// Gives the material to each descendant that has exactly this name and a renderer; a null
    /// material changes nothing. Calls must not overlap, as they share one static list.
    /// </summary>
    private static void Recolor(Transform piece, string partName, Material? material)
    {
        if (material is null)
        {
            return;
        }
        s_recolorWalk.Clear();
        piece.CollectDescendants(s_recolorWalk);
        for (int i = 0; i < s_recolorWalk.Count; i++)
        {
            Transform t = s_recolorWalk[i];
            if (t.Name == partName && t.GameObject.GetComponent<Renderer>() is Renderer r)
            {
                r.SharedMaterial = material;
            }
        }
        // Emptied again so that the static list does not keep references to the piece's parts.
        s_recolorWalk.Clear();
    }

    /// <summary>
    /// The parent is looked up in the same segment and row; only the column differs.
    /// </summary>
    private Tile? AnimParentTile() => GameManager.TileBoard[Index.x, Index.y, AnimParentTileNum];

    /// <summary>An animation child that needs rotation hands its ground piece to its parent.</summary>
    public void ApplyRotationParent()
    {
        // Reads both tiles' ground pieces, so call it once parent and child have been displayed.
        if (IsNeedRotation && IsAnimChild)
        {
            AnimParentTile()?.ReceiveChild(Index);
        }
    }

    /// <summary>Parents the child tile's ground piece under this tile's ground piece.</summary>
    public void ReceiveChild(MathUtils.IntTrio childIndex)
    {
        Transform? childGeo = GameManager.TileBoard[childIndex]?.GeoTransform;
        // A child without ground moves nothing but is still recorded with a null piece, so readers
        // of the list must allow for null.
        childGeo?.SetParent(GeoTransform, true);
        childrenTileGeos ??= new Core.Collections.ArrayUtils.List<IndexedTransform>();
        // Each call adds an entry without looking for an earlier one, so a child should be handed
        // over once.
        childrenTileGeos.Add(new IndexedTransform(childIndex, childGeo));
        HasChildGeosDisplayed = true;
    }
}
