namespace Orvane.Engine;

/// <summary>Ray casts and the settings of the physics world.</summary>
/// <remarks>
/// Triggers sense the whole way that a collider went since the last step, so nothing fast slips through.
/// A collider has no such way, and is tested only where it stands, when it was just switched on, was given
/// a mesh, went farther than <see cref="TeleportDistance"/> or was passed to <see cref="MarkTeleported"/>.
/// Switching a collider off ends its contacts: whatever it touched gets the exit in the next step.
/// </remarks>
public static class Physics
{
    /// <summary>A longer move within one step is a jump to another place, not a journey there.</summary>
    public const float TeleportDistance = 8f;

    private static PhysicsWorld Current => World.Current.Physics;

    /// <summary>Finds the nearest collider, trigger or solid, as things stand now. One that the ray starts in is passed.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask mask) =>
        Current.Colliders.Raycast(ray, maxDistance, mask, out hit);

    /// <summary>Sets whether colliders on two layers trigger and block each other. At first all do.</summary>
    public static void SetLayersTouch(int first, int second, bool touch) => Current.SetLayersTouch(first, second, touch);

    /// <summary>
    /// Has the solver go through a throwaway fall, once a process, so that its code is ready before the first body falls.
    /// A scene with jointed bodies calls it while it is built, in a frame of its own; otherwise their joints do it as they wake.
    /// </summary>
    public static void Rehearse() => Rehearsal.RunOnce();

    /// <summary>Says that an object and its children were put in their place and touched nothing on the way.</summary>
    public static void MarkTeleported(SceneObject root)
    {
        foreach (var collider in root.GetAllInChildren<Collider>()) collider.Tracked?.ForgetPath();
    }
}
