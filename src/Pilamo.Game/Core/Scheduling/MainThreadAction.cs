namespace Pilamo;

/// <summary>Runs callbacks from any thread on the main one. It has to exist before a worker asks for it.</summary>
public sealed class MainThreadAction : Singleton<MainThreadAction>
{
    private readonly List<Action> actions = [];
    private readonly Lock actionlock = new();

    public void AddAction(Action action)
    {
        lock (actionlock)
        {
            actions.Add(action);
        }
    }

    protected override void OnUpdate()
    {
        lock (actionlock)
        {
            // By position: a callback may queue another, which runs in this same pass.
            for (var i = 0; i < actions.Count; i++) Run(actions[i]);
            actions.Clear();
        }
    }

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            API.CustomEvent("exception", new() { ["exception"] = exception.ToString() });
        }
    }
}
