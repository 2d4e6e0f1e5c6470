using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A <see cref="FakeCaster"/> that is the hero.</summary>
public sealed class FakeHero : FakeCaster, IHero;
