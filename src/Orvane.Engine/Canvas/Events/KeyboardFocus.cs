namespace Orvane.Engine;

/// <summary>A control that can have the keyboard to itself.</summary>
internal interface IKeyboardHandler
{
    /// <summary>Once a frame, before the updates.</summary>
    void ReadKeys();

    void OnKeyboardLost();
}

/// <summary>Gives the keys to one control, and hides them from the game meanwhile: Escape then leaves the control, not the screen.</summary>
internal sealed class KeyboardFocus
{
    public IKeyboardHandler? Owner { get; private set; }

    public void Take(IKeyboardHandler owner)
    {
        if (Owner == owner) return;
        if (Owner is not null) Release(Owner);
        Owner = owner;
    }

    public void Release(IKeyboardHandler owner)
    {
        if (Owner != owner) return;
        Owner = null;
        owner.OnKeyboardLost();
    }

    public void Route()
    {
        if (Owner is null) return;
        try
        {
            Owner.ReadKeys();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        World.Current.Input.SwallowKeyStroke();
    }
}
