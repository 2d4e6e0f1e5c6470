/*
 * Builds a four-legged figure facing +x, using the arm bones for the forelegs and the leg bones
 * for the hind legs. Create draws body and head once and calls Foreleg and Hindleg twice each,
 * with darker colours for the far side. The tail and ruff belong to the body picture, so they move
 * with it and have no joint of their own. Slot order sets what covers what, and the joints bring
 * the paws close to the ground line.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A lean slate-blue wolf, low and long: a ruff of fur, a bushy tail, yellow eyes and bared fangs.</summary>
internal static class WolfFigure
{
    private const float Line = 3f;

    /// <summary>
    /// The shoulder is the origin and the paw's underside is at -0.35 - 0.04 = -0.39. The paw is
    /// filled with the leg's shade colour, which sets it off from the fur above.
    /// </summary>
    private static ArtPicture Foreleg(Color fur, Color shade) => Part("foreleg", Line,
        ArtLayer.Capsule(V(0f, 0.02f), V(0.01f, -0.3f), 0.055f, fur, shade),
        ArtLayer.Ellipse(V(0.04f, -0.35f), V(0.14f, 0.08f), shade, Palette.WolfShade));

    /// <summary>
    /// The two thin capsules meet at (-0.05, -0.24), which forms the backward bend of the leg; move
    /// both ends together or the leg breaks apart there. The foot's underside is at -0.395.
    /// </summary>
    private static ArtPicture Hindleg(Color fur, Color shade) => Part("hindleg", Line,
        ArtLayer.Ellipse(V(0f, -0.06f), V(0.2f, 0.24f), fur, shade),
        ArtLayer.Capsule(V(-0.02f, -0.1f), V(-0.05f, -0.24f), 0.045f, fur, shade),
        ArtLayer.Capsule(V(-0.05f, -0.24f), V(-0.01f, -0.34f), 0.042f, fur, shade),
        ArtLayer.Ellipse(V(0.03f, -0.36f), V(0.14f, 0.07f), shade, Palette.WolfShade));

    public static FigureDefinition Create()
    {
        // The tail is listed first so that the torso ellipse hides its root, and the ruff comes
        // near the end so that it lies over the shoulder where the head joins.
        var body = Part("body", Line,
            ArtLayer.Polygon(Palette.Wolf, Palette.WolfShade, 0.04f,
                V(-0.38f, 0.08f), V(-0.62f, 0.3f), V(-0.74f, 0.22f), V(-0.66f, 0.1f), V(-0.46f, -0.04f)),
            ArtLayer.Polygon(Palette.WolfLight, null, 0.02f, V(-0.68f, 0.24f), V(-0.74f, 0.22f), V(-0.7f, 0.17f)),
            ArtLayer.Ellipse(V(-0.02f, 0.02f), V(0.8f, 0.3f), Palette.Wolf, Palette.WolfShade),
            ArtLayer.Ellipse(V(0.04f, -0.08f), V(0.5f, 0.12f), Palette.WolfLight),
            ArtLayer.Polygon(Palette.WolfShade, null, 0.02f,
                V(-0.36f, 0.12f), V(-0.2f, 0.19f), V(-0.08f, 0.15f), V(0.04f, 0.2f), V(0.18f, 0.16f), V(-0.02f, 0.1f), V(-0.22f, 0.1f)),
            ArtLayer.Polygon(Palette.Wolf, Palette.WolfShade, 0.03f,
                V(0.14f, 0.2f), V(0.26f, 0.26f), V(0.42f, 0.16f), V(0.38f, -0.14f), V(0.22f, -0.16f), V(0.2f, -0.06f)),
            ArtLayer.Polygon(Palette.WolfLight, Palette.Wolf, 0.02f, V(0.3f, -0.02f), V(0.4f, 0.04f), V(0.38f, -0.14f), V(0.26f, -0.15f)));
        // The far ear is a flat dark shape placed before the skull, while the near ear has shading
        // and an inner patch. The fangs must follow the mouth line: their tops at y -0.01 start
        // within it, and they taper down to -0.07 and -0.06. The brow comes last and cuts across
        // the top of the eye.
        var head = Part("head", Line,
            ArtLayer.Polygon(Palette.WolfShade, null, 0.02f, V(-0.12f, 0.14f), V(-0.1f, 0.34f), V(0.0f, 0.18f)),
            ArtLayer.Polygon(Palette.Wolf, Palette.WolfShade, 0.02f, V(-0.02f, 0.16f), V(0.03f, 0.36f), V(0.1f, 0.16f)),
            ArtLayer.Polygon(Palette.Ink, null, 0.01f, V(0.01f, 0.18f), V(0.035f, 0.29f), V(0.07f, 0.18f)),
            ArtLayer.Circle(V(0f, 0.08f), 0.15f, Palette.Wolf, Palette.WolfShade),
            ArtLayer.Polygon(Palette.Wolf, Palette.WolfShade, 0.03f, V(0.06f, 0.16f), V(0.3f, 0.08f), V(0.34f, 0.02f), V(0.28f, -0.03f), V(0.06f, -0.02f)),
            ArtLayer.Polygon(Palette.WolfLight, null, 0.02f, V(0.06f, 0.0f), V(0.27f, -0.02f), V(0.22f, -0.08f), V(0.04f, -0.08f)),
            ArtLayer.Box(V(0.15f, -0.02f), V(0.22f, 0.025f), 0.01f, Palette.Ink),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(0.2f, -0.01f), V(0.23f, -0.01f), V(0.215f, -0.07f)),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(0.1f, -0.01f), V(0.13f, -0.01f), V(0.115f, -0.06f)),
            ArtLayer.Circle(V(0.33f, 0.05f), 0.035f, Palette.Ink),
            ArtLayer.Polygon(Palette.Ember, null, 0.005f, V(0.04f, 0.1f), V(0.14f, 0.1f), V(0.1f, 0.06f), V(0.05f, 0.07f)),
            ArtLayer.Circle(V(0.095f, 0.085f), 0.014f, Palette.Ink),
            ArtLayer.Box(V(0.07f, 0.125f), V(0.14f, 0.025f), 0.01f, Palette.WolfShade, rotation: -10f));
        // All four legs precede the body so that its outline covers their upper ends. The far pair
        // takes WolfShade as its main colour and a copy scaled by 0.8 as its shade, keeping the
        // same contrast one step darker.
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "foreleg", [Foreleg(Palette.WolfShade, Palette.WolfShade.Scaled(0.8f))]),
            new FigureSlot("leg_back", FigureBone.LegBack, "hindleg", [Hindleg(Palette.WolfShade, Palette.WolfShade.Scaled(0.8f))]),
            new FigureSlot("leg_front", FigureBone.LegFront, "hindleg", [Hindleg(Palette.Wolf, Palette.WolfShade)]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "foreleg", [Foreleg(Palette.Wolf, Palette.WolfShade)]),
            new FigureSlot("body", FigureBone.Body, "body", [body]),
            new FigureSlot("head", FigureBone.Head, "head", [head]),
        };
        // Foreleg joints are offsets from the body, but hind leg joints are heights from the
        // ground. A front paw ends at 0.42 - 0.04 - 0.39 = -0.01 and a far hind paw at 0.44 -
        // 0.395 = 0.045, so raising the Body joint lifts the forelegs and leaves the hind legs
        // behind.
        return new FigureDefinition("wolf", MotionStyle.Quadruped, 0.95f, V(1.25f, 0.3f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.42f))
            .WithJoint(FigureBone.LegBack, V(-0.3f, 0.44f))
            .WithJoint(FigureBone.LegFront, V(-0.22f, 0.42f))
            .WithJoint(FigureBone.Head, V(0.36f, 0.14f))
            .WithJoint(FigureBone.ArmBack, V(0.22f, -0.02f))
            .WithJoint(FigureBone.ArmFront, V(0.3f, -0.04f));
    }
}
