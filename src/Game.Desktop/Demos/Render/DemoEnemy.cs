/*
 * An enemy that chases a goal point circling the hero. While alive, Update advances the angle and
 * walks toward the goal; Hit counts damage and, on the third hit, sets _deadFor to 0, which
 * switches Update over to Die. Die runs a timer through a pause, a fade and a wait, then moves the
 * figure near the hero and makes it alive again, so the same object is reused.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>Closes in on the hero and circles it; takes hits, dies with a puff and rises again elsewhere.</summary>
internal sealed class DemoEnemy(Skeleton skeleton, Transform hero, float speed, float orbit, int seed) : DemoFigure(skeleton)
{
    private const int Lives = 3;

    private readonly GameRandom _random = new(seed);
    private int _hits;
    /// <summary>
    /// Negative means alive; from 0 up it counts the seconds since death.
    /// </summary>
    private float _deadFor = -1f;
    private float _angle;

    public bool Alive => _deadFor < 0f;

    /// <summary>
    /// Just above the middle of the body; a skeleton without data counts as 1 unit tall.
    /// </summary>
    public Vector3 HitPoint => Transform.Position + new Vector3(0f, (Skeleton.Data?.Height ?? 1f) * 0.55f, 0f);

    protected override void Start()
    {
        _angle = _random.Range(0f, MathF.Tau);
        Skeleton.SetAnimation(0, StandardClips.Move, loop: true);
    }

    public void Hit(int damage, bool critical)
    {
        if (!Alive) return;
        Flash();
        DemoEffects.Number(Host, HitPoint + new Vector3(_random.Range(-0.2f, 0.2f), 0.4f, 0f), damage, critical);
        // The first two hits only flash and show a number; the third goes on to the death.
        if (++_hits < Lives) return;
        _deadFor = 0f;
        // Clears track 1 so that nothing left there plays over the death pose.
        Skeleton.SetAnimation(1, null, loop: false);
        Skeleton.SetAnimation(0, StandardClips.Dead, loop: false);
        DemoEffects.Puff(Host, Transform.Position + new Vector3(0f, 0.4f, 0f), Palette.Bone);
        DemoEffects.Play(Host, Engine.Audio.GameSounds.EnemyDeath, 0.6f);
    }

    protected override void Update()
    {
        if (!Alive)
        {
            Die();
            return;
        }
        // Speed over radius is the angular speed, and the factor 0.6 keeps the goal slower than
        // the walker so it can be caught: speed 2 and orbit 4 give 0.3 radians a second. Even and
        // odd seeds circle in opposite directions. The orbit must not be zero.
        _angle += Time.DeltaTime * speed / orbit * (seed % 2 == 0 ? 0.6f : -0.6f);
        var goal = hero.Position + new Vector3(MathF.Cos(_angle), 0f, MathF.Sin(_angle) * 0.7f) * orbit;
        var step = goal - Transform.Position;
        var move = Vectors.ClampMagnitude(step, speed * Time.DeltaTime);
        Transform.Position += move;
        Face(step);
    }

    private void Die()
    {
        _deadFor += Time.DeltaTime;
        // Fully visible until 0.7 s, at half alpha at 0.85 s and gone at 1.0 s; it then stays
        // hidden until 1.4 s.
        if (_deadFor > 0.7f) Skeleton.Alpha = MathF.Max(0f, 1f - (_deadFor - 0.7f) / 0.3f);
        if (_deadFor < 1.4f) return;
        // Rise again somewhere around the hero.
        var around = _random.OnUnitCircle * _random.Range(4f, 6f);
        Transform.Position = hero.Position + new Vector3(around.X, 0f, around.Y);
        _hits = 0;
        // Counts as alive from here on, so it walks and can be hit while the spawn clip is still
        // playing.
        _deadFor = -1f;
        Skeleton.Alpha = 1f;
        Skeleton.SetAnimation(0, StandardClips.Spawn, loop: false);
        Skeleton.AddAnimation(0, StandardClips.Move, loop: true, delay: 0f);
    }
}
