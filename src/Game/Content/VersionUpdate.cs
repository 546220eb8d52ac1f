namespace Vantorelle.Game.Content;

/// <summary>Which part of two content versions differs first (not which one is newer).</summary>
public enum VersionUpdate
{
    EVOLUTION = 0,
    TRANSFORMATION = 1,
    MODIFY = 2,
    NULL = 3,
}
