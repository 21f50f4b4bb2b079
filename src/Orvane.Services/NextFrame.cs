namespace Orvane.Services;

/// <summary>Puts off an answer, since a service never answers inside the call.</summary>
internal static class NextFrame
{
    public static void Run(Action answer) => Routine.Start(Steps(answer));

    private static IEnumerator<Wait> Steps(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
