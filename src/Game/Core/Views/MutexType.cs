namespace Vantorelle.Game.Core.Views;

/// <summary>Mutual-exclusion groups of screens: opening one member closes the others.</summary>
public enum MutexType
{
    NONE_MUTEX = 0,
    MUTEX_ONE = 1,
}
