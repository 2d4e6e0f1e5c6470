namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The game's figures: the heroes of each class, the enemy kinds, the mini-boss and the boss.</summary>
public static class FigureLibrary
{
    /// <summary>The knight, the Warden's figure.</summary>
    public const string Hero = "hero";
    public const string Ranger = "ranger";
    public const string Pyromancer = "pyromancer";
    public const string Slime = "slime";
    public const string Bat = "bat";
    public const string Bonewalker = "bonewalker";
    public const string Goblin = "goblin";
    public const string Golem = "golem";
    public const string Wolf = "wolf";
    public const string Cultist = "cultist";
    public const string Brute = "brute";
    public const string Wraith = "wraith";
    public const string Warlord = "warlord";

    /// <summary>Every figure, freshly built.</summary>
    public static IReadOnlyList<FigureDefinition> All() =>
    [
        HeroFigure.Create(),
        SlimeFigure.Create(),
        BatFigure.Create(),
        BonewalkerFigure.Create(),
        GoblinFigure.Create(),
        GolemFigure.Create(),
        RangerFigure.Create(),
        PyromancerFigure.Create(),
        WolfFigure.Create(),
        CultistFigure.Create(),
        BruteFigure.Create(),
        WraithFigure.Create(),
        WarlordFigure.Create(),
    ];
}
