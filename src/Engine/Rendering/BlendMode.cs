/*
 * Names how drawing blends; an unset value is Opaque, being zero.
 */
namespace Vantorelle.Engine.Rendering;

public enum BlendMode
{
    Opaque = 0,
    Alpha = 1,
    Additive = 2,
}
