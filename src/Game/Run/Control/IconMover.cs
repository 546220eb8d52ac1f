using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// A pickup icon flying from the ball to its HUD counter: each frame it closes a quarter of a
/// second's share of the way and of the scale toward (0.6, 0.6, 1), and switches itself off on arrival.
/// </summary>
public sealed class IconMover : Behaviour
{
    public const int Crowns = 0;
    public const int Balls = 1;
    public const int Shields = 2;

    /// <summary>Closer than this to the counter, the icon has arrived.</summary>
    public const float ArriveDistance = 0.1f;

    private static readonly Vector3 LandedScale = new(0.6f, 0.6f, 1f);

    public Transform? Target;

    /// <summary>0 crowns, 1 balls, 2 shields (set on the icon's template).</summary>
    public int type;

    protected override void Start()
    {
        Target = type switch
        {
            Crowns => GameHud.crowns,
            Balls => GameHud.balls,
            Shields => GameHud.shields,
            _ => null,
        };
    }

    /// <summary>Without a counter to fly to (an unknown type, or the HUD gone) the icon stays where it is.</summary>
    protected override void Update()
    {
        Transform? target = Target;
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        float w = Math.Clamp(Time.DeltaTime * 4f, 0f, 1f);
        Transform self = Transform;
        Vector3 goal = target.Position;
        self.Position = Vector3.Lerp(self.Position, goal, w);
        self.LocalScale = Vector3.Lerp(self.LocalScale, LandedScale, w);
        if (Vector3.Distance(self.Position, goal) < ArriveDistance)
        {
            GameObject.SetActive(false);
        }
    }
}
