namespace Vantorelle.Game.Scene;

/// <summary>No native texture library (the desktop): every call answers 0.</summary>
public sealed class NullTexturePlugin : ITexturePlugin
{
    public int SetTextureData(byte[] pPathName, int nTexId, int texLength, int texWidth, bool isSync) => 0;

    public int TexClear() => 0;

    public nint GetRenderEventFunc() => 0;
}
