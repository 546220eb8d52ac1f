namespace Vantorelle.Game.Platform;

/// <summary>Gameplay recording; the desktop records nothing.</summary>
public static class VideoSharingManager
{
    public static void Initialize()
    {
    }
}
