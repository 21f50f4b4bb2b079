namespace Pilamo;

/// <summary>The pool of spikes.</summary>
public sealed class SpikesInstanceManager : InstanceManager<Spikes>;
