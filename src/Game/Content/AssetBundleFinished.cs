namespace Vantorelle.Game.Content;

/// <summary>A bundle load ended: the path asked for and what it gave (null when nothing).</summary>
public delegate void AssetBundleFinished(string path, object? asset);
