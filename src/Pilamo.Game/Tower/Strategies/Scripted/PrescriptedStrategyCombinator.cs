namespace Pilamo;

/// <summary>Runs several authored lists side by side, each on its own clock.</summary>
public sealed class PrescriptedStrategyCombinator : GeneratorStrategy
{
    public List<PrescriptedStrategy> strategies = [];

    public void AddStategy(PrescriptedStrategy strategy)
    {
        strategy.Reset();
        strategies.Add(strategy);
    }

    public override void newPart()
    {
    }

    public override void StrategyUpdate()
    {
        foreach (var strategy in strategies) strategy.StrategyUpdate();
    }

    public override void Reset()
    {
        foreach (var strategy in strategies) strategy.Reset();
    }
}
