/*
 * Pins down when a cooldown skill uses itself, how long it then rests, and what death, revival,
 * victory and deactivation do to it. Each test takes timed skills from a fixture world, activates
 * them on a fake caster and steps the host's clock by hand. The skills record the time of every
 * use in Uses, which the tests compare with the clock. The skill's group has to be initialized
 * before the skill is activated.
 */
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Skills;

/// <summary>Cooldown skills on the manual clock (frames of 0.01 s).</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class CooldownSkillTests : IDisposable
{
    private const double Frame = 0.01;
    private readonly GameWorld _world = SkillFixture.World();
    private readonly FakeCaster _caster = new();

    private TimedSkill Strike => _world.Get<TimedSkill>("strike_1");

    private double Now => _world.Host.Time.Time;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Initializes the "strike" group whichever skill is passed, so a skill of another group needs
    /// its own group initialized by the test.
    /// </summary>
    private void Activate(TimedSkill skill)
    {
        _world.Get<Duskward.SkillGroup>("strike").Initialize();
        skill.Activate(_caster);
    }

    /// <summary>
    /// A use lands on a frame, not on the exact mark, so up to two frames of lateness pass. An
    /// expected 0.1 accepts about 0.1 to 0.12; the tiny margin below absorbs rounding.
    /// </summary>
    private static void AssertAbout(double expected, double actual) =>
        Assert.InRange(actual, expected - 1e-6, expected + 2 * Frame);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(0.95)]
    public void The_first_use_comes_a_tenth_of_a_second_after_activation_whatever_the_cooldown(float cooldownReduce)
    {
        _caster.CooldownReduce = cooldownReduce;
        // Moves the clock off zero, so the first use must be measured from the activation and not
        // from the start of time.
        _world.Host.Step(5);
        var activatedAt = Now;
        Activate(Strike);

        _world.Host.StepSeconds(0.09);
        Assert.Empty(Strike.Uses);
        _world.Host.StepSeconds(0.05);
        AssertAbout(activatedAt + 0.1, Assert.Single(Strike.Uses));
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.02)]
    [InlineData(0.05)]
    public void Uses_land_on_the_frame_that_reaches_the_mark_at_any_frame_rate(double frame)
    {
        var quick = _world.Get<TimedSkill>("strike_2");
        _world.Host.FrameTime = frame;
        _world.Host.Step(7);
        Activate(quick);

        // Rounding before the cast keeps a quotient just under a whole number from losing a frame.
        // The tenth of a second is 10, 5 or 2 frames in the three rows.
        _world.Host.Step((int)Math.Round(0.1 / frame));
        Assert.Single(quick.Uses);
        _world.Host.Step((int)Math.Round(1 / frame));
        Assert.Equal(2, quick.Uses.Count);
    }

    /// <summary>
    /// The unreduced cooldown is 3 s. A reduction of 0.5 gives 3 * 0.5 = 1.5, while 0.99 would give
    /// 0.03 and 1.5 a negative time, so both end at the floor of 0.1.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(0.99f, 0.1f)]
    [InlineData(1.5f, 0.1f)]
    public void The_cooldown_is_shortened_by_the_reduction_but_never_below_a_tenth_of_a_second(float reduce, float expected)
    {
        _caster.CooldownReduce = reduce;
        Activate(Strike);
        Assert.Equal(expected, Strike.Cooldown, 5);
    }

    [Fact]
    public void The_cooldown_runs_from_the_end_of_a_use()
    {
        Activate(Strike);
        var stops = 0;
        Strike.OnStopUseEvent += () => stops++;

        // The first use comes at about 0.1 s and the second 5 s later, which is 2 s of use plus
        // the 3 s cooldown. At 5.5 s the second use is still running, hence one stop and Using
        // being true.
        _world.Host.StepSeconds(5.5);

        Assert.Equal(2, Strike.Uses.Count);
        AssertAbout(Strike.Uses[0] + 5, Strike.Uses[1]);
        Assert.Equal(1, stops);
        Assert.True(Strike.Using);
    }

    [Fact]
    public void Waiting_delays_a_ready_skill_but_not_one_still_cooling_down()
    {
        // Inactive, so that it does not use itself while the clock runs.
        Activate(Strike);
        Strike.Deactivate();
        Strike.DoResetCooldown();
        // Just over the 3 s cooldown, after which the remaining time rests at exactly 0 and does
        // not go negative.
        _world.Host.StepSeconds(3.05);
        Assert.Equal(0, Strike.RemainTime);

        Strike.DoWait(2);
        Assert.Equal(2, Strike.RemainTime, 3);

        Strike.DoResetCooldown();
        _world.Host.StepSeconds(2);
        // With 2 of 3 s gone, 1 s remains. The wait must leave that as it is, neither adding 5 s
        // nor replacing it.
        Strike.DoWait(5);
        Assert.Equal(1, Strike.RemainTime, 3);
    }

    [Fact]
    public void Death_despawns_the_host_and_the_revive_brings_the_same_level_back_with_a_fresh_cooldown()
    {
        Activate(Strike);
        _world.Host.StepSeconds(0.5);
        Assert.True(Strike.Using);

        _caster.Die();
        Assert.False(Strike.Activated);
        Assert.False(Strike.Using);
        Assert.Null(Strike.SkillMono);
        Assert.Equal(0, _world.Pools.ActiveCount);

        // Far longer than a full cycle, so a skill still running for the dead caster would add a
        // second use.
        _world.Host.StepSeconds(10);
        Assert.Single(Strike.Uses);

        var revivedAt = Now;
        _caster.Revive();
        Assert.True(Strike.Activated);
        Assert.Same(_caster, Strike.Caster);
        _world.Host.StepSeconds(0.15);
        AssertAbout(revivedAt + 0.1, Strike.Uses[1]);

        // Reviving an already active skill must not spawn a second host object.
        _caster.Revive();
        Assert.Equal(1, _world.Pools.ActiveCount);
    }

    [Fact]
    public void A_win_deactivates_for_good_and_a_clean_up_lets_go_of_the_caster_but_stays_active()
    {
        var other = _world.Get<TimedSkill>("finisher_1");
        _world.Get<Duskward.SkillGroup>("finisher").Initialize();
        Activate(Strike);
        other.Activate(_caster);

        // The clean-up has to come before the win: having let go of the caster, this skill no
        // longer reacts to the win that deactivates the other one.
        other.OnCasterCleanUp();
        _caster.Win();
        // Unlike after a death, a revive must not bring the skill back once the caster has won.
        _caster.Revive();

        Assert.False(Strike.Activated);
        Assert.True(other.Activated);
        Assert.NotNull(other.SkillMono);
    }

    [Fact]
    public void Deactivating_mid_use_stops_the_use_and_its_routine()
    {
        Activate(Strike);
        var stops = 0;
        Strike.OnStopUseEvent += () => stops++;
        _world.Host.StepSeconds(0.5);

        Strike.Deactivate();
        Strike.Activate(_caster);
        // Stops short of the 0.1 s at which the new activation would first use the skill, so Using
        // could be true here only through a leftover of the old use.
        _world.Host.StepSeconds(0.05);

        Assert.Equal(1, stops);
        Assert.False(Strike.Using);
    }

    [Theory]
    [InlineData(true, "strike", true)]
    [InlineData(true, "aura", false)]
    [InlineData(true, null, false)]
    [InlineData(false, "strike", false)]
    public void Only_the_heros_basic_attack_is_its_casters_default_skill(bool hero, string? defaultGroup, bool expected)
    {
        FakeCaster caster = hero ? new FakeHero() : new FakeCaster();
        // Ownership is decided by the caster's default group as well as its kind: a hero with
        // another group or none fails, and so does a non-hero with the right group.
        caster.DefaultSkillGroup = defaultGroup is null ? null : _world.Get<Duskward.SkillGroup>(defaultGroup);
        _world.Get<Duskward.SkillGroup>("strike").Initialize();
        Strike.Activate(caster);

        Assert.Equal(expected, Strike.IsCasterDefaultSkill());
    }

    [Fact]
    public void Warm_frames_of_a_skill_cycling_through_its_uses_allocate_nothing()
    {
        var quick = _world.Get<TimedSkill>("strike_2");
        Activate(quick);
        // Lets one-time costs of the first uses fall outside the measured window.
        _world.Host.StepSeconds(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Host.StepSeconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the zero above against a skill that simply stood still: six seconds must contain
        // about six uses.
        Assert.InRange(quick.Uses.Count, 5, 7);
    }
}
