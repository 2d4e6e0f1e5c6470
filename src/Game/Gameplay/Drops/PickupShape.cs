namespace Duskward;

/// <summary>How a pickup is drawn: an atlas picture, or a shape of its own.</summary>
public enum PickupShape
{
    Picture,
    Circle,
    Ellipse,
    RoundedRectangle,
    Ring,
    Diamond,
}
