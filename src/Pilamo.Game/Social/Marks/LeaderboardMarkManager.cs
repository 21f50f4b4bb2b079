namespace Pilamo;

/// <summary>The marks of a run, made inactive from one template when the scene starts.</summary>
public sealed class LeaderboardMarkManager : InstanceManager<LeaderboardMark>;
