namespace Vantorelle.Game.Core.Modules;

/// <summary>
/// One lazily created instance per class. The first caller of <see cref="GetSingleton"/>
/// decides when a manager is built; the instance then lives for the whole game.
/// A class may also derive from <c>Singleton&lt;Self&gt;</c> and is reached the same way.
/// </summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? m_t;

    public static T GetSingleton()
    {
        if (m_t is null)
        {
            m_t = new T();
            SingletonSlots.Track(Reset);
        }
        return m_t;
    }

    /// <summary>Empties this class's slot; the next <see cref="GetSingleton"/> builds a new instance. For tests.</summary>
    public static void Reset() => m_t = null;
}
