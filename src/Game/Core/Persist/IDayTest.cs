namespace Vantorelle.Game.Core.Persist;

/// <summary>The player data module's day test, as the revival counters read it.</summary>
public interface IDayTest
{
    /// <summary>Whether the last day test found the stored last login on the current day or later.</summary>
    bool IsSameDay { get; }
}
