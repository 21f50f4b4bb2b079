namespace Pilamo;

/// <summary>Something one scene leaves with the loader for another to act on.</summary>
public sealed class MessageForLevel
{
    public string levelName = "";
    public string action = "";
    public int parameter;
    public int usedCount;
    public string group = "";
    public int priority;
}
