using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Look;

/// <summary>Counts the world textures replaced by one-colour textures and logs the first.</summary>
public static class MissingTextures
{
    public static int Count { get; private set; }

    public static void Note(string path)
    {
        if (Count++ == 0)
        {
            Log.Warning(MaterialManager.Tag + ": WARNING: texture " + path
                + " is missing; missing world textures are replaced by one-colour textures of their palette (further ones are not logged)");
        }
    }

    public static void Reset() => Count = 0;
}
