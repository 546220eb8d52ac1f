namespace Vantorelle.Game.Content;

/// <summary>Progress of a bundle load, from 0 to 1.</summary>
public delegate void AssetBundleProcess(float progress);
