using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Beside a template's sound source: the packaged clip it plays ("Base/Sound/..."). The source has
/// no clip of its own until the game's sounds are packaged; the sound loading reads this name.
/// </summary>
public sealed class SoundClipName : Component
{
    public string Path { get; set; } = string.Empty;
}
