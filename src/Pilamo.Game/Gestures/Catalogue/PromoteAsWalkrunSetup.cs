namespace Pilamo;

/// <summary>The animator states that gesture conditions take for "WalkRun".</summary>
public sealed class PromoteAsWalkrunSetup : Asset
{
    public StateDict setup = [];

    /// <summary>The hashes of the states ticked in <see cref="setup"/>, as of the last <see cref="DataChanged"/>.</summary>
    public List<int> walkrunStates = [];

    public int walkRunCount => walkrunStates.Count;

    public void DataChanged()
    {
        foreach (var (state, ticked) in setup)
        {
            var hash = NameHash.Of(state);
            if (!ticked)
                walkrunStates.Remove(hash);
            else if (!walkrunStates.Contains(hash))
                walkrunStates.Add(hash);
        }
    }

    public void allTrue() => Retick(_ => true);

    public void allFalse() => Retick(_ => false);

    public void invert() => Retick(ticked => !ticked);

    private void Retick(Func<bool, bool> change)
    {
        foreach (var (state, ticked) in setup.ToList()) setup[state] = change(ticked);
        DataChanged();
    }

    /// <summary>By state name: whether it counts as running.</summary>
    public sealed class StateDict : Dictionary<string, bool>;
}
