using System.Collections.Concurrent;
using System.Reflection;

namespace AuraClash.Engine;

[Flags]
internal enum FrameHook { None = 0, Update = 1, LateUpdate = 2, FixedUpdate = 4 }

/// <summary>Which of the per-frame hooks a kind of component has its own body for, looked up once per kind for the process.</summary>
internal static class FrameHooks
{
    static readonly ConcurrentDictionary<Type, FrameHook> Known = new();

    public static FrameHook Of(Type type) => Known.GetOrAdd(type, static t =>
        (Overrides(t, "Update") ? FrameHook.Update : FrameHook.None)
        | (Overrides(t, "LateUpdate") ? FrameHook.LateUpdate : FrameHook.None)
        | (Overrides(t, "FixedUpdate") ? FrameHook.FixedUpdate : FrameHook.None));

    static bool Overrides(Type type, string hook)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = type.GetMethod(hook, flags, null, Type.EmptyTypes, null);
        return method == null || method.DeclaringType != typeof(Component);
    }
}
