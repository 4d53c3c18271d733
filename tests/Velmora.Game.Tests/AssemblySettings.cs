using Velmora.Game.Tests;

// The game's singletons are process-wide statics (as the game's own code expects), so two game sessions
// must never run at once in one test process, and each test leaves them as a new process starts them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: ResetGameStatics]
