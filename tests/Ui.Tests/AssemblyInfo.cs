// The package registry, the object factory and the text metrics are process-wide, as in the game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
