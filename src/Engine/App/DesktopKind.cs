namespace Grimhaven.Engine.App;

/// <summary>The kind of desktop the game runs on, as far as opening links cares.</summary>
public enum DesktopKind
{
    Other,
    Linux,
    MacOS,
    Windows,
}
