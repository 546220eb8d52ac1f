using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Board;

// What a cell shows when a neighbour's spread or set-up mark makes it deadly. The tile root holds one
// child per look under "marks" (made with the root, so showing a look makes nothing); a mark chooses
// the look, the display shows it, the reset puts it away. Looks only: the mark sets the danger as before.
public partial class Tile
{
    /// <summary>The name of the tile root's child that holds the mark looks.</summary>
    public const string MarksChild = "marks";

    /// <summary>The look a neighbour's mark gave this cell; None when no mark did, or its maker draws it.</summary>
    public MarkLook markLook;

    private Transform? _marks;
    private MarkLook _shownMarkLook;
    private bool _markUpstairs;

    /// <summary>
    /// Notes that <paramref name="source"/> has just marked this cell with <paramref name="kind"/>, from
    /// <paramref name="dy"/> rows and <paramref name="dz"/> columns away; <paramref name="wasDangerous"/> tells
    /// whether the cell killed before. A cell with an obstacle of its own keeps its own look; a plain one
    /// shows what now kills on it, at once when it is already shown.
    /// </summary>
    public void NoteMark(Tile source, DangerType kind, int dy, int dz, bool wasDangerous)
    {
        if (wasDangerous && HasAddition)
        {
            return;
        }
        markLook = MarkLooks.For(source, kind, dy, dz);
        if (IsGeoDisplayed)
        {
            ShowMarkLook();
        }
    }

    /// <summary>
    /// A mover has carried a marked cell onto this one, which now kills as that cell did (its fake
    /// kind): it shows the carried cell's mark look too, from the move on. A cell with an obstacle of
    /// its own keeps its own look, and no carried look leaves this cell's as it is.
    /// </summary>
    public void CarryMarkLook(MarkLook look)
    {
        if (look == MarkLook.None || HasAddition)
        {
            return;
        }
        markLook = look;
        if (IsGeoDisplayed)
        {
            ShowMarkLook();
        }
    }

    /// <summary>
    /// The look of an obstacle's own cell where its piece does not stand over the cell while it kills:
    /// a roller rolls out of its cradle, a binary piece set beside its cell sweeps its rail on over it,
    /// an offset turret's cell glows with its heat.
    /// </summary>
    private void NoteOwnCellLook()
    {
        if (animType is AnimType.Roller or AnimType.EnemyLv20Roller)
        {
            markLook = MarkLook.RollerBed;
        }
        else if (dangerType == DangerType.BinaryOffset)
        {
            markLook = MarkLook.BladeTrack;
        }
        else if (dangerType == DangerType.TurretOffset)
        {
            // an offset turret stands beside the cell it burns, facing the way its tile gives it
            markLook = MarkLook.Heat;
        }
    }

    /// <summary>
    /// Notes an obstacle's set-up mark of this cell's second-floor danger: a plain cell shows it on the
    /// second floor (over a ground cell too) as the danger kills up there, at jump height for a jumping
    /// ball, low for a rolling one, a wall for both.
    /// </summary>
    public void NoteSecondFloorMark(SecondDangerType kind)
    {
        if (HasAddition)
        {
            return;
        }
        _markUpstairs = kind != SecondDangerType.Null;
        markLook = kind switch
        {
            SecondDangerType.Null => markLook,
            SecondDangerType.JumpToDeath => MarkLook.Hover,
            SecondDangerType.NotJumpToDeath => MarkLook.Block,
            _ => MarkLook.Wall,
        };
        if (IsGeoDisplayed)
        {
            ShowMarkLook();
        }
    }

    /// <summary>Shows the chosen mark look (or none) under the tile root, at the height of the cell's floor.</summary>
    internal void ShowMarkLook()
    {
        if (markLook == _shownMarkLook)
        {
            return;
        }
        Transform? marks = _marks ??= Transform.Find(MarksChild);
        if (marks is null)
        {
            // a root made without the holder (a bare test tile) shows nothing
            _shownMarkLook = MarkLook.None;
            return;
        }
        if (_shownMarkLook != MarkLook.None && (int)_shownMarkLook - 1 < marks.ChildCount)
        {
            marks.GetChild((int)_shownMarkLook - 1).GameObject.SetActive(false);
        }
        _shownMarkLook = markLook;
        if (markLook == MarkLook.None || (int)markLook - 1 >= marks.ChildCount)
        {
            marks.GameObject.SetActive(false);
            return;
        }
        marks.LocalPosition = IsSecondFloor || _markUpstairs ? SecondFloorVector3 : Vector3.Zero;
        marks.GetChild((int)markLook - 1).GameObject.SetActive(true);
        marks.GameObject.SetActive(true);
    }

    /// <summary>Puts the mark look away when the tile leaves the board.</summary>
    private void ClearMarkLook()
    {
        markLook = MarkLook.None;
        _markUpstairs = false;
        ShowMarkLook();
    }
}
