/*
 * Builds the knight's art and setup pose, with three weapons to swap between. Create lists the
 * slots and calls one private builder per picture, passing colours to Leg and Arm so that the far
 * limbs come out darker from the same shapes. Each builder draws in its bone's space with the
 * joint at the origin, so a shape and its joint in Create have to be changed as a pair.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The knight hero: steel helm with a red plume, blue tunic, red cape; sword, axe or staff in hand.</summary>
internal static class HeroFigure
{
    private const float Line = 3.5f;

    public static FigureDefinition Create()
    {
        // The cape and the tunic are two slots on the same Body bone: they move together, yet the
        // cape can be drawn behind all the rest and the tunic over the legs. The weapon slot
        // starts with "sword", which must match the name Sword gives its picture.
        var slots = new[]
        {
            new FigureSlot("cape", FigureBone.Body, "cape", [Cape()]),
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [Arm(Palette.TunicShade, Palette.LeatherDark)]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [Leg(Palette.TunicShade)]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [Leg(Palette.Tunic)]),
            new FigureSlot("body", FigureBone.Body, "tunic", [Body()]),
            new FigureSlot("head", FigureBone.Head, "helmet", [Helmet()]),
            new FigureSlot("weapon", FigureBone.Weapon, "sword", [Sword(), Axe(), Staff()]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [Arm(Palette.Tunic, Palette.Leather)]),
        };
        // The arm's 8 and the weapon's -38 leave the weapon tipped 30 degrees forward. Joint and
        // turn belong to the bone, so sword, axe and staff all share them.
        return new FigureDefinition("hero", MotionStyle.Biped, 1.5f, V(0.8f, 0.34f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.4f))
            .WithJoint(FigureBone.LegBack, V(-0.08f, 0.4f))
            .WithJoint(FigureBone.LegFront, V(0.07f, 0.4f))
            .WithJoint(FigureBone.Head, V(0.01f, 0.4f))
            .WithJoint(FigureBone.ArmBack, V(-0.17f, 0.33f))
            .WithJoint(FigureBone.ArmFront, V(0.15f, 0.32f))
            .WithJoint(FigureBone.Weapon, V(0f, -0.27f))
            .WithRestTurn(FigureBone.ArmFront, 8f)
            .WithRestTurn(FigureBone.Weapon, -38f);
    }

    /// <summary>
    /// Derives the shade from the cloth colour, so a caller picks one colour per leg. The boot
    /// stays the same on both.
    /// </summary>
    private static ArtPicture Leg(Color cloth) => Part("leg", Line,
        ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.27f), 0.085f, cloth, cloth.Scaled(0.8f)),
        ArtLayer.Box(V(0.035f, -0.335f), V(0.21f, 0.13f), 0.05f, Palette.LeatherDark, Palette.Ink),
        ArtLayer.Box(V(0.01f, -0.26f), V(0.19f, 0.04f), 0.02f, Palette.Leather));

    private static ArtPicture Arm(Color sleeve, Color glove) => Part("arm", Line,
        ArtLayer.Capsule(V(0f, 0f), V(0f, -0.19f), 0.078f, sleeve, sleeve.Scaled(0.8f)),
        ArtLayer.Box(V(0f, -0.02f), V(0.2f, 0.12f), 0.06f, Palette.Steel, Palette.SteelShade),
        ArtLayer.Circle(V(0f, -0.265f), 0.072f, glove, glove.Scaled(0.75f)));

    private static ArtPicture Body() => Part("tunic", Line,
        ArtLayer.Box(V(0f, 0.2f), V(0.45f, 0.47f), 0.15f, Palette.Tunic, Palette.TunicShade),
        ArtLayer.Box(V(0.03f, 0.28f), V(0.34f, 0.25f), 0.1f, Palette.Steel, Palette.SteelShade),
        ArtLayer.Box(V(0.06f, 0.33f), V(0.12f, 0.08f), 0.03f, Palette.Blade),
        ArtLayer.Box(V(0f, 0.07f), V(0.47f, 0.085f), 0.03f, Palette.Leather, Palette.LeatherDark),
        ArtLayer.Box(V(0.06f, 0.07f), V(0.09f, 0.09f), 0.025f, Palette.Gold, Palette.GoldShade));

    /// <summary>
    /// Nearly all corners have negative x, so the cape trails behind a figure that faces right.
    /// </summary>
    private static ArtPicture Cape() => Part("cape", Line,
        ArtLayer.Polygon(Palette.Cape, Palette.CapeShade, 0.05f,
            V(-0.05f, 0.43f), V(-0.36f, 0.02f), V(-0.3f, -0.08f), V(-0.16f, -0.03f), V(-0.05f, -0.1f), V(0.08f, 0.4f)));

    /// <summary>
    /// The plume comes first so that the steel dome covers its lower part.
    /// </summary>
    private static ArtPicture Helmet() => Part("helmet", Line,
        ArtLayer.Ellipse(V(-0.07f, 0.45f), V(0.3f, 0.15f), Palette.Cape, Palette.CapeShade, rotation: 18f),
        ArtLayer.Circle(V(0f, 0.2f), 0.25f, Palette.Steel, Palette.SteelShade),
        ArtLayer.Box(V(0.11f, 0.16f), V(0.2f, 0.19f), 0.07f, Palette.Skin, Palette.SkinShade),
        ArtLayer.Box(V(0.01f, 0.285f), V(0.5f, 0.07f), 0.03f, Palette.SteelShade, Palette.SteelShade.Scaled(0.85f)),
        ArtLayer.Box(V(0.15f, 0.18f), V(0.05f, 0.08f), 0.02f, Palette.Ink),
        ArtLayer.Box(V(-0.01f, 0.4f), V(0.06f, 0.2f), 0.03f, Palette.Gold, Palette.GoldShade));

    /// <summary>
    /// The blade comes first so that the guard hides its square end at y = 0.1. The grip spans
    /// -0.05 to 0.06 around the origin, where the glove of radius 0.072 covers it.
    /// </summary>
    private static ArtPicture Sword() => Part("sword", Line,
        ArtLayer.Polygon(Palette.Blade, Palette.SteelShade, 0.005f,
            V(-0.045f, 0.1f), V(0.045f, 0.1f), V(0.045f, 0.62f), V(0f, 0.72f), V(-0.045f, 0.62f)),
        ArtLayer.Box(V(0.012f, 0.4f), V(0.018f, 0.5f), 0.009f, Palette.SteelShade),
        ArtLayer.Box(V(0f, 0.085f), V(0.24f, 0.05f), 0.02f, Palette.Gold, Palette.GoldShade),
        ArtLayer.Capsule(V(0f, -0.05f), V(0f, 0.06f), 0.03f, Palette.Leather),
        ArtLayer.Circle(V(0f, -0.08f), 0.04f, Palette.Gold, Palette.GoldShade));

    /// <summary>
    /// The head lies wholly on the positive x side, so the edge faces forward. The collar comes
    /// last to cover its joint with the shaft.
    /// </summary>
    private static ArtPicture Axe() => Part("axe", Line,
        ArtLayer.Capsule(V(0f, -0.08f), V(0f, 0.58f), 0.035f, Palette.Wood, Palette.WoodDark),
        ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.02f,
            V(0.02f, 0.38f), V(0.26f, 0.3f), V(0.3f, 0.46f), V(0.26f, 0.62f), V(0.02f, 0.54f)),
        ArtLayer.Box(V(0f, 0.46f), V(0.09f, 0.2f), 0.03f, Palette.SteelShade));

    /// <summary>
    /// The glow precedes the orb, which keeps the orb crisp. The gold collar hides the gap between
    /// the shaft's end point at 0.66 and the orb's lowest point at 0.67.
    /// </summary>
    private static ArtPicture Staff() => Part("staff", Line,
        ArtLayer.Capsule(V(0f, -0.1f), V(0f, 0.66f), 0.033f, Palette.Wood, Palette.WoodDark),
        Glow(V(0f, 0.76f), 0.34f, Palette.Arcane, 0.55f),
        ArtLayer.Circle(V(0f, 0.76f), 0.09f, Palette.ArcaneLight, Palette.Arcane),
        ArtLayer.Box(V(0f, 0.66f), V(0.12f, 0.05f), 0.02f, Palette.Gold, Palette.GoldShade));
}
