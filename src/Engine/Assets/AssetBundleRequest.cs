using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Assets;

/// <summary>
/// A load of a bundle's assets (<see cref="AssetBundle.LoadAllAssetsAsync{T}"/>): one entry is
/// decoded in each frame after the one it was asked in, so <see cref="Progress"/> climbs from 0
/// to 1 by entries. Reading <see cref="AllAssets"/> or <see cref="Asset"/> finishes it at once.
/// </summary>
public sealed class AssetBundleRequest : Scene.AsyncOperation
{
    private readonly int _count;
    private readonly Func<int, object?> _decode;
    private readonly long _askedFrame;
    private readonly List<object> _found = new();
    private int _next;
    private object[]? _all;

    internal AssetBundleRequest(int count, Func<int, object?> decode)
    {
        _count = count;
        _decode = decode;
        _askedFrame = Time.FrameCount;
    }

    public override bool IsDone
    {
        get
        {
            long frames = Time.FrameCount - _askedFrame;
            if (frames > 0)
            {
                Advance((int)Math.Min(frames, _count));
            }
            return frames > 0 && _next >= _count;
        }
    }

    public override float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }
            return _count == 0 ? 0f : (float)_next / _count;
        }
    }

    /// <summary>Every decoded asset of the asked type, in bundle order.</summary>
    public object[] AllAssets
    {
        get
        {
            Advance(_count);
            return _all ??= _found.ToArray();
        }
    }

    /// <summary>The first decoded asset, or null.</summary>
    public object? Asset => AllAssets.Length > 0 ? AllAssets[0] : null;

    private void Advance(int upTo)
    {
        while (_next < upTo)
        {
            object? value = _decode(_next++);
            if (value is not null)
            {
                _found.Add(value);
            }
        }
    }
}
