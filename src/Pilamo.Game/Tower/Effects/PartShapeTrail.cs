using Pilamo.Quality;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Gives each falling piece a ghost of its shape, which lags behind it and slides into it when it lands.</summary>
public sealed class PartShapeTrail : Singleton<PartShapeTrail>
{
    public int minQuality = 3;

    /// <summary>Rows from the piece up to its ghost.</summary>
    public float offset = 0.5f;
    public ShapeTrails instances = null!;

    /// <summary>Seconds that the slide takes.</summary>
    public float fadOutSpeed = 0.15f;

    private readonly Dictionary<PartHandler, MeshRenderer> activeTrails = [];

    /// <summary>A copy of the mesh in one colour; each vertex keeps its alpha.</summary>
    public static Mesh GenerateTrail(Mesh mesh, Color color)
    {
        var trail = mesh.Copy();
        trail.Colors = Array.ConvertAll(mesh.Colors.ToArray(), vertex => color.WithAlpha(vertex.A));
        return trail;
    }

    protected override void OnStart()
    {
        base.OnStart();
        LevelOperations.Instance.subscribe<PartSpawned>(MakeTrail);
        LevelOperations.Instance.subscribe<PartFalled>(PartFalled);
    }

    private void MakeTrail(PartSpawned e)
    {
        var piece = e.handler;
        if (QualityManager.Quality < minQuality || piece.stay) return;

        var ghost = activeTrails[piece] = instances.get();
        ValAnimator.GetDefault().removeAnimation(ghost.Transform);
        ghost.Enabled = true;
        ghost.Mesh = piece.part.meshes[piece.rotation];
        ghost.Transform.SetParent(piece.Transform);
        ghost.Transform.LocalRotation = Quaternion.Identity;
        ghost.Transform.LocalPosition = new Vector3(0, offset, 0);
    }

    private void PartFalled(PartFalled e)
    {
        // The pool may have handed the ghost to a newer piece meanwhile.
        if (!activeTrails.Remove(e.handler, out var ghost) || ghost.Transform.Parent != e.handler.Transform) return;

        ValAnimator.GetDefault().addAnimation(
            ghost.Transform, new LocalPostion(Vector3.Zero), fadOutSpeed,
            () => ghost.Enabled = false, actionTimeNormalised: 1, timeType: ValueAnimator.TimeType.GameTime);
    }
}
