namespace Duskward.UI;

public sealed partial class HomeLauncher
{
    /// <summary>The in-app store; purchases that arrived before home are granted once home is up.</summary>
    public Store? Store { get; set; }

    partial void NotifyStoreFullyLoaded() => Store?.OnGameFullyLoaded();
}
