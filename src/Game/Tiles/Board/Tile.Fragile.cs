using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// A fragile tile the ball has stepped on: activated, its ground showing the active fragile material.
public partial class Tile
{
    /// <summary>
    /// Activates the tile; unless material switching is off, its ground piece (when it has one)
    /// takes the world's <see cref="MaterialName.FragileActive"/> material. While the world look has
    /// no such material the piece keeps its own.
    /// </summary>
    public void ActivateFragile()
    {
        IsActivated = true;
        if (GameManager.DisableMaterialSwitching || m_GeoTransform == null)
        {
            return;
        }
        Renderer? renderer = m_GeoTransform.GameObject.GetComponent<MeshRenderer>();
        var materials = MaterialManager.Materials;
        Material? active = materials != null && materials.ContainsKey(MaterialName.FragileActive)
            ? materials[MaterialName.FragileActive]
            : null;
        if (renderer != null && active != null)
        {
            renderer.SharedMaterial = active;
        }
    }
}
