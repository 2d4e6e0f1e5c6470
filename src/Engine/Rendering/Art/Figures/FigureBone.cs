namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// The bones every figure has. Parents: the body and both legs hang from the root (at the feet), the head
/// and arms from the body, the weapon from the front arm's hand.
/// </summary>
public enum FigureBone
{
    Root,
    Body,
    Head,
    ArmBack,
    ArmFront,
    LegBack,
    LegFront,
    Weapon,
}
