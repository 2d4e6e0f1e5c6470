using System.Numerics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Tweening;

namespace Duskward;

/// <summary>A spike that rises out of the ground at a marked point after a delay; it hurts what it touches while it rises, and only if its caster still lives.</summary>
public class MissileFromGround : TrajectoryMissile
{
    private readonly Action _rise;
    private readonly Action _risen;
    private readonly Func<float> _height;
    private readonly Action<float> _setHeight;

    public MissileFromGround()
    {
        _rise = Rise;
        _risen = DoDie;
        _height = () => Transform.LocalScale.Y;
        _setHeight = y => Transform.LocalScale = Transform.LocalScale with { Y = y };
    }

    /// <summary>Seconds of growing to full height.</summary>
    public float AppearDuration { get; set; } = 0.3f;

    /// <summary>Seconds before it starts to rise.</summary>
    public float DelayTime { get; set; } = 0.5f;

    public BoxCollider? BoxCollider { get; set; }

    public override void Setup(ISkillCaster caster, float damage, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Transform.Position = new Vector3(targetPos.X, 0f, targetPos.Z);
        if (BoxCollider is not null) BoxCollider.Enabled = false;
        StoreAndMark(caster, damage, targetPos);
        Transform.LocalScale = new Vector3(1f, 0f, 1f);
        Host.Tweens.To(_height, _setHeight, 1f, AppearDuration)
            .SetEase(Ease.Linear)
            .SetDelay(DelayTime)
            .SetTarget(Transform)
            .OnStart(_rise)
            .OnComplete(_risen);
    }

    private void Rise()
    {
        if (BoxCollider is not null && Caster is { Alive: true }) BoxCollider.Enabled = true;
    }
}
