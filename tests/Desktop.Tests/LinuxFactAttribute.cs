namespace Grimhaven.Desktop.Tests;

/// <summary>A fact about how the game meets X11; skipped elsewhere.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only Linux windows need an X display.";
    }
}
