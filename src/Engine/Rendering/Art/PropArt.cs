using static Grimhaven.Engine.Rendering.Art.FigureArt;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>Small pictures of the world: ground dressing, the pickups and the attacks' effects.</summary>
public static partial class PropArt
{
    public const string Grass = "prop/grass";
    public const string Stone = "prop/stone";
    public const string Flower = "prop/flower";

    /// <summary>A banded cask standing on its base.</summary>
    public const string Barrel = "prop/barrel";
    public const string Gem = "pickup/gem";
    public const string Coin = "pickup/coin";
    public const string Meat = "pickup/meat";
    public const string Magnet = "pickup/magnet";
    public const string Bomb = "pickup/bomb";
    public const string Chest = "pickup/chest";
    public const string Diamond = "pickup/diamond";

    /// <summary>An arrow in flight, pointing along +x.</summary>
    public const string Arrow = "fx/arrow";

    /// <summary>A crescent sweep opening towards -x, pale so a tint colours it.</summary>
    public const string Slash = "fx/slash";

    /// <summary>A fireball flying along +x with its flames trailing.</summary>
    public const string Fireball = "fx/fireball";

    /// <summary>The burst where a blow lands.</summary>
    public const string HitSpark = "fx/spark";

    /// <summary>The cloud a dying enemy leaves, pale so a tint colours it.</summary>
    public const string Puff = "fx/puff";

    public static IEnumerable<ArtPicture> Pictures()
    {
        foreach (var picture in Ground()) yield return picture;
        foreach (var picture in Pickups()) yield return picture;
        foreach (var picture in Effects()) yield return picture;
    }

    private static IEnumerable<ArtPicture> Ground()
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
        yield return Part(Barrel, 2.5f,
            ArtLayer.Box(V(0f, 0.22f), V(0.34f, 0.44f), 0.09f, Palette.Wood, Palette.WoodDark),
            ArtLayer.Box(V(-0.08f, 0.22f), V(0.014f, 0.38f), 0f, Palette.WoodDark),
            ArtLayer.Box(V(0.08f, 0.22f), V(0.014f, 0.38f), 0f, Palette.WoodDark),
            ArtLayer.Box(V(0f, 0.1f), V(0.36f, 0.05f), 0.01f, Palette.Rust, Palette.RustDark),
            ArtLayer.Box(V(0f, 0.34f), V(0.36f, 0.05f), 0.01f, Palette.Rust, Palette.RustDark),
            ArtLayer.Ellipse(V(0f, 0.43f), V(0.14f, 0.035f), Palette.Wood.Scaled(1.12f)));
    }
}
