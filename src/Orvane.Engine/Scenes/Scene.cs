namespace Orvane.Engine;

/// <summary>A named set of objects that are built, and later destroyed, together.</summary>
public sealed class Scene : IShared
{
    /// <summary>The scene of all templates, which never runs.</summary>
    internal static readonly Scene Templates = new("templates");

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>Where new root objects go while a builder runs.</summary>
    internal static Scene? UnderConstruction { get; private set; }

    internal bool IsLive { get; set; }

    public override string ToString() => Name;

    internal T Construct<T>(Func<T> build)
    {
        var outer = UnderConstruction;
        UnderConstruction = this;
        try
        {
            return build();
        }
        finally
        {
            UnderConstruction = outer;
        }
    }
}
