namespace Vantorelle.StandIn;

/// <summary>
/// Holds the replies of a stand-in file until the test releases them, so a test that needs a
/// request still in flight says when it may end instead of betting on a delay in real time. A reply
/// held when its client goes away (an unload, a pause) ends there.
/// </summary>
public sealed class StandInGate
{
    private readonly TaskCompletionSource _open = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _arrived;

    /// <summary>Requests that reached the gate so far, held or let through.</summary>
    public int Arrived => Volatile.Read(ref _arrived);

    /// <summary>Lets every held reply and every later one through.</summary>
    public void Release() => _open.TrySetResult();

    internal async Task PassAsync(CancellationToken aborted)
    {
        Interlocked.Increment(ref _arrived);
        await _open.Task.WaitAsync(aborted).ConfigureAwait(false);
    }
}
