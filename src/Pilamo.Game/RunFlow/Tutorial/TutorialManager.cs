namespace Pilamo;

/// <summary>Leads a new player through the first run. Every tower has one.</summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager instance = null!;

    public bool tutorialDone = true;

    protected override void OnCreate() => instance = this;
}
