namespace Orvane.Engine;

/// <summary>How the machine is connected to the internet.</summary>
public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}
