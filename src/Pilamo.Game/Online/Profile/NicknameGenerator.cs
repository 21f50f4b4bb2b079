namespace Pilamo;

/// <summary>Makes up a name for a player who never chose one. An id gives the same name on every device.</summary>
public sealed class NicknameGenerator : Singleton<NicknameGenerator>
{
    private const char Separator = ';';
    private const int Numbers = 1000;

    public string defaultNames = "";

    private string[] randomNames = [];

    public string CSVNames
    {
        get => defaultNames;
        set
        {
            defaultNames = value;
            randomNames = value.Split(Separator);
        }
    }

    public string GetName(string id)
    {
        var hash = Math.Abs((long)NameHash.Of(id));
        return $"{randomNames[hash % randomNames.Length]} {hash % Numbers}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CSVNames = defaultNames;
    }
}
