// The game's singletons are process-wide statics (as the game's own code expects), so two game sessions
// must never run at once in one test process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
