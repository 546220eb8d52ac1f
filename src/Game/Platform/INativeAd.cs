using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>A loaded native ad: its pictures, headline, call to action and click registration.</summary>
public interface INativeAd
{
    IReadOnlyList<Texture2D> Images { get; }

    string Headline { get; }

    string CallToAction { get; }

    /// <summary>A tap on the object is the ad's click.</summary>
    void RegisterIconObject(GameObject clickObject);
}
