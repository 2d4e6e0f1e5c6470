/*
 * Builds a two-legged armoured figure from separate pictures for limbs, torso, helm, cape and axe.
 * Create draws the single pieces itself and calls Arm and Leg twice each, in lit colours for the
 * near side and darker ones for the far side. The pictures go into slots ordered from back to
 * front, and the joints then place the bones. Picture coordinates and joints depend on each other,
 * so a longer limb needs its joint moved too.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The warlord: a towering knight in black plate with gold trim, great curled horns, a torn blood cape and a greataxe.</summary>
internal static class WarlordFigure
{
    private const float Line = 4.5f;

    /// <summary>
    /// The shoulder is the origin and the fist a circle at y -0.54. The Weapon joint at (0.02,
    /// -0.56) falls inside that circle, so the two must move together. The spikes precede the
    /// shoulder ellipse, which overlaps their bases.
    /// </summary>
    private static ArtPicture Arm(Color plate, Color shade) => Part("arm", Line,
        ArtLayer.Capsule(V(0f, 0f), V(0f, -0.44f), 0.12f, plate, shade),
        ArtLayer.Box(V(0f, -0.36f), V(0.28f, 0.16f), 0.06f, shade, Palette.Ink),
        ArtLayer.Circle(V(0f, -0.54f), 0.12f, plate, shade),
        ArtLayer.Polygon(plate, shade, 0.02f, V(-0.2f, 0.08f), V(-0.12f, 0.3f), V(-0.06f, 0.12f)),
        ArtLayer.Polygon(plate, shade, 0.02f, V(0.02f, 0.14f), V(0.1f, 0.36f), V(0.14f, 0.12f)),
        ArtLayer.Ellipse(V(0f, 0.02f), V(0.44f, 0.3f), plate, shade),
        ArtLayer.Box(V(0f, -0.09f), V(0.42f, 0.05f), 0.02f, Palette.Gold, Palette.GoldShade));

    /// <summary>
    /// The hip is the origin and the boot reaches down to -0.62 - 0.1 = -0.72. The LegBack joint at
    /// height 0.72 therefore puts the sole at 0, and LegFront at 0.7 puts it at -0.02.
    /// </summary>
    private static ArtPicture Leg(Color plate, Color shade) => Part("leg", Line,
        ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.5f), 0.13f, plate, shade),
        ArtLayer.Circle(V(0.03f, -0.3f), 0.1f, shade, Palette.Ink),
        ArtLayer.Box(V(0.07f, -0.62f), V(0.38f, 0.2f), 0.07f, plate, Palette.Ink),
        ArtLayer.Box(V(0.05f, -0.53f), V(0.32f, 0.05f), 0.02f, Palette.Gold, Palette.GoldShade));

    public static FigureDefinition Create()
    {
        var cape = Part("cape", Line,
            ArtLayer.Polygon(Palette.Blood, Palette.CapeShade, 0.06f,
                V(-0.1f, 0.82f), V(-0.6f, 0.2f), V(-0.68f, -0.5f), V(-0.5f, -0.4f), V(-0.38f, -0.58f), V(-0.22f, -0.42f), V(-0.06f, -0.54f), V(0.2f, 0.76f)));
        // The blood diamond is inset in the gold one by sharing its centre, (0.04, 0.5). The
        // hanging cloth starts at y 0.02, exactly the belt's lower edge (0.08 - 0.06), so moving
        // the belt opens a gap.
        var body = Part("plate", Line,
            ArtLayer.Box(V(0f, 0.38f), V(0.78f, 0.86f), 0.24f, Palette.Warlord, Palette.WarlordShade),
            ArtLayer.Polygon(Palette.Warlord.Scaled(1.25f), Palette.Warlord, 0.06f, V(-0.26f, 0.78f), V(0.32f, 0.78f), V(0.26f, 0.36f), V(0.04f, 0.24f), V(-0.2f, 0.36f)),
            ArtLayer.Polygon(Palette.Gold, Palette.GoldShade, 0.01f, V(0.04f, 0.66f), V(0.16f, 0.5f), V(0.04f, 0.34f), V(-0.08f, 0.5f)),
            ArtLayer.Polygon(Palette.Blood, null, 0.01f, V(0.04f, 0.6f), V(0.11f, 0.5f), V(0.04f, 0.4f), V(-0.03f, 0.5f)),
            ArtLayer.Box(V(0f, 0.08f), V(0.82f, 0.12f), 0.04f, Palette.LeatherDark, Palette.Ink),
            ArtLayer.Circle(V(0.08f, 0.08f), 0.09f, Palette.Gold, Palette.GoldShade),
            ArtLayer.Circle(V(0.08f, 0.08f), 0.04f, Palette.WarlordShade),
            ArtLayer.Polygon(Palette.Blood, Palette.CapeShade, 0.02f, V(-0.1f, 0.02f), V(0.26f, 0.02f), V(0.22f, -0.34f), V(0.08f, -0.26f), V(-0.06f, -0.34f)));
        // Horns come first so that the helm covers their roots. They mirror each other, one arc
        // running from 0 to 95 degrees and the other from 180 to 85, both tapering from 0.15 to
        // 0.02. The left root lies at x -0.62 + 0.36 = -0.26, inside the helm's 0.3 radius.
        var head = Part("helm", Line,
            ArtLayer.Polygon(Palette.BoneShade, Palette.RustDark, 0.02f, Arc(V(-0.62f, 0.34f), 0.36f, 0f, 95f, 0.15f, 0.02f)),
            ArtLayer.Polygon(Palette.Bone, Palette.BoneShade, 0.02f, Arc(V(0.6f, 0.34f), 0.36f, 180f, 85f, 0.15f, 0.02f)),
            ArtLayer.Circle(V(0f, 0.28f), 0.3f, Palette.Warlord, Palette.WarlordShade),
            ArtLayer.Polygon(Palette.Warlord, Palette.WarlordShade, 0.03f, V(0.04f, 0.22f), V(0.34f, 0.2f), V(0.26f, 0.0f), V(0.04f, -0.02f)),
            ArtLayer.Box(V(0.04f, 0.3f), V(0.58f, 0.07f), 0.03f, Palette.Gold, Palette.GoldShade),
            ArtLayer.Polygon(Palette.Ink, null, 0.01f, V(0.06f, 0.24f), V(0.3f, 0.24f), V(0.28f, 0.18f), V(0.08f, 0.18f)),
            ArtLayer.Box(V(0.24f, 0.21f), V(0.07f, 0.03f), 0.012f, Palette.Ember),
            ArtLayer.Box(V(0.12f, 0.21f), V(0.07f, 0.03f), 0.012f, Palette.Ember),
            Glow(V(0.18f, 0.21f), 0.4f, Palette.Fire, 0.5f),
            ArtLayer.Box(V(0.22f, 0.08f), V(0.03f, 0.12f), 0.01f, Palette.Ink),
            ArtLayer.Box(V(0.14f, 0.08f), V(0.03f, 0.12f), 0.01f, Palette.Ink));
        // The origin is the leather grip, so the axe turns about the hand. Both blades, the band
        // and the stud are grouped round y 1.14 and have to be shifted together.
        var axe = Part("greataxe", Line,
            ArtLayer.Capsule(V(0f, -0.3f), V(0f, 1.32f), 0.05f, Palette.WoodDark, Palette.Ink),
            ArtLayer.Box(V(0f, 0.0f), V(0.14f, 0.2f), 0.04f, Palette.LeatherDark),
            ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.02f,
                V(0.04f, 0.96f), V(0.34f, 0.78f), V(0.52f, 0.92f), V(0.58f, 1.14f), V(0.52f, 1.36f), V(0.34f, 1.48f), V(0.04f, 1.3f)),
            ArtLayer.Polygon(Palette.Blade, null, 0.01f, V(0.5f, 0.96f), V(0.55f, 1.14f), V(0.5f, 1.32f), V(0.44f, 1.14f)),
            ArtLayer.Polygon(Palette.SteelShade, Palette.IronShade, 0.02f, V(-0.04f, 1.02f), V(-0.3f, 0.94f), V(-0.34f, 1.14f), V(-0.3f, 1.34f), V(-0.04f, 1.26f)),
            ArtLayer.Box(V(0f, 1.14f), V(0.16f, 0.4f), 0.05f, Palette.Warlord, Palette.WarlordShade),
            ArtLayer.Circle(V(0f, 1.14f), 0.05f, Palette.Gold, Palette.GoldShade),
            ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.01f, V(-0.04f, 1.32f), V(0.04f, 1.32f), V(0f, 1.5f)));
        // Cape and plate share the Body bone but need two slots, because the far arm and the legs
        // go between them. The axe comes before the front arm so that the fist closes over the
        // haft.
        var slots = new[]
        {
            new FigureSlot("cape", FigureBone.Body, "cape", [cape]),
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [Arm(Palette.WarlordShade, Palette.Ink)]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [Leg(Palette.WarlordShade, Palette.Ink)]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [Leg(Palette.Warlord, Palette.WarlordShade)]),
            new FigureSlot("body", FigureBone.Body, "plate", [body]),
            new FigureSlot("head", FigureBone.Head, "helm", [head]),
            new FigureSlot("weapon", FigureBone.Weapon, "greataxe", [axe]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [Arm(Palette.Warlord, Palette.WarlordShade)]),
        };
        // Leg and Body joints are heights from the ground, head and arm joints are offsets from
        // the body, and Weapon is an offset from the front arm. The helm's origin thus rests at
        // 0.7 + 0.78 = 1.48.
        return new FigureDefinition("warlord", MotionStyle.Biped, 2.3f, V(1.6f, 0.6f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.7f))
            .WithJoint(FigureBone.LegBack, V(-0.17f, 0.72f))
            .WithJoint(FigureBone.LegFront, V(0.15f, 0.7f))
            .WithJoint(FigureBone.Head, V(0.03f, 0.78f))
            .WithJoint(FigureBone.ArmBack, V(-0.38f, 0.64f))
            .WithJoint(FigureBone.ArmFront, V(0.36f, 0.6f))
            .WithJoint(FigureBone.Weapon, V(0.02f, -0.56f))
            .WithRestTurn(FigureBone.ArmFront, 10f)
            .WithRestTurn(FigureBone.Weapon, -30f);
    }
}
