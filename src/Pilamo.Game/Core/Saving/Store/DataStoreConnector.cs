namespace Pilamo.OrvaneDataStore;

/// <summary>Lets a button wipe the store.</summary>
public sealed class DataStoreConnector : Component
{
    public void DeleteAll() => DataStore.DeleteAll();
}
