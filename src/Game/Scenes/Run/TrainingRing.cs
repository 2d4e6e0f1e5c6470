using System.Numerics;
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward.Scenes;

/// <summary>
/// Keeps a ring of training dummies around the hero until the chapter spawner takes over: a dummy that dies is
/// replaced after <see cref="RefillSeconds"/>, at its place on a ring around where the hero is then.
/// </summary>
internal sealed class TrainingRing : BaseMono
{
    public const int Count = 8;

    public const float Radius = 3.2f;

    public const float RefillSeconds = 1.5f;

    private readonly TrainingTarget?[] _placed = new TrainingTarget?[Count];
    private readonly float[] _emptyFor = new float[Count];

    public TrainingRing() => Ticks = TickFlags.Tick;

    public Template Dummy { get; set; } = null!;

    public EnemyDrop? Drop { get; set; }

    public PlayerVariable? Player { get; set; }

    public DamageTakerCollection? Enemies { get; set; }

    /// <summary>Health of a dummy before the chapter level's multiplier.</summary>
    public float DummyHp { get; set; } = 60f;

    public override void Initialize()
    {
        base.Initialize();
        for (var i = 0; i < Count; i++) Place(i);
    }

    public override void Tick()
    {
        base.Tick();
        for (var i = 0; i < Count; i++)
        {
            if (_placed[i] is { Alive: true } dummy && dummy.SceneObject.ActiveInHierarchy) continue;
            _emptyFor[i] += Time.DeltaTime;
            if (_emptyFor[i] >= RefillSeconds) Place(i);
        }
    }

    private void Place(int slot)
    {
        _emptyFor[slot] = 0f;
        var angle = slot * MathF.Tau / Count;
        var centre = Player?.Value?.Position ?? Vector3.Zero;
        var dummy = Pools!.Spawn<TrainingTarget>(Dummy, initialize: false);
        dummy.Transform.Position = centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * Radius;
        var hp = DummyHp * (Player?.Value?.CurrentChapterLevel?.MultiplyEnemyHp ?? 1f);
        dummy.MaxHp = hp;
        dummy.Hp = hp;
        dummy.Drop = Drop;
        dummy.Initialize();
        _placed[slot] = dummy;
    }
}
