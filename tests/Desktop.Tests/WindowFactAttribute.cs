namespace Grimhaven.Desktop.Tests;

/// <summary>A fact that needs a window; skipped, with the reason shown, where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualDisplay.UnavailableReason() is { } reason) Skip = reason;
    }
}
