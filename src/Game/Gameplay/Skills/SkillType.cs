namespace Duskward;

public enum SkillType
{
    Active = 0,
    Passive = 1,

    /// <summary>The filler choices offered when nothing else can be.</summary>
    BonusMax = 2,
}
