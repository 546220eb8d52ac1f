namespace Vantorelle.Game.Run.Ball;

// The jump under way, read only: where its arc started, how long it is and the place in a chain.
public partial class Ball
{
    public float ArcStartY => _arcStartY;

    public float ArcLength => _arcLength;

    public int SuccessiveIndex => _successiveIndex;
}
