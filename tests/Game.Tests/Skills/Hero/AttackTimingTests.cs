/*
 * Runs the arrow skill against a real player instead of a fake hero, to tie the shot to the attack
 * animation. Arrows prepares the skill and swaps in a missile template that records what it
 * builds, SetupSkillsDefault hands the skill to the player, and stepping the host drives both the
 * skill and the clip. The tests then compare the number of flying arrows with the player's attack
 * state.
 */
using Duskward;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Game.Tests.Hero;

namespace Grimhaven.Game.Tests.Skills.Hero;

/// <summary>
/// The shipped arrows as the real hero's basic attack: they leave at the attack clip's firing event (0.225 s into its
/// 0.5 s) and the use lasts until the clip's end; the same level as another skill fires at once.
/// </summary>
public sealed class AttackTimingTests : IDisposable
{
    private readonly HeroWorld _world = new();
    private readonly List<MissileVS> _arrows = [];

    public void Dispose() => _world.Dispose();

    private ArrowsSkill Arrows()
    {
        _world.Get<SkillGroup>("group_arrows").Initialize();
        var arrows = _world.Get<ArrowsSkill>("skill_arrows_1");
        // The built missiles share the player's pools and ticker, so they run on the same clock as
        // the player.
        arrows.MissilePrefab = new Template("arrow", o =>
        {
            o.AddComponent(new Grimhaven.Engine.Physics.SphereCollider { Radius = 0.2f, IsTrigger = true });
            _arrows.Add(o.AddComponent(new MissileVS { Pools = _world.Player.Pools, Ticker = _world.Player.Ticker }));
        });
        return arrows;
    }

    /// <summary>
    /// Inactive arrows stay in the list, so only those active in the scene are counted.
    /// </summary>
    private int Flying => _arrows.Count(a => a.SceneObject.ActiveInHierarchy);

    [Fact]
    public void The_basic_attack_fires_on_the_attack_event_and_ends_with_the_attack()
    {
        var arrows = Arrows();
        _world.Player.SetupSkillsDefault([arrows]);
        Assert.True(arrows.IsCasterDefaultSkill());

        // The use starts at 0.1 s and the event follows at about 0.325 s, so the swing has begun
        // but nothing has left. The next step, to 0.4 s, passes the event.
        _world.Host.StepSeconds(0.3);
        Assert.Equal(0, Flying);
        Assert.True(_world.Player.IsAttacking);
        _world.Host.StepSeconds(0.1);
        Assert.Equal(1, Flying);
        Assert.True(arrows.Using);

        // Brings the clock to 0.7 s, past the clip's end at about 0.6 s.
        _world.Host.StepSeconds(0.3);
        Assert.False(arrows.Using);
        Assert.True(_world.Player.IsAttackDone);
        Assert.False(_world.Player.IsAttacking);
    }

    [Fact]
    public void Without_an_attack_clip_the_basic_attack_fires_at_once_and_another_skill_never_waits()
    {
        var arrows = Arrows();
        // With no clip there is no event to wait for, so the shot and the end of the use both fall
        // on the use's first frame.
        _world.Player.AttackAnim = Skeleton.NoClip;
        _world.Player.SetupSkillsDefault([arrows]);
        _world.Host.StepSeconds(0.11);
        Assert.Equal(1, Flying);
        Assert.False(arrows.Using);
    }

    [Fact]
    public void Deactivating_the_basic_attack_mid_swing_ends_the_attack_state()
    {
        var arrows = Arrows();
        _world.Player.SetupSkillsDefault([arrows]);
        // Lies between the start of the use and the firing event.
        _world.Host.StepSeconds(0.15);
        Assert.True(_world.Player.IsAttacking);

        arrows.Deactivate();

        Assert.False(_world.Player.IsAttacking);
        Assert.True(_world.Player.IsAttackDone);
        // Runs well past the moment the arrow would have left, proving that the pending shot was
        // dropped.
        _world.Host.StepSeconds(0.5);
        Assert.Equal(0, Flying);
    }
}
