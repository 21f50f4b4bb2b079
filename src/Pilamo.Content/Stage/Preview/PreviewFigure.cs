/*
 * Sits on the runner's object and adjusts him late in each frame, according to the state of the
 * TrickPreview. Vanish, wired to the preview's start, sets a flag that shrinks him until inPreview
 * turns true or he leaves the runway. The resulting size scales both his hips and his shadow.
 * PreviewFraming reads the hips' scale too, and holds the camera at the runway's start while it is
 * below 1.
 */
namespace Pilamo.Content;

/// <summary>The menu's runner during previews: his travel, sounds and shadow, and how he pops away while his cubes rise.</summary>
internal sealed class PreviewFigure : Component, IClipEventReceiver
{
    private const float PopSeconds = 0.14f;
    private const float Gone = 0.001f;
    private const float ShadowLift = 0.012f;

    private Animator animator = null!;
    private bool awaitsCubes;
    private float size = 1;

    public required TrickPreview Preview { get; init; }

    public required InstanceManager<Transform> Cubes { get; init; }

    public required Transform Shadow { get; init; }

    private bool IsOnRunway => Preview.state == TrickPreview.State.PreviewMode;

    public void Vanish()
    {
        awaitsCubes = true;

        // From the menu he is moved at once, and would be seen to jump.
        if (!IsOnRunway) size = Gone;
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (IsOnRunway && !awaitsCubes && clipEvent.Name == nameof(SoundEffectHandler.Play)) SoundEffectPlayer.Instance.play(clipEvent.Text);
    }

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnLateUpdate()
    {
        animator.ApplyRootMotion = IsOnRunway;
        awaitsCubes &= IsOnRunway && !Preview.inPreview;
        // A full change takes PopSeconds, and ends on exactly 1, which lets the camera follow him
        // again.
        size = Scalar.MoveTowards(size, awaitsCubes ? Gone : 1, Time.Delta / PopSeconds);
        animator.GetBone(HumanBone.Hips).LocalScale = new Vector3(size);

        var ground = GroundBelow(Transform.Position);
        Shadow.Position = Shadow.Position with { Y = ground + ShadowLift };
        // The shadow shrinks with height: one unit above the ground halves it.
        Shadow.LocalScale = new Vector3(size / (1 + MathF.Abs(Transform.Position.Y - ground)));
    }

    private float GroundBelow(Vector3 place)
    {
        var ground = 0f;
        foreach (var cube in Cubes.GetAll())
        {
            // A cube is one wide and stands on its origin, so its top is at Y + 1. Sunken ones
            // never lower the ground below 0.
            if (IsOnRunway && cube.Object.Active && MathF.Abs(cube.Position.X - place.X) <= 0.5f) ground = MathF.Max(ground, cube.Position.Y + 1);
        }

        return ground;
    }
}
