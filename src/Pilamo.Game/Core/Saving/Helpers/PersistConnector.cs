namespace Pilamo.Persist;

/// <summary>Lets a button save the record.</summary>
public sealed class PersistConnector : Component
{
    public void Save() => PersistData.Instance.Save(false);

    public void ForceSave() => PersistData.Instance.Save(true);
}
