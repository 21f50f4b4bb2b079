namespace Pilamo;

/// <summary>The pool of the combo display's labels.</summary>
public sealed class TrickLabelManager : InstanceManager<TrickLabel>;
