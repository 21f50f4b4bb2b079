namespace Pilamo;

/// <summary>The pool of the ghosts that ride on falling pieces.</summary>
public sealed class ShapeTrails : InstanceManager<MeshRenderer>;
