namespace Pilamo.TrainZone;

/// <summary>Tells the outline what to show for its object, and where.</summary>
public sealed class HighlightSetup : Component
{
    public Mesh? meshOverride;
    public Transform? rootOverride;
}

/// <summary>The outline round the object chosen in the editor: a copy of its mesh in its place.</summary>
public sealed class Highliter : Component
{
    public MeshRenderer? filter;

    public void Highlight(Transform obj)
    {
        OLogger.Log("highlighting " + obj.Object.Name);
        Object.Active = true;
        filter = Get<MeshRenderer>();

        var root = obj;
        if (obj.Get<HighlightSetup>() is { } setup)
        {
            if (setup.meshOverride is not null && filter is not null) filter.Mesh = setup.meshOverride;
            if (setup.rootOverride is not null) root = setup.rootOverride;
        }
        else if (filter is not null)
        {
            filter.Mesh = obj.Get<MeshRenderer>()?.Mesh;
        }

        Transform.Position = root.Position;
        Transform.Rotation = root.Rotation;
        Transform.LocalScale = root.LocalScale;
    }

    public void DisableHighlight()
    {
        filter = Get<MeshRenderer>();
        filter?.Mesh = null;
        Object.Active = false;
    }

    protected override void OnCreate() => filter = Get<MeshRenderer>();
}
