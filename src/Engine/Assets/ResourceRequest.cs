using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Assets;

/// <summary>
/// An asynchronous load of a packaged resource (<see cref="Resources.LoadAsync{T}"/>). It is done
/// in the first frame after the one it was asked in; reading <see cref="Asset"/> earlier finishes
/// it at once. The asset is null when the resource is missing.
/// </summary>
public sealed class ResourceRequest : Scene.AsyncOperation
{
    private Func<object?>? _load;
    private readonly long _askedFrame;
    private object? _asset;

    internal ResourceRequest(Func<object?> load)
    {
        _load = load;
        _askedFrame = Time.FrameCount;
    }

    public override bool IsDone
    {
        get
        {
            if (_load is not null && Time.FrameCount > _askedFrame)
            {
                Finish();
            }
            return _load is null;
        }
    }

    public override float Progress => IsDone ? 1f : 0f;

    /// <summary>The loaded resource, or null when there is none of the asked kind.</summary>
    public object? Asset
    {
        get
        {
            Finish();
            return _asset;
        }
    }

    private void Finish()
    {
        Func<object?>? load = _load;
        if (load is null)
        {
            return;
        }
        _load = null;
        _asset = load();
    }
}
