using Pilamo.Common;

namespace Pilamo.Content;

/// <summary>Lets the back key quit only from the home view.</summary>
internal sealed class QuitsOnlyFromHome : Component
{
    public required ExitOnDoubleBack Exit { get; init; }

    public required MenuOperations Operations { get; init; }

    // Late, so that the press which led home does not also ask to quit.
    protected override void OnLateUpdate() => Exit.CanExit = Operations.viewName == MenuOperations.HomeView;
}
