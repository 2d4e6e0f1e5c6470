/*
 * Builds the archer's art and setup pose. Create fills the slots from private builders and sets
 * the joints, with the cloak and jerkin both riding the Body bone at opposite ends of the draw
 * order. The bow is the one picture whose parts are tied together by arithmetic, as its string
 * must meet the ends of a computed arc.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The ranger hero: a pointed green hood and a long forest cloak over leathers, a quiver on the back, a longbow.</summary>
internal static class RangerFigure
{
    private const float Line = 3.5f;

    public static FigureDefinition Create()
    {
        var slots = new[]
        {
            new FigureSlot("cape", FigureBone.Body, "cloak", [Cloak()]),
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [Arm(Palette.ForestShade, Palette.LeatherDark)]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [Leg(Palette.LeatherDark)]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [Leg(Palette.Leather)]),
            new FigureSlot("body", FigureBone.Body, "jerkin", [Body()]),
            new FigureSlot("head", FigureBone.Head, "hood", [Hood()]),
            new FigureSlot("weapon", FigureBone.Weapon, "bow", [Bow()]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [Arm(Palette.Forest, Palette.Leather)]),
        };
        // The turns 12 and -12 cancel, so the bow is held upright. With the hand near y = 0.46,
        // the lower tip at -0.33 stays about 0.13 above the ground.
        return new FigureDefinition("ranger", MotionStyle.Biped, 1.5f, V(0.8f, 0.34f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.4f))
            .WithJoint(FigureBone.LegBack, V(-0.07f, 0.4f))
            .WithJoint(FigureBone.LegFront, V(0.07f, 0.4f))
            .WithJoint(FigureBone.Head, V(0.01f, 0.4f))
            .WithJoint(FigureBone.ArmBack, V(-0.15f, 0.33f))
            .WithJoint(FigureBone.ArmFront, V(0.14f, 0.32f))
            .WithJoint(FigureBone.Weapon, V(0.02f, -0.27f))
            .WithRestTurn(FigureBone.ArmFront, 12f)
            .WithRestTurn(FigureBone.Weapon, -12f);
    }

    /// <summary>
    /// Only the trousers differ between the legs. The wrap and boot use fixed colours.
    /// </summary>
    private static ArtPicture Leg(Color trousers) => Part("leg", Line,
        ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.27f), 0.075f, trousers, trousers.Scaled(0.8f)),
        ArtLayer.Box(V(0.005f, -0.25f), V(0.17f, 0.16f), 0.05f, Palette.ForestDeep, Palette.Ink),
        ArtLayer.Box(V(0.035f, -0.34f), V(0.2f, 0.11f), 0.05f, Palette.LeatherDark, Palette.Ink));

    /// <summary>
    /// Both shades are scaled from the arguments, so the sleeve and bracer can be recoloured with
    /// one colour each.
    /// </summary>
    private static ArtPicture Arm(Color sleeve, Color bracer) => Part("arm", Line,
        ArtLayer.Capsule(V(0f, 0f), V(0f, -0.19f), 0.07f, sleeve, sleeve.Scaled(0.8f)),
        ArtLayer.Box(V(0f, -0.17f), V(0.16f, 0.1f), 0.04f, bracer, bracer.Scaled(0.75f)),
        ArtLayer.Circle(V(0f, -0.265f), 0.066f, Palette.Skin, Palette.SkinShade));

    /// <summary>
    /// The leather panel ends and the skirt begins at y = 0.06. The belt, centred at 0.07, comes
    /// after both to cover that seam.
    /// </summary>
    private static ArtPicture Body() => Part("jerkin", Line,
        ArtLayer.Box(V(0f, 0.2f), V(0.4f, 0.46f), 0.14f, Palette.Forest, Palette.ForestShade),
        ArtLayer.Polygon(Palette.Leather, Palette.LeatherDark, 0.04f, V(-0.12f, 0.06f), V(-0.13f, 0.34f), V(0.19f, 0.34f), V(0.18f, 0.06f)),
        ArtLayer.Polygon(Palette.LeatherDark, null, 0.01f, V(-0.16f, 0.36f), V(-0.1f, 0.42f), V(0.19f, 0.1f), V(0.13f, 0.05f)),
        ArtLayer.Polygon(Palette.ForestDeep, Palette.Ink, 0.02f, V(0.17f, 0.06f), V(0.2f, -0.12f), V(0.05f, -0.08f), V(-0.08f, -0.14f), V(-0.19f, 0.06f)),
        ArtLayer.Box(V(0f, 0.07f), V(0.42f, 0.07f), 0.03f, Palette.LeatherDark, Palette.Ink),
        ArtLayer.Box(V(0.07f, 0.07f), V(0.07f, 0.08f), 0.02f, Palette.Gold, Palette.GoldShade));

    /// <summary>
    /// The quiver and fletching are part of this picture and so draw behind the whole figure. They
    /// precede the cloak, which covers the quiver's lower part. The feathers stay at x = -0.25 or
    /// less, beyond the hood's back edge at about -0.23 in the body's space, so they show behind
    /// the head.
    /// </summary>
    private static ArtPicture Cloak() => Part("cloak", Line,
        ArtLayer.Box(V(-0.2f, 0.38f), V(0.12f, 0.46f), 0.05f, Palette.Leather, Palette.LeatherDark, rotation: 28f),
        ArtLayer.Polygon(Palette.Blade, Palette.SteelShade, 0.01f, V(-0.36f, 0.62f), V(-0.25f, 0.64f), V(-0.31f, 0.72f)),
        ArtLayer.Polygon(Palette.Cape, Palette.CapeShade, 0.01f, V(-0.42f, 0.55f), V(-0.31f, 0.6f), V(-0.39f, 0.67f)),
        ArtLayer.Polygon(Palette.ForestShade, Palette.ForestDeep, 0.05f,
            V(-0.02f, 0.44f), V(-0.3f, 0.2f), V(-0.38f, -0.22f), V(-0.26f, -0.3f), V(-0.18f, -0.2f), V(-0.08f, -0.3f), V(0.02f, -0.16f), V(0.1f, 0.42f)));

    /// <summary>
    /// The face is layered from dark to light and back: deep shadow, skin, then a brow shadow over
    /// the skin. The tiny glint must follow the pupil, since it lies wholly inside it.
    /// </summary>
    private static ArtPicture Hood() => Part("hood", Line,
        ArtLayer.Polygon(Palette.ForestShade, Palette.ForestDeep, 0.04f, V(-0.24f, 0.2f), V(-0.38f, 0.02f), V(-0.12f, 0.16f)),
        ArtLayer.Polygon(Palette.Forest, Palette.ForestShade, 0.08f,
            V(-0.22f, 0.02f), V(-0.24f, 0.3f), V(-0.2f, 0.52f), V(-0.02f, 0.62f), V(0.19f, 0.46f), V(0.25f, 0.22f), V(0.2f, 0.0f)),
        ArtLayer.Ellipse(V(0.12f, 0.2f), V(0.2f, 0.26f), Palette.ForestDeep),
        ArtLayer.Box(V(0.15f, 0.15f), V(0.15f, 0.16f), 0.06f, Palette.Skin, Palette.SkinShade),
        ArtLayer.Box(V(0.13f, 0.255f), V(0.2f, 0.07f), 0.03f, Palette.ForestDeep),
        ArtLayer.Circle(V(0.17f, 0.2f), 0.026f, Palette.Ink),
        ArtLayer.Circle(V(0.178f, 0.207f), 0.008f, Palette.EyeShine),
        ArtLayer.Ellipse(V(0.03f, 0.47f), V(0.18f, 0.07f), Palette.GrassLight.WithAlpha(0.6f), rotation: -24f));

    /// <summary>
    /// The arc's centre is one radius, 0.42, behind the origin, so the middle of the wood passes
    /// through the grip at (0, 0). Its ends at 52 degrees either way are x = -0.42 + 0.42 * 0.616 =
    /// -0.16 and y = 0.42 * 0.788 = 0.33 up or down, which is where the string and gold tips sit.
    /// Change the radius or the angles and those points must be worked out again. The outline is 3,
    /// thinner than Line.
    /// </summary>
    private static ArtPicture Bow() => Part("bow", 3f,
        ArtLayer.Capsule(V(-0.16f, 0.33f), V(-0.16f, -0.33f), 0.011f, Palette.EyeShine),
        ArtLayer.Polygon(Palette.Wood, Palette.WoodDark, 0.012f, Arc(V(-0.42f, 0f), 0.42f, -52f, 52f, 0.04f, 0.04f)),
        ArtLayer.Box(V(0f, 0f), V(0.08f, 0.14f), 0.03f, Palette.LeatherDark, Palette.Ink),
        ArtLayer.Circle(V(-0.16f, 0.33f), 0.025f, Palette.Gold),
        ArtLayer.Circle(V(-0.16f, -0.33f), 0.025f, Palette.Gold));
}
