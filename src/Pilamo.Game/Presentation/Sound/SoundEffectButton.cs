namespace Pilamo;

/// <summary>Gives a button its click, and another sound for a press while it is switched off.</summary>
public sealed class SoundEffectButton : Component, IPressHandler
{
    public string soundKey = "";
    public string soundKeyDisabled = "";
    public float strength = 1;
    public float strengthDisabled = 1;

    private Button? btn;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (btn is { Interactable: false } && soundKeyDisabled != "") SoundEffectPlayer.Existing?.play(soundKeyDisabled, strengthDisabled);
    }

    protected override void OnEnable()
    {
        if (btn is not null) return;
        btn = Require<Button>();
        btn.Clicked.Add(() => SoundEffectPlayer.Existing?.play(soundKey, strength));
    }
}
