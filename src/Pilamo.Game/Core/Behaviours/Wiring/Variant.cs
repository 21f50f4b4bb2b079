namespace Pilamo;

/// <summary>A named part of a screen that its owner shows or hides.</summary>
public sealed class Variant
{
    public string name = "";
    public SceneObject enable = null!;

    private bool active;

    public bool Active => active;

    public void SetActive(bool value)
    {
        enable.Active = value;
        active = value;
    }
}
