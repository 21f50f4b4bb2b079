using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>The lifecycle callbacks of a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}

/// <summary>The parts of a frame that a component type takes part in.</summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
    AnimatorMove = 8,
}

/// <summary>Finds out once per type which frame callbacks it overrides, so that the others cost nothing.</summary>
internal static class FrameCallbackTable
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> Known = new();

    public static FrameCallbacks Of(Type type) => Known.GetOrAdd(type, static t =>
        IfOverridden(t, "OnStart", FrameCallbacks.Start)
        | IfOverridden(t, "OnUpdate", FrameCallbacks.Update)
        | IfOverridden(t, "OnLateUpdate", FrameCallbacks.LateUpdate)
        | IfOverridden(t, "OnAnimatorMove", FrameCallbacks.AnimatorMove));

    private static FrameCallbacks IfOverridden(Type type, string method, FrameCallbacks flag)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return found?.DeclaringType == typeof(Component) ? FrameCallbacks.None : flag;
    }
}
