// The kit's labels share the process's one language manager.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
