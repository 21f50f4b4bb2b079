/*
 * Turns off the renderers found through a collider that enters, and on exit turns them all on,
 * even one that was off before.
 */
namespace Pilamo;

/// <summary>Hides whatever is inside its trigger.</summary>
public sealed class HideOnCollision : Component
{
    public bool hideOther = true;

    protected override void OnTriggerEnter(Collider other) => Show(other, false);

    protected override void OnTriggerExit(Collider other) => Show(other, true);

    private void Show(Collider other, bool shown)
    {
        if (!hideOther) return;
        foreach (var renderer in other.GetAllInChildren<Renderer>()) renderer.Enabled = shown;
    }
}
