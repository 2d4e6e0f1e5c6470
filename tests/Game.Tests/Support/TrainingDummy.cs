using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A character that only takes hits, counting the ones that removed health.</summary>
public sealed class TrainingDummy : Character
{
    public int Hurt { get; private set; }

    public override void OnTakeDamage() => Hurt++;
}
