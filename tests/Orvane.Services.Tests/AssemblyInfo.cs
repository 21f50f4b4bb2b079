// The engine's facades point at one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
