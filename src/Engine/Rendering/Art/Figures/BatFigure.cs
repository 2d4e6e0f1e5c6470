/*
 * Builds the bat's figure definition in one pass: shapes become pictures, pictures go into slots,
 * and joints place the slots' bones. Later layers cover earlier ones, so the order inside each
 * picture matters. Nothing is kept between calls.
 */
using System.Numerics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A violet bat hovering at chest height: scalloped wings, tall ears, amber eyes.</summary>
internal static class BatFigure
{
    private const float Line = 3f;

    public static FigureDefinition Create()
    {
        // The root lies near x = 0, so the wing turns at the shoulder. The lower edge alternates
        // between low and high points (-0.1, -0.03, -0.12), which makes the scallops.
        Vector2[] wing =
        [
            V(0f, 0.06f), V(0.22f, 0.2f), V(0.5f, 0.24f), V(0.6f, 0.06f), V(0.48f, 0.01f),
            V(0.39f, -0.1f), V(0.27f, -0.03f), V(0.16f, -0.12f), V(0.05f, -0.05f),
        ];
        var frontWing = Part("wing", Line, ArtLayer.Polygon(Palette.BatWing, Palette.BatShade, 0.015f, wing));
        var backWing = Part("wing", Line, ArtLayer.Polygon(Palette.BatShade, Palette.BatShade.Scaled(0.8f), 0.015f, MirrorX(wing)));
        var body = Part("body", Line,
            ArtLayer.Ellipse(V(0f, 0f), V(0.34f, 0.4f), Palette.Bat, Palette.BatShade),
            ArtLayer.Ellipse(V(0.03f, -0.04f), V(0.18f, 0.22f), Palette.BatWing));
        // Ears come first so the skull disc, whose top is at 0.08 + 0.17 = 0.25, hides their bases
        // and leaves the tips at 0.37 showing. Pupils sit 0.01 right of their eyes, turning the
        // gaze towards +x. The fangs use corner 0 to stay sharp.
        var head = Part("head", Line,
            ArtLayer.Polygon(Palette.Bat, Palette.BatShade, 0.01f, V(-0.15f, 0.13f), V(-0.02f, 0.2f), V(-0.1f, 0.37f)),
            ArtLayer.Polygon(Palette.Bat, Palette.BatShade, 0.01f, V(0.05f, 0.2f), V(0.17f, 0.13f), V(0.14f, 0.37f)),
            ArtLayer.Circle(V(0f, 0.08f), 0.17f, Palette.Bat, Palette.BatShade),
            ArtLayer.Circle(V(-0.03f, 0.1f), 0.045f, Palette.Ember),
            ArtLayer.Circle(V(0.08f, 0.1f), 0.045f, Palette.Ember),
            ArtLayer.Circle(V(-0.02f, 0.1f), 0.018f, Palette.Ink),
            ArtLayer.Circle(V(0.09f, 0.1f), 0.018f, Palette.Ink),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(0.0f, -0.0f), V(0.035f, -0.0f), V(0.018f, -0.06f)),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(0.06f, -0.0f), V(0.095f, -0.0f), V(0.078f, -0.06f)));
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "wing", [backWing]),
            new FigureSlot("body", FigureBone.Body, "body", [body]),
            new FigureSlot("head", FigureBone.Head, "head", [head]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "wing", [frontWing]),
        };
        // There are no leg joints; the body joint at 0.72 alone lifts the bat, leaving the body
        // ellipse's lower edge at 0.72 - 0.2 = 0.52.
        return new FigureDefinition("bat", MotionStyle.Flyer, 1.2f, V(0.55f, 0.22f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.72f))
            .WithJoint(FigureBone.Head, V(0.03f, 0.1f))
            .WithJoint(FigureBone.ArmBack, V(-0.07f, 0.06f))
            .WithJoint(FigureBone.ArmFront, V(0.07f, 0.06f));
    }
}
