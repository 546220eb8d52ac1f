using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// Answers whether the part of an image a quad samples is opaque white throughout (one texel
/// of margin included, for the bilinear filter), so the quad draws exactly its tint. An image's
/// pixels are read once per version into a mask of its white texels, so a region asked for the
/// first time (a bar whose fill moves, a new screen's sprites) costs a scan of the mask, never a
/// second decode of the picture; answers are kept, at most <see cref="MaxAnswers"/> of them.
/// </summary>
public sealed class WhiteRegions
{
    /// <summary>Answers kept at most; past this they are forgotten together (regions that keep changing).</summary>
    public const int MaxAnswers = 4096;

    private readonly Dictionary<(UIImage Image, int Version, Vector2 Min, Vector2 Max), bool> _answers = new();
    private readonly Dictionary<UIImage, (int Version, WhiteMask Mask)> _masks = new(ReferenceEqualityComparer.Instance);

    /// <summary>Pictures read into masks so far (a test's and a benchmark's view of the decoding).</summary>
    public int MasksRead { get; private set; }

    public bool IsWhite(UIImage image, Vector2 uvMin, Vector2 uvMax)
    {
        var key = (image, image.Version, uvMin, uvMax);
        if (!_answers.TryGetValue(key, out bool white))
        {
            white = MaskOf(image).AllWhite(uvMin, uvMax);
            if (_answers.Count >= MaxAnswers)
            {
                _answers.Clear();
            }
            _answers[key] = white;
        }
        return white;
    }

    /// <summary>Forgets what was read of an image whose texture was let go.</summary>
    public void Forget(UIImage image) => _masks.Remove(image);

    public void Clear()
    {
        _answers.Clear();
        _masks.Clear();
    }

    private WhiteMask MaskOf(UIImage image)
    {
        if (_masks.TryGetValue(image, out var kept) && kept.Version == image.Version)
        {
            return kept.Mask;
        }
        WhiteMask mask = Read(image);
        MasksRead++;
        _masks[image] = (image.Version, mask);
        return mask;
    }

    private static unsafe WhiteMask Read(UIImage image)
    {
        if (image.Pixels is { } pixels)
        {
            return WhiteMask.Of(pixels, image.Width, image.Height);
        }
        if (image.Path is null || !File.Exists(image.Path))
        {
            return WhiteMask.None;
        }
        Image loaded = Raylib.LoadImage(image.Path);
        try
        {
            if (loaded.Data is null || loaded.Width <= 0 || loaded.Height <= 0)
            {
                return WhiteMask.None;
            }
            Raylib.ImageFormat(ref loaded, PixelFormat.UncompressedR8G8B8A8);
            var span = new ReadOnlySpan<byte>(loaded.Data, loaded.Width * loaded.Height * 4);
            return WhiteMask.Of(span, loaded.Width, loaded.Height);
        }
        finally
        {
            Raylib.UnloadImage(loaded);
        }
    }
}
