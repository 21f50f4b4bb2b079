using Pilamo.Quality;

namespace Pilamo;

/// <summary>Shows the graphics device, the smoothed frame time and the quality level in its object's text effect.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private TextEffect text = null!;
    private float deltaTime;

    protected override void OnStart() => text = Require<TextEffect>();

    protected override void OnUpdate()
    {
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        var device = World.Current.Graphics.Device?.Kind ?? "None";
        text.setText($"{device}  {deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)  q:{QualityManager.Quality} ");
    }
}
