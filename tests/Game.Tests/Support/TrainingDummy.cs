using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A character that only takes hits, counting the ones that removed health.</summary>
public sealed class TrainingDummy : Character
{
    public int Hurt { get; private set; }

    /// <summary>Raised as it dies, before anything else reacts to the hit.</summary>
    public event Action? Died;

    public override void OnTakeDamage() => Hurt++;

    public override void DoDie()
    {
        base.DoDie();
        Died?.Invoke();
    }
}
