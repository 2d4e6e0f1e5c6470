/*
 * Supplies the pictures of items lying on the ground, from gems and coins to the treasure chest.
 * Pickups yields them one at a time and passes each through the Pickup helper, which gives them a
 * common line value and switches on their mask. Adding an item through that helper keeps it
 * consistent with the rest.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

public static partial class PropArt
{
    // Each kind keeps its own outline shape and main colour so a glance over a crowded floor tells them apart.
    private static IEnumerable<ArtPicture> Pickups()
    {
        yield return Pickup(Gem,
            Glow(V(0f, 0f), 0.6f, Palette.Experience, 0.45f),
            ArtLayer.Polygon(Palette.Experience, Palette.Experience.Scaled(0.6f), 0.01f, V(0f, -0.18f), V(0.13f, 0f), V(0f, 0.18f), V(-0.13f, 0f)),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(-0.04f, 0.02f), V(0f, 0.12f), V(0.02f, 0.03f)));
        // The ring of radius 0.1 sits inside the 0.15 disc to suggest a raised rim, and the small
        // bright bar goes on last as the shine.
        yield return Pickup(Coin,
            ArtLayer.Circle(Vector2.Zero, 0.15f, Palette.Coin, Palette.GoldShade),
            ArtLayer.Ring(Vector2.Zero, 0.1f, 0.025f, Palette.GoldShade),
            ArtLayer.Box(V(-0.04f, 0.04f), V(0.03f, 0.08f), 0.015f, Palette.EyeShine));
        // Bone shaft and knobs come first so that the meat covers the shaft's upper end. The three
        // ellipses share a rotation of 35 degrees; change it on all of them or the markings drift
        // off the meat.
        yield return Pickup(Meat,
            ArtLayer.Capsule(V(-0.04f, -0.03f), V(-0.16f, -0.13f), 0.035f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(-0.2f, -0.11f), 0.045f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Circle(V(-0.15f, -0.18f), 0.045f, Palette.Bone, Palette.BoneShade),
            ArtLayer.Ellipse(V(0.05f, 0.05f), V(0.32f, 0.24f), Palette.Meat, Palette.MeatShade, rotation: 35f),
            ArtLayer.Ellipse(V(0.09f, 0.02f), V(0.18f, 0.09f), Palette.MeatShade, rotation: 35f),
            ArtLayer.Ellipse(V(0.0f, 0.11f), V(0.12f, 0.05f), Palette.Flower.WithAlpha(0.85f), rotation: 35f));
        // The legs sit at x 0.115 either side and are 0.1 wide, matching the arc's radius and
        // thickness. Their tops reach -0.05 + 0.075 = 0.025, just past the arc's ends at y 0.02,
        // so no gap shows. The steel tips overlap the legs' lower ends in the same way.
        yield return Pickup(Magnet,
            ArtLayer.Polygon(Palette.Magnet, Palette.MagnetShade, 0.01f, Arc(V(0f, 0.02f), 0.115f, 0f, 180f, 0.1f, 0.1f)),
            ArtLayer.Box(V(-0.115f, -0.05f), V(0.1f, 0.15f), 0.01f, Palette.Magnet, Palette.MagnetShade),
            ArtLayer.Box(V(0.115f, -0.05f), V(0.1f, 0.15f), 0.01f, Palette.Magnet, Palette.MagnetShade),
            ArtLayer.Box(V(-0.115f, -0.14f), V(0.1f, 0.07f), 0.015f, Palette.Steel, Palette.SteelShade),
            ArtLayer.Box(V(0.115f, -0.14f), V(0.1f, 0.07f), 0.015f, Palette.Steel, Palette.SteelShade),
            ArtLayer.Polygon(Palette.EyeShine.WithAlpha(0.7f), null, 0.005f, Arc(V(0f, 0.02f), 0.13f, 110f, 160f, 0.025f, 0.015f)));
        // The spark and the glow share the centre (0.14, 0.24), just beyond the end of the fuse at
        // (0.13, 0.22). Move all three together.
        yield return Pickup(Bomb,
            Glow(V(0.14f, 0.24f), 0.3f, Palette.Fire, 0.6f),
            ArtLayer.Circle(V(0f, -0.03f), 0.16f, Palette.Bomb, Palette.BombShade),
            ArtLayer.Ellipse(V(-0.06f, 0.03f), V(0.07f, 0.05f), Palette.Steel.WithAlpha(0.8f), rotation: 35f),
            ArtLayer.Box(V(0.06f, 0.12f), V(0.09f, 0.07f), 0.015f, Palette.Iron, Palette.IronShade, rotation: -30f),
            ArtLayer.Capsule(V(0.08f, 0.15f), V(0.13f, 0.22f), 0.016f, Palette.Wood),
            new ArtLayer { Kind = ArtShapeKind.Polygon, Center = V(0.14f, 0.24f), Points = StandardArt.StarPoints(4, 0.07f, 0.022f), Fill = Palette.Ember, Radius = 0.005f });
        // The base reaches up to 0.04 and the lid down to 0.02; the dark seam at 0.03 covers that
        // overlap. The gold bands follow so that they run across both halves, and the lock and
        // keyhole go over the seam.
        yield return Pickup(Chest,
            Glow(V(0f, 0.02f), 0.6f, Palette.Gold, 0.3f),
            ArtLayer.Box(V(0f, -0.07f), V(0.46f, 0.22f), 0.03f, Palette.Wood, Palette.WoodDark),
            ArtLayer.Box(V(0f, 0.09f), V(0.48f, 0.14f), 0.06f, Palette.Wood.Scaled(1.12f), Palette.Wood),
            ArtLayer.Box(V(0f, 0.03f), V(0.48f, 0.03f), 0.01f, Palette.WoodDark),
            ArtLayer.Box(V(-0.15f, 0.0f), V(0.05f, 0.36f), 0.015f, Palette.Gold, Palette.GoldShade),
            ArtLayer.Box(V(0.15f, 0.0f), V(0.05f, 0.36f), 0.015f, Palette.Gold, Palette.GoldShade),
            ArtLayer.Box(V(0f, 0.02f), V(0.09f, 0.11f), 0.02f, Palette.Gold, Palette.GoldShade),
            ArtLayer.Circle(V(0f, 0.035f), 0.015f, Palette.Ink),
            ArtLayer.Box(V(0f, 0.01f), V(0.012f, 0.03f), 0f, Palette.Ink));
        // The facets share the corners (0.06, 0.05), (-0.06, 0.05) and (0, -0.18), so a moved
        // corner must be changed in each facet using it. The left side has no facet of its own and
        // shows the base fill. The middle one is mixed 35 percent towards EyeShine to catch the
        // light.
        yield return Pickup(Diamond,
            Glow(V(0f, 0f), 0.6f, Palette.Diamond, 0.45f),
            ArtLayer.Polygon(Palette.Diamond, Palette.DiamondShade, 0.01f, V(-0.18f, 0.05f), V(-0.1f, 0.14f), V(0.1f, 0.14f), V(0.18f, 0.05f), V(0f, -0.18f)),
            ArtLayer.Polygon(Palette.EyeShine.WithAlpha(0.75f), null, 0f, V(-0.1f, 0.14f), V(0.1f, 0.14f), V(0.06f, 0.05f), V(-0.06f, 0.05f)),
            ArtLayer.Polygon(Palette.DiamondShade, null, 0f, V(0.06f, 0.05f), V(0.18f, 0.05f), V(0f, -0.18f)),
            ArtLayer.Polygon(Color.Lerp(Palette.Diamond, Palette.EyeShine, 0.35f), null, 0f, V(-0.06f, 0.05f), V(0.06f, 0.05f), V(0f, -0.18f)),
            new ArtLayer { Kind = ArtShapeKind.Polygon, Center = V(-0.09f, 0.1f), Points = StandardArt.StarPoints(4, 0.07f, 0.015f), Radius = 0f, Fill = Palette.EyeShine });
    }

    /// <summary>
    /// The with expression copies the picture that Part returns and changes just WithMask, so
    /// outline and layers stay as Part made them.
    /// </summary>
    private static ArtPicture Pickup(string name, params ArtLayer[] layers) => Part(name, 2.5f, layers) with { WithMask = true };
}
