namespace Pilamo;

/// <summary>Parses the record tables on workers while the first scenes load, so that most requests find theirs ready.</summary>
public sealed class JSONBaseAsyncPreloader : Singleton<JSONBaseAsyncPreloader>
{
    private int pendingLoads;

    protected override void OnStart()
    {
        base.OnStart();
        pendingLoads = TypeCollector.RecordTypes.Count;
        foreach (var type in TypeCollector.RecordTypes)
            Resources.LoadAsync<string>(JSONBaseManager.TextName(JSONBaseManager.getDefName(type)), text => OnLoaded(type, text));
    }

    private static IEnumerator<Wait> Parse(Type type, string source)
    {
        yield return Wait.Worker;
        TypeCollector.getDb(type, source);
    }

    private void OnLoaded(Type type, string? text)
    {
        if (text is not null) Routine.Start(Parse(type, text));
        if (--pendingLoads == 0 && this.IsAlive()) Enabled = false;
    }
}
