/*
 * After each frame's updates the limit points are projected through the main camera, and their
 * bounding box becomes the pixelated share of the picture. SetByTower decides whether this happens
 * at all, by the selected tower.
 */
namespace Pilamo;

/// <summary>Keeps a menu camera's pixelation over the retro tower's preview.</summary>
public sealed class RetroPixelationEffectMapper : Component
{
    /// <summary>A thinner share of the picture than this counts as off it.</summary>
    private const float Sliver = 0.001f;

    /// <summary>They outline the area to pixelate.</summary>
    public Transform[] limitPoints = [];
    public string retroTowerName = "retro";
    public bool pixelationEnable;
    public bool enableEffect = true;

    private Pixelation pixelation = null!;

    public void SetByTower()
    {
        enableEffect = TowerSelect.SelectedTowerScene() == retroTowerName;
        pixelation.bounds = Pixelation.WholePicture;
    }

    protected override void OnCreate() => pixelation = Require<Pixelation>();

    protected override void OnLateUpdate()
    {
        if (enableEffect && Camera.Main is { } camera) MapBounds(camera);
        pixelation.Enabled = enableEffect && pixelationEnable;
    }

    private void MapBounds(Camera camera)
    {
        var size = Screen.Size.ToVector();
        // Starts inside out, so that the first point on the screen replaces both corners; without
        // points the box stays inverted and IsOnScreen rejects it.
        var (min, max) = (size, -Vector2.One);
        foreach (var point in limitPoints)
        {
            var seen = camera.WorldToScreen(point.Position).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        (min, max) = (min / size, max / size);
        // On a screen 1000 wide, points at 200 and 600 give 0.2 to 0.6, which counts as on screen.
        pixelationEnable = IsOnScreen(min.X, max.X) && IsOnScreen(min.Y, max.Y);
        pixelation.bounds = new Vector4(min, max.X, max.Y);
    }

    private static bool IsOnScreen(float from, float to) => from < to && to > Sliver && from < 1 - Sliver;
}
