using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// Saved numbers guarded by a companion check string stored under "S" + the reversed key + "K".
/// Every write rewrites the check string; a guarded read that finds the two disagreeing (the
/// value was edited outside the game) logs a "PRST: ERROR:" line and resets the value. The
/// kinds live inside this type; the component itself has no behaviour.
/// </summary>
public partial class PersistantSecured : Behaviour
{
}
