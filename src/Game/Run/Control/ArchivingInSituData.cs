using System.Numerics;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The in-place revival's save point: the last safe cell the ball rolled onto, with the music time,
/// progress, theme stages, floor and the clip times of the obstacles in the 7 rows around it; and
/// the ball states in force on the track (reversed steering).
/// </summary>
public sealed class ArchivingInSituData
{
    public enum EBallState
    {
        None = 0,
        reverse = 1,
    }

    public enum EFloor
    {
        One = 0,
        Two = 1,
    }

    public const int saveRowNum = 7;

    /// <summary>Rows ahead of the ball from which clips restart rather than keep their restored times.</summary>
    public static int restoreAnimDistance = 6;

    /// <summary>Ball states in force on the track; emptied at a run start and a checkpoint revival.</summary>
    public static readonly List<EBallState> stateList = new();

    public Vector3 m_position;
    public int m_rowNumber;
    public float m_time;
    public float m_progress;
    public float m_startingDistance;
    public int m_themeIndexCurrent;
    public int m_themeIndexGenerating;

    /// <summary>Clip times: row i is board row floor(y) - 1 + i, column the board column.</summary>
    public readonly float[,] m_animationTime = new float[saveRowNum, 5];

    public EFloor m_floor;

    static ArchivingInSituData() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += () =>
    {
        stateList.Clear();
        restoreAnimDistance = 6;
    };

    public static void AddState(EBallState state)
    {
        if (!stateList.Contains(state))
        {
            stateList.Add(state);
        }
    }

    /// <summary>The start-reverse bean adds reversed steering; other codes nothing.</summary>
    public static void AddState(TileVal code)
    {
        if (code == TileVal.BeanLv32StartReverse)
        {
            AddState(EBallState.reverse);
        }
    }

    public static void RemoveState(EBallState state) => stateList.Remove(state);

    /// <summary>The start-reverse bean removes reversed steering; other codes nothing.</summary>
    public static void RemoveState(TileVal code)
    {
        if (code == TileVal.BeanLv32StartReverse)
        {
            RemoveState(EBallState.reverse);
        }
    }

    public static EBallState GetBallState(TileVal code) =>
        code == TileVal.BeanLv32StartReverse ? EBallState.reverse : EBallState.None;

    /// <summary>
    /// After an in-place rebuild (which turned reversed steering off): each listed reverse but
    /// <paramref name="except"/> toggles it again, with the ball's cloud effect following the flag.
    /// </summary>
    public static void EatBean(EBallState except)
    {
        for (int i = 0; i < stateList.Count; i++)
        {
            EBallState state = stateList[i];
            if (state == except || state != EBallState.reverse)
            {
                continue;
            }
            GameInput.m_IsReverse = !GameInput.m_IsReverse;
            GameManager.theBall?.ShowXunYunEffects(GameInput.m_IsReverse);
        }
    }
}
