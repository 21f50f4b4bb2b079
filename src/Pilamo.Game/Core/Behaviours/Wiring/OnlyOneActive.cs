namespace Pilamo;

/// <summary>Lets only one member of a named group be active at a time.</summary>
public sealed class OnlyOneActive : Component
{
    private static readonly Dictionary<string, OnlyOneActive> activeGroups = [];

    /// <summary>Pushes the active member out instead of giving way to it.</summary>
    public bool agresiveMode;
    public string groupName = "";

    public static bool IsActive(string group) => activeGroups.ContainsKey(group);

    protected override void OnEnable()
    {
        if (activeGroups.TryGetValue(groupName, out var member))
        {
            if (!agresiveMode)
            {
                Object.Active = false;
                return;
            }

            member.Object.Active = false;
        }

        activeGroups[groupName] = this;
    }

    protected override void OnDisable()
    {
        if (activeGroups.GetValueOrDefault(groupName) == this) activeGroups.Remove(groupName);
    }
}
