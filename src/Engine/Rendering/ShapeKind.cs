namespace Grimhaven.Engine.Rendering;

/// <summary>The outline a <see cref="ShapeRenderer"/> fills.</summary>
public enum ShapeKind
{
    /// <summary>A disc of <see cref="ShapeRenderer.Radius"/>.</summary>
    Circle,

    /// <summary>An ellipse of full width and height <see cref="ShapeRenderer.Size"/>.</summary>
    Ellipse,

    /// <summary>A rectangle of <see cref="ShapeRenderer.Size"/>.</summary>
    Rectangle,

    /// <summary>A rectangle of <see cref="ShapeRenderer.Size"/> with corners of <see cref="ShapeRenderer.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>A convex polygon through <see cref="ShapeRenderer.Points"/>, counter-clockwise or clockwise.</summary>
    Polygon,

    /// <summary>A band of <see cref="ShapeRenderer.Thickness"/> inside a circle of <see cref="ShapeRenderer.Radius"/>.</summary>
    Ring,

    /// <summary>A straight bar of <see cref="ShapeRenderer.Thickness"/> from <see cref="ShapeRenderer.LineStart"/> to <see cref="ShapeRenderer.LineEnd"/>.</summary>
    Line,

    /// <summary>A bar with round ends: <see cref="ShapeRenderer.Size"/> x is the full length along local x, y the diameter.</summary>
    Capsule,
}
