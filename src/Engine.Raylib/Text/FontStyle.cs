namespace Grimhaven.Engine.Raylib.Text;

/// <summary>Which face of the game's typeface to draw with.</summary>
public enum FontStyle
{
    Regular,
    Bold,
}
