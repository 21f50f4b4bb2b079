/*
 * Tests a world-space box against the clip planes held in the view-projection matrix.
 */
namespace Orvane.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis], box) || IsBehind(columns.W - columns[axis], box))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Bounds box)
    {
        var normal = plane.AsVector3();
        // Adds the box's reach along the normal to its centre's distance, so below zero even the
        // nearest corner is outside.
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) < 0;
    }
}
