namespace Duskward;

/// <summary>One country of the table: the English name shown to the player, its two-letter code and its flag.</summary>
public sealed class CountryData
{
    public string Name { get; init; } = "";

    public string Code { get; init; } = "";

    /// <summary>The flag the game draws for the country.</summary>
    public FlagDesign Flag { get; init; } = null!;
}
