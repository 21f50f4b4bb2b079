namespace Pilamo.Persist;

/// <summary>Lets a control switch the cloud save's version checks off and on.</summary>
public sealed class PlayFabConnectorDisabler : Component
{
    public void SetPlayFabConnectorActive(bool enable) =>
        PersistData.Instance.connectors.OfType<PlayFabConnector>().FirstOrDefault()?.enableSyncing = enable;
}
