using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Error_errorTable, keyed by id.</summary>
public sealed class Error_errorTableModelImpl : LocalModel<Error_errorTable, int>
{
    protected override Error_errorTable GetBuilder() => new Error_errorTable();

    protected override int GetBeanKey(Error_errorTable bean) => bean.id;
}
