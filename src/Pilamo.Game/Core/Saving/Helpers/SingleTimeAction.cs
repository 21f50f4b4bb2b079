using Pilamo.Persist;

namespace Pilamo;

/// <summary>Runs its action once for each id; the used ids travel with the player's save.</summary>
public sealed class SingleTimeAction : Component
{
    public SceneEvent action = new();

    public void Invoke(string id)
    {
        if (PersistData.Instance.Get<int>(id) != 0) return;
        action.Invoke();
        PersistData.Instance.Set(id, 1);
    }

    public void Reset(string id) => PersistData.Instance.Set(id, 0);
}
