namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The game's figures: the hero, the enemy kinds and the boss.</summary>
public static class FigureLibrary
{
    public const string Hero = "hero";
    public const string Slime = "slime";
    public const string Bat = "bat";
    public const string Bonewalker = "bonewalker";
    public const string Goblin = "goblin";
    public const string Golem = "golem";

    /// <summary>Every figure, freshly built.</summary>
    public static IReadOnlyList<FigureDefinition> All() =>
    [
        HeroFigure.Create(),
        SlimeFigure.Create(),
        BatFigure.Create(),
        BonewalkerFigure.Create(),
        GoblinFigure.Create(),
        GolemFigure.Create(),
    ];
}
