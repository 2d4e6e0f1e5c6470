/*
 * Plays an idle loop on track 0 and, on a timer, an attack on track 1. The shockwave is not
 * started by the timer but by the animation's AttackStart event, which Start subscribes to.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>The golem: stands its ground, and every few seconds slams a fist down with a shockwave.</summary>
internal sealed class DemoBoss(Skeleton skeleton) : DemoFigure(skeleton)
{
    private const float SlamEvery = 2.6f;

    private float _timer = 0.6f;

    protected override void Start()
    {
        Face(Vector3.UnitX * -1f);
        Skeleton.SetAnimation(0, StandardClips.Idle, loop: true);
        Skeleton.EventFired += e =>
        {
            if (e.Name == StandardClips.AttackStart) DemoEffects.Shockwave(Host, Transform.Position + new Vector3(-1.6f, 0f, -0.3f));
        };
    }

    protected override void Update()
    {
        _timer -= Time.DeltaTime;
        if (_timer > 0f) return;
        // Adding, rather than assigning, carries the overshoot into the next wait, so late frames
        // do not stretch the rhythm.
        _timer += SlamEvery;
        Skeleton.SetAnimation(1, StandardClips.Attack, loop: false);
        Skeleton.SetTrackSpeed(1, 0.6f);
        // Queued behind the attack to release track 1 and let the idle show again.
        Skeleton.AddEmptyAnimation(1, 0.2f, 0f);
    }
}
