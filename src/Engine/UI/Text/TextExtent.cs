namespace Grimhaven.Engine.UI;

/// <summary>How much room laid-out text takes: its widest line and all lines' height, in canvas units.</summary>
internal readonly record struct TextExtent(float Width, float Height, int Lines);
