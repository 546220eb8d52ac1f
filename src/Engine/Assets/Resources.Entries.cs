using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;

namespace Vantorelle.Engine.Assets;

/// <summary>Decoding of resource entries that come from elsewhere than the resource folder (resource bundles).</summary>
public static partial class Resources
{
    /// <summary>
    /// Decodes an entry as <paramref name="type"/>: text assets take any entry, templates ".prefab"
    /// entries, audio clips sound files, other types their registered decoder's extensions. For
    /// <see cref="object"/> the entry's own kind is used (see <see cref="NaturalType"/>). Null when the
    /// entry is not of that kind or does not decode (logged).
    /// </summary>
    internal static object? DecodeEntry(Type type, string path, string extension, byte[] bytes)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        if (type == typeof(object))
        {
            type = NaturalType(extension);
        }
        if (type == typeof(TextAsset))
        {
            return new TextAsset(name, bytes);
        }
        if (type == typeof(GameObject))
        {
            if (!string.Equals(extension, TemplateRegistry.FileExtension, StringComparison.OrdinalIgnoreCase))
            {
                return null;
            }
            GameObject root = TemplateBuilder.NewDetached(name);
            return TemplateFile.Read(path, bytes, new TemplateBuilder(root)) ? root : null;
        }
        ResourceDecoder? decoder;
        lock (Gate)
        {
            Decoders.TryGetValue(type, out decoder);
        }
        if (type == typeof(Audio.AudioClip) && decoder is null)
        {
            if (!AudioExtensions.Contains(extension, StringComparer.OrdinalIgnoreCase))
            {
                return null;
            }
            Audio.AudioClip? clip = Audio.AudioClip.FromBytes(name, bytes);
            if (clip is null)
            {
                Log.Module(Tag, LogLevel.Error, "the bundled sound '" + path + "' could not be decoded");
            }
            return clip;
        }
        if (decoder is null || (decoder.Extensions.Length > 0 && !decoder.Extensions.Contains(extension, StringComparer.OrdinalIgnoreCase)))
        {
            return null;
        }
        try
        {
            object? value = decoder.Decode(bytes, extension);
            if (value is null)
            {
                Log.Module(Tag, LogLevel.Error, "the bundled resource '" + path + "' could not be decoded as " + type.Name);
            }
            return value;
        }
        catch (Exception e)
        {
            Log.Module(Tag, LogLevel.Error, "the bundled resource '" + path + "' could not be decoded as " + type.Name + " (" + e.Message + ")");
            return null;
        }
    }

    /// <summary>What an entry is by its extension: a template, a sound, a registered decoder's type, else a text asset.</summary>
    internal static Type NaturalType(string extension)
    {
        if (string.Equals(extension, TemplateRegistry.FileExtension, StringComparison.OrdinalIgnoreCase))
        {
            return typeof(GameObject);
        }
        lock (Gate)
        {
            foreach (ResourceDecoder decoder in Decoders.Values)
            {
                if (decoder.Extensions.Contains(extension, StringComparer.OrdinalIgnoreCase))
                {
                    return decoder.Type;
                }
            }
        }
        return AudioExtensions.Contains(extension, StringComparer.OrdinalIgnoreCase) ? typeof(Audio.AudioClip) : typeof(TextAsset);
    }
}
