/*
 * Passes a button's call on to each registered guide, which itself ignores it when no matching
 * step is current.
 */
namespace Pilamo.Guide;

/// <summary>Lets a button advance every guide in the scene.</summary>
public sealed class GuideOperations : Component
{
    public void PerfowmActual()
    {
        foreach (var guide in LiveGuides()) guide.PerformActual();
    }

    public void PerformStep(string name)
    {
        foreach (var guide in LiveGuides()) guide.PerformStep(name);
    }

    private static GuideManager[] LiveGuides()
    {
        if (GuideManager.instances.Count == 0) Log.Error("GuideManager not found in scene.");
        // A copy, since a step's handlers may create or destroy guides during the loop.
        return [.. GuideManager.instances];
    }
}
