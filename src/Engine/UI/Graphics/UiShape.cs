namespace Grimhaven.Engine.UI;

/// <summary>What an image without a sprite draws.</summary>
public enum UiShape
{
    Rectangle,

    /// <summary>A rectangle with corners rounded by <see cref="Image.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inscribed in the rectangle.</summary>
    Ellipse,
}
