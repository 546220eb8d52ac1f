namespace Vantorelle.Engine.Prefs;

/// <summary>The store file opened but its contents are not the store's (a failed check or a foreign table layout).</summary>
internal sealed class PrefsDamagedException : Exception
{
    public PrefsDamagedException(string message)
        : base(message)
    {
    }
}
