using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

// Stand-in until the scoring is built: the pickups scored, kept so the effects can be followed.
public static partial class GameManager
{
    public static int pickupsScored;

    public static void ApplyScoreFor(Tile.PickupType pickupType, int crownIndex) => pickupsScored++;
}
