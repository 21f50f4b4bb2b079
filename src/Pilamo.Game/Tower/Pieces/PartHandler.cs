namespace Pilamo;

/// <summary>One piece of the tower.</summary>
public sealed class PartHandler : Component;
