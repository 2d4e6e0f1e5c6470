using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Scenes;

namespace Grimhaven.Desktop.Demos;

/// <summary>A demo scene that <c>--demo <see cref="Name"/></c> shows: its builder gets the window host and the new scene.</summary>
internal sealed record DemoEntry(string Name, string Description, Action<DesktopHost, Scene> Build)
{
    /// <summary>The name the scene is registered under.</summary>
    public string SceneName => "Demo." + Name;
}
