namespace Vantorelle.TestSupport;

/// <summary>
/// One holder at a time of the process-wide engine and game state: the serial tests of an
/// assembly hold it while they run, and a side-by-side test takes it for its in-process part.
/// </summary>
public static class InProcessGate
{
    private static readonly SemaphoreSlim Gate = new(1, 1);

    public static async Task<IDisposable> EnterAsync()
    {
        await Gate.WaitAsync().ConfigureAwait(false);
        return new Holder();
    }

    private sealed class Holder : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
            {
                Gate.Release();
            }
        }
    }
}
