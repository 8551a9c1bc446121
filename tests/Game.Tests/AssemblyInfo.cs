// The game keeps its state in statics; its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
