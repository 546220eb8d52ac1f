using System.Numerics;
using Vantorelle.Desktop;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Control;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The finger of a random off-line path: the desktop's own replay steers by a route that holds the
/// world's automatic route up to the branch row; from there this source writes a new target into
/// the same route at random rows (<see cref="RandomSteering"/>), so the route it leaves behind replays
/// the steering in the window. On top it taps at random frames: the steering finger lifts for a few
/// frames and goes down again where it was (a release and a new press to the run's input), or a
/// second finger touches a free spot of the screen for a few frames. Taps are not in the route.
/// </summary>
public sealed class RandomPathInput : IInputSource
{
    /// <summary>The chance a frame starts a tap.</summary>
    public const double TapChance = 1.0 / 90.0;

    /// <summary>The most frames a tap lasts.</summary>
    public const int MaxTapFrames = 5;

    private readonly ReplayScript m_replay;
    private readonly SortedDictionary<int, float> m_route;
    private readonly int m_branch;
    private readonly Random m_random;
    private int m_nextChange = int.MinValue;
    private float m_target = 2.5f;
    private int m_tapLeft;
    private bool m_tapLifts;
    private bool m_liftSent;
    private Vector2 m_second;
    private bool m_secondDown;

    /// <summary>Steers by <paramref name="route"/> (its rows from <paramref name="branch"/> on are dropped) and randomly from <paramref name="branch"/> on.</summary>
    public RandomPathInput(SortedDictionary<int, float> route, int branch, int seed)
    {
        m_route = new SortedDictionary<int, float>();
        foreach (KeyValuePair<int, float> row in route)
        {
            if (row.Key < branch)
            {
                m_route[row.Key] = row.Value;
                m_target = row.Value;
            }
        }
        m_branch = branch;
        m_random = new Random(seed);
        m_replay = new ReplayScript(new ScriptedInputSource(), m_route);
    }

    /// <summary>The route steered so far: the automatic route's rows before the branch, then the random targets.</summary>
    public SortedDictionary<int, float> Route => m_route;

    /// <summary>Taps made: lifts of the steering finger and touches of a second finger.</summary>
    public int Lifts { get; private set; }

    public int SecondTouches { get; private set; }

    public void Poll(InputFrame frame)
    {
        BallComponent? ball = GameManager.theBall;
        bool running = GameManager.GameStarted && !GameManager.GameOver && ball is not null;
        int row = BallComponent.RowNum;
        if (running && row >= m_branch && row >= m_nextChange && !m_route.ContainsKey(row))
        {
            m_target = RandomSteering.Next(m_random, m_target, ball!.slideSpeed, BallComponent.Velocity * ball.mBallSpeedcoefficient, out int rows);
            m_route[row] = m_target;
            m_nextChange = row + rows;
        }
        m_replay.Poll(frame);
        if (running && row >= m_branch)
        {
            Tap(frame);
        }
        else if (m_secondDown)
        {
            frame.Touches.Add(new Touch(1, m_second, Vector2.Zero, TouchPhase.Ended));
            m_secondDown = false;
            m_tapLeft = 0;
        }
    }

    private void Tap(InputFrame frame)
    {
        if (m_tapLeft == 0)
        {
            if (m_random.NextDouble() >= TapChance)
            {
                return;
            }
            m_tapLeft = m_random.Next(1, MaxTapFrames + 1);
            m_tapLifts = m_random.Next(2) == 0;
            m_liftSent = false;
            if (m_tapLifts)
            {
                Lifts++;
            }
            else
            {
                m_second = new Vector2((float)m_random.NextDouble() * Screen.Width, Screen.Height * (0.2f + (0.6f * (float)m_random.NextDouble())));
                if (UICamera.IsPointerOverUI(m_second))
                {
                    // a touch on a widget is a button press, not a tap on the track
                    m_tapLeft = 0;
                    return;
                }
                SecondTouches++;
            }
        }
        m_tapLeft--;
        if (m_tapLifts)
        {
            Lift(frame);
            return;
        }
        TouchPhase phase = !m_secondDown ? TouchPhase.Began : m_tapLeft == 0 ? TouchPhase.Ended : TouchPhase.Stationary;
        m_secondDown = phase != TouchPhase.Ended;
        frame.Touches.Add(new Touch(1, m_second, Vector2.Zero, phase));
    }

    /// <summary>The steering finger is up this frame: its first frame up ends the touch, later ones leave it out.</summary>
    private void Lift(InputFrame frame)
    {
        for (int i = 0; i < frame.Touches.Count; i++)
        {
            Touch t = frame.Touches[i];
            if (t.FingerId != 0 || t.Phase != TouchPhase.Moved)
            {
                continue;
            }
            if (m_liftSent)
            {
                frame.Touches.RemoveAt(i);
            }
            else
            {
                frame.Touches[i] = t with { Phase = TouchPhase.Ended };
                m_liftSent = true;
            }
            return;
        }
    }
}
