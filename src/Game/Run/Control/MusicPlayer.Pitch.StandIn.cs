namespace Vantorelle.Game.Run.Control;

public static partial class MusicPlayer
{
    /// <summary>The player's pitch (kept for the ball's slowed phases; nothing plays yet).</summary>
    public static float Pitch = 1f;

    public static void setPitch(float newPitch) => Pitch = newPitch;
}
