using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

// Stand-in until the run controller is built: what the tiles' kills and pickups last asked for,
// kept so the effects can be followed, and the pickup scoring.
public static partial class GameManager
{
    public static Tile.DangerType? lastKillingDangerType;
    public static int fallsToDeath;
    public static int pickupsScored;

    public static void ApplyScoreFor(Tile.PickupType pickupType, int crownIndex) => pickupsScored++;
}
