namespace Grimhaven.Engine.Rendering;

/// <summary>
/// An interned name of a per-renderer value ("_FillAlpha", "_FillColor", ...). Look a name up once with
/// <see cref="RenderWorld.PropertyId"/> and keep the id, so setting a value every frame hashes no string.
/// The well-known names have fixed ids in every host.
/// </summary>
public readonly record struct RenderPropertyId(int Value)
{
    /// <summary>"_FillAlpha": how far (0..1) the drawing is filled with <see cref="FillColor"/>; 1 is a solid silhouette (the hit flash).</summary>
    public static readonly RenderPropertyId FillAlpha = new(1);

    /// <summary>"_FillColor": the colour that <see cref="FillAlpha"/> fills with; white when unset.</summary>
    public static readonly RenderPropertyId FillColor = new(2);

    /// <summary>"_Color": multiplies the renderer's own colour; white when unset.</summary>
    public static readonly RenderPropertyId Color = new(3);

    internal const int WellKnownCount = 3;

    internal static readonly string[] WellKnownNames = ["_FillAlpha", "_FillColor", "_Color"];

    public bool IsValid => Value > 0;
}
