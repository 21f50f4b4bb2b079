namespace Orvane.Engine;

/// <summary>Finds the object that takes a pointer event, and tells every one of its handlers.</summary>
internal sealed class HandlerCalls
{
    private readonly List<Component> receivers = [];

    /// <summary>The nearest running handler on or above an object.</summary>
    public static T? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.Object.Components)
            {
                if (component is T handler && component.IsRunning) return handler;
            }
        }

        return null;
    }

    public static SceneObject? Taker<T>(SceneObject? start)
        where T : class => (Nearest<T>(start) as Component)?.Object;

    /// <summary>A handler's failure is logged, and the others are still told.</summary>
    public void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (!target.IsAlive()) return;

        // A handler may add or remove components, so the list is taken first.
        receivers.Clear();
        foreach (var component in target.Components) receivers.Add(component);
        foreach (var component in receivers)
        {
            try
            {
                if (component is T handler && component.IsRunning) call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        receivers.Clear();
    }
}
