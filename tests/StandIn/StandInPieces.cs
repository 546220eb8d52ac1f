namespace Vantorelle.StandIn;

/// <summary>
/// Sends a stand-in file's body in pieces of <see cref="Bytes"/>, each only once the test lets it
/// through, so a transfer moves at the test's pace instead of a rate in real time. A piece held when
/// its client goes away ends there.
/// </summary>
public sealed class StandInPieces(int bytes) : IDisposable
{
    private readonly SemaphoreSlim _let = new(0);
    private int _sent;
    private volatile bool _all;

    /// <summary>The size of one piece.</summary>
    public int Bytes { get; } = bytes;

    /// <summary>Pieces written and flushed so far.</summary>
    public int Sent => Volatile.Read(ref _sent);

    /// <summary>Lets <paramref name="count"/> more pieces through.</summary>
    public void Let(int count = 1) => _let.Release(count);

    /// <summary>Lets every piece through from now on.</summary>
    public void Release()
    {
        _all = true;
        _let.Release();
    }

    /// <summary>Lets the rest through, so nothing stays held past the test.</summary>
    public void Dispose() => Release();

    internal async Task NextAsync(CancellationToken aborted)
    {
        if (_all)
        {
            return;
        }
        await _let.WaitAsync(aborted).ConfigureAwait(false);
        if (_all)
        {
            _let.Release();
        }
    }

    internal void MarkSent() => Interlocked.Increment(ref _sent);
}
