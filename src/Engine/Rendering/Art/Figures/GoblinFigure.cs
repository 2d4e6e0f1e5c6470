/*
 * Builds the squat club bearer's art and setup pose in one method. Create makes one picture per
 * limb, each drawn around its bone's joint, wraps them in slots that name a default attachment,
 * and chains the joint and turn setters, which change and return the same definition. The default
 * names must equal the picture names given to Part, such as "vest" for the body.
 */
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>A squat goblin: oversized head with long ears, leather vest, a knotted club.</summary>
internal static class GoblinFigure
{
    private const float Line = 3f;

    public static FigureDefinition Create()
    {
        var leg = Part("leg", Line,
            ArtLayer.Capsule(V(0f, -0.02f), V(0f, -0.2f), 0.07f, Palette.GoblinShade),
            ArtLayer.Box(V(0.04f, -0.26f), V(0.19f, 0.1f), 0.045f, Palette.Goblin, Palette.GoblinShade));
        // One picture serves both arm slots, as with the legs. AtlasPictures copies it under each
        // slot's name, so the shared instance is not altered.
        var arm = Part("arm", Line,
            ArtLayer.Capsule(V(0f, 0f), V(0f, -0.17f), 0.065f, Palette.Goblin, Palette.GoblinShade),
            ArtLayer.Circle(V(0f, -0.22f), 0.072f, Palette.Goblin, Palette.GoblinShade));
        var body = Part("vest", Line,
            ArtLayer.Box(V(0f, 0.16f), V(0.4f, 0.36f), 0.13f, Palette.Leather, Palette.LeatherDark),
            ArtLayer.Ellipse(V(0.06f, 0.13f), V(0.2f, 0.22f), Palette.Goblin, Palette.GoblinShade),
            ArtLayer.Box(V(0f, 0.02f), V(0.42f, 0.07f), 0.03f, Palette.LeatherDark));
        // The ears come before the skull circle so that it hides where they join. Their inner
        // corners lie within its radius of 0.26: (-0.18, 0.28) is about 0.215 from the centre
        // (0.02, 0.2). Move an ear outward and its cut edge shows.
        var head = Part("head", Line,
            ArtLayer.Polygon(Palette.Goblin, Palette.GoblinShade, 0.02f, V(-0.18f, 0.28f), V(-0.5f, 0.36f), V(-0.2f, 0.12f)),
            ArtLayer.Polygon(Palette.Goblin, Palette.GoblinShade, 0.02f, V(0.22f, 0.14f), V(0.46f, 0.4f), V(0.2f, 0.3f)),
            ArtLayer.Circle(V(0.02f, 0.2f), 0.26f, Palette.Goblin, Palette.GoblinShade),
            ArtLayer.Ellipse(V(0.13f, 0.25f), V(0.11f, 0.13f), Palette.Ember),
            ArtLayer.Ellipse(V(-0.02f, 0.25f), V(0.1f, 0.12f), Palette.Ember),
            ArtLayer.Circle(V(0.15f, 0.245f), 0.028f, Palette.Ink),
            ArtLayer.Circle(V(0.0f, 0.245f), 0.026f, Palette.Ink),
            ArtLayer.Ellipse(V(0.22f, 0.16f), V(0.13f, 0.1f), Palette.GoblinShade),
            ArtLayer.Box(V(0.1f, 0.06f), V(0.2f, 0.045f), 0.02f, Palette.Ink),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(0.12f, 0.08f), V(0.155f, 0.08f), V(0.14f, 0.04f)));
        // Drawn pointing up from the grip at the origin. The butt corners at y = -0.06 are about
        // 0.07 from the origin, just inside the fist's radius of 0.072, so the fist covers them.
        var club = Part("club", Line,
            ArtLayer.Polygon(Palette.Wood, Palette.WoodDark, 0.03f, V(-0.035f, -0.06f), V(0.035f, -0.06f), V(0.1f, 0.38f), V(0.02f, 0.5f), V(-0.09f, 0.4f)),
            ArtLayer.Box(V(0f, 0.05f), V(0.1f, 0.05f), 0.02f, Palette.LeatherDark),
            ArtLayer.Circle(V(0.05f, 0.3f), 0.022f, Palette.WoodDark),
            ArtLayer.Circle(V(-0.04f, 0.38f), 0.02f, Palette.WoodDark));
        var slots = new[]
        {
            new FigureSlot("arm_back", FigureBone.ArmBack, "arm", [arm]),
            new FigureSlot("leg_back", FigureBone.LegBack, "leg", [leg]),
            new FigureSlot("leg_front", FigureBone.LegFront, "leg", [leg]),
            new FigureSlot("body", FigureBone.Body, "vest", [body]),
            new FigureSlot("head", FigureBone.Head, "head", [head]),
            new FigureSlot("weapon", FigureBone.Weapon, "club", [club]),
            new FigureSlot("arm_front", FigureBone.ArmFront, "arm", [arm]),
        };
        // The weapon joint equals the fist's centre, (0, -0.22), so the club turns in the hand.
        // The arm's 8 and the club's -45 add up to -37 degrees, a clockwise lean towards the
        // right, where the figure faces.
        return new FigureDefinition("goblin", MotionStyle.Biped, 1.2f, V(0.7f, 0.3f), slots)
            .WithJoint(FigureBone.Body, V(0f, 0.3f))
            .WithJoint(FigureBone.LegBack, V(-0.08f, 0.3f))
            .WithJoint(FigureBone.LegFront, V(0.08f, 0.3f))
            .WithJoint(FigureBone.Head, V(0.02f, 0.3f))
            .WithJoint(FigureBone.ArmBack, V(-0.15f, 0.25f))
            .WithJoint(FigureBone.ArmFront, V(0.15f, 0.24f))
            .WithJoint(FigureBone.Weapon, V(0f, -0.22f))
            .WithRestTurn(FigureBone.ArmFront, 8f)
            .WithRestTurn(FigureBone.Weapon, -45f);
    }
}
