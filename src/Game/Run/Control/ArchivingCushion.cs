namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The protection after a revival: for its duration obstacles cannot kill the ball. Opened by the
/// first tap after a revival and counted down on the run's frames.
/// </summary>
public sealed class ArchivingCushion
{
    private float _left;

    public bool IsOpen => _left > 0f;

    public void OnStart(float seconds) => _left = seconds > 0f ? seconds : 0f;

    public void OnUpdate()
    {
        if (_left > 0f)
        {
            _left -= Vantorelle.Engine.Timing.Time.SmoothDeltaTime;
        }
    }

    /// <summary>Closes it (a fresh run).</summary>
    public void Refresh() => _left = 0f;
}
