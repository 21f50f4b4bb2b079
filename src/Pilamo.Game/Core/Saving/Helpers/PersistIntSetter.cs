/*
 * Changes one int in the record by its key; Add and Substract read the current value and store the
 * result through Set.
 */
namespace Pilamo.Persist;

/// <summary>Lets controls change one saved int.</summary>
public sealed class PersistIntSetter : Component
{
    public string key = "";

    public int Get() => PersistData.Instance.Get<int>(key);

    public void Set(int value) => PersistData.Instance.Set(key, value);

    public void Add(int value) => Set(Get() + value);

    public void Substract(int value) => Set(Get() - value);
}
