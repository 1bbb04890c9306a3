// The client keeps process-wide state (single instances, the stage, settings), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
