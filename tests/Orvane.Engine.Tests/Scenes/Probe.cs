namespace Orvane.Engine.Tests;

/// <summary>Writes each callback it gets into a shared diary, and can act on any of them.</summary>
internal class Probe : Component
{
    public Diary Diary { get; init; } = new();

    public Action<Probe, string>? React { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        Diary.Add($"{Name}.{callback}");
        React?.Invoke(this, callback);
    }
}

/// <summary>What happened, in order.</summary>
internal sealed class Diary : IShared
{
    private readonly List<string> lines = [];

    public void Add(string line) => lines.Add(line);

    /// <summary>Everything since the last call, joined by blanks.</summary>
    public string Take()
    {
        var text = string.Join(' ', lines);
        lines.Clear();
        return text;
    }

    public Probe Probe(string name, Transform? parent = null, int order = 0, Action<Probe, string>? react = null) =>
        new SceneObject(name, parent).Add(new Probe { Diary = this, Order = order, React = react });
}
