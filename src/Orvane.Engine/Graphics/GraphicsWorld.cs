namespace Orvane.Engine;

/// <summary>How edges of the 3D picture are smoothed, from cheapest to finest.</summary>
public enum AntiAliasing
{
    Off,

    /// <summary>A filter over the finished picture.</summary>
    Fast,

    /// <summary>Multisampling where there is a graphics card to do it, else <see cref="Fast"/>.</summary>
    Best,
}

/// <summary>All that there is to draw. The engine only keeps it; a host with a window reads it after each step.</summary>
public sealed class GraphicsWorld
{
    public ShaderValues Globals { get; } = new();

    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Best;

    /// <summary>Null without a window.</summary>
    public IGraphicsDevice? Device { get; set; }

    public Queue<Blit> PendingBlits { get; } = new();

    public Queue<Action<PixelTexture>> PendingCaptures { get; } = new();

    /// <summary>
    /// How many things now cover the whole 3D picture, dimmed or hidden, so that the last one drawn may stand for the next:
    /// behind them the world is not drawn again.
    /// </summary>
    public int PictureHolds { get; private set; }

    /// <summary>The light and the fog that were enabled last are the ones that count.</summary>
    public Light? Light => Lights.Count > 0 ? Lights[^1] : null;

    public Fog? Fog => Fogs.Count > 0 ? Fogs[^1] : null;

    internal List<Renderer> Renderers { get; } = [];

    internal ComponentList<EffectRenderer> Effects { get; } = new();

    /// <summary>Apart from the game's random source, so that more or fewer particles never change a run.</summary>
    internal Random EffectRandom { get; } = new(Seed: 0);

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<Fog> Fogs { get; } = [];

    public void HoldPicture() => PictureHolds++;

    public void ReleasePicture() => PictureHolds = Math.Max(0, PictureHolds - 1);

    /// <summary>Hands over the next finished picture, canvas and all; without a window, a blank one at once.</summary>
    public void CaptureScreen(Action<PixelTexture> captured)
    {
        if (Device is null)
            captured(new PixelTexture(Screen.Width, Screen.Height));
        else
            PendingCaptures.Enqueue(captured);
    }

    /// <summary>Fills the list with the running cameras in drawing order: those that feed textures first, then by depth.</summary>
    public void GetCameras(List<Camera> ordered)
    {
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            var place = ordered.Count;
            while (place > 0 && Rank(ordered[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;

            ordered.Insert(place, camera);
        }

        static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }

    internal void Update()
    {
        foreach (var effect in Effects) effect.Advance(Time.Delta);
    }
}
