namespace Vantorelle.Game.Run.Ball;

/// <summary>The state of a ball prop.</summary>
public enum PropState
{
    Reste = 0,
    Using = 1,
    TriggerEnter = 2,
    TriggerStay = 3,
    TriggerExit = 4,
}
