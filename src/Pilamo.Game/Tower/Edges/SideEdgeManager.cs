namespace Pilamo;

/// <summary>The pool of the edges that stand between neighbouring pieces.</summary>
public sealed class SideEdgeManager : InstanceManager<Transform>;
