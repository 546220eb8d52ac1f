namespace Vantorelle.Desktop;

/// <summary>
/// A list of methods for <see cref="CodeWarmup"/> to compile, taken one at a time by the threads
/// that share it (the warm-up thread and its helpers, all below normal priority).
/// </summary>
internal sealed class WarmupWork
{
    private readonly IReadOnlyList<(System.Reflection.MethodBase Method, RuntimeTypeHandle[]? Instantiation)> m_items;
    private int m_next = -1;
    private int m_prepared;

    public WarmupWork(IReadOnlyList<(System.Reflection.MethodBase, RuntimeTypeHandle[]?)> items) => m_items = items;

    /// <summary>How many of the methods compiled.</summary>
    public int Prepared => Volatile.Read(ref m_prepared);

    /// <summary>Compiles methods from the list until none is left.</summary>
    public void Help()
    {
        int done = 0;
        for (int i = Interlocked.Increment(ref m_next); i < m_items.Count; i = Interlocked.Increment(ref m_next))
        {
            done += CodeWarmup.Prepare(m_items[i].Method, m_items[i].Instantiation) ? 1 : 0;
        }
        Interlocked.Add(ref m_prepared, done);
    }

    /// <summary>Starts threads that help with the list.</summary>
    public Thread[] StartHelpers(int count)
    {
        var threads = new Thread[Math.Max(0, count)];
        for (int i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(() => CodeWarmup.Guarded(Help)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up helper" };
            threads[i].Start();
        }
        return threads;
    }

    public static void Join(Thread[] threads)
    {
        foreach (Thread thread in threads)
        {
            thread.Join();
        }
    }
}
