// The game's classes keep static state, so two games cannot run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
