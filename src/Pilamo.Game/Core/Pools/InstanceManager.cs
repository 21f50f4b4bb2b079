namespace Pilamo;

/// <summary>
/// Copies a template when it starts and hands the copies out in turn, whether or not their last users are done.
/// Pools of one <typeparamref name="T"/> share one <c>Instance</c>; hold a reference to reach a particular one.
/// </summary>
public class InstanceManager<T> : Singleton<InstanceManager<T>>
    where T : Component
{
    public SceneObject template = null!;
    public int count;
    public bool disableAfterInit;

    private int iterator = -1;

    public SceneObject[] instances { get; private set; } = [];

    public T[] componentInstances { get; private set; } = [];

    public virtual SceneObject getAsObject() => instances[Advance()];

    public virtual T get() => componentInstances[Advance()];

    public virtual T[] GetAll() => componentInstances;

    protected override void OnStart()
    {
        base.OnStart();
        instances = new SceneObject[count];
        componentInstances = new T[count];
        for (var i = 0; i < count; i++)
        {
            var copy = instances[i] = template.Copy(Transform);
            copy.Name = $"i{i}-{template.Name}";
            componentInstances[i] = copy.Require<T>();
            if (disableAfterInit) copy.Active = false;
        }
    }

    private int Advance() => iterator = (iterator + 1) % count;
}
