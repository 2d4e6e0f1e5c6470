/*
 * Builds the robed fire caster's art and setup pose. Create assembles the slots from private
 * builders, then places the joints, and the Staff builder also relies on the shared Arc and Glow
 * helpers. Leg and Arm take only the colour that differs between the near and far side. Slot names
 * follow the other heroes while picture names are the figure's own, so the mantle becomes
 * pyromancer/cape/mantle in the atlas.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The pyromancer hero: a crimson robe with flame trim, a tall bent hat, and a gnarled staff holding an ember.</summary>
internal static class PyromancerFigure
{
    private const float Line = 3.5f;

    public static FigureDefinition Create()
    {
        var slots = new[]
        {
            new FigureSlot("cape", FigureBone.Body, "mantle", [Mantle()]),
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [Arm(Palette.CrimsonShade)]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [Leg(Palette.LeatherDark)]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [Leg(Palette.Leather)]),
            new FigureSlot("body", FigureBone.Body, "robe", [Robe()]),
            new FigureSlot("head", FigureBone.Head, "hat", [Hat()]),
            new FigureSlot("weapon", FigureBone.Weapon, "staff", [Staff()]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [Arm(Palette.Crimson)]),
        };
        // The height of 1.6 fits the hat: body joint 0.4, head joint 0.4 and the hat's top corner
        // 0.82 make 1.62. The turns 14 and -14 cancel, so the staff is upright. Its hand is then
        // near y = 0.46 and the shaft's end point, 0.42 lower, is about 0.04 above the ground, so
        // a longer shaft would sink in.
        return new FigureDefinition("pyromancer", MotionStyle.Biped, 1.6f, V(0.8f, 0.34f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.4f))
            .WithJoint(FigureBone.LegBack, V(-0.06f, 0.4f))
            .WithJoint(FigureBone.LegFront, V(0.06f, 0.4f))
            .WithJoint(FigureBone.Head, V(0.01f, 0.4f))
            .WithJoint(FigureBone.ArmBack, V(-0.15f, 0.33f))
            .WithJoint(FigureBone.ArmFront, V(0.14f, 0.32f))
            .WithJoint(FigureBone.Weapon, V(0f, -0.27f))
            .WithRestTurn(FigureBone.ArmFront, 14f)
            .WithRestTurn(FigureBone.Weapon, -14f);
    }

    private static ArtPicture Leg(Color boot) => Part("leg", Line,
        ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.27f), 0.07f, Palette.CrimsonShade, Palette.Ink),
        ArtLayer.Box(V(0.04f, -0.34f), V(0.19f, 0.11f), 0.05f, boot, Palette.Ink));

    /// <summary>
    /// The sleeve widens from 0.14 at the shoulder to 0.22 at the wrist, and the ember cuff after
    /// it covers the slanted lower edge.
    /// </summary>
    private static ArtPicture Arm(Color sleeve) => Part("arm", Line,
        ArtLayer.Polygon(sleeve, sleeve.Scaled(0.75f), 0.04f, V(-0.07f, 0.04f), V(0.07f, 0.04f), V(0.12f, -0.22f), V(-0.1f, -0.24f)),
        ArtLayer.Box(V(0.01f, -0.22f), V(0.23f, 0.06f), 0.03f, Palette.Ember, Palette.Flame),
        ArtLayer.Circle(V(0.01f, -0.28f), 0.062f, Palette.Skin, Palette.SkinShade));

    /// <summary>
    /// The flame trim reuses the robe's two hem corners, (0.22, -0.28) and (-0.24, -0.28), so a
    /// change to the hem must be made in both polygons. Only its upper edge zigzags.
    /// </summary>
    private static ArtPicture Robe() => Part("robe", Line,
        ArtLayer.Polygon(Palette.Crimson, Palette.CrimsonShade, 0.06f,
            V(-0.17f, 0.42f), V(0.18f, 0.42f), V(0.27f, -0.18f), V(0.22f, -0.28f), V(-0.24f, -0.28f), V(-0.27f, -0.18f)),
        ArtLayer.Polygon(Palette.Ember, Palette.Flame, 0.02f,
            V(-0.26f, -0.2f), V(-0.14f, -0.1f), V(-0.06f, -0.18f), V(0.04f, -0.08f), V(0.13f, -0.17f), V(0.26f, -0.2f), V(0.22f, -0.28f), V(-0.24f, -0.28f)),
        ArtLayer.Box(V(0.05f, 0.1f), V(0.09f, 0.62f), 0.04f, Palette.Flame, Palette.CrimsonShade),
        ArtLayer.Box(V(0f, 0.11f), V(0.44f, 0.07f), 0.03f, Palette.LeatherDark, Palette.Ink),
        ArtLayer.Circle(V(0.06f, 0.11f), 0.05f, Palette.Gold, Palette.GoldShade),
        ArtLayer.Circle(V(0.06f, 0.11f), 0.022f, Palette.Fire));

    private static ArtPicture Mantle() => Part("mantle", Line,
        ArtLayer.Polygon(Palette.CrimsonShade, Palette.Ink, 0.05f,
            V(-0.04f, 0.44f), V(-0.3f, 0.22f), V(-0.34f, -0.12f), V(-0.22f, -0.2f), V(-0.06f, -0.1f), V(0.08f, 0.42f)));

    /// <summary>
    /// Holds the whole head, not just the hat, since the head slot shows one attachment at a time.
    /// The cone leans back from x = 0.07 to -0.28 as it rises, and the brim comes after it to hide
    /// its base.
    /// </summary>
    private static ArtPicture Hat() => Part("hat", Line,
        ArtLayer.Circle(V(-0.05f, 0.15f), 0.16f, Palette.CrimsonShade),
        ArtLayer.Box(V(0.11f, 0.16f), V(0.22f, 0.22f), 0.08f, Palette.Skin, Palette.SkinShade),
        ArtLayer.Polygon(Palette.EyeShine, Palette.BoneShade, 0.03f, V(0.0f, 0.1f), V(0.24f, 0.1f), V(0.17f, -0.06f), V(0.08f, -0.02f)),
        ArtLayer.Box(V(0.15f, 0.19f), V(0.045f, 0.065f), 0.02f, Palette.Ink),
        ArtLayer.Polygon(Palette.Crimson, Palette.CrimsonShade, 0.03f,
            V(-0.2f, 0.28f), V(0.2f, 0.28f), V(0.07f, 0.56f), V(-0.08f, 0.8f), V(-0.28f, 0.82f), V(-0.14f, 0.66f)),
        ArtLayer.Box(V(-0.01f, 0.31f), V(0.36f, 0.07f), 0.03f, Palette.Ember, Palette.Flame),
        ArtLayer.Ellipse(V(0f, 0.26f), V(0.62f, 0.09f), Palette.Crimson, Palette.CrimsonShade),
        ArtLayer.Circle(V(-0.27f, 0.81f), 0.04f, Palette.Ember));

    /// <summary>
    /// The hook's Arc runs from -70 to 150 degrees, so it starts at about (0.04, 0.66) by the
    /// shaft's top and leaves the left side open. Its width falls from 0.06 to 0.02. The glow
    /// follows the hook and so tints it, while the flame and ember come later and stay clear.
    /// </summary>
    private static ArtPicture Staff() => Part("staff", Line,
        ArtLayer.Capsule(V(0f, -0.42f), V(0f, 0.62f), 0.035f, Palette.Wood, Palette.WoodDark),
        ArtLayer.Circle(V(0f, 0.2f), 0.045f, Palette.WoodDark),
        ArtLayer.Polygon(Palette.WoodDark, null, 0.02f, Arc(V(0f, 0.78f), 0.13f, -70f, 150f, 0.06f, 0.02f)),
        Glow(V(0f, 0.78f), 0.5f, Palette.Flame, 0.6f),
        ArtLayer.Polygon(Palette.Fire, Palette.Flame, 0.03f, V(-0.09f, 0.74f), V(-0.05f, 0.88f), V(0f, 0.97f), V(0.04f, 0.86f), V(0.09f, 0.74f), V(0f, 0.68f)),
        ArtLayer.Circle(V(0f, 0.76f), 0.055f, Palette.Ember),
        ArtLayer.Circle(V(-0.01f, 0.77f), 0.022f, Palette.EyeShine));
}
