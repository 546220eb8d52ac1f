using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Tiles.Board;

// What the ball, the kill rules and the routines switch on a shown tile. Switchers exist only once
// the tile is shown, so a tile never shown ignores all of these.
public partial class Tile
{
    public void SwitchGround()
    {
        if (IsGroundSwitchable && tileGroundSwitch is not null)
        {
            tileGroundSwitch.ShowLast();
        }
    }

    /// <summary>Shows the addition's next frame; with <paramref name="animSwitch"/> the other frames take its local rotation.</summary>
    public void SwitchAddition(bool animSwitch)
    {
        if (IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.Next();
        }
        if (animSwitch && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.UpdateAlternate();
        }
    }

    public bool IsAdditionSwitched() => IsAdditionSwitchable && tileAdditionSwitch is not null && tileAdditionSwitch.isLast;

    public bool IsAdditionNotSwitched() => !IsAdditionSwitched();

    public void SwitchBeam()
    {
        if (IsBeamSwitchable && tileBeamSwitch is not null)
        {
            tileBeamSwitch.Next();
        }
    }

    public void HideBeam()
    {
        if (IsBeamSwitchable && tileBeamSwitch is not null)
        {
            tileBeamSwitch.Hide();
        }
    }

    /// <summary>A fragile tile's ground takes the active fragile material.</summary>
    public void RecolorGround()
    {
        if (!IsGroundRecolorable)
        {
            return;
        }
        if (!IsFragile)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "TILE: ERROR: Attempt to recolor non-fragile tile {0}.  This functionality has only been coded for fragile tiles, so recheck logic", this));
            return;
        }
        if (!GameManager.DisableMaterialSwitching
            && GeoTransform?.GameObject.GetComponent<Engine.Rendering.Renderer>() is Engine.Rendering.Renderer r
            && MaterialManager.GetMaterial(MaterialName.FragileActive) is Engine.Rendering.Material m)
        {
            r.SharedMaterial = m;
        }
    }

    public void SetHeight(float newHeight)
    {
        Height = newHeight;
        Transform.Position = new Vector3(Transform.Position.X, Transform.Position.Y, newHeight);
    }

    public void Offset(Vector3 ammount) => Transform.Position = position + ammount;

    public void AnimateSaveTile() => TileAnimator.AddSpecial(AnimType.Save);

    public void CenterTile()
    {
    }

    public void DebugHighlight()
    {
    }
}
