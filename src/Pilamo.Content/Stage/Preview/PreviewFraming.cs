namespace Pilamo.Content;

/// <summary>Keeps the camera's pose on the runner, in the middle of what the board leaves free of a window of any shape.</summary>
internal sealed class PreviewFraming : Component
{
    /// <summary>The camera trails its pose, so the pose is this far ahead of a runner on the move.</summary>
    private const float Lead = 1.5f;
    private const float FirstX = -3.2f;
    private const float LastX = 2.6f;

    private static readonly Quaternion Angle = Quaternion.Euler(9, 2, 0);
    private static readonly Shot Waiting = new(Width: 2.6f, Height: 3.6f, Middle: 0.9f);
    private static readonly Shot Playing = new(Width: 5, Height: 5.9f, Middle: 1.75f);

    public required TrickPreview Preview { get; init; }

    public required RectTransform Board { get; init; }

    public required CameraTranform Pose { get; init; }

    protected override void OnUpdate()
    {
        if (!Board.Object.IsActive) return;

        var window = ((RectTransform)Board.Parent!).Size;
        var free = window.X - Board.Size.X - Theme.Margin;
        var playing = Preview.state == TrickPreview.State.PreviewMode;
        var shot = playing ? Playing : Waiting;

        var rowsPerPoint = MathF.Max(shot.Width / free, shot.Height / window.Y);
        var distance = rowsPerPoint * window.Y / 2 / MathF.Tan(float.DegreesToRadians(MenuCamera.FieldOfView / 2));
        var aside = rowsPerPoint * (window.X - free) / 2;

        // Turning away from the subject, rather than stepping aside, keeps the angle from which it is seen.
        var subject = new Vector3(playing ? FollowedX() : 0, shot.Middle, 0);
        var turn = Quaternion.Euler(0, -float.RadiansToDegrees(MathF.Atan2(aside, distance)), 0) * Angle;
        Pose.lookAtOffset = subject - turn * new Vector3(aside, 0, 0);
        Pose.position = Pose.lookAtOffset - turn * new Vector3(0, 0, distance);
    }

    private float FollowedX() => Preview.characterAnimator.GetBone(HumanBone.Hips).LocalScale.X < 1
        ? FirstX
        : Math.Clamp(Preview.characterAnimator.Transform.Position.X + Lead, FirstX, LastX);

    /// <summary>What must fit, in rows, and the height of its middle.</summary>
    private readonly record struct Shot(float Width, float Height, float Middle);
}
