namespace Pilamo;

/// <summary>A marker in a tower scene, without behaviour.</summary>
public sealed class CubeDistributor : Singleton<CubeDistributor>;
