/*
 * Holds the shared colours that figures, props and effects read when they build their pictures.
 * Many entries come as a base and a darker Shade partner, which the drawing code passes as a
 * shape's first and second colour. The fields are set once, when the type is initialised, and
 * cannot be reassigned. Several are used well beyond the thing they are named after, so search for
 * uses before changing one.
 */
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// The game's colours: a dusk-lit moss ground, warm saturated heroes against cooler foes, one deep ink
/// outline for everything, and bright effect colours that read over both.
/// </summary>
public static class Palette
{
    /// <summary>
    /// The fireball and puff pictures set their own OutlineColor, so a change here does not reach
    /// them.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#1c1626");
    /// <summary>
    /// Built from float channels instead of hex because it needs an alpha, here 0.5, to let the
    /// ground show through.
    /// </summary>
    public static readonly Color Shadow = new(0.05f, 0.03f, 0.09f, 0.5f);
    /// <summary>
    /// Slightly darker than Outline. It fills details inside a figure, such as eyes, mouths and the
    /// wraith's hood opening, and also serves as the second colour on some dark parts.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#120d1a");
    /// <summary>
    /// Doubles as the general near-white: wolf fangs, arrow feathers, spark centres and the
    /// highlights on pickups use it as well as eyes.
    /// </summary>
    public static readonly Color EyeShine = Color.FromHex("#fdfbf6");

    /// <summary>
    /// GroundDeep, Ground and GroundLight rise in brightness in all three channels; keep that order
    /// when retuning the moss.
    /// </summary>
    public static readonly Color GroundDeep = Color.FromHex("#26382f");
    public static readonly Color Ground = Color.FromHex("#34493a");
    public static readonly Color GroundLight = Color.FromHex("#415a44");
    public static readonly Color Grass = Color.FromHex("#5d7f4c");
    public static readonly Color GrassLight = Color.FromHex("#86a85d");
    public static readonly Color Stone = Color.FromHex("#6e7584");
    public static readonly Color StoneDark = Color.FromHex("#4a4f5e");
    public static readonly Color Flower = Color.FromHex("#e8d36a");
    public static readonly Color FlowerPink = Color.FromHex("#e07aa0");

    public static readonly Color Skin = Color.FromHex("#f1c7a1");
    public static readonly Color SkinShade = Color.FromHex("#cf9474");
    public static readonly Color Steel = Color.FromHex("#d5dde8");
    public static readonly Color SteelShade = Color.FromHex("#8391a6");
    public static readonly Color Blade = Color.FromHex("#eef4fa");
    public static readonly Color Tunic = Color.FromHex("#3f74dc");
    public static readonly Color TunicShade = Color.FromHex("#284c9e");
    public static readonly Color Cape = Color.FromHex("#d9423f");
    /// <summary>
    /// Also the second colour of the warlord's cape and hanging cloth, whose base is Blood and not
    /// Cape.
    /// </summary>
    public static readonly Color CapeShade = Color.FromHex("#962434");
    public static readonly Color Gold = Color.FromHex("#f6c24b");
    /// <summary>
    /// The coin pickup borrows this as its shade and rim, as Coin has no Shade partner.
    /// </summary>
    public static readonly Color GoldShade = Color.FromHex("#c0862c");
    public static readonly Color Leather = Color.FromHex("#835431");
    public static readonly Color LeatherDark = Color.FromHex("#4f3020");
    public static readonly Color Wood = Color.FromHex("#9a6a3c");
    public static readonly Color WoodDark = Color.FromHex("#65421f");
    public static readonly Color Forest = Color.FromHex("#4f9a45");
    public static readonly Color ForestShade = Color.FromHex("#2f6434");
    public static readonly Color ForestDeep = Color.FromHex("#234a2c");
    public static readonly Color Crimson = Color.FromHex("#c8283f");
    /// <summary>
    /// Outlines the fireball, giving it a warm edge in place of the dark one.
    /// </summary>
    public static readonly Color CrimsonShade = Color.FromHex("#7e1630");
    public static readonly Color Flame = Color.FromHex("#ff6a1f");
    public static readonly Color Arcane = Color.FromHex("#8f5cf0");
    public static readonly Color ArcaneLight = Color.FromHex("#c9a8ff");

    /// <summary>
    /// The slime uses three steps: this as the main fill, SlimeShade for the base and lower tone,
    /// and SlimeLight for the shine.
    /// </summary>
    public static readonly Color Slime = Color.FromHex("#72d65a");
    public static readonly Color SlimeShade = Color.FromHex("#37913a");
    public static readonly Color SlimeLight = Color.FromHex("#d1f7b5");
    public static readonly Color Bat = Color.FromHex("#7b4bb4");
    public static readonly Color BatShade = Color.FromHex("#4a2874");
    public static readonly Color BatWing = Color.FromHex("#a36fd8");
    public static readonly Color Bone = Color.FromHex("#ebe4d0");
    public static readonly Color BoneShade = Color.FromHex("#b1a68b");
    public static readonly Color Rust = Color.FromHex("#a4562f");
    public static readonly Color RustDark = Color.FromHex("#6b3420");
    public static readonly Color Goblin = Color.FromHex("#93c24b");
    public static readonly Color GoblinShade = Color.FromHex("#5c8a2d");
    public static readonly Color Golem = Color.FromHex("#7f8398");
    public static readonly Color GolemShade = Color.FromHex("#4d5066");
    public static readonly Color Moss = Color.FromHex("#73a04c");
    public static readonly Color Wolf = Color.FromHex("#66718d");
    /// <summary>
    /// Has two roles: shade of the near side and main colour of the far legs, where it is scaled by
    /// 0.8 for their own shade. Darkening it affects both.
    /// </summary>
    public static readonly Color WolfShade = Color.FromHex("#3d4560");
    public static readonly Color WolfLight = Color.FromHex("#b7c1d6");
    public static readonly Color Cult = Color.FromHex("#5e3470");
    public static readonly Color CultShade = Color.FromHex("#341b44");
    public static readonly Color Hex = Color.FromHex("#5ff2b0");
    public static readonly Color Hide = Color.FromHex("#c27a56");
    public static readonly Color HideShade = Color.FromHex("#8a4a35");
    public static readonly Color Iron = Color.FromHex("#646d80");
    public static readonly Color IronShade = Color.FromHex("#3c4253");
    /// <summary>
    /// Used at low strength for the shroud's halo as well as for the cloth, so the two stay in the
    /// same hue.
    /// </summary>
    public static readonly Color Wraith = Color.FromHex("#a5ece6");
    public static readonly Color WraithShade = Color.FromHex("#4f93ad");
    /// <summary>
    /// Dark enough that the chest plate is picked out by scaling it up by 1.25 instead of using a
    /// separate entry.
    /// </summary>
    public static readonly Color Warlord = Color.FromHex("#3f3a4f");
    public static readonly Color WarlordShade = Color.FromHex("#232030");

    public static readonly Color Fire = Color.FromHex("#ff8a2a");
    /// <summary>
    /// Lights the eyes of both wolf and warlord, the fireball's core and the bomb's spark.
    /// </summary>
    public static readonly Color Ember = Color.FromHex("#ffd46a");
    /// <summary>
    /// Colours the wraith's eyes and their glow, and the edge of the slash.
    /// </summary>
    public static readonly Color Ice = Color.FromHex("#86dcff");
    public static readonly Color Poison = Color.FromHex("#a5e85a");
    public static readonly Color Holy = Color.FromHex("#fff2ae");
    public static readonly Color Blood = Color.FromHex("#e2413b");
    /// <summary>
    /// Has no Shade partner; the gem derives one with Scaled(0.6f), so it follows any change made
    /// here.
    /// </summary>
    public static readonly Color Experience = Color.FromHex("#5cd3ff");
    public static readonly Color Coin = Color.FromHex("#ffc83d");
    public static readonly Color Meat = Color.FromHex("#c9583a");
    public static readonly Color MeatShade = Color.FromHex("#8c3322");
    public static readonly Color Magnet = Color.FromHex("#e8353f");
    public static readonly Color MagnetShade = Color.FromHex("#9e1d33");
    public static readonly Color Bomb = Color.FromHex("#3b3752");
    public static readonly Color BombShade = Color.FromHex("#1f1c2e");
    public static readonly Color Diamond = Color.FromHex("#ff8fe0");
    public static readonly Color DiamondShade = Color.FromHex("#b44ab8");
    /// <summary>
    /// The puff uses EyeShine over Mist for its upper balls and Mist over MistShade for the lower
    /// ones, so these two must stay in descending brightness.
    /// </summary>
    public static readonly Color Mist = Color.FromHex("#d6d1e2");
    public static readonly Color MistShade = Color.FromHex("#8c86a0");

    public static readonly Color DamageText = Color.FromHex("#ffffff");
    public static readonly Color CriticalText = Color.FromHex("#ffcf3f");
    public static readonly Color HealText = Color.FromHex("#6ee07a");
    /// <summary>
    /// A little lighter than Poison (#b7f05c against #a5e85a); adjust the two together to keep text
    /// and effect in one hue.
    /// </summary>
    public static readonly Color PoisonText = Color.FromHex("#b7f05c");
}
