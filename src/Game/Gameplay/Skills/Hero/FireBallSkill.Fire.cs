/*
 * Launches a use's fireballs one by one, as steps that Next resumes after each wait. Step 1 picks
 * a target, step 2 launches, and step 3 counts up and returns to step 1. The use stops when the
 * count is reached or the caster is gone.
 */
namespace Duskward;

public partial class FireBallSkill
{
    /// <summary>One use: for each fireball a distinct target, the attack's firing point before the first (basic attack only), the launch and the interval.</summary>
    private sealed class Fire : SkillRoutine
    {
        private readonly FireBallSkill _skill;
        private readonly DistinctTargets _targets = new();
        private IDamageTaker? _target;
        private int _index;
        private int _count;

        public Fire(FireBallSkill skill)
        {
            _skill = skill;
        }

        protected override bool Next()
        {
            switch (Step)
            {
                case 0:
                    _index = 0;
                    // Fixed for the whole use, so a later change of Amount does not alter it.
                    _count = _skill.Amount;
                    _targets.Clear();
                    goto case 1;
                case 1:
                    if (_index >= _count || _skill.Caster is not { } caster)
                    {
                        _skill.DoStopUse();
                        return false;
                    }
                    _target = _targets.Next(caster);
                    // A missing target still uses up its turn: with a count of 3 and no enemy, the
                    // use ends after three intervals, 0.6 s.
                    if (_target is null) return WaitSeconds(Interval, 3);
                    // Only index 0 plays the attack; if that turn found no target, later fireballs
                    // launch without it.
                    if (_index == 0 && _skill.IsCasterDefaultSkill() && _skill.PlayCasterAttackAwaitsFire(1f)) return WaitUntil(_skill.FireEventWait, 2);
                    goto case 2;
                case 2:
                    // Caster is read again because the wait for the firing event may have come
                    // between.
                    if (_skill.Caster is { } shooter && _target is not null) _skill.Launch(shooter, _target, _skill.IsCasterDefaultSkill());
                    _target = null;
                    return WaitSeconds(Interval, 3);
                case 3:
                    _index++;
                    goto case 1;
                default:
                    return false;
            }
        }

        protected override void Release()
        {
            _targets.Clear();
            _target = null;
        }
    }
}
