using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>The retro tower's own rules: a row of lives, spikes on level ground and a coarse picture.</summary>
public sealed partial class RetroTower : Singleton<RetroTower>
{
    /// <summary>The width of the coarse picture, in pixels.</summary>
    public static int resolution = 256;

    /// <summary>The width to return to; null while the picture is not coarse.</summary>
    private static int? widthBefore;

    /// <summary>The runner's shield, whose strength counts his spare lives.</summary>
    public ShieldField field = null!;

    /// <summary>The heart images, left to right.</summary>
    public SceneObject[] hearths = [];

    /// <summary>The extra-life bonus; its limit is the number of lives.</summary>
    public BonusSetup poteryBonus = null!;
    public Sprite full = null!;
    public Sprite empty = null!;

    public static void SetRetroResolution()
    {
        if (Screen.Width == 0) return;
        widthBefore ??= Screen.RenderWidth;
        Screen.SetRenderWidth(resolution);
    }

    public static void ResetRetroResolution()
    {
        if (widthBefore is { } width) Screen.SetRenderWidth(width);
        widthBefore = null;
    }

    public void UpdateLives()
    {
        var lives = poteryBonus.GetLimit();
        for (var i = 0; i < hearths.Length; i++)
        {
            hearths[i].Active = i < lives;
            hearths[i].Require<VectorImage>().Sprite = i <= field.ActualShieldStrength ? full : empty;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        field.useHallo = false;
        field.Enable(visual: false, strength: poteryBonus.GetLimit() - 1);
        UpdateLives();
        field.onHitted += UpdateLives;
        CallLater(Spawning, timeBetweenSpikes);
    }
}
