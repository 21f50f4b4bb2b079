namespace Orvane.Engine;

/// <summary>A scene on its way in, which can be held just short of activation.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for <see cref="AllowActivation"/>.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal bool IsAdditive { get; }
}
