/*
 * Builds the brute's figure definition from layered pictures, slots, joints and rest turns. Arm
 * and Leg are called once per side with different colours, so the back limbs come out darker,
 * while body, head and mace are painted once. Within a picture, later layers hide earlier ones,
 * and several shapes rely on this to conceal their bases. Joint positions are matched by hand to
 * points in the pictures.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A hulking brute in riveted iron: bucket helm with a glowing slit, tusks, huge pauldrons and a spiked mace.</summary>
internal static class BruteFigure
{
    private const float Line = 4f;

    /// <summary>
    /// Paints from the limb outwards: the fist covers the bracer's lower edge and the pauldron
    /// covers the shoulder end. Iron always shades to IronShade, so the back arm, which passes
    /// IronShade as its iron, gets flat metal. The fist's centre, (0.03, -0.5), is repeated as the
    /// weapon joint.
    /// </summary>
    private static ArtPicture Arm(Color hide, Color shade, Color iron) => Part("arm", Line,
        ArtLayer.Capsule(V(0f, -0.02f), V(0.02f, -0.4f), 0.11f, hide, shade),
        ArtLayer.Box(V(0.01f, -0.34f), V(0.26f, 0.16f), 0.05f, iron, Palette.IronShade),
        ArtLayer.Circle(V(0.03f, -0.5f), 0.12f, hide, shade),
        ArtLayer.Ellipse(V(0f, 0.02f), V(0.38f, 0.3f), iron, Palette.IronShade),
        ArtLayer.Box(V(0f, -0.08f), V(0.36f, 0.05f), 0.02f, Palette.IronShade),
        ArtLayer.Circle(V(0.08f, 0.06f), 0.025f, Palette.Steel));

    /// <summary>
    /// Derives its own hide shade by scaling, where Arm is given one. The boot's sole is at -0.44 -
    /// 0.1 = -0.54, so the back leg's joint at 0.54 puts it at height 0.
    /// </summary>
    private static ArtPicture Leg(Color hide, Color iron) => Part("leg", Line,
        ArtLayer.Capsule(V(0f, 0f), V(0f, -0.38f), 0.13f, hide, hide.Scaled(0.8f)),
        ArtLayer.Box(V(0.04f, -0.44f), V(0.34f, 0.2f), 0.07f, iron, Palette.IronShade),
        ArtLayer.Box(V(0.04f, -0.36f), V(0.3f, 0.05f), 0.02f, Palette.IronShade));

    public static FigureDefinition Create()
    {
        // The order runs from belly to breastplate, then the gut bulging over the plate's lower
        // edge (0.22 against 0.21), then the belt across the gut. Rivets sit at 0.04 ± 0.26,
        // symmetrical about the plate's centre rather than about x = 0. The loincloth comes last
        // and overlaps the bottom of the belt and buckle.
        var body = Part("armour", Line,
            ArtLayer.Ellipse(V(0.02f, 0.32f), V(0.88f, 0.78f), Palette.Hide, Palette.HideShade),
            ArtLayer.Box(V(0.04f, 0.44f), V(0.74f, 0.46f), 0.14f, Palette.Iron, Palette.IronShade),
            ArtLayer.Box(V(0.04f, 0.53f), V(0.64f, 0.05f), 0.02f, Palette.IronShade),
            ArtLayer.Box(V(0.04f, 0.36f), V(0.64f, 0.05f), 0.02f, Palette.IronShade),
            ArtLayer.Circle(V(-0.22f, 0.6f), 0.028f, Palette.Steel),
            ArtLayer.Circle(V(0.3f, 0.6f), 0.028f, Palette.Steel),
            ArtLayer.Circle(V(-0.22f, 0.28f), 0.028f, Palette.Steel),
            ArtLayer.Circle(V(0.3f, 0.28f), 0.028f, Palette.Steel),
            ArtLayer.Ellipse(V(0.1f, 0.1f), V(0.5f, 0.24f), Palette.Hide, Palette.HideShade),
            ArtLayer.Box(V(0.02f, 0.0f), V(0.84f, 0.11f), 0.04f, Palette.LeatherDark, Palette.Ink),
            ArtLayer.Box(V(0.12f, 0.0f), V(0.14f, 0.14f), 0.03f, Palette.Iron, Palette.IronShade),
            ArtLayer.Polygon(Palette.LeatherDark, Palette.Ink, 0.02f, V(-0.3f, -0.04f), V(0.34f, -0.04f), V(0.26f, -0.26f), V(0.04f, -0.18f), V(-0.22f, -0.26f)));
        // The tusks are painted before the helm, whose lower edge at 0.34 - 0.2 = 0.14 cuts off
        // their tips, so they seem to go up under the iron. The red bar must follow the larger ink
        // slit to leave a dark frame. Slit, red bar and glow share y = 0.33 and should move
        // together; the rim is 0.02 wider than the helm on each side.
        var head = Part("helm", Line,
            ArtLayer.Box(V(0.1f, 0.06f), V(0.46f, 0.24f), 0.1f, Palette.Hide, Palette.HideShade),
            ArtLayer.Box(V(0.19f, 0.0f), V(0.22f, 0.04f), 0.02f, Palette.HideShade),
            ArtLayer.Polygon(Palette.Bone, Palette.BoneShade, 0.01f, V(0.14f, 0.02f), V(0.2f, 0.02f), V(0.15f, 0.2f)),
            ArtLayer.Polygon(Palette.Bone, Palette.BoneShade, 0.01f, V(0.25f, 0.02f), V(0.31f, 0.02f), V(0.29f, 0.19f)),
            ArtLayer.Box(V(0.03f, 0.34f), V(0.54f, 0.4f), 0.12f, Palette.Iron, Palette.IronShade),
            ArtLayer.Box(V(0.03f, 0.53f), V(0.36f, 0.07f), 0.03f, Palette.IronShade),
            ArtLayer.Box(V(0.16f, 0.33f), V(0.28f, 0.065f), 0.025f, Palette.Ink),
            ArtLayer.Box(V(0.19f, 0.33f), V(0.17f, 0.035f), 0.015f, Palette.Blood),
            Glow(V(0.19f, 0.33f), 0.34f, Palette.Blood, 0.45f),
            ArtLayer.Box(V(0.03f, 0.2f), V(0.58f, 0.07f), 0.03f, Palette.IronShade, Palette.Ink),
            ArtLayer.Circle(V(-0.14f, 0.34f), 0.035f, Palette.Steel),
            ArtLayer.Circle(V(-0.14f, 0.2f), 0.025f, Palette.Steel));
        // The spikes precede the iron head so that it buries their bases: the side spikes start at
        // x = ±0.14, inside the head's ±0.16. The head also covers the shaft's end, 0.665 against
        // its lower edge of 0.63. The origin lies on the leather grip, which is where the fist
        // holds it.
        var mace = Part("mace", Line,
            ArtLayer.Capsule(V(0f, -0.12f), V(0f, 0.62f), 0.045f, Palette.WoodDark, Palette.Ink),
            ArtLayer.Box(V(0f, 0.02f), V(0.12f, 0.16f), 0.03f, Palette.LeatherDark),
            ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.01f, V(-0.26f, 0.78f), V(-0.14f, 0.76f), V(-0.14f, 0.84f)),
            ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.01f, V(0.26f, 0.78f), V(0.14f, 0.84f), V(0.14f, 0.76f)),
            ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.01f, V(-0.04f, 0.96f), V(0.04f, 0.96f), V(0f, 1.08f)),
            ArtLayer.Box(V(0f, 0.8f), V(0.32f, 0.34f), 0.08f, Palette.Iron, Palette.IronShade),
            ArtLayer.Box(V(0f, 0.8f), V(0.34f, 0.06f), 0.02f, Palette.IronShade),
            ArtLayer.Circle(V(-0.08f, 0.9f), 0.025f, Palette.Steel),
            ArtLayer.Circle(V(0.08f, 0.9f), 0.025f, Palette.Steel));
        // The back limbs take the shade colours as their main colours, which sets them apart from
        // the front pair where they overlap.
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [Arm(Palette.HideShade, Palette.HideShade.Scaled(0.8f), Palette.IronShade)]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [Leg(Palette.HideShade, Palette.IronShade)]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [Leg(Palette.Hide, Palette.Iron)]),
            new FigureSlot("body", FigureBone.Body, "armour", [body]),
            new FigureSlot("head", FigureBone.Head, "helm", [head]),
            new FigureSlot("weapon", FigureBone.Weapon, "mace", [mace]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [Arm(Palette.Hide, Palette.HideShade, Palette.Iron)]),
        };
        // The back leg's joint is 0.02 higher than the front one, so its boot stands slightly
        // further up.
        return new FigureDefinition("brute", MotionStyle.Biped, 1.8f, V(1.3f, 0.5f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.52f))
            .WithJoint(FigureBone.LegBack, V(-0.2f, 0.54f))
            .WithJoint(FigureBone.LegFront, V(0.18f, 0.52f))
            .WithJoint(FigureBone.Head, V(0.08f, 0.6f))
            .WithJoint(FigureBone.ArmBack, V(-0.4f, 0.56f))
            .WithJoint(FigureBone.ArmFront, V(0.4f, 0.52f))
            .WithJoint(FigureBone.Weapon, V(0.03f, -0.5f))
            .WithRestTurn(FigureBone.ArmFront, 10f)
            .WithRestTurn(FigureBone.Weapon, -50f);
    }
}
