/*
 * Supplies the pictures for projectiles, strikes and impact effects. Effects is an iterator, so a
 * picture is built when the caller reaches it, and enumerating again builds new ones. Burst
 * computes the star outlines for the hit spark, while the other shapes use fixed points or
 * crescents.
 */
using System.Numerics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

public static partial class PropArt
{
    private static IEnumerable<ArtPicture> Effects()
    {
        // Points along +x with its axis on y 0. The feathers mirror each other across that axis,
        // so an edit to one needs the same edit with y negated in the other.
        yield return Part(Arrow, 2f,
            ArtLayer.Capsule(V(-0.34f, 0f), V(0.26f, 0f), 0.02f, Palette.Wood, Palette.WoodDark),
            ArtLayer.Polygon(Palette.EyeShine, Palette.Cape, 0.005f, V(-0.42f, 0.07f), V(-0.3f, 0.07f), V(-0.22f, 0.005f), V(-0.36f, 0.005f)),
            ArtLayer.Polygon(Palette.EyeShine, Palette.Cape, 0.005f, V(-0.42f, -0.07f), V(-0.36f, -0.005f), V(-0.22f, -0.005f), V(-0.3f, -0.07f)),
            ArtLayer.Polygon(Palette.Steel, Palette.SteelShade, 0.005f, V(0.22f, 0.065f), V(0.42f, 0f), V(0.22f, -0.065f), V(0.26f, 0f)));
        // Three crescents narrow from 0.26 to 0.17 to 0.07 and shorten from 75 to 72 to 60 degrees
        // either side. The soft outer one therefore shows as a rim round the blade, and the bright
        // core stays inside it.
        yield return new ArtPicture(Slash,
        [
            new ArtLayer { Kind = ArtShapeKind.Polygon, Points = Crescent(V(-0.2f, 0f), 0.5f, -75f, 75f, 0.26f), Radius = 0f, Softness = 0.12f, Fill = Palette.Ice.WithAlpha(0.5f) },
            ArtLayer.Polygon(Palette.Blade, Palette.Ice, 0.005f, Crescent(V(-0.2f, 0f), 0.5f, -72f, 72f, 0.17f)),
            ArtLayer.Polygon(Palette.EyeShine, null, 0.005f, Crescent(V(-0.16f, 0f), 0.5f, -60f, 60f, 0.07f)),
        ]);
        // Heads along +x with the flames trailing behind. Layers run from dark to bright and
        // shrink towards the front, giving a hot core.
        yield return Part(Fireball, 2f,
            Glow(V(0.08f, 0f), 0.9f, Palette.Flame, 0.5f),
            ArtLayer.Polygon(Palette.Fire, Palette.Flame, 0.03f,
                V(0.12f, 0.17f), V(-0.12f, 0.16f), V(-0.26f, 0.22f), V(-0.22f, 0.09f), V(-0.46f, 0.05f), V(-0.26f, -0.03f), V(-0.38f, -0.14f), V(-0.1f, -0.15f), V(0.12f, -0.17f)),
            ArtLayer.Circle(V(0.12f, 0f), 0.17f, Palette.Fire, Palette.Flame),
            ArtLayer.Polygon(Palette.Ember, null, 0.03f, V(0.12f, 0.1f), V(-0.1f, 0.08f), V(-0.26f, 0.02f), V(-0.1f, -0.06f), V(0.12f, -0.1f)),
            ArtLayer.Circle(V(0.13f, 0f), 0.1f, Palette.Ember),
            ArtLayer.Circle(V(0.16f, 0.02f), 0.05f, Palette.EyeShine)) with
        { OutlineColor = Palette.CrimsonShade };
        yield return new ArtPicture(HitSpark,
        [
            Glow(Vector2.Zero, 0.7f, Palette.Holy, 0.6f),
            ArtLayer.Polygon(Palette.Holy, null, 0.01f, Burst(0.46f, 0.26f, 0.07f)),
            ArtLayer.Polygon(Palette.EyeShine, null, 0.005f, Burst(0.26f, 0.15f, 0.04f)),
        ]);
        yield return Part(Puff, 2f,
            ArtLayer.Circle(V(-0.2f, -0.06f), 0.15f, Palette.EyeShine, Palette.Mist),
            ArtLayer.Circle(V(0.19f, -0.07f), 0.14f, Palette.EyeShine, Palette.Mist),
            ArtLayer.Circle(V(-0.07f, -0.13f), 0.14f, Palette.Mist, Palette.MistShade),
            ArtLayer.Circle(V(0.08f, -0.14f), 0.13f, Palette.Mist, Palette.MistShade),
            ArtLayer.Circle(V(0.01f, 0.08f), 0.2f, Palette.EyeShine, Palette.Mist),
            ArtLayer.Circle(V(-0.06f, 0.14f), 0.07f, Palette.EyeShine)) with
        { OutlineColor = Palette.MistShade };
    }

    /// <summary>Eight rays round the centre, the upright and level ones longer than the diagonals.</summary>
    private static Vector2[] Burst(float longRay, float shortRay, float waist)
    {
        var points = new Vector2[16];
        for (var i = 0; i < points.Length; i++)
        {
            // Odd points are the notches between rays, and even ones alternate long and short. So
            // i = 0 gives longRay, 1 waist, 2 shortRay, 3 waist and 4 longRay again; waist must
            // stay below both rays for the star to have points.
            var r = i % 2 == 1 ? waist : i % 4 == 0 ? longRay : shortRay;
            // Starts straight up and steps by 22.5 degrees: i = 0 lands on (0, longRay), i = 2 on
            // the 135-degree diagonal and i = 4 on (-longRay, 0).
            var (sin, cos) = MathF.SinCos(MathF.PI * 0.5f + MathF.PI * i / 8f);
            points[i] = new Vector2(cos * r, sin * r);
        }
        return points;
    }
}
