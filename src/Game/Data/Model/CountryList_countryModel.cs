using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.ModelImpl;

namespace Vantorelle.Game.Data.Model;

/// <summary>Read-only access to the rows of CountryList_country: by id and in file order.</summary>
public sealed class CountryList_countryModel
{
    public readonly CountryList_countryModelImpl modelImpl;

    public CountryList_countryModel()
    {
        modelImpl = new CountryList_countryModelImpl();
    }

    public CountryList_country? GetElementById(int id) => modelImpl.GetElementById(id);

    public IReadOnlyList<CountryList_country> GetAllElements() => modelImpl.GetAllElement();
}
