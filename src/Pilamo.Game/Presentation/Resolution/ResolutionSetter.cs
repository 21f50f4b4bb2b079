namespace Pilamo;

/// <summary>Chooses the width of the 3D picture, by the screen's density or by a slider, and remembers it.</summary>
public sealed class ResolutionSetter : Component
{
    private const string AutoKey = "resolution.auto";
    private const string WidthKey = "resolution.width";

    /// <summary>A screen must be denser than the target by more than this to get a smaller picture.</summary>
    private const float DensityTolerance = 1.3f;

    /// <summary>Pixels within which a saved width counts as the full one.</summary>
    private const float NearlyNative = 50;

    /// <summary>A chosen width that keeps up with the window as that grows.</summary>
    private const int WindowWidth = int.MaxValue;

    public float targetDPI = 320;
    public int minResolution = 480;
    public Label? resolutionViewer;
    public Slider? slider;

    /// <summary>Gives the width back to the automatic choice; shown only while a width is chosen by hand.</summary>
    public Button? automatic;

    private bool placingSlider;
    private PixelSize shown;

    /// <summary>The window's size, which the picture's width never changes.</summary>
    public static PixelSize nativeResolution => Screen.Size;

    public bool AutoResolution
    {
        get => Preferences.GetInt(AutoKey, 1) == 1;
        set => Preferences.SetInt(AutoKey, value ? 1 : 0);
    }

    /// <summary>Never more than the window's width, even if it was chosen in a wider one.</summary>
    public int Resolution
    {
        get => Math.Min(Preferences.GetInt(WidthKey, nativeResolution.Width), nativeResolution.Width);
        set => Preferences.SetInt(WidthKey, value);
    }

    public void SetResolution(int width, bool auto)
    {
        width = Math.Max(width, minResolution);
        Resolution = width;
        AutoResolution = auto;

        // A chosen width is drawn as it is, whatever the quality level; at full width it goes on following the window.
        Screen.SetRenderWidth(width < nativeResolution.Width ? width : WindowWidth);
    }

    public void SetResolution(float width)
    {
        if (!placingSlider) SetResolution((int)width, auto: false);
    }

    public void SaveResolution(float resolution) =>
        Resolution = Math.Abs(resolution - nativeResolution.Width) <= NearlyNative ? nativeResolution.Width : (int)resolution;

    public void UpdateBySave() => SetResolution(Resolution, auto: false);

    /// <summary>Leaves the width to the screen's density and the quality level again, as before a width was chosen.</summary>
    public void SetAutomatic()
    {
        AutoResolution = true;
        Screen.SetRenderWidth(0);
        SetAutoByDPI();
    }

    public void SetAutoByDPI()
    {
        var ratio = Screen.Dpi / targetDPI;
        if (ratio > DensityTolerance) SetResolution((int)(nativeResolution.Width / ratio), auto: true);
    }

    protected override void OnCreate()
    {
        if (AutoResolution)
            SetAutoByDPI();
        else if (slider is not null)
            UpdateBySave();

        if (slider is not null) Place(slider);
    }

    /// <summary>The viewer and the slider show the size really drawn, which the quality level may have chosen.</summary>
    protected override void OnLateUpdate()
    {
        if (automatic is not null && automatic.Object.Active == AutoResolution) automatic.Object.Active = !AutoResolution;
        if (shown == Screen.RenderSize) return;
        shown = Screen.RenderSize;
        if (resolutionViewer is not null) resolutionViewer.Text = $"{shown.Width}x{shown.Height}";
        if (slider is not null) Place(slider);
    }

    private void Place(Slider control)
    {
        placingSlider = true;
        control.Max = Math.Max(minResolution, nativeResolution.Width);
        control.Min = minResolution;
        control.Value = Screen.RenderSize.Width;
        placingSlider = false;
    }
}
