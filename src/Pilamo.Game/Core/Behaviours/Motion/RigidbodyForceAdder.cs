namespace Pilamo;

/// <summary>Pushes a rigid body once at each call.</summary>
public sealed class RigidbodyForceAdder : Component
{
    public Vector3 direction;
    public ForceMode forceMode;
    public bool local;
    public bool setAtPosition;

    /// <summary>A point in the world.</summary>
    public Vector3 position;

    /// <summary>The object's own when not set.</summary>
    public RigidBody? rigidbody;

    public void ApplyForce()
    {
        FindBody();
        if (rigidbody is null)
            Log.Warning("Assign rigidbody to RigidbodyForceAdder.");
        else if (local)
            rigidbody.AddRelativeForce(direction, forceMode);
        else if (setAtPosition)
            rigidbody.AddForceAtPosition(direction, position, forceMode);
        else
            rigidbody.AddForce(direction, forceMode);
    }

    protected override void OnEnable() => FindBody();

    private void FindBody() => rigidbody = rigidbody.OrNull() ?? Get<RigidBody>();
}
