/*
 * Reflects once over a component type to see which empty frame calls it replaces, so
 * Scene.Register puts it only in the frame lists it needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame calls a component type overrides, looked up once per type.</summary>
internal readonly record struct FramePhases(bool Update, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, FramePhases> Known = new();

    public static FramePhases Of(Type type) => Known.GetOrAdd(type, static t => new FramePhases(Overrides(t, "Update"), Overrides(t, "LateUpdate")));

    /// <summary>
    /// GetMethod yields the most derived parameterless version; NonPublic is required because the
    /// calls are protected internal.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
