namespace Vantorelle.Game.Platform;

/// <summary>
/// The layer behind the bridge of named operations. An answer of null means the layer does not
/// know the operation; the typed calls of <see cref="NativeUtils"/> then give their fixed answers.
/// </summary>
public interface INativeLayer
{
    object? Call(string operation, object?[] args);
}
