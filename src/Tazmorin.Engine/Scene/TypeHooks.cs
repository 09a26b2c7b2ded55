using System.Collections.Concurrent;
using System.Reflection;

namespace Tazmorin.Engine.Scene;

/// <summary>Remembers, per component type, which per-frame hooks it overrides, so idle components cost nothing each frame.</summary>
internal sealed class TypeHooks
{
    public readonly record struct Info(bool HasFrame, bool HasLateFrame);

    readonly ConcurrentDictionary<Type, Info> cache = new();

    public Info Of(Type type) => cache.GetOrAdd(type, static t => new Info(Overrides(t, "OnFrame"), Overrides(t, "OnLateFrame")));

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method != null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
