/*
 * Finds by reflection which per-frame methods a behaviour type overrides, once cached per type.
 * The World stores the flags on each added behaviour and uses them to choose its update lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rounds.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides; only those are called.</summary>
[Flags]
internal enum HookKind
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

internal static class HookDetector
{
    private static readonly ConcurrentDictionary<Type, HookKind> Cache = new();

    public static HookKind For(Type type) => Cache.GetOrAdd(type, Detect);

    private static HookKind Detect(Type type)
    {
        var kind = HookKind.None;
        if (Overrides(type, nameof(Behaviour.Update))) kind |= HookKind.Update;
        if (Overrides(type, nameof(Behaviour.LateUpdate))) kind |= HookKind.LateUpdate;
        if (Overrides(type, nameof(Behaviour.FixedUpdate))) kind |= HookKind.FixedUpdate;
        return kind;
    }

    /// <summary>
    /// GetBaseDefinition leads back to the first virtual declaration, so the types differ for an
    /// override, even an inherited one, but not for a method that only hides it.
    /// </summary>
    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
