using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>A country of the sign-up list: its flag and name; pressing it chooses the country.</summary>
public sealed class LeaderBoardCountryItem : BaseMono
{
    public FlagView? Flag { get; set; }
    public Label? CountryName { get; set; }

    /// <summary>The chosen country code.</summary>
    public StringVariable? TempCountryCode { get; set; }

    public CountryData? CountryData { get; private set; }

    public void Setup(CountryData country)
    {
        CountryData = country;
        Flag?.Show(country.Flag);
        if (CountryName is not null) CountryName.Text = country.Name;
    }

    public void OnClick()
    {
        if (CountryData is not null && TempCountryCode is not null) TempCountryCode.Value = CountryData.Code;
    }
}
