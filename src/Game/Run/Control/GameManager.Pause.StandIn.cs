using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Run.Control;

// Pausing the run, until pause and resume are built: the flag, the tile clips and the ball's ability.
public static partial class GameManager
{
    public static void PauseGame()
    {
        GamePaused = true;
        TileAnimator.AnimationPause(true);
        theBall?.m_ballBase?.PauseGame();
    }

    public static void UnpauseGame()
    {
        GamePaused = false;
        TileAnimator.AnimationPause(false);
        theBall?.m_ballBase?.UnPauseGame();
    }
}
