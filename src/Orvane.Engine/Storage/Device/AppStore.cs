namespace Orvane.Engine;

/// <summary>The store a build is made for.</summary>
public enum AppStore
{
    None,
    PlayStore,
    AppleStore,
}
