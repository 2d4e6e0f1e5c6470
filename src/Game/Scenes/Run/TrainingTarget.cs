using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Tweening;
using Kestrune.Variables;

namespace Duskward.Scenes;

/// <summary>
/// A training dummy standing where it was placed: it only takes hits (flashing white), shows their numbers and, when
/// it dies, counts as a kill and drops pickups from its loot table.
/// </summary>
internal sealed class TrainingTarget : Character
{
    private const float FlashSeconds = 0.2f;

    private Func<float>? _flash;
    private Action<float>? _setFlash;

    public EnemyDrop? Drop { get; set; }

    public IntegerVariable? KillCount { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Animator?.Properties.SetFloat(RenderPropertyId.FillAlpha, 0f);
        Animator?.SetAnimation(0, IdleAnim, loop: true);
    }

    public override void OnTakeDamage()
    {
        base.OnTakeDamage();
        if (Animator is not { } figure) return;
        _flash ??= () => Animator?.Properties.GetFloat(RenderPropertyId.FillAlpha) ?? 0f;
        _setFlash ??= v => Animator?.Properties.SetFloat(RenderPropertyId.FillAlpha, v);
        Host.Tweens.Kill(figure);
        figure.Properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        Host.Tweens.To(_flash, _setFlash, 0f, FlashSeconds).SetTarget(figure);
    }

    public override void DoDie()
    {
        base.DoDie();
        if (KillCount is not null) KillCount.Value += 1;
        Drop?.Spawn(Position);
        if (Animator is { } figure) Host.Tweens.Kill(figure);
        Animator?.Properties.SetFloat(RenderPropertyId.FillAlpha, 0f);
        OnDead();
    }
}
