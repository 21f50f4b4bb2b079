/*
 * Each override hands the collider it receives to the matching public event, keeping no state and
 * filtering nothing, so collisions and triggers stay apart and a listener must check for itself
 * what was touched.
 */
namespace Pilamo;

/// <summary>Passes its object's contacts on to wired events, each with the other collider.</summary>
public sealed class CollisionActions : Component
{
    public SceneEvent<Collider> onCollisionEnter = new();
    public SceneEvent<Collider> onCollisionExit = new();
    public SceneEvent<Collider> onTriggerEnter = new();
    public SceneEvent<Collider> onTriggerExit = new();

    protected override void OnCollisionEnter(Collider other) => onCollisionEnter.Invoke(other);

    protected override void OnCollisionExit(Collider other) => onCollisionExit.Invoke(other);

    protected override void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    protected override void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);
}
