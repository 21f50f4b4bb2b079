namespace Pilamo.Content;

/// <summary>Moves the run camera in on a player who dies, so that what hit him is in sight while the game is slowed, and back out when he gets up.</summary>
internal sealed class DeathView : Component
{
    /// <summary>Seconds of game time, that is, a few of real time in the slow motion.</summary>
    private const float MoveIn = 0.3f;
    private const float MoveOut = 0.8f;

    public required CircleCamera Camera { get; init; }

    /// <summary>The framing of the fall.</summary>
    public required CameraSetup Fallen { get; init; }

    /// <summary>The framing to go back to.</summary>
    public required CameraSetup Running { get; init; }

    protected override void OnStart()
    {
        LevelOperations.Instance.subscribe<DieStart>(() => Camera.BlendCamera(Fallen, MoveIn));
        LevelOperations.Instance.subscribe<Resurrect>(() => Camera.BlendCamera(Running, MoveOut), Level.Instance.player);
    }
}
