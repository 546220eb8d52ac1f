namespace Vantorelle.Game.Core.Pools;

/// <summary>The named pools of run walls.</summary>
public enum EPoolName
{
    ArchiveWall = 0,
    LevelFragWall = 1,
    ClimbTowerWall = 2,
}
