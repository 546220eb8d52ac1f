namespace Vantorelle.Game.Run.Control;

// Stand-in until the in-place revival snapshot is built: the ball states it records.
public sealed partial class ArchivingInSituData
{
    public enum EBallState
    {
        None = 0,
        reverse = 1,
    }

    public static readonly List<EBallState> states = new();

    public static void AddState(EBallState state)
    {
        if (!states.Contains(state))
        {
            states.Add(state);
        }
    }

    public static void RemoveState(EBallState state) => states.Remove(state);
}
