/*
 * Lines up dressed figures in two rows before a fixed camera, to judge their shape and poses by
 * eye. Build collects poses, some sampled from gait clips and others frozen by Held, and hands Row
 * a list of figure, pose and heading. Row builds a fresh skeleton for each entry, sets its bones
 * once and dresses it; nothing here moves them afterwards.
 */
using static Pilamo.Content.Body;

namespace Pilamo.Content;

/// <summary>The figures from every side and in the poses that strain them most; no player reaches it.</summary>
internal static class FiguresScene
{
    public const string Name = "figures";

    private const float SideOn = 90;

    public static void Build()
    {
        // A 12 degree view from 19 units away takes in about 4 units, so both rows fit with little
        // perspective to distort the figures.
        new SceneObject("Camera").Add(new Camera { FieldOfView = 12, Background = Color.Hex(0xA9C8E4) }).Transform.Position = new Vector3(0, 0, -19);
        new SceneObject("Daylight").Add(new Light()).Transform.Euler = new Vector3(45, 42, 0);

        var standing = Gaits.Idle.Clip.PoseAt(0);
        var overhead = Held(Bend(-10) + Arms.Free(175, 10) + LeftLeg.Free(-25, 150) + RightLeg.Free(0, 5));
        var (runner, guard) = (Figure.Runner, Figure.Guard);
        Row(0.1f, [
            (runner, standing, 180), (runner, standing, 140), (runner, standing, SideOn), (runner, standing, 10),
            (guard, standing, 165), (guard, standing, SideOn), (guard, standing, 20)]);
        Row(-1.95f, [
            (runner, Gaits.Run.Clip.PoseAt(0.2f), SideOn), (runner, Held(Poses.Tuck), SideOn), (runner, Held(Poses.Tuck), 30),
            (runner, overhead, SideOn), (runner, overhead, 160), (runner, Held(Poses.Pike), 110), (guard, Gaits.Sprint.Clip.PoseAt(0.1f), 130)]);
    }

    /// <summary>
    /// Makes a still from a Pose by keying a two-key move and sampling its clip at 0, the time of
    /// the key that adds the pose to Poses.Stand(0, 0).
    /// </summary>
    private static BodyPose Held(Pose pose) => new Move("held").Key(0, Poses.Stand(0, 0) + pose).Key(1, pose).Clip.PoseAt(0);

    private static void Row(float height, (Figure Figure, BodyPose Pose, float Heading)[] models)
    {
        foreach (var (index, (figure, pose, heading)) in models.Index())
        {
            var root = new SceneObject("Model").Transform;
            // Centres the row on x = 0, one unit apart: seven models stand at -3 to 3, four would
            // stand at -1.5 to 1.5.
            root.Position = new Vector3(index - (models.Length - 1) / 2f, height, 0);
            root.Euler = new Vector3(0, heading, 0);
            var bones = Anatomy.Skeleton.Build(root);
            // Bone 0 alone is moved, to the hips' place; the rest only turn. Rotations must follow
            // the skeleton's bone order and be no shorter than it.
            bones[0].LocalPosition = pose.Hips;
            for (var bone = 0; bone < bones.Length; bone++) bones[bone].LocalRotation = pose.Rotations[bone];
            figure.Dress(root, bones);
        }
    }
}
