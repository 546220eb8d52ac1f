using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Error_errorTable: by id and in file order.</summary>
public sealed class Error_errorTableModel
{
    public readonly Error_errorTableModelImpl modelImpl;

    public Error_errorTableModel()
    {
        modelImpl = new Error_errorTableModelImpl();
    }

    public Error_errorTable? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Error_errorTable> GetAllElements() => modelImpl.GetAllElement();
}
