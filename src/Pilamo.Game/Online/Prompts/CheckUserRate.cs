using Pilamo.Persist;

namespace Pilamo;

/// <summary>Asks for a rating, of a player who has played a lot and not given one.</summary>
public sealed class CheckUserRate : PeriodicActionWithContidion
{
    private const int RunsBeforeAsking = 60;
    private const int SecondsInMinute = 60;

    public float minutesAfterStartup = 10;

    public override bool Condition()
    {
        var result = PersistData.Instance.Get("gameCount", 0) > RunsBeforeAsking
            && PersistData.Instance.Get("userRate", 0) == 0
            && Time.Real > minutesAfterStartup * SecondsInMinute;
        Log.Info($"Condition for user rate:{result}");
        return result;
    }
}
