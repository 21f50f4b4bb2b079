/*
 * Keeps a piece's colliders on the layer that matches its state, and finds its landing row by
 * raycast. OnCreate reads both layer numbers; after that Fall moves the piece to the falling layer
 * when needToChangeLayer is set, and SetStay moves it to the layer that calculatePosition searches
 * for ground.
 */
namespace Pilamo;

// How physics sees a piece.
public sealed partial class PartHandler
{
    private bool needToChangeLayer;
    private int fallingLayer;
    private int stayLayer;

    /// <summary>The trigger boxes, in a tower without mesh colliders.</summary>
    public BoxCollider[] Colliders
    {
        get;
        set
        {
            field = value;
            // New boxes may be on another layer, so the next Fall step moves them.
            needToChangeLayer = true;
        }
    } = [];

    public void SetTrigger(bool isTrigger)
    {
        foreach (var box in Colliders) box.IsTrigger = isTrigger;
        if (terrainGenerator.meshCollider) collider.IsTrigger = isTrigger;
    }

    public void SetLayerToColliders(int layer)
    {
        foreach (var box in Colliders) box.Object.Layer = layer;
    }

    /// <summary>Finds the landing row by looking straight down from each of the <see cref="blocks"/>.</summary>
    public void calculatePosition()
    {
        const float Reach = 100;
        float? nearest = null;
        foreach (var block in blocks)
        {
            var down = new Ray(block.Position + block.Right * Level.Instance.Radius, -Vector3.UnitY);
            // Each hit shortens the next ray, so a later block counts only if its ground is
            // nearer: 7, then 5, leaves 5.
            if (Physics.Raycast(down, out var hit, nearest ?? Reach, Level.Instance.globalSettings.stayCubeLayer)) nearest = hit.Distance;
        }

        initDistance = nearest ?? -1;
        destinationY = Scalar.RoundToInt(Height - initDistance);
    }

    private void ReadLayers()
    {
        var settings = Level.Instance.globalSettings;
        fallingLayer = Layers.Named(settings.fallingCubeLayerString);
        stayLayer = Layers.Named(settings.stayCubeLayerString);
    }

    private void MoveToLayer(int layer)
    {
        Object.Layer = layer;
        SetLayerToColliders(layer);
        needToChangeLayer = false;
    }
}
