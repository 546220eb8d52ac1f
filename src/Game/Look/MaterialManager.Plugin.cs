using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    // Per textured slot: the kind whose file fills it in plugin texture mode, and whether only the backdrop is loaded.
    private static readonly (MaterialName Slot, TextureIdx Kind, bool Backdrop)[] PluginFiles =
    {
        (MaterialName.BallQuad, TextureIdx.BallQuad, false),
        (MaterialName.BallTrail, TextureIdx.Enemy, false),
        (MaterialName.General, TextureIdx.General, false),
        (MaterialName.FragileActive, TextureIdx.FragileActive, false),
        (MaterialName.Mover, TextureIdx.Mover, false),
        (MaterialName.MoverAuto, TextureIdx.MoverAuto, false),
        (MaterialName.Midground, TextureIdx.Fragile, true),
        (MaterialName.Background, TextureIdx.Background, true),
    };

    /// <summary>Fills buffer pos with a world's texture files and shows it on every textured material.</summary>
    public static void LoadAndApplyTexture(int textureIndex, int pos, bool isOnlyBackup)
    {
        FillBuffer(textureIndex, pos, isOnlyBackup);
        SwitchTexture(pos);
    }

    /// <summary>Fills the hidden buffer pos with a world's texture files; starts again at index 0 when one is missing.</summary>
    public static void LoadTexturePre(int textureIndex, int pos)
    {
        if (!FilesExist(textureIndex, false))
        {
            if (textureIndex == 0 || !FilesExist(0, false))
            {
                Log.Warning(Tag + ": WARNING: the texture files of world texture " + textureIndex + " are missing; buffer " + pos + " keeps its pixels");
                return;
            }
            textureIndex = 0;
        }
        FillBuffer(textureIndex, pos, false);
    }

    /// <summary>The file path of a kind's texture for a world texture index, as the plugin takes it: ISO-8859-1 and a closing zero byte.</summary>
    public static byte[] PluginPath(string path)
    {
        byte[] text = Encoding.Latin1.GetBytes(path);
        Array.Resize(ref text, text.Length + 1);
        return text;
    }

    private static string? FileOf(TextureIdx kind, int textureIndex)
    {
        string[]? names = textuenamelist?[(int)kind];
        return names is not null && (uint)textureIndex < (uint)names.Length ? PathManager.m_localBasePath + names[textureIndex] : null;
    }

    private static bool FilesExist(int textureIndex, bool isOnlyBackup)
    {
        foreach ((MaterialName _, TextureIdx kind, bool backdrop) in PluginFiles)
        {
            if (isOnlyBackup && !backdrop)
            {
                continue;
            }
            string? file = FileOf(kind, textureIndex);
            if (file is null || !File.Exists(file))
            {
                return false;
            }
        }
        return true;
    }

    // The buffers take the decoded pixels of the files that exist and match their size.
    private static void FillBuffer(int textureIndex, int pos, bool isOnlyBackup)
    {
        TextureSet? set = TextureSetAt(pos);
        if (set is null)
        {
            return;
        }
        foreach ((MaterialName slot, TextureIdx kind, bool backdrop) in PluginFiles)
        {
            if (isOnlyBackup && !backdrop)
            {
                continue;
            }
            string? file = FileOf(kind, textureIndex);
            Texture2D? buffer = set[slot];
            if (file is null || buffer is null || !File.Exists(file))
            {
                continue;
            }
            Texture2D? picture = Texture2D.Decode(File.ReadAllBytes(file), Path.GetFileName(file));
            if (picture is null || picture.Width != buffer.Width || picture.Height != buffer.Height)
            {
                Log.Warning(Tag + ": WARNING: texture file " + file + " is not a " + buffer.Width + " x " + buffer.Height + " picture");
                continue;
            }
            picture.Pixels.CopyTo(buffer.Pixels, 0);
            buffer.Apply();
        }
    }
}
