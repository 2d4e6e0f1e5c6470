/*
 * Runs one volley in steps: DoUse rents the routine and starts it on the skill's host, and Next
 * resumes at the given step when a wait ends. A basic attack can wait twice, for its firing event
 * and for its end. Any other use shoots and stops within one call.
 */
namespace Duskward;

public partial class ArrowsSkill
{
    /// <summary>One use: the attack's firing point (basic attack only), the volley, the attack's end, the stop.</summary>
    private sealed class Fire : SkillRoutine
    {
        private readonly ArrowsSkill _skill;
        private bool _basicAttack;

        public Fire(ArrowsSkill skill)
        {
            _skill = skill;
        }

        protected override bool Next()
        {
            switch (Step)
            {
                case 0:
                    _basicAttack = _skill.IsCasterDefaultSkill();
                    if (_basicAttack && _skill.PlayCasterAttackAwaitsFire(_skill.IsUntimate ? 3f : 1f)) return WaitUntil(_skill.FireEventWait, 1);
                    goto case 1;
                case 1:
                    if (_skill.Caster is { } caster) _skill.Shoot(caster, _basicAttack);
                    // A hero without an attack clip is already done here, so the use stops without
                    // another wait.
                    if (!_basicAttack || _skill.AttackDoneWait.Condition()) goto case 2;
                    return WaitUntil(_skill.AttackDoneWait, 2);
                case 2:
                    _skill.DoStopUse();
                    return false;
                default:
                    return false;
            }
        }
    }
}
