using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Levels_levelTable: by id and in file order.</summary>
public sealed class Levels_levelTableModel
{
    public readonly Levels_levelTableModelImpl modelImpl;

    public Levels_levelTableModel()
    {
        modelImpl = new Levels_levelTableModelImpl();
    }

    public Levels_levelTable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Levels_levelTable> GetAllElements() => modelImpl.GetAllElement();
}
