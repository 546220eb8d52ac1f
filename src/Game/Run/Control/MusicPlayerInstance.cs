using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

/// <summary>The music player's component on its kept object: it hosts the step sequences of the bundle loads.</summary>
public sealed class MusicPlayerInstance : Behaviour
{
}
