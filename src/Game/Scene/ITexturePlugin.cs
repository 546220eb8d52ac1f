namespace Vantorelle.Game.Scene;

/// <summary>The native texture library of the plugin texture mode (front and back texture buffers).</summary>
public interface ITexturePlugin
{
    /// <summary>Hands a texture file to the library; the path is ISO-8859-1 bytes ending in a zero byte.</summary>
    int SetTextureData(byte[] pPathName, int nTexId, int texLength, int texWidth, bool isSync);

    /// <summary>Clears what the library holds.</summary>
    int TexClear();

    /// <summary>The callback the engine's render-event issue runs; zero when there is none.</summary>
    nint GetRenderEventFunc();
}
