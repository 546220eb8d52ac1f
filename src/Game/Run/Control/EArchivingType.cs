namespace Vantorelle.Game.Run.Control;

/// <summary>How the current start came about.</summary>
public enum EArchivingType
{
    None = 0,
    InSitu = 1,
    ArchivingPoint = 2,
}
