namespace Duskward.Scenes;

/// <summary>The ad-revenue dictionary that analytics turns into its impression and revenue events.</summary>
internal static class AdRevenueReport
{
    /// <summary>How the attribution service names the desktop's ad mediation as a revenue source.</summary>
    public const string MediationSource = "desktop_simulated_mediation";

    public static Dictionary<string, object> Of(string unit, double revenue, string network, string placement, string adFormat) => new()
    {
        ["mediation"] = MediationSource,
        ["revenue"] = revenue,
        ["currency"] = "USD",
        ["network"] = network,
        ["placement"] = placement,
        ["unit"] = unit,
        ["adFormat"] = adFormat,
    };
}
