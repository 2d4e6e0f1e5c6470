/*
 * Builds the skeleton's figure definition: pictures are painted as layers around their own joint,
 * put into slots by bone, then placed by joints and rest turns. One arm and one leg picture each
 * serve both sides. Shape coordinates and joint positions depend on each other, so a change to a
 * limb's length usually needs a matching change in the joints at the end.
 */
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A walking skeleton: pale bones, red-lit sockets, a rusty curved blade and a torn rust sash.</summary>
internal static class BonewalkerFigure
{
    private const float Line = 3f;

    public static FigureDefinition Create()
    {
        // The knee disc is 0.01 wider than the shin and so shows as a knob. The foot is shifted
        // 0.04 towards +x, the way the figure faces, and covers the shin's lower end.
        var leg = Part("leg", Line,
            ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.3f), 0.05f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(0f, -0.16f), 0.06f, Palette.Bone),
            ArtLayer.Box(V(0.04f, -0.35f), V(0.17f, 0.08f), 0.035f, Palette.Bone, Palette.BoneShade));
        // The hand disc's centre, (0, -0.26), is also the weapon joint below; move both together
        // or the blade leaves the hand.
        var arm = Part("arm", Line,
            ArtLayer.Capsule(V(0f, 0f), V(0f, -0.22f), 0.045f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(0f, -0.26f), 0.058f, Palette.Bone, Palette.BoneShade));
        // The rib cage is painted over the spine, then crossed by three darker bars that narrow
        // downwards (0.24, 0.22, 0.18) to suggest ribs. The sash comes last to cover the pelvis,
        // and its uneven lower points make it look torn.
        var body = Part("ribs", Line,
            ArtLayer.Box(V(0f, 0.02f), V(0.3f, 0.1f), 0.04f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Box(V(0f, 0.18f), V(0.06f, 0.34f), 0.03f, Palette.BoneShade),
            ArtLayer.Box(V(0.01f, 0.27f), V(0.34f, 0.28f), 0.12f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Box(V(0.03f, 0.3f), V(0.24f, 0.03f), 0.015f, Palette.BoneShade),
            ArtLayer.Box(V(0.03f, 0.23f), V(0.22f, 0.03f), 0.015f, Palette.BoneShade),
            ArtLayer.Box(V(0.03f, 0.16f), V(0.18f, 0.03f), 0.015f, Palette.BoneShade),
            ArtLayer.Polygon(Palette.Rust, Palette.RustDark, 0.01f, V(-0.17f, 0.1f), V(0.17f, 0.06f), V(0.14f, -0.02f), V(0.06f, -0.16f), V(-0.02f, -0.04f), V(-0.16f, 0.0f)));
        // The jaw comes first so the cranium overlaps its top. Each red dot must follow its ink
        // socket or it would be hidden. The last three bars, 0.05 apart, split the jaw into teeth.
        var skull = Part("skull", Line,
            ArtLayer.Box(V(0.06f, 0.04f), V(0.24f, 0.12f), 0.05f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(0.02f, 0.21f), 0.22f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(0.11f, 0.2f), 0.06f, Palette.Ink),
            ArtLayer.Circle(V(-0.04f, 0.2f), 0.055f, Palette.Ink),
            ArtLayer.Circle(V(0.115f, 0.2f), 0.024f, Palette.Blood),
            ArtLayer.Circle(V(-0.035f, 0.2f), 0.022f, Palette.Blood),
            ArtLayer.Polygon(Palette.Ink, null, 0f, V(0.04f, 0.13f), V(0.08f, 0.13f), V(0.06f, 0.09f)),
            ArtLayer.Box(V(0.08f, 0.025f), V(0.015f, 0.06f), 0f, Palette.BoneShade),
            ArtLayer.Box(V(0.03f, 0.025f), V(0.015f, 0.06f), 0f, Palette.BoneShade),
            ArtLayer.Box(V(0.13f, 0.025f), V(0.015f, 0.06f), 0f, Palette.BoneShade));
        // The grip is centred on the origin, so the blade turns about the hand. The guard hides
        // the joint between grip and blade.
        var blade = Part("scimitar", Line,
            ArtLayer.Capsule(V(0f, -0.06f), V(0f, 0.06f), 0.028f, Palette.LeatherDark),
            ArtLayer.Box(V(0f, 0.08f), V(0.18f, 0.04f), 0.015f, Palette.RustDark),
            ArtLayer.Polygon(Palette.Rust, Palette.RustDark, 0.01f, V(-0.04f, 0.1f), V(0.04f, 0.1f), V(0.1f, 0.38f), V(0.06f, 0.62f), V(0.0f, 0.4f)));
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [arm]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [leg]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [leg]),
            new FigureSlot("body", FigureBone.Body, "ribs", [body]),
            new FigureSlot("head", FigureBone.Head, "skull", [skull]),
            new FigureSlot("weapon", FigureBone.Weapon, "scimitar", [blade]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [arm]),
        };
        // The head joint's 0.41 matches the top of the rib cage in the body picture, 0.27 + 0.14.
        return new FigureDefinition("bonewalker", MotionStyle.Biped, 1.45f, V(0.7f, 0.3f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.42f))
            .WithJoint(FigureBone.LegBack, V(-0.07f, 0.42f))
            .WithJoint(FigureBone.LegFront, V(0.07f, 0.42f))
            .WithJoint(FigureBone.Head, V(0.0f, 0.41f))
            .WithJoint(FigureBone.ArmBack, V(-0.14f, 0.36f))
            .WithJoint(FigureBone.ArmFront, V(0.15f, 0.36f))
            .WithJoint(FigureBone.Weapon, V(0f, -0.26f))
            .WithRestTurn(FigureBone.ArmFront, 6f)
            .WithRestTurn(FigureBone.Weapon, -42f);
    }
}
