namespace Grimhaven.Platform.Purchasing;

/// <summary>What this platform's store offers beyond buying.</summary>
public sealed class StoreExtensions
{
    internal StoreExtensions(string platformName, bool supportsRestore)
    {
        PlatformName = platformName;
        SupportsRestore = supportsRestore;
    }

    /// <summary>The platform's name, as it appears in the game's log lines.</summary>
    public string PlatformName { get; }

    /// <summary>Restoring earlier purchases is a feature of one phone store; the desktop has no such call.</summary>
    public bool SupportsRestore { get; }

    internal static StoreExtensions ForThisPlatform() => new(
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Desktop", supportsRestore: false);
}
