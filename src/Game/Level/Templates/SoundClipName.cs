using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Beside a template's sound source: the packaged clip it plays ("Base/Sound/..."), loaded into the
/// source when the template is defined.
/// </summary>
public sealed class SoundClipName : Component
{
    public string Path { get; set; } = string.Empty;
}
