using Pilamo.OrvaneDataStore;
using Pilamo.Persist;

namespace Pilamo.Content;

/// <summary>The objects that load and keep the player's progress. They belong in the first scene.</summary>
public static class SaveRecord
{
    /// <summary>The environment variable that sets the signing keys, separated by commas: the first signs, and each verifies.</summary>
    public const string SigningKeysSetting = "PILAMO_SIGNING_KEYS";

    // A save verifies only with a key that signed it, so a new key goes in front of these rather than in their place.
    private const string DefaultSigningKeys = "c1f4a7e09b3d4862,5e82d6b1f07a49c3";

    // Ahead of everything else in the scene: the keys, then the connectors, then the record that reads through them.
    private const int KeysOrder = -3000;
    private const int ConnectorOrder = -2900;
    private const int RecordOrder = -2800;

    public static PersistData Build()
    {
        var signingKeys = Environment.GetEnvironmentVariable(SigningKeysSetting) ?? DefaultSigningKeys;
        var holder = new SceneObject("Save record");
        holder.Add(new SecureKeysManager { Order = KeysOrder, keys = signingKeys.Split(',') });
        var local = holder.Add(new Persist.DataStoreConnector { Order = ConnectorOrder });
        var cloud = holder.Add(new PlayFabConnector { Order = ConnectorOrder });
        return holder.Add(new PersistData { Order = RecordOrder, connectors = [local, cloud] });
    }
}
