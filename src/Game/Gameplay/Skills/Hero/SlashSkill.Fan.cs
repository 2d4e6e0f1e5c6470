/*
 * Spawns the slashes of one use over time, fan by fan. Aim must set the direction and template
 * before each start, because Release drops the template. Steps 1 and 3 loop over the fans and step
 * 2 over the slashes of one fan. The routine does not stop the skill's use itself.
 */
using System.Numerics;
using Grimhaven.Engine.Core;

namespace Duskward;

public partial class SlashSkill
{
    /// <summary>The fans of one slash: each fan spreads its slashes from the inside out, 0.01 s apart, and the next flies the other way 0.2 s later.</summary>
    private sealed class Fan(SlashSkill skill) : SkillRoutine
    {
        private Vector3 _direction;
        private Template? _template;
        private int _fan;
        private int _slash;

        public void Aim(Vector3 direction, Template? template)
        {
            _direction = direction;
            _template = template;
        }

        protected override bool Next()
        {
            switch (Step)
            {
                case 0:
                    _fan = 0;
                    goto case 1;
                case 1:
                    if (_fan >= skill.directions) return false;
                    _slash = 0;
                    goto case 2;
                case 2:
                    // Read again for each slash, so a change of Amount takes effect within the
                    // running fan.
                    var count = skill.Amount;
                    // Reached one slash interval after the last slash, so the next fan starts 0.01
                    // + 0.2 = 0.21 s after it; the last fan waits too.
                    if (_slash >= count) return WaitSeconds(FanInterval, 3);
                    if (skill.Caster is { } caster && _template is not null)
                    {
                        // Fans 0 and 2 fly along the aim, fan 1 against it.
                        var axis = _fan % 2 == 0 ? _direction : -_direction;
                        skill.SpawnSlash(caster, _template, axis, SkillAim.InsideOut(_slash, count, FanStep));
                    }
                    _slash++;
                    return WaitSeconds(SlashInterval, 2);
                case 3:
                    _fan++;
                    goto case 1;
                default:
                    return false;
            }
        }

        protected override void Release() => _template = null;
    }
}
