using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Balls_ballsTable, keyed by id.</summary>
public sealed class Balls_ballsTableModelImpl : LocalModel<Balls_ballsTable, int>
{
    protected override Balls_ballsTable GetBuilder() => new Balls_ballsTable();

    protected override int GetBeanKey(Balls_ballsTable bean) => bean.id;
}
