
using Vantorelle.Game.Core.Events;

namespace Vantorelle.Game.Core.Persist.User.Props.Data;

/// <summary>The base of the props data module's item keepers.</summary>
public abstract class Props
{
    public abstract int PropCount { get; set; }

    public abstract void Refresh();

    public abstract void HandleEvent(EventObject eventObject);
}
