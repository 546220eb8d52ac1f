namespace Vantorelle.Game.Run.Control;

/// <summary>The run's save points as the screens read them: the last reached checkpoint and the in-place revival, each null when absent. The save points arrive with the run controller.</summary>
public sealed partial class ArchivingController
{
    public object? m_currentArchivingData;

    public object? m_archivingInSituData;
}
