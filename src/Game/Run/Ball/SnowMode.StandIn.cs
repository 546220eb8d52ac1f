using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Ball;

// Stand-in until the snowman mode is built.
public class SnowMode : Behaviour
{
    public bool IsSnowMode { get; private set; }

    public void GetSnowMode() => IsSnowMode = true;
}
