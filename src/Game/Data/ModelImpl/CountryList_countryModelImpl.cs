using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Data.ModelImpl;

/// <summary>Loads the rows of CountryList_country, keyed by id.</summary>
public sealed class CountryList_countryModelImpl : LocalModel<CountryList_country, int>
{
    protected override CountryList_country GetBuilder() => new CountryList_country();

    protected override int GetBeanKey(CountryList_country bean) => bean.id;
}
