/*
 * Builds a slime from two pictures, a blob and a pair of eyes, tied to different bones so that the
 * face can move apart from the body. Create makes new pictures on each call and hands them to a
 * definition with the Blob motion style.
 */
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A bright green slime: a wobbling teardrop with big dark eyes.</summary>
internal static class SlimeFigure
{
    public static FigureDefinition Create()
    {
        var body = Part("blob", 3f,
            ArtLayer.Ellipse(V(0f, 0.08f), V(0.98f, 0.2f), Palette.SlimeShade),
            ArtLayer.Ellipse(V(0f, 0.3f), V(0.92f, 0.62f), Palette.Slime, Palette.SlimeShade),
            ArtLayer.Circle(V(-0.05f, 0.58f), 0.13f, Palette.Slime),
            ArtLayer.Ellipse(V(-0.22f, 0.44f), V(0.19f, 0.1f), Palette.SlimeLight, rotation: 28f),
            ArtLayer.Circle(V(-0.08f, 0.6f), 0.035f, Palette.SlimeLight));
        var eyes = Flat("eyes",
            ArtLayer.Ellipse(V(-0.09f, 0f), V(0.11f, 0.16f), Palette.Ink),
            ArtLayer.Ellipse(V(0.11f, 0f), V(0.11f, 0.16f), Palette.Ink),
            ArtLayer.Circle(V(-0.07f, 0.035f), 0.024f, Palette.EyeShine),
            ArtLayer.Circle(V(0.13f, 0.035f), 0.024f, Palette.EyeShine),
            ArtLayer.Box(V(0.02f, -0.11f), V(0.1f, 0.03f), 0.015f, Palette.Ink));
        var slots = new[]
        {
            new FigureSlot("body", FigureBone.Body, "blob", [body]),
            new FigureSlot("head", FigureBone.Head, "eyes", [eyes]),
        };
        // No Body joint is set, so the blob keeps its own coordinates, with its base near y 0. The
        // Head joint lifts the eyes, which are drawn round their own origin, to y 0.34.
        return new FigureDefinition("slime", MotionStyle.Blob, 0.75f, V(0.9f, 0.3f), slots)
            .WithJoint(FigureBone.Head, V(0.1f, 0.34f));
    }
}
