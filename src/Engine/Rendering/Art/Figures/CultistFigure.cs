/*
 * Builds the layered art and the setup pose of the hooded staff caster. Create draws each limb
 * around its own joint, hands the pictures to slots, then sets joints and rest turns on the new
 * FigureDefinition. FigureLibrary.All calls it and gets a fresh figure each time. The figure name
 * prefixes the atlas names and equals FigureLibrary.Cultist, so the two must change together.
 */
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A hooded cultist caster: a plum robe with a bone sigil, a faceless hood with green eyes, a staff of green fire.</summary>
internal static class CultistFigure
{
    private const float Line = 3f;

    public static FigureDefinition Create()
    {
        var leg = Part("leg", Line,
            ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.26f), 0.06f, Palette.CultShade, Palette.Ink),
            ArtLayer.Box(V(0.04f, -0.32f), V(0.17f, 0.09f), 0.04f, Palette.Ink));
        var arm = Part("arm", Line,
            ArtLayer.Polygon(Palette.Cult, Palette.CultShade, 0.04f, V(-0.065f, 0.04f), V(0.065f, 0.04f), V(0.11f, -0.23f), V(-0.09f, -0.24f)),
            ArtLayer.Box(V(0.01f, -0.225f), V(0.22f, 0.045f), 0.02f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(0.01f, -0.285f), 0.055f, Palette.BoneShade, Palette.RustDark));
        // The far arm repeats the near sleeve's corners in darker colours and has no cuff. Both
        // can be called "arm" because the slot name keeps them apart in the atlas:
        // cultist/arm_back/arm and cultist/arm_front/arm.
        var backArm = Part("arm", Line,
            ArtLayer.Polygon(Palette.CultShade, Palette.Ink, 0.04f, V(-0.065f, 0.04f), V(0.065f, 0.04f), V(0.11f, -0.23f), V(-0.09f, -0.24f)),
            ArtLayer.Circle(V(0.01f, -0.285f), 0.055f, Palette.BoneShade, Palette.RustDark));
        var robe = Part("robe", Line,
            ArtLayer.Polygon(Palette.Cult, Palette.CultShade, 0.05f,
                V(-0.15f, 0.4f), V(0.16f, 0.4f), V(0.27f, -0.24f), V(0.16f, -0.3f), V(0.06f, -0.24f), V(-0.06f, -0.31f), V(-0.17f, -0.25f), V(-0.27f, -0.28f)),
            ArtLayer.Box(V(0.02f, 0.0f), V(0.12f, 0.56f), 0.04f, Palette.CultShade),
            ArtLayer.Box(V(0f, 0.1f), V(0.38f, 0.06f), 0.02f, Palette.Blood, Palette.RustDark),
            ArtLayer.Polygon(Palette.Blood, Palette.RustDark, 0.01f, V(0.05f, 0.1f), V(0.11f, 0.1f), V(0.12f, -0.12f), V(0.07f, -0.08f)),
            ArtLayer.Ring(V(0.04f, 0.27f), 0.065f, 0.022f, Palette.Bone),
            ArtLayer.Polygon(Palette.Bone, null, 0.005f, V(0.04f, 0.33f), V(0.095f, 0.24f), V(-0.015f, 0.24f)));
        var hood = Part("hood", Line,
            ArtLayer.Polygon(Palette.Cult, Palette.CultShade, 0.07f,
                V(-0.24f, -0.02f), V(-0.26f, 0.24f), V(-0.14f, 0.5f), V(0.04f, 0.64f), V(0.08f, 0.5f), V(0.22f, 0.36f), V(0.26f, 0.08f), V(0.16f, -0.04f)),
            ArtLayer.Ellipse(V(0.12f, 0.18f), V(0.22f, 0.3f), Palette.Ink),
            ArtLayer.Ellipse(V(0.17f, 0.2f), V(0.05f, 0.035f), Palette.Hex),
            ArtLayer.Ellipse(V(0.08f, 0.2f), V(0.05f, 0.035f), Palette.Hex),
            Glow(V(0.13f, 0.2f), 0.28f, Palette.Hex, 0.5f),
            ArtLayer.Polygon(Palette.Bone, Palette.BoneShade, 0.01f, V(-0.02f, 0.52f), V(0.04f, 0.6f), V(0.02f, 0.46f)));
        // The hook's Arc sweeps 230 degrees from lower right over the top to the left. Its width
        // thins from 0.05 to 0.015, so the edge radii go from 0.135 and 0.085 to 0.1175 and
        // 0.1025. Glow halves its radius argument: 0.46 gives a disc of 0.23 with softness 0.46.
        var staff = Part("staff", Line,
            ArtLayer.Capsule(V(0f, -0.36f), V(0.02f, 0.58f), 0.03f, Palette.LeatherDark, Palette.Ink),
            ArtLayer.Polygon(Palette.Bone, Palette.BoneShade, 0.01f, Arc(V(0.02f, 0.66f), 0.11f, -60f, 170f, 0.05f, 0.015f)),
            Glow(V(0.02f, 0.68f), 0.46f, Palette.Hex, 0.55f),
            ArtLayer.Polygon(Palette.Hex, Palette.Poison, 0.02f, V(0.02f, 0.58f), V(0.08f, 0.68f), V(0.02f, 0.8f), V(-0.04f, 0.68f)),
            ArtLayer.Circle(V(0.02f, 0.68f), 0.025f, Palette.EyeShine));
        // The order is the draw order: the robe must follow the legs to hide their tops, and the
        // front arm must follow the staff so that the hand closes over it.
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [backArm]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [leg]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [leg]),
            new FigureSlot("body", FigureBone.Body, "robe", [robe]),
            new FigureSlot("head", FigureBone.Head, "hood", [hood]),
            new FigureSlot("weapon", FigureBone.Weapon, "staff", [staff]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [arm]),
        };
        // The staff hangs from the front arm, so its -16 cancels the arm's 16 and it stands
        // upright. That puts the hand near y = 0.42 and the shaft's end point, 0.36 lower, just
        // above the ground.
        return new FigureDefinition("cultist", MotionStyle.Biped, 1.45f, V(0.72f, 0.3f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.38f))
            .WithJoint(FigureBone.LegBack, V(-0.06f, 0.38f))
            .WithJoint(FigureBone.LegFront, V(0.06f, 0.38f))
            .WithJoint(FigureBone.Head, V(0.01f, 0.39f))
            .WithJoint(FigureBone.ArmBack, V(-0.14f, 0.32f))
            .WithJoint(FigureBone.ArmFront, V(0.13f, 0.31f))
            .WithJoint(FigureBone.Weapon, V(0f, -0.28f))
            .WithRestTurn(FigureBone.ArmFront, 16f)
            .WithRestTurn(FigureBone.Weapon, -16f);
    }
}
