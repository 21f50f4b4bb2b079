namespace Pilamo.ValueAnimator;

public sealed partial class ValAnimator
{
    private const string DefaultName = "_Default ValAnimator";

    private static readonly Dictionary<string, ValAnimator> instances = [];
    private static ValAnimator? _default;

    /// <summary>The name that <see cref="GetById"/> finds it by, if any. The animator enabled last wins a name.</summary>
    public string? id;

    /// <exception cref="KeyNotFoundException">No animator has this id.</exception>
    public static ValAnimator GetById(string id) =>
        instances.GetValueOrDefault(id).OrNull() ?? throw new KeyNotFoundException($"ValAnimator with id {id}not found");

    /// <summary>The scene's own animator, made on first use.</summary>
    public static ValAnimator GetDefault() => _default = _default.OrNull()
        ?? Scenes.FindAll<ValAnimator>().Find(static animator => animator.Name == DefaultName)
        ?? new SceneObject(DefaultName).Add<ValAnimator>();

    public static string[] getInstances() => [.. instances.Keys];

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(id)) instances[id] = this;
    }

    protected override void OnDestroy()
    {
        if (!string.IsNullOrEmpty(id)) instances.Remove(id);
    }
}
