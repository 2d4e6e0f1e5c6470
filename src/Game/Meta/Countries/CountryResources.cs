using Kestrune.Core;

namespace Duskward;

/// <summary>
/// The countries a player may choose on the leaderboard, by their two-letter codes in alphabetical
/// order, each with its name and a flag the game draws. Look-ups ignore letter case and never come
/// back empty-handed: an unknown code gives the United States.
/// </summary>
public sealed partial class CountryResources : BaseSO
{
    public const string FallbackCode = "US";

    private List<CountryData>? _countryDatas;
    private Dictionary<string, CountryData>? _byCode;

    /// <summary>Every country in table order; built on first use.</summary>
    public IReadOnlyList<CountryData> CountryDatas
    {
        get
        {
            if (_countryDatas is null) Execute();
            return _countryDatas!;
        }
    }

    /// <summary>Builds the entries with their flags, in table order.</summary>
    public void Execute()
    {
        var list = new List<CountryData>(CountriesCode.Length);
        var byCode = new Dictionary<string, CountryData>(CountriesCode.Length, StringComparer.Ordinal);
        for (var i = 0; i < CountriesCode.Length; i++)
        {
            var data = new CountryData { Code = CountriesCode[i], Name = CountriesName[i], Flag = FlagDesign.Parse(CountriesFlag[i]) };
            list.Add(data);
            byCode.Add(data.Code, data);
        }
        _countryDatas = list;
        _byCode = byCode;
    }

    /// <summary>The country of <paramref name="countryCode"/> (any letter case); the United States when none has it.</summary>
    public CountryData GetDataByCode(string? countryCode)
    {
        if (_byCode is null) Execute();
        if (countryCode is not null && _byCode!.TryGetValue(countryCode.ToUpperInvariant(), out var data)) return data;
        return _byCode![FallbackCode];
    }

    /// <summary>Whether <paramref name="countryCode"/> is exactly one of the table's codes (upper case).</summary>
    public bool Contains(string? countryCode)
    {
        if (_byCode is null) Execute();
        return countryCode is not null && _byCode!.ContainsKey(countryCode);
    }
}
