namespace Grimhaven.Engine.Rendering.Art;

public enum ArtShapeKind
{
    /// <summary>A disc of radius <see cref="ArtLayer.Radius"/> around <see cref="ArtLayer.Center"/>.</summary>
    Circle,

    /// <summary>An ellipse of full size <see cref="ArtLayer.Size"/>.</summary>
    Ellipse,

    /// <summary>A box of full size <see cref="ArtLayer.Size"/> with corners rounded by <see cref="ArtLayer.Radius"/>.</summary>
    Box,

    /// <summary>A bar with round ends from <see cref="ArtLayer.Center"/> to <see cref="ArtLayer.End"/>, radius <see cref="ArtLayer.Radius"/>.</summary>
    Capsule,

    /// <summary>A polygon through <see cref="ArtLayer.Points"/> (offset by <see cref="ArtLayer.Center"/>), corners rounded by <see cref="ArtLayer.Radius"/>.</summary>
    Polygon,

    /// <summary>A circle's edge, <see cref="ArtLayer.Thickness"/> wide, of radius <see cref="ArtLayer.Radius"/>.</summary>
    Ring,
}
