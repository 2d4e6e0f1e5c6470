namespace Kestrune.Ads;

/// <summary>What the application's state notifier reports.</summary>
public enum AppState
{
    Foreground,
    Background,
}
