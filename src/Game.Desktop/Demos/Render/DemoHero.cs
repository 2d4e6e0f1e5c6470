using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>
/// Walks a looping path, swings at the nearest enemy on a steady beat (the swing is layered over the walk on
/// track 1, and the blow lands at the clip's firing event), and now and then takes a hit itself. Once the
/// player steers (keys, or a drag from where the mouse went down) the hero follows the player instead.
/// </summary>
internal sealed class DemoHero(Skeleton skeleton, IReadOnlyList<DemoEnemy> enemies) : DemoFigure(skeleton)
{
    private const float AttackEvery = 0.75f;
    private const float HurtEvery = 2.3f;
    private const float Speed = 4.5f;
    private const float DragForFullSpeed = 70f;

    private readonly GameRandom _random = new(5);
    private float _pathTime;
    private float _attackTimer = 0.3f;
    private float _hurtTimer = 1.2f;
    private bool _steered;

    protected override void Start()
    {
        Skeleton.SetAnimation(0, StandardClips.Move, loop: true);
        Skeleton.EventFired += OnAnimationEvent;
    }

    protected override void Update()
    {
        var steer = SteerDirection();
        if (steer != Vector2.Zero)
        {
            _steered = true;
            var step = new Vector3(steer.X, 0f, steer.Y) * (Speed * Time.DeltaTime);
            Face(step);
            Transform.Position += step;
        }
        else if (!_steered)
        {
            _pathTime += Time.DeltaTime * 0.32f;
            var next = new Vector3(MathF.Sin(_pathTime) * 3.2f, 0f, MathF.Sin(_pathTime * 2f) * 1.6f);
            Face(next - Transform.Position);
            Transform.Position = next;
        }

        _attackTimer -= Time.DeltaTime;
        if (_attackTimer <= 0f)
        {
            _attackTimer += AttackEvery;
            Skeleton.SetAnimation(1, StandardClips.Attack, loop: false);
            Skeleton.AddEmptyAnimation(1, 0.1f, 0f);
            DemoEffects.Play(Host, GameSounds.Swing, 0.5f);
        }

        _hurtTimer -= Time.DeltaTime;
        if (_hurtTimer <= 0f)
        {
            _hurtTimer += HurtEvery;
            Flash();
            DemoEffects.Number(Host, Transform.Position + new Vector3(0f, 1.9f, 0f), _random.Range(3, 9), critical: false, Palette.Blood);
            DemoEffects.Play(Host, GameSounds.Hurt, 0.6f);
        }
    }

    /// <summary>The keys' direction, or a drag measured from where the press began (window y runs down).</summary>
    private Vector2 SteerDirection()
    {
        var input = Host.Input;
        var pointer = input.Pointer;
        if (pointer.IsHeld && !pointer.StartedOverUi)
        {
            var drag = (pointer.Position - pointer.StartPosition) / DragForFullSpeed;
            drag.Y = -drag.Y;
            return drag.LengthSquared() > 1f ? Vector2.Normalize(drag) : drag;
        }
        return input.MoveDirection;
    }

    private void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Track != 1 || e.Name != StandardClips.AttackStart) return;
        var target = Nearest();
        if (target is null) return;
        var critical = _random.Chance(0.25f);
        var damage = _random.Range(9, 24) * (critical ? 2 : 1);
        target.Hit(damage, critical);
        DemoEffects.Sparks(Host, target.HitPoint, critical ? Palette.Fire : Palette.Ice);
        DemoEffects.Play(Host, critical ? GameSounds.CriticalHit : GameSounds.Hit, 0.7f);
    }

    private DemoEnemy? Nearest()
    {
        DemoEnemy? best = null;
        var bestDistance = 3.5f * 3.5f;
        foreach (var enemy in enemies)
        {
            if (!enemy.Alive) continue;
            var d = Vector3.DistanceSquared(enemy.Transform.Position, Transform.Position);
            if (d < bestDistance)
            {
                best = enemy;
                bestDistance = d;
            }
        }
        return best;
    }
}
