using System.Numerics;
using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>Small pictures of the world: ground dressing and the pickups.</summary>
public static class PropArt
{
    public const string Grass = "prop/grass";
    public const string Stone = "prop/stone";
    public const string Flower = "prop/flower";
    public const string Gem = "pickup/gem";
    public const string Coin = "pickup/coin";

    public static IEnumerable<ArtPicture> Pictures()
    {
        yield return Part(Grass, 2f,
            ArtLayer.Polygon(Palette.Grass, Palette.GroundLight, 0.01f, V(-0.2f, 0f), V(-0.24f, 0.22f), V(-0.1f, 0.05f), V(-0.02f, 0.3f), V(0.05f, 0.05f), V(0.2f, 0.24f), V(0.18f, 0f)),
            ArtLayer.Polygon(Palette.GrassLight, null, 0.005f, V(-0.06f, 0.02f), V(-0.02f, 0.24f), V(0.02f, 0.02f))) with
        { OutlineColor = Palette.GroundDeep };
        yield return Part(Stone, 2.5f,
            ArtLayer.Polygon(Palette.Stone, Palette.StoneDark, 0.05f, V(-0.28f, 0f), V(-0.22f, 0.16f), V(0.02f, 0.24f), V(0.26f, 0.14f), V(0.3f, 0f)),
            ArtLayer.Ellipse(V(-0.06f, 0.15f), V(0.16f, 0.06f), Palette.Steel.WithAlpha(0.5f))) with
        { OutlineColor = Palette.GroundDeep };
        yield return Part(Flower, 2f,
            ArtLayer.Capsule(V(0f, 0f), V(0f, 0.18f), 0.02f, Palette.Grass),
            ArtLayer.Circle(V(-0.06f, 0.22f), 0.06f, Palette.FlowerPink),
            ArtLayer.Circle(V(0.06f, 0.22f), 0.06f, Palette.FlowerPink),
            ArtLayer.Circle(V(0f, 0.28f), 0.06f, Palette.FlowerPink),
            ArtLayer.Circle(V(0f, 0.16f), 0.06f, Palette.FlowerPink),
            ArtLayer.Circle(V(0f, 0.22f), 0.045f, Palette.Flower)) with
        { OutlineColor = Palette.GroundDeep };
        yield return Part(Gem, 2.5f,
            Glow(V(0f, 0f), 0.6f, Palette.Experience, 0.45f),
            ArtLayer.Polygon(Palette.Experience, Palette.Experience.Scaled(0.6f), 0.01f, V(0f, -0.18f), V(0.13f, 0f), V(0f, 0.18f), V(-0.13f, 0f)),
            ArtLayer.Polygon(Palette.EyeShine, null, 0f, V(-0.04f, 0.02f), V(0f, 0.12f), V(0.02f, 0.03f))) with
        { WithMask = true };
        yield return Part(Coin, 2.5f,
            ArtLayer.Circle(Vector2.Zero, 0.15f, Palette.Coin, Palette.GoldShade),
            ArtLayer.Ring(Vector2.Zero, 0.1f, 0.025f, Palette.GoldShade),
            ArtLayer.Box(V(-0.04f, 0.04f), V(0.03f, 0.08f), 0.015f, Palette.EyeShine)) with
        { WithMask = true };
    }
}
