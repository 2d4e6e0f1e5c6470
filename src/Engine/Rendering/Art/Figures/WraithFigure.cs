/*
 * Builds a legless, hovering figure from a shroud, a hood and two sleeves, using the Flyer motion
 * style. Create calls Sleeve for both arms, draws the shroud and hood, then orders them so that
 * the far sleeve is behind the body and the near one in front. The Body joint carries the whole
 * figure, since hood and sleeves are placed relative to it.
 */
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A floating wraith: a pale spectral shroud trailing into wisps, a hood with a dark void and burning eyes, clawed sleeves.</summary>
internal static class WraithFigure
{
    private const float Line = 3f;

    // A sleeve that flares to a torn hem, with the claws reaching out of it.
    private static ArtPicture Sleeve(Color cloth, Color shade) => Part("sleeve", Line,
        ArtLayer.Capsule(V(0.03f, -0.27f), V(0.07f, -0.38f), 0.014f, Palette.Ink),
        ArtLayer.Capsule(V(0.0f, -0.27f), V(0.0f, -0.39f), 0.014f, Palette.Ink),
        ArtLayer.Capsule(V(-0.03f, -0.27f), V(-0.06f, -0.37f), 0.014f, Palette.Ink),
        ArtLayer.Polygon(cloth, shade, 0.03f,
            V(-0.05f, 0.04f), V(0.05f, 0.04f), V(0.1f, -0.18f), V(0.13f, -0.3f), V(0.05f, -0.25f), V(0.0f, -0.32f), V(-0.05f, -0.25f), V(-0.12f, -0.31f), V(-0.09f, -0.16f)));

    public static FigureDefinition Create()
    {
        var frontArm = Sleeve(Palette.Wraith, Palette.WraithShade);
        var backArm = Sleeve(Palette.WraithShade, Palette.WraithShade.Scaled(0.8f));
        // The glow goes first to form a halo behind the cloth. Partly transparent shade colours
        // are used for the cloth's second colour and the folds, which keeps the shroud ghostly.
        // Its longest wisp ends at y -0.62.
        var shroud = Part("shroud", Line,
            Glow(V(0f, -0.05f), 1f, Palette.Wraith, 0.3f),
            ArtLayer.Polygon(Palette.Wraith, Palette.WraithShade.WithAlpha(0.75f), 0.04f,
                V(-0.14f, 0.28f), V(0.16f, 0.28f), V(0.24f, 0.0f), V(0.2f, -0.3f), V(0.1f, -0.48f), V(0.04f, -0.32f),
                V(-0.06f, -0.62f), V(-0.12f, -0.36f), V(-0.26f, -0.54f), V(-0.24f, -0.22f), V(-0.36f, -0.3f), V(-0.24f, 0.02f)),
            ArtLayer.Polygon(Palette.WraithShade.WithAlpha(0.6f), null, 0.02f, V(0.02f, 0.2f), V(0.08f, 0.2f), V(0.06f, -0.26f), V(0.02f, -0.18f)),
            ArtLayer.Polygon(Palette.WraithShade.WithAlpha(0.6f), null, 0.02f, V(-0.12f, 0.1f), V(-0.08f, 0.1f), V(-0.14f, -0.3f), V(-0.18f, -0.16f)),
            ArtLayer.Box(V(0f, 0.12f), V(0.36f, 0.045f), 0.02f, Palette.WraithShade));
        // The dark ellipse has to come before the eyes or it would cover them. The glow is centred
        // at x 0.09, midway between the eyes at 0.05 and 0.13, so it needs moving if they move.
        var hood = Part("hood", Line,
            ArtLayer.Polygon(Palette.Wraith, Palette.WraithShade, 0.07f,
                V(-0.2f, -0.04f), V(-0.25f, 0.2f), V(-0.34f, 0.4f), V(-0.08f, 0.46f), V(0.14f, 0.38f), V(0.24f, 0.18f), V(0.2f, -0.04f)),
            ArtLayer.Ellipse(V(0.09f, 0.14f), V(0.22f, 0.28f), Palette.Ink),
            ArtLayer.Circle(V(0.13f, 0.16f), 0.028f, Palette.Ice),
            ArtLayer.Circle(V(0.05f, 0.16f), 0.026f, Palette.Ice),
            Glow(V(0.09f, 0.16f), 0.3f, Palette.Ice, 0.55f),
            ArtLayer.Polygon(Palette.Ink, null, 0.01f, V(0.04f, 0.06f), V(0.14f, 0.06f), V(0.1f, 0.02f), V(0.06f, 0.02f)));
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "sleeve", [backArm]),
            new FigureSlot("body", FigureBone.Body, "shroud", [shroud]),
            new FigureSlot("head", FigureBone.Head, "hood", [hood]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "sleeve", [frontArm]),
        };
        // With the body at 0.98, the longest wisp hangs at 0.98 - 0.62 = 0.36 above the ground,
        // which makes the figure float. Both sleeves are turned the same way at rest, the near one
        // further.
        return new FigureDefinition("wraith", MotionStyle.Flyer, 1.7f, V(0.7f, 0.26f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.98f))
            .WithJoint(FigureBone.Head, V(0.03f, 0.24f))
            .WithJoint(FigureBone.ArmBack, V(-0.13f, 0.2f))
            .WithJoint(FigureBone.ArmFront, V(0.15f, 0.18f))
            .WithRestTurn(FigureBone.ArmFront, 30f)
            .WithRestTurn(FigureBone.ArmBack, 20f);
    }
}
