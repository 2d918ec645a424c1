// Only one engine can live in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
