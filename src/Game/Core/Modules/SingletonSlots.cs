namespace Vantorelle.Game.Core.Modules;

/// <summary>Knows every filled singleton slot so that tests can empty them all at once.</summary>
public static class SingletonSlots
{
    private static readonly List<Action> s_resets = new();

    internal static void Track(Action reset)
    {
        if (!s_resets.Contains(reset))
        {
            s_resets.Add(reset);
        }
    }

    /// <summary>Empties every singleton slot that was filled since the last reset.</summary>
    public static void ResetAll()
    {
        Action[] resets = s_resets.ToArray();
        s_resets.Clear();
        foreach (Action reset in resets)
        {
            reset();
        }
    }
}
