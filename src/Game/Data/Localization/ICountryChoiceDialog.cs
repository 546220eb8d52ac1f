namespace Vantorelle.Game.Data.Localization;

/// <summary>What the country entries need of the country choice dialog: the entry it remembers, whose code its OK button takes.</summary>
public interface ICountryChoiceDialog
{
    CountryCodeItem? m_ClickCountryCodeItem { get; set; }
}
