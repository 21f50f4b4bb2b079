namespace Pilamo;

/// <summary>Takes a number of deadly hits in a runner's place.</summary>
public sealed class ShieldField : Component
{
    private const string ColorProperty = "_HaloColor";
    private const string FalloffProperty = "_HaloFalloff";

    public Texture? haloTexture;
    public ParticleSystem? particles;

    /// <summary>Shown while the shield is on; it blinks as the warning.</summary>
    public SceneObject? obj;

    /// <summary>Blinks a second.</summary>
    public float warningFruequency = 5;
    public bool useHallo;
    public bool useParticles;
    public int shieldStength = 3;
    public bool isShieldActive;
    public Color color = Color.White;
    public Component[] halos = [];

    private FlashMode? flash;
    private bool blinkState;

    /// <summary>After every hit, the last one included.</summary>
    public event Action? onHitted;

    /// <summary>The hits that it still takes.</summary>
    public int ActualShieldStrength { get; private set; }

    /// <summary>All shields share one colour: the last that was applied.</summary>
    public Color Color
    {
        get => color;
        set
        {
            color = value;
            ApplyLook();
        }
    }

    public void Enable() => Enable(true, shieldStength);

    /// <summary>A shield put up again outlives the warning of the one before it.</summary>
    public void Enable(bool visual, int strength)
    {
        EndWarning();
        ActualShieldStrength = strength;
        isShieldActive = true;
        if (!visual) return;

        if (useHallo)
        {
            ApplyLook();
            ShowHalos(true);
        }

        if (useParticles)
        {
            particles?.Object.Active = true;
            particles?.Play();
        }

        obj?.Active = true;
    }

    /// <summary>Returns whether the shield still stands.</summary>
    public bool Hit()
    {
        var stands = --ActualShieldStrength > 0;
        if (!stands) Disable();
        onHitted?.Invoke();
        return stands;
    }

    public void Disable()
    {
        isShieldActive = false;
        ShowHalos(false);
        particles?.Stop();
        EndWarning();
        flash?.DisableIfEnabled();
        obj?.Active = false;
    }

    /// <summary>Blinks, and goes off after seconds of game time unless it is put up again meanwhile. A negative frequency means the default one.</summary>
    public void DisableWithWarning(float seconds, float frequency)
    {
        if (!isShieldActive) return;
        blinkState = false;
        CallRepeating(Blink, 0, 1 / (frequency < 0 ? warningFruequency : frequency));
        CallLater(Disable, seconds);
    }

    protected override void OnCreate()
    {
        ApplyLook();
        flash = Get<FlashMode>();
        if (isShieldActive)
            Enable();
        else
            Disable();
    }

    protected override void OnStart() => ApplyLook();

    private void EndWarning()
    {
        CancelCalls(Blink);
        CancelCalls(Disable);
    }

    private void Blink()
    {
        obj?.Active = blinkState;
        blinkState = !blinkState;
    }

    private void ShowHalos(bool shown)
    {
        foreach (var halo in halos) halo.Enabled = shown;
    }

    private void ApplyLook()
    {
        Shader.Globals.SetColor(ColorProperty, color);
        if (haloTexture is not null) Shader.Globals.SetTexture(FalloffProperty, haloTexture);
    }
}
