namespace Pilamo;

/// <summary>The physics layers of falling and landed pieces, each as a mask and by name.</summary>
public sealed class GlobalSettings : SingletonScriptable<GlobalSettings>
{
    public LayerMask fallingCubeLayer;
    public LayerMask stayCubeLayer;
    public string fallingCubeLayerString = "";
    public string stayCubeLayerString = "";
}
