/*
 * While dragCamera is set, OnLateUpdate calls cameraByDrag, which turns pointer travel into a
 * decaying spin about the world's Y axis.
 */
namespace Pilamo;

public sealed partial class CircleCamera
{
    private const float DegreesPerScreen = 400;
    private const float DragResponse = 4;

    /// <summary>Zero while the pointer is up.</summary>
    private Vector2 lastMousePosition;
    private float lastChange;

    /// <summary>Sets the view turning, in degrees a frame; it slows down by itself.</summary>
    public float CameraDragLastChange
    {
        set => lastChange = value;
    }

    /// <summary>
    /// The angle is read back from the position, so only the spin carries over between frames.
    /// Dragging a tenth of the screen in one frame aims for 40 degrees; in a 0.025 s frame
    /// lastChange covers a tenth of that, 4 from rest.
    /// </summary>
    private void cameraByDrag()
    {
        lastChange = Scalar.Lerp(lastChange, TakeDraggedPixels() / Screen.Width * DegreesPerScreen, Time.UnscaledDelta * DragResponse);

        var around = MathF.Atan2(Transform.Position.Z, Transform.Position.X) * Scalar.RadiansToDegrees - lastChange;
        var (sin, cos) = MathF.SinCos(around * Scalar.DegreesToRadians);
        Transform.Position = new Vector3(setup.distance * cos, Transform.Position.Y, setup.distance * sin);
        // At angle 0 the camera is on +X and must head -90 to face the axis.
        lastCameraDeg = Scalar.LerpAngle(lastCameraDeg, -90 - around, Time.UnscaledDelta * smoothSpeed);
        Aim();
    }

    /// <summary>
    /// Call it once a frame, since it moves the stored position on. A press yields 0 in its first
    /// frame, having no earlier position to measure from.
    /// </summary>
    private float TakeDraggedPixels()
    {
        var before = lastMousePosition;
        lastMousePosition = Input.PointerHeld ? Input.PointerPosition : Vector2.Zero;
        return Input.PointerHeld && before != Vector2.Zero ? lastMousePosition.X - before.X : 0;
    }
}
