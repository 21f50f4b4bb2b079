using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>Anything the engine can destroy. Equality stays by reference, so a destroyed one still works as a key.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Waiting for the end of the frame to be destroyed, or being destroyed now.</summary>
    internal bool IsDoomed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed) return;
        IsDoomed = true;
        World.Current.Lifecycle.Doom(this);
    }

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Reads a destroyed engine object as absent, whatever the type of the reference.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value is not (null or EngineObject { IsDestroyed: true });

    public static T? OrNull<T>(this T? value)
        where T : class => value.IsAlive() ? value : null;
}
