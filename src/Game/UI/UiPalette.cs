/*
 * Holds the shared colours as values packed red, green, blue, alpha, one byte each, so a final FF
 * is opaque. UiKit reads them by static import. Static initialisers run from top to bottom, so
 * Threat has to stay below the colours it reuses; moved above them, it would copy default values.
 */
using Grimhaven.Engine.Mathematics;

namespace Duskward.UI;

/// <summary>The interface's colours: night-dark slate panels edged in muted violet, parchment text, antique gold and ember accents.</summary>
public static class UiPalette
{
    public static readonly Color Night = Color.FromRgba32(0x0B0A10FF);
    /// <summary>
    /// Alpha 2E is 46 of 255, about 18% opaque, so whatever lies beneath shows through.
    /// </summary>
    public static readonly Color Glow = Color.FromRgba32(0x5B2A3A2E);
    public static readonly Color GlowCold = Color.FromRgba32(0x2A3B5B26);
    public static readonly Color Panel = Color.FromRgba32(0x19171FFF);
    public static readonly Color PanelEdge = Color.FromRgba32(0x3A3246FF);
    /// <summary>
    /// Darker than Panel, which makes toggle boxes, slider grooves and input fields look sunken;
    /// Raised is lighter for the opposite effect.
    /// </summary>
    public static readonly Color Inset = Color.FromRgba32(0x111016FF);
    public static readonly Color InsetEdge = Color.FromRgba32(0x2B2634FF);
    public static readonly Color Raised = Color.FromRgba32(0x252130FF);
    public static readonly Color Parchment = Color.FromRgba32(0xECE1CAFF);
    public static readonly Color Muted = Color.FromRgba32(0x9A90A9FF);
    public static readonly Color Faint = Color.FromRgba32(0x5E566BFF);
    public static readonly Color Gold = Color.FromRgba32(0xD9A648FF);
    public static readonly Color GoldDeep = Color.FromRgba32(0x7D5E2AFF);
    public static readonly Color Ember = Color.FromRgba32(0xA8322BFF);
    public static readonly Color EmberBright = Color.FromRgba32(0xE2583FFF);
    public static readonly Color Arcane = Color.FromRgba32(0x3DB5A7FF);
    public static readonly Color Violet = Color.FromRgba32(0x8062C9FF);
    /// <summary>
    /// Alpha D9 is 217 of 255, about 85%.
    /// </summary>
    public static readonly Color Shade = Color.FromRgba32(0x000000D9);
    public static readonly Color Overlay = Color.FromRgba32(0x05040899);

    /// <summary>The tint a pressed button takes.</summary>
    public static readonly Color Pressed = new(0.75f, 0.72f, 0.7f);

    /// <summary>Colours of the bestiary's threat marks, mildest first.</summary>
    public static readonly Color[] Threat = [Arcane, Color.FromRgba32(0x8DB04AFF), Gold, Color.FromRgba32(0xD9792FFF), EmberBright];
}
