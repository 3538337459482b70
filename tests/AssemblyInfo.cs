// The game keeps class-level state, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
