namespace Pilamo;

/// <summary>The one root of everything that lasts as long as the process.</summary>
public sealed class PermanentContainer : Component
{
    public static PermanentContainer? instance { get; private set; }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Object.DestroyNow();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }
}
