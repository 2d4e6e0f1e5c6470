namespace Grimhaven.Engine.Animation;

/// <summary>
/// The clip set every figure of the game plays, by name, with the events the game listens for: attacks and
/// shots raise <see cref="AttackStart"/> at their firing point and <see cref="AttackEnd"/> at their end.
/// </summary>
public static class StandardClips
{
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Run = "run";
    public const string Attack = "attack";
    public const string Shoot = "shoot";
    public const string Throw = "throw";
    public const string Summon = "summon";
    public const string Hit = "hit";
    public const string Stun = "stun";
    public const string Dead = "dead";
    public const string Jump = "jump";
    public const string Rush = "rush";
    public const string Spawn = "spawn";
    public const string Transform = "transform";

    public const string AttackStart = "start_attack";
    public const string AttackEnd = "end_attack";
    public const string ThrowRelease = "throw";
    public const string Land = "land";

    /// <summary>The standard clips; <paramref name="attackSeconds"/> sets the length of the swing.</summary>
    public static IReadOnlyList<AnimationClip> Create(float attackSeconds = 0.5f)
    {
        var strike = attackSeconds * 0.45f;
        return
        [
            new AnimationClip(Idle, 1.2f, ClipMotion.Idle),
            new AnimationClip(Move, 0.6f, ClipMotion.Walk),
            new AnimationClip(Run, 0.45f, ClipMotion.Run),
            new AnimationClip(Attack, attackSeconds, ClipMotion.Attack,
                [new ClipEvent(strike, AttackStart), new ClipEvent(attackSeconds, AttackEnd)]),
            new AnimationClip(Shoot, attackSeconds, ClipMotion.Shoot,
                [new ClipEvent(attackSeconds * 0.4f, AttackStart), new ClipEvent(attackSeconds, AttackEnd)]),
            new AnimationClip(Throw, 0.7f, ClipMotion.Throw, [new ClipEvent(0.35f, ThrowRelease)]),
            new AnimationClip(Summon, 0.9f, ClipMotion.Cast),
            new AnimationClip(Hit, 0.25f, ClipMotion.Hit),
            new AnimationClip(Stun, 0.6f, ClipMotion.Stun),
            new AnimationClip(Dead, 0.8f, ClipMotion.Death),
            new AnimationClip(Jump, 0.8f, ClipMotion.Jump, [new ClipEvent(0.64f, Land)]),
            new AnimationClip(Rush, 0.5f, ClipMotion.Rush),
            new AnimationClip(Spawn, 0.5f, ClipMotion.Spawn),
            new AnimationClip(Transform, 1.2f, ClipMotion.Transform),
        ];
    }
}
