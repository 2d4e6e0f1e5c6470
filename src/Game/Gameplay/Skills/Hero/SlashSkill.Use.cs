/*
 * Sequences one use of the slash skill as numbered steps: each wait names the step at which Next
 * resumes, while goto case continues at once. Fans run as routines of their own beside this one,
 * so their slashes don't hold up the steps here. Bodies are reused, so each field is set again
 * before a step reads it.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

public partial class SlashSkill
{
    /// <summary>One use: the attack's firing point (basic attack only), a spin every fifth basic use or one fan, the attack's end, the stop.</summary>
    private sealed class Use : SkillRoutine
    {
        private readonly SlashSkill _skill;
        private bool _basicAttack;
        private int _spinFan;
        private float _side;

        public Use(SlashSkill skill)
        {
            _skill = skill;
        }

        protected override bool Next()
        {
            switch (Step)
            {
                case 0:
                    _basicAttack = _skill.IsCasterDefaultSkill();
                    if (_basicAttack && _skill.PlayCasterAttackAwaitsFire(1f)) return WaitUntil(_skill.FireEventWait, 1);
                    goto case 1;
                case 1:
                    // Four ordinary uses raise the count from 0 to 4, so the fifth basic one
                    // spins; EndSpin then zeroes it.
                    if (_basicAttack && _skill.CountUsedSkill == UsesBeforeSpin)
                    {
                        _skill.StartSpinTrail();
                        _side = _skill.Caster is IHero { IsRight: true } ? 1f : -1f;
                        _spinFan = 0;
                        goto case 2;
                    }
                    _skill.PlayStrike();
                    _skill.StartSlash(_skill.RecentDirection, _skill.MissilePrefab);
                    _skill.CountUsedSkill++;
                    goto case 4;
                case 2:
                    _skill.PlayStrike();
                    // Facing right gives 45, 135, 225 and 315 degrees; facing left starts at -45
                    // and covers the same diagonals.
                    var diagonal = Vector3.Transform(Vector3.UnitZ, Rotations.AngleAxis(_spinFan * 90f + _side * 45f, Vector3.UnitY));
                    _skill.StartSlash(diagonal, _skill.MissilePrefab);
                    return WaitSeconds(FanInterval, 3);
                case 3:
                    // Fans 0 to 3 each wait first, so the closing fan starts one interval after
                    // the fourth.
                    if (++_spinFan < 4) goto case 2;
                    _skill.StartSlash(_skill.RecentDirection, _skill.MissilePrefab);
                    _skill.EndSpin();
                    goto case 4;
                case 4:
                    // Tested here first because WaitUntil checks only from the next frame on.
                    if (!_basicAttack || _skill.AttackDoneWait.Condition()) goto case 5;
                    return WaitUntil(_skill.AttackDoneWait, 5);
                case 5:
                    _skill.DoStopUse();
                    return false;
                default:
                    return false;
            }
        }
    }
}
