namespace Vantorelle.Game.Content;

/// <summary>Called when an asynchronous load of the resource cache ends: the path and what was loaded (null when none).</summary>
public delegate void ResourcesFinished(string path, object? asset);
