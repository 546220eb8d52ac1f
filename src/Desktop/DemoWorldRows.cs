using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Desktop;

/// <summary>Each row the demo ball enters shows the row 25 ahead and lets the board drop what lies behind.</summary>
public sealed class DemoWorldRows : Behaviour
{
    protected override void Update()
    {
        int row = (int)MathF.Floor(Transform.Position.Y);
        while (GameManager.BallRowNum < row)
        {
            GameManager.BallRowNum++;
            DemoWorld.Guard(BufferManager.DisplayRow);
            DemoWorld.Guard(() => GameManager.TileBoard.UpdateCurrentSegment(GameManager.BallRowNum));
        }
        DemoWorld.Guard(TileAnimator.UpdateAnimation);
    }
}
