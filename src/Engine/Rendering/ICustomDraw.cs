namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A draw of its own kind handed to <see cref="RenderCollector.AddCustom(int, System.Numerics.Vector3, ICustomDraw)"/>
/// without a delegate. The collector calls <see cref="Draw"/> while it flushes the camera it was
/// added to, so the drawable keeps what it gathered while collecting in fields of its own until then.
/// </summary>
public interface ICustomDraw
{
    void Draw(IRenderer renderer);
}
