using System.Numerics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// A health bar drawn in the world over the foe it belongs to (the damage taker on its object or a parent): the fill
/// follows health over maximum every tick, and the number shows the health rounded up, never below 0.
/// </summary>
public sealed class EnemyHpBar : BaseMono
{
    private long _shown = long.MinValue;
    private float _fill = -1f;

    public EnemyHpBar() => Ticks = TickFlags.Tick;

    /// <summary>The fill, a rectangle anchored at its left end; its full width is <see cref="Width"/>.</summary>
    public ShapeRenderer? Progress { get; set; }

    public TextRenderer? Text { get; set; }

    /// <summary>The bar's full width in world units.</summary>
    public float Width { get; set; } = 1f;

    public IDamageTaker? DamageTaker { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        DamageTaker = GetComponentInParent<IDamageTaker>();
        _shown = long.MinValue;
        _fill = -1f;
    }

    public override void Tick()
    {
        if (DamageTaker is not { } taker) return;
        var fill = HudBar.Ratio(taker.Hp, taker.MaxHp);
        if (fill != _fill && Progress is { } progress)
        {
            _fill = fill;
            progress.Size = new Vector2(Width * fill, progress.Size.Y);
            progress.Transform.LocalPosition = new Vector3(-Width * (1f - fill) * 0.5f, progress.Transform.LocalPosition.Y, progress.Transform.LocalPosition.Z);
            progress.Enabled = fill > 0f;
        }
        var health = HpBar.Shown(taker.Hp);
        if (health == _shown) return;
        _shown = health;
        Text?.SetNumber(health);
    }
}
