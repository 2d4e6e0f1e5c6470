using Kestrune.FiniteStateMachine;
using Kestrune.ObjectPooling;

namespace Grimhaven.Kestrune.Tests.Common;

/// <summary>Scene data and saved type names refer to these types by their full names, so their namespaces are fixed.</summary>
public sealed class NamespaceTests
{
    public static TheoryData<Type, string?> Types() => new()
    {
        { typeof(StateMachine), "Kestrune.FiniteStateMachine" },
        { typeof(State), "Kestrune.FiniteStateMachine" },
        { typeof(Pools), "Kestrune.ObjectPooling" },
        { typeof(PooledParticleCallback), "Kestrune.ObjectPooling" },
        { typeof(StringVariable), null },
        { typeof(RectVariable), null },
        { typeof(BooleanVariableListener), null },
        { typeof(StringVariableListener), null },
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void Framework_types_live_in_their_fixed_namespaces(Type type, string? expected) => Assert.Equal(expected, type.Namespace);
}
