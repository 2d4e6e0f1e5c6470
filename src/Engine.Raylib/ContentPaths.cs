namespace Grimhaven.Engine.Raylib;

/// <summary>Where the shipped content lives: content/ next to the executable.</summary>
public static class ContentPaths
{
    /// <summary>The content folder; the build copies content/ beside the executable.</summary>
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "content");
}
