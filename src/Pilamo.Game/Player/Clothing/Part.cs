namespace Pilamo.Wearable2;

/// <summary>Marks a piece of clothing that hangs on a runner.</summary>
public sealed class Part : Component;
