using System.Collections.Concurrent;
using System.Reflection;

namespace Grimhaven.Engine.Core;

/// <summary>Which per-frame callbacks a behaviour type overrides; read once per type.</summary>
internal static class CallbackOverrides
{
    [Flags]
    internal enum Kind
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
        FixedUpdate = 4,
    }

    // A cache of facts about types, not engine state: it never changes a result, so hosts may share it.
    private static readonly ConcurrentDictionary<Type, Kind> Cache = new();

    internal static Kind Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var kind = Kind.None;
        if (Overrides(t, nameof(Behaviour.Update))) kind |= Kind.Update;
        if (Overrides(t, nameof(Behaviour.LateUpdate))) kind |= Kind.LateUpdate;
        if (Overrides(t, nameof(Behaviour.FixedUpdate))) kind |= Kind.FixedUpdate;
        return kind;
    });

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
