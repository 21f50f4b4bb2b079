namespace Pilamo;

/// <summary>The streaks behind the piece that the player tapped last. It sleeps while it follows none.</summary>
public sealed class PartTrail : Singleton<PartTrail>
{
    private const float EndDelay = 0.3f;

    /// <summary>What the piece's colour is blended towards; its alpha says how far.</summary>
    public Color colorToLerp;
    public bool colorFromShape;
    public SceneEvent onSpeededUpCubeEnd = new();

    private readonly MeshEmitter surface = new();
    private ParticleSystem particles = null!;
    private PartHandler? part;

    public void EnableOnPart(PartHandler partForTrail)
    {
        part = partForTrail;
        var color = colorFromShape ? part.EncodedColor : part.LookColor;
        surface.Source = part.renderer;
        particles.Shape = surface;
        particles.StartColor = Color.Lerp(color.WithAlpha(1), colorToLerp, colorToLerp.A);
        particles.Emitting = true;
        CancelCalls();
        Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        particles = Require<ParticleSystem>();
        particles.Shape = null;
    }

    protected override void OnUpdate()
    {
        if (!part.IsAlive())
        {
            Enabled = false;
        }
        else if (part.stay)
        {
            particles.Emitting = false;
            part = null;
            CallLater(delayledEnd, EndDelay);
            onSpeededUpCubeEnd.Invoke();
        }
    }

    private void delayledEnd() => Enabled = false;
}
