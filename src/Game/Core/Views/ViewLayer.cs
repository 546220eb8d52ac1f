namespace Vantorelle.Game.Core.Views;

/// <summary>Depth layers of the screens; each layer hands out depths from its own base.</summary>
public enum ViewLayer
{
    VL_BOTTOM = 0,
    VL_NORMAL = 1,
}
