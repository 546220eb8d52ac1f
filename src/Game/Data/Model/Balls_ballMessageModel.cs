using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of Balls_ballMessage: by id and in file order.</summary>
public sealed class Balls_ballMessageModel
{
    public readonly Balls_ballMessageModelImpl modelImpl;

    public Balls_ballMessageModel()
    {
        modelImpl = new Balls_ballMessageModelImpl();
    }

    public Balls_ballMessage? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<Balls_ballMessage> GetAllElements() => modelImpl.GetAllElement();
}
