using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of Balls_ballMessage, keyed by id.</summary>
public sealed class Balls_ballMessageModelImpl : LocalModel<Balls_ballMessage, int>
{
    protected override Balls_ballMessage GetBuilder() => new Balls_ballMessage();

    protected override int GetBeanKey(Balls_ballMessage bean) => bean.id;
}
