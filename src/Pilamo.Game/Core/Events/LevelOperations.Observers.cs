namespace Pilamo;

public sealed partial class LevelOperations
{
    /// <summary>One subscription.</summary>
    private interface IObjectAction
    {
        SceneObject? context { get; }

        void call(object data);

        bool isAction(Delegate callback);
    }

    /// <summary>A subscription that only wants to know that the event happened.</summary>
    private sealed class ParameterLessObjectAction(Action action, SceneObject? obj) : IObjectAction
    {
        public SceneObject? context => obj;

        public void call(object data) => action();

        public bool isAction(Delegate callback) => action.Equals(callback);
    }

    /// <summary>A subscription that is handed the event.</summary>
    private sealed class ObjectAction<T>(Action<T> action, SceneObject? obj) : IObjectAction
    {
        public SceneObject? context => obj;

        public void call(object data) => action((T)data);

        public bool isAction(Delegate callback) => action.Equals(callback);
    }
}
