namespace Pilamo.Pilot;

/// <summary>Reads the texts and buttons that a player can see.</summary>
internal static class VisibleCanvas
{
    public static IEnumerable<string> Texts() => [];

    public static IEnumerable<ShownButton> Buttons() => [];

    public static Vector2 PointOn(string name) => throw new PilotException("there is no such button");
}

internal sealed record ShownButton(string Title, Vector2 Centre, bool IsReachable)
{
    public bool IsCalled(string name) => name == Title;

    public bool Contains(Vector2 point) => point == Centre;
}
