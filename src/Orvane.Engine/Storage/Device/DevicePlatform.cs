namespace Orvane.Engine;

/// <summary>The kind of system a build is made for.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
