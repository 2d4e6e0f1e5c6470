/*
 * Fixed colours for the kernel demo's ground, text and discs. BeaconCycle and Wanderer pick from
 * Accents by index and wrap by its length, so the list can grow without changes there, but its
 * order decides which colour an index means.
 */
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>The demo's colours: a dark slate ground and saturated, well separated accents.</summary>
internal static class DemoPalette
{
    public static readonly Color Ground = Color.FromRgba32(0x161A21FF);
    public static readonly Color GridMinor = Color.FromRgba32(0x1D222BFF);
    public static readonly Color GridMajor = Color.FromRgba32(0x262D39FF);
    public static readonly Color Title = Color.FromRgba32(0xF1EADBFF);
    public static readonly Color Muted = Color.FromRgba32(0x8891A3FF);

    /// <summary>
    /// These must stay above Accents: static fields are initialised in textual order, so an array
    /// built earlier would hold default colours.
    /// </summary>
    public static readonly Color Coral = Color.FromRgba32(0xFF6B6BFF);
    public static readonly Color Amber = Color.FromRgba32(0xFFB547FF);
    public static readonly Color Mint = Color.FromRgba32(0x3DD6B5FF);
    public static readonly Color Sky = Color.FromRgba32(0x4FA3FFFF);
    public static readonly Color Violet = Color.FromRgba32(0x9D7BFFFF);
    public static readonly Color Rose = Color.FromRgba32(0xFF7EB6FF);
    public static readonly Color Lime = Color.FromRgba32(0xA6E05AFF);

    /// <summary>The accents in the order routines step through them.</summary>
    public static readonly Color[] Accents = [Coral, Amber, Lime, Mint, Sky, Violet, Rose];
}
