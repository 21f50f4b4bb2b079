namespace Pilamo;

/// <summary>A leaf of the demonstration widget, which can show any gesture.</summary>
public sealed class GesturatorTutorialLeaf : GesturatorLeaf
{
    public override bool isAllowed() => true;
}
