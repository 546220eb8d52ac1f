using Vantorelle.Game.Tiles.Board;
using BallKind = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// Stand-in until the run controller is built: the run's ball and the calls by which the tiles end
// a life or score a pickup. The last call is kept so the effects can be followed.
public static partial class GameManager
{
    public static BallKind? theBall;

    public static Tile.DangerType? lastKillingDangerType;
    public static int fallsToDeath;
    public static int pickupsScored;

    public static void KillBall(Tile.DangerType killingDangerType, bool isClone) => lastKillingDangerType = killingDangerType;

    public static void FallToDeath(bool isClone) => fallsToDeath++;

    public static void ApplyScoreFor(Tile.PickupType pickupType, int crownIndex) => pickupsScored++;
}
