namespace Pilamo.OrvaneDataStore;

/// <summary>Installs the signing keys and goes away. It must be created before anything reads the store.</summary>
public sealed class SecureKeysManager : Component
{
    public string[] keys = [];

    protected override void OnCreate()
    {
        SignedPreferences.SetKeys(keys);
        Destroy();
    }
}
