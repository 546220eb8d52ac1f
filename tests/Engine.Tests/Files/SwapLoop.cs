using System.Runtime.InteropServices;

namespace Vantorelle.Engine.Tests.Files;

/// <summary>Another program swapping two names (Linux's rename-exchange) in a tight loop on a thread of its own, until disposed.</summary>
internal sealed class SwapLoop : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public SwapLoop(string a, string b)
    {
        _thread = new Thread(() =>
        {
            while (!_stop.IsCancellationRequested)
            {
                Swap(a, b);
            }
        });
        _thread.Start();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        _stop.Dispose();
    }

    /// <summary>Swaps the two names once.</summary>
    public static void Swap(string a, string b) => _ = RenameAt2(-100, a, -100, b, 2); // RENAME_EXCHANGE

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt2(int oldDir, [MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, int newDir, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath, uint flags);
}
