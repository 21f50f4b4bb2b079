namespace Pilamo;

/// <summary>Shows the runner as a still that is taken anew a few times a second, so that he moves in steps.</summary>
public sealed class RetroMode : Component
{
    /// <summary>Shows the still. It must not be the runner's child, or it would glide along with him.</summary>
    public MeshRenderer copy = null!;
    public SkinnedRenderer reference = null!;

    /// <summary>Stills in a second of real time.</summary>
    public int frameRate;

    private RetroModePart[] physicsObjects = [];
    private Mesh? cachedMesh;
    private int lastFrame;
    private bool waitForCache = true;

    protected override void OnStart()
    {
        cachedMesh = new Mesh { Name = "Still" };
        physicsObjects = [.. GetAllInChildren<Wearable2.Part>(includeInactive: true).Select(part => new RetroModePart(part, part.Transform, part.Transform.Parent))];
    }

    protected override void OnLateUpdate()
    {
        var frame = (int)(Time.Real * frameRate);
        if (frame != lastFrame)
        {
            lastFrame = frame;
            Release();
        }

        if (waitForCache) Freeze();
    }

    protected override void OnDestroy() => cachedMesh?.DestroyNow();

    private void Release()
    {
        copy.Object.Active = false;
        reference.Enabled = true;
        foreach (var (part, transform, parent) in physicsObjects)
        {
            if (!part.IsAlive()) continue;
            transform.SetParent(parent, keepWorld: false);
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
        }

        waitForCache = true;
    }

    private void Freeze()
    {
        reference.Bake(cachedMesh!);
        copy.Mesh = cachedMesh;
        copy.Transform.Position = reference.Transform.Position;
        copy.Transform.Rotation = reference.Transform.Rotation;
        copy.Object.Active = true;
        foreach (var (part, transform, _) in physicsObjects)
        {
            if (part.IsAlive()) transform.SetParent(null, keepWorld: true);
        }

        reference.Enabled = false;
        waitForCache = false;
    }

    /// <summary>A piece of clothing that moves by itself, and the bone it hangs from.</summary>
    private sealed record RetroModePart(Wearable2.Part part, Transform transform, Transform? parent);
}
