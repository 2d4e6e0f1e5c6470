using Kestrune.Variables;

namespace Kestrune.Ads;

/// <summary>The shared variable through which screens reach the ad wrapper.</summary>
public class AdsVariable : BaseVariable<Ads?>;
