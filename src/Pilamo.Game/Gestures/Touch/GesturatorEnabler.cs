namespace Pilamo;

/// <summary>Keeps the level's recogniser on while the touch area is pressed.</summary>
public sealed class GesturatorEnabler : Component
{
    public static EnviromentTouching? touching => field = field.OrNull() ?? Scenes.Find<EnviromentTouching>();

    public void enable()
    {
        if (touching is not { touched: true }) Level.Existing?.gesturator.gestEnabled = true;
    }

    public void disable() => Level.Existing?.gesturator.gestEnabled = false;
}
