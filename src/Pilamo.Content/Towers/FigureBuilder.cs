/*
 * Hangs a shadow object on the rig's layer under the rig, tied to its hip bone, then lets the
 * figure dress the rig's bones and returns the renderer that this yields.
 */
namespace Pilamo.Content;

/// <summary>Gives a rig on the tower its body and its shadow.</summary>
internal static class FigureBuilder
{
    public static SkinnedRenderer Build(MotionControl rig, Figure figure)
    {
        new SceneObject("Shadow", rig.Transform) { Layer = rig.Object.Layer }.Add(new ColumnShadow
        {
            hips = rig.animator.GetBone(HumanBone.Hips),
            standingHeight = Anatomy.StandingHips,
            color = Theme.Ink.WithAlpha(0.55f),
            SharedMaterial = Materials.Speck(softness: 0.75f),
        });
        return figure.Dress(rig.Transform, rig.animator.Bones);
    }
}
