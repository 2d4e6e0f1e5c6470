/*
 * Builds the boss's art and setup pose at a much larger scale than the other figures here, with a
 * thicker outline. Create draws the torso, head, leg and rock itself and calls Arm twice, once for
 * each side, before it fills the slots and sets the joints. No rest turns are set, so they keep
 * the array default of zero and the arms hang straight down.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The boss: a mossy stone golem with a molten core, ember eyes and huge fists.</summary>
internal static class GolemFigure
{
    private const float Line = 4.5f;

    /// <summary>
    /// Takes the two stone colours so that both arms keep the same shape while the far one is
    /// darker. The moss is fixed and does not follow the arguments. The fist's centre, (0.05,
    /// -0.86), is also the weapon joint in Create, so move them together.
    /// </summary>
    private static ArtPicture Arm(Color stone, Color shade) => Part("arm", Line,
        ArtLayer.Capsule(V(0f, 0f), V(0.04f, -0.58f), 0.22f, stone, shade),
        ArtLayer.Circle(V(0.05f, -0.86f), 0.34f, stone, shade),
        ArtLayer.Box(V(0.16f, -0.8f), V(0.2f, 0.05f), 0.02f, shade),
        ArtLayer.Box(V(0.16f, -0.92f), V(0.2f, 0.05f), 0.02f, shade),
        ArtLayer.Ellipse(V(-0.06f, 0.08f), V(0.36f, 0.16f), Palette.Moss));

    public static FigureDefinition Create()
    {
        var leg = Part("leg", Line,
            ArtLayer.Box(V(0f, -0.45f), V(0.5f, 0.9f), 0.18f, Palette.Golem, Palette.GolemShade),
            ArtLayer.Box(V(0.08f, -0.88f), V(0.72f, 0.26f), 0.1f, Palette.GolemShade, Palette.StoneDark));
        var arm = Arm(Palette.Golem, Palette.GolemShade);
        var backArm = Arm(Palette.GolemShade, Palette.StoneDark);
        // The molten core is built from the outside in: a fire disc, a smaller ember disc, then a
        // glow last, so that its light also falls on the stone around them.
        var body = Part("torso", Line,
            ArtLayer.Polygon(Palette.Golem, Palette.GolemShade, 0.12f,
                V(-0.85f, 0.1f), V(-0.95f, 0.7f), V(-0.62f, 1.3f), V(0.1f, 1.45f), V(0.76f, 1.2f), V(0.95f, 0.6f), V(0.7f, 0.0f), V(0f, -0.15f)),
            ArtLayer.Ellipse(V(-0.3f, 1.22f), V(0.8f, 0.24f), Palette.Moss, Palette.Grass),
            ArtLayer.Polygon(Palette.GolemShade, null, 0.01f, V(-0.6f, 0.5f), V(-0.4f, 0.42f), V(-0.3f, 0.2f), V(-0.36f, 0.18f), V(-0.46f, 0.38f), V(-0.62f, 0.44f)),
            ArtLayer.Circle(V(0.18f, 0.66f), 0.25f, Palette.Fire, Palette.Blood),
            ArtLayer.Circle(V(0.18f, 0.68f), 0.13f, Palette.Ember),
            Glow(V(0.18f, 0.66f), 0.9f, Palette.Fire, 0.45f));
        var head = Part("head", Line,
            ArtLayer.Ellipse(V(0f, 0.26f), V(0.82f, 0.6f), Palette.Golem, Palette.GolemShade),
            ArtLayer.Box(V(0.06f, 0.36f), V(0.6f, 0.1f), 0.04f, Palette.GolemShade),
            ArtLayer.Box(V(0.2f, 0.27f), V(0.17f, 0.07f), 0.03f, Palette.Ember),
            ArtLayer.Box(V(-0.08f, 0.27f), V(0.15f, 0.07f), 0.03f, Palette.Ember),
            ArtLayer.Ellipse(V(-0.12f, 0.54f), V(0.4f, 0.12f), Palette.Moss),
            Glow(V(0.06f, 0.27f), 0.6f, Palette.Fire, 0.35f));
        var rock = Part("rock", Line,
            ArtLayer.Polygon(Palette.Stone, Palette.StoneDark, 0.08f, V(-0.3f, -0.1f), V(-0.2f, 0.3f), V(0.2f, 0.36f), V(0.34f, 0.0f), V(0.1f, -0.3f)));
        // The weapon slot's default is null, so the golem starts with an empty hand. The rock
        // still reaches the atlas as golem/weapon/rock, because AtlasPictures walks the
        // attachments and not the defaults.
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [backArm]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [leg]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [leg]),
            new FigureSlot("body", FigureBone.Body, "torso", [body]),
            new FigureSlot("head", FigureBone.Head, "head", [head]),
            new FigureSlot("weapon", FigureBone.Weapon, null, [rock]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [arm]),
        };
        // The head joint at 1.3 lies below the torso's top corner at 1.45, which sinks the head
        // between the shoulders.
        return new FigureDefinition("golem", MotionStyle.Biped, 3.3f, V(2.4f, 0.9f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.95f))
            .WithJoint(FigureBone.LegBack, V(-0.38f, 1.0f))
            .WithJoint(FigureBone.LegFront, V(0.34f, 1.0f))
            .WithJoint(FigureBone.Head, V(0.12f, 1.3f))
            .WithJoint(FigureBone.ArmBack, V(-0.92f, 1.08f))
            .WithJoint(FigureBone.ArmFront, V(0.72f, 1.0f))
            .WithJoint(FigureBone.Weapon, V(0.05f, -0.86f));
    }
}
