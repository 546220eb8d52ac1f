namespace Vantorelle.Game.Core.Persist;

/// <summary>A digest that could not be computed; the message names the operation and the cause.</summary>
public sealed class SystemSafetyException : Exception
{
    public SystemSafetyException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
