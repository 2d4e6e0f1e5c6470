namespace Duskward;

/// <summary>
/// The run's hero among the skill casters. Skills that follow the hero's attack animation tell it from
/// enemies, bosses and allies by this, since those share the hero's caster interface.
/// </summary>
public interface IHero : ISkillCaster;
