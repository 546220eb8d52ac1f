using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Balls_ballsTable: by id and in file order.</summary>
public sealed class Balls_ballsTableModel
{
    public readonly Balls_ballsTableModelImpl modelImpl;

    public Balls_ballsTableModel()
    {
        modelImpl = new Balls_ballsTableModelImpl();
    }

    public Balls_ballsTable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Balls_ballsTable> GetAllElements() => modelImpl.GetAllElement();
}
